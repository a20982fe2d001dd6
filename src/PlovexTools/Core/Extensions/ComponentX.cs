using System.Reflection;

namespace PlovexTools.Core.Extensions;

public static class ComponentX
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A shallow copy of what the exact type declares, not of what it inherits. Null when the types differ.</summary>
    public static T? CopyFieldsOf<T>(this Component comp, T other)
        where T : Component
    {
        Type type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (PropertyInfo property in type.GetProperties(Declared).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception failure)
                when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                Logger.Error("GetCopyOf error");
            }
        }

        foreach (FieldInfo field in type.GetFields(Declared))
            field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }
}
