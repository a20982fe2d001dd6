using System.Reflection;

namespace Playtest;

/// <summary>Everything that can be reached from the static fields of the engine and the game, but for templates.</summary>
internal sealed class HeapWalk
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> _fields = [];
    private readonly Queue<object> _unvisited = [];

    public HeapWalk()
    {
        IEnumerable<Type> types = Application.Types
            .Concat(typeof(Application).Assembly.GetTypes())
            .Concat(typeof(TarnWick.Platform.PlatformPanel).Assembly.GetTypes());
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters).SelectMany(Lineage).Distinct())
        {
            // The compiler's own statics are its cache of lambdas.
            foreach (FieldInfo field in type.Name.StartsWith('<') ? [] : type.GetFields(Declared | BindingFlags.Static))
                Reach(field.GetValue(null));
        }

        while (_unvisited.TryDequeue(out object? next))
            Visit(next);
    }

    public HashSet<object> Reached { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every delegate held, once for each time that it is held.</summary>
    public int Listeners { get; private set; }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? ancestor = type; ancestor is not null && ancestor != typeof(object); ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    private static bool CanRefer(Type type) => type is { IsPrimitive: false, IsEnum: false, IsPointer: false }
        && type != typeof(string);

    private static bool IsTemplate(object value) =>
        (value as GameObject ?? (value as Component)?.GameObject) is { Scene: null } owner && owner.IsAlive();

    private void Reach(object? value)
    {
        if (value is Delegate listeners)
        {
            foreach (Delegate listener in listeners.GetInvocationList())
            {
                Listeners++;
                Reach(listener.Target);
            }
        }
        else if (value is not (null or MemberInfo or Assembly or Task) && CanRefer(value.GetType()) && !IsTemplate(value)
            && (value is ValueType || Reached.Add(value)))
        {
            _unvisited.Enqueue(value);
        }
    }

    private void Visit(object value)
    {
        Type type = value.GetType();
        if (value is Array items && CanRefer(type.GetElementType()!))
        {
            foreach (object? item in items)
                Reach(item);
        }

        if (!_fields.TryGetValue(type, out FieldInfo[]? fields))
        {
            _fields[type] = fields = [.. Lineage(type)
                .SelectMany(owner => owner.GetFields(Declared | BindingFlags.Instance))
                .Where(field => CanRefer(field.FieldType))];
        }

        foreach (FieldInfo field in fields)
            Reach(field.GetValue(value));
    }
}
