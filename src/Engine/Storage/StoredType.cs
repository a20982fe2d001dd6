using System.Collections.Concurrent;
using System.Reflection;

namespace TarnWick.Engine;

/// <summary>The fields of a type that are cloned and stored, worked out once.</summary>
public sealed class StoredType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredType> Known = [];

    private readonly Type _type;
    private readonly FieldInfo[] _fields;

    private StoredType(Type type)
    {
        _type = type;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsDefined(typeof(ImmutableAttribute)))
        {
            _fields = [];
            IsShared = true;
            return;
        }

        _fields = [.. FieldsOf(type)];
        IsShared = type.IsValueType && _fields.All(field => field.FieldType.IsValueType && Of(field.FieldType).IsShared);
    }

    /// <summary>
    /// Base class first, then in order of declaration. A struct gives all its fields; listeners are never among them.
    /// </summary>
    public ReadOnlySpan<FieldInfo> Fields => _fields;

    /// <summary>A value of this type holds nothing that a clone would have to copy or redirect.</summary>
    internal bool IsShared { get; }

    public static StoredType Of(Type type) => Known.GetOrAdd(type, static unknown => new StoredType(unknown));

    internal object Create() => Activator.CreateInstance(_type, nonPublic: true)!;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.DeclaringType!.IsValueType || field.IsDefined(typeof(SerializedAttribute)))
        && !field.IsDefined(typeof(NotSerializedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
