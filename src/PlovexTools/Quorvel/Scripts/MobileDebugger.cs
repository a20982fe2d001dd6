using System.Reflection;

namespace PlovexTools.MobileDebugger;

/// <summary>The components that offer commands to the debug console. It works with or without a panel.</summary>
public static partial class MobileDebugger
{
    internal const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Whether this run keeps the console's panel, and with it the other development aids.</summary>
    public static bool IsConsoleKept { get; set; }

    public static List<Component> Monos { get; } = [];

    /// <summary>The result of the last <see cref="Scan"/>.</summary>
    public static List<Minion> Minions { get; } = [];

    /// <summary>The account that sends log reports, which is also its user name.</summary>
    public static string? Address { get; set; }

    /// <summary>Must never be shown, logged or put in a report.</summary>
    public static string? Password { get; set; }

    public static void Subscribe(Component component)
    {
        if (!Monos.Contains(component))
            Monos.Add(component);
    }

    public static void UnSubscribe(Component component) => Monos.Remove(component);

    public static void Clear() => Monos.Clear();

    /// <summary>Finds the marked instance methods, of any visibility, and the marked public fields.</summary>
    public static void Scan(IEnumerable<Component> components)
    {
        Minions.Clear();
        foreach (Component component in components)
        {
            foreach (MethodInfo method in component.GetType().GetMethods(InstanceMembers))
            {
                if (method.GetCustomAttribute<Command>() is { } command)
                    Method(component, method, command);
            }

            foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (field.GetCustomAttribute<Command>() is { } command)
                    Field(component, field.Name, command);
            }
        }
    }

    public static void Field(Component component, string fieldName, Command command) =>
        GetMinion(component).fields.Add(new(fieldName, command));

    public static void Method(Component component, MethodInfo methodInfo, Command command) =>
        GetMinion(component).methods.Add(new(methodInfo, command));

    /// <summary>Appends a record when the component has none yet.</summary>
    public static Minion GetMinion(Component component)
    {
        Minion? minion = Minions.Find(known => known.mono == component);
        if (minion is null)
            Minions.Add(minion = new(component));
        return minion;
    }

    /// <summary>The marked members of one component.</summary>
    public sealed record Minion(Component mono)
    {
        public List<FieldReference> fields { get; } = [];

        public List<MethodReference> methods { get; } = [];
    }

    public sealed record FieldReference(string field, Command attribute);

    public sealed record MethodReference(MethodInfo info, Command attribute);
}
