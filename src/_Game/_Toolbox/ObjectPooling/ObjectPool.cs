/*
 * Creates, lends and takes back plain objects, with separate static state for each T. Get pops an
 * idle object, creates one if there is none, and at the cap falls back on the oldest live one;
 * Release shelves it again. Idle and IdleSet must hold the same objects, and the nodes in
 * LiveNodes belong to Live. Only objects handed out while useCap is on are tracked, so set it
 * before the first Get.
 */
namespace ObjectPooling;

/// <summary>The one pool of plain objects of a type.</summary>
public static class ObjectPool<T>
    where T : class
{
    private static readonly Stack<T> Idle = [];
    /// <summary>
    /// Compares by reference, so two distinct objects that count as equal can both be idle.
    /// </summary>
    private static readonly HashSet<T> IdleSet = new(ReferenceEqualityComparer.Instance);

    /// <summary>Oldest first. Kept only under a cap: holding on to live objects would hide their leaks.</summary>
    private static readonly LinkedList<T> Live = [];
    private static readonly Dictionary<T, LinkedListNode<T>> LiveNodes = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Weak references, since strong ones would keep alive the very objects whose loss is to be
    /// noticed.
    /// </summary>
    private static readonly List<WeakReference> Watched = [];

    static ObjectPool() => ObjectPoolGeneral.onCheckForLeaks += CheckForLeaks;

    public static object?[] constructorArgs { get; set; } = [];

    public static bool useCap { get; set; }

    public static int capAmount { get; set; }

    /// <summary>Finds a live object through a dictionary, which pays off under a large cap.</summary>
    public static bool useDictionaryCache { get; set; }

    public static int AmountInPool() => Idle.Count;

    /// <summary>At the cap, hands out the oldest live object again.</summary>
    public static T Get()
    {
        CheckForLeaks();
        if (Idle.Count == 0)
            IncrementPool();
        // Still nothing idle after the increment means that the cap left no room.
        if (!Idle.TryPop(out T? item))
            return Recycle();

        IdleSet.Remove(item);
        if (useCap)
            Track(item);
        (item as IPoolable)?.OnPoolGet();
        return item;
    }

    public static void Release(T? obj)
    {
        CheckForLeaks();
        // A second release of an idle object ends here, so OnPoolRelease is not repeated.
        if (obj is null || !TryShelve(obj))
            return;

        // Without a dictionary entry, Live is searched from its oldest object. This also finds
        // objects lent before the dictionary was switched on.
        if ((LiveNodes.Remove(obj, out LinkedListNode<T>? cached) ? cached : Live.Find(obj)) is { } node)
            Live.Remove(node);
        (obj as IPoolable)?.OnPoolRelease();
    }

    public static void ReleaseRange(IEnumerable<T?> objects)
    {
        foreach (T? obj in objects)
            Release(obj);
    }

    /// <summary>
    /// With 3 idle, a count of 5 adds 2; with 8 idle, the difference is -3 and nothing is added.
    /// </summary>
    public static void PopulatePool(int count) => AddToPool(count - Idle.Count);

    public static IEnumerator<Wait> PopulatePoolCo(int count)
    {
        for (int missing = count - Idle.Count; missing > 0; missing--)
        {
            IncrementPool();
            yield return Wait.NextFrame;
        }
    }

    public static void IncrementPool() => AddToPool(1);

    public static void AddToPool(int count)
    {
        CheckForLeaks();
        for (int i = 0; i < count && (!useCap || Idle.Count + Live.Count < capAmount); i++)
        {
            // T needs a public constructor that fits constructorArgs, or this throws.
            var item = (T)Activator.CreateInstance(typeof(T), constructorArgs)!;
            // Under a cap, Live holds each lent object, so it could not be collected and watching
            // would tell nothing.
            if (ObjectPoolGeneral.detectLeaks && !useCap)
                Watched.Add(new(item));
            TryShelve(item);
            (item as IPoolable)?.OnPoolCreate();
        }
    }

    public static void Clear()
    {
        Idle.Clear();
        IdleSet.Clear();
        Live.Clear();
        LiveNodes.Clear();
        Watched.Clear();
    }

    /// <summary>False for an object that is idle already: stacked twice, it would be handed to two users.</summary>
    private static bool TryShelve(T item)
    {
        bool isNew = IdleSet.Add(item);
        if (isNew)
            Idle.Push(item);
        return isNew;
    }

    private static void Track(T item)
    {
        LinkedListNode<T> node = Live.AddLast(item);
        if (useDictionaryCache)
            LiveNodes[item] = node;
    }

    private static T Recycle()
    {
        // The same node goes to the end, which keeps its entry in LiveNodes valid.
        LinkedListNode<T> oldest = Live.First ?? throw new InvalidOperationException($"The cap allows no {typeof(T).Name}.");
        Live.RemoveFirst();
        Live.AddLast(oldest);
        (oldest.Value as IPoolable)?.OnPoolReuse();
        return oldest.Value;
    }

    private static void CheckForLeaks()
    {
        // Idle keeps its objects alive, so a dead reference belongs to one that was lent and
        // dropped. Removing it here means that each loss is logged once.
        for (int leaks = Watched.RemoveAll(static watched => !watched.IsAlive); leaks > 0; leaks--)
            Logger.Error($"Object {typeof(T)} was GC'd and not released back to ObjectPool!");
    }
}
