/*
 * Walks the heap by reflection, starting from static fields, to find what keeps objects alive. The
 * constructor does all the work: it passes each static to Reach, which filters values and queues
 * them, and Visit then takes them off the queue and hands their fields and array items back to
 * Reach. When it returns, Reached and Listeners are final, and each reached object has the trail
 * of fields that led to it.
 */
using System.Reflection;
using ObjectPooling;

namespace Playtest;

/// <summary>All that can be reached from the statics of the engine and the game, but for templates and idle clones.</summary>
internal sealed class HeapWalk
{
    /// <summary>
    /// DeclaredOnly goes with Lineage: asking each ancestor for its own fields also finds the
    /// private ones of base classes, and finds each field once.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> _fields = [];
    private readonly Queue<(object Value, Trail Trail)> _unvisited = [];

    public HeapWalk()
    {
        IEnumerable<Type> types = Application.Types
            .Concat(typeof(Application).Assembly.GetTypes())
            .Concat(typeof(TarnWick.Platform.PlatformPanel).Assembly.GetTypes());
        // Statics of an open generic type cannot be read. Closed ones come in through Lineage: a
        // class X that derives from Menu<X> brings in the statics of Menu<X>, and Distinct keeps
        // shared ancestors from being read twice.
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters).SelectMany(Lineage).Distinct())
        {
            // The compiler's own statics are its cache of lambdas.
            foreach (FieldInfo field in type.Name.StartsWith('<') ? [] : type.GetFields(Declared | BindingFlags.Static))
                Reach(field.GetValue(null), new(field, Before: null));
        }

        // A queue instead of recursion keeps long chains off the stack. It also makes the walk
        // breadth first, and as TryAdd keeps the first trail, that trail is a short one.
        while (_unvisited.TryDequeue(out var next))
            Visit(next.Value, next.Trail);
    }

    /// <summary>
    /// Compares by reference, so that two equal objects count as two.
    /// </summary>
    public Dictionary<object, Trail> Reached { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every delegate held, once for each time that it is held.</summary>
    public int Listeners { get; private set; }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? ancestor = type; ancestor is not null && ancestor != typeof(object); ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    private static bool CanRefer(Type type) => type is { IsPrimitive: false, IsEnum: false, IsPointer: false }
        && type != typeof(string);

    /// <summary>
    /// A component is judged by its owner. Destroyed objects are not skipped, or they could not be
    /// counted.
    /// </summary>
    private static bool IsCached(object value) =>
        (value as GameObject ?? (value as Component)?.GameObject) is { IsActive: false } owner && owner.IsAlive()
        && (owner.Scene is null || owner.Transform.Parent == PoolContainers.Persisted);

    private void Reach(object? value, Trail trail)
    {
        if (value is Delegate listeners)
        {
            // The delegate itself is not recorded: one with three subscribers adds 3 to Listeners,
            // and only their targets are walked.
            foreach (Delegate listener in listeners.GetInvocationList())
            {
                Listeners++;
                Reach(listener.Target, trail);
            }
        }
        else if (value is not (null or MemberInfo or Assembly or Task) && CanRefer(value.GetType()) && !IsCached(value)
            && (value is ValueType || Reached.TryAdd(value, trail)))
        {
            // The walk goes on past a destroyed object, but its trail stops growing there, so
            // everything behind it is put down to the same holder.
            bool isDestroyed = value is EngineObject known && !known.IsAlive();
            _unvisited.Enqueue((value, isDestroyed ? trail with { HasEnded = true } : trail));
        }
    }

    private void Visit(object value, Trail trail)
    {
        Type type = value.GetType();
        if (value is Array items && CanRefer(type.GetElementType()!))
        {
            foreach (object? item in items)
                Reach(item, trail);
        }

        // Fields are looked up once per type, and those that can hold no reference are dropped.
        if (!_fields.TryGetValue(type, out FieldInfo[]? fields))
        {
            _fields[type] = fields = [.. Lineage(type)
                .SelectMany(owner => owner.GetFields(Declared | BindingFlags.Instance))
                .Where(field => CanRefer(field.FieldType))];
        }

        foreach (FieldInfo field in fields)
            Reach(field.GetValue(value), trail.HasEnded ? trail : new(field, trail));
    }

    /// <summary>The fields that lead to an object, or to the first destroyed object on the way to it.</summary>
    public sealed record Trail(FieldInfo Field, Trail? Before, bool HasEnded = false)
    {
        /// <summary>
        /// Reads from the static down, as in Owner.first.second, with the type named only at the
        /// root.
        /// </summary>
        public override string ToString() => $"{Before?.ToString() ?? Field.DeclaringType!.Name}.{Field.Name}";
    }
}
