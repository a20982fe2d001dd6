using PlovexTools.Core.Helpers;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>Pools for any template, kept for the run. It creates itself on first use, unless a scene holds one.</summary>
public sealed class ObjectPooler : Component
{
    private static ObjectPooler? _instance;

    private readonly Dictionary<GameObject, Pool> _pools = [];
    private readonly Dictionary<GameObject, Routine> _pendingReturns = [];

    private static ObjectPooler Instance => _instance.IsAlive()
        ? _instance
        : _instance = Scenes.FindComponents<ObjectPooler>().FirstOrDefault()
            ?? new GameObject(nameof(ObjectPooler)).Add<ObjectPooler>();

    /// <summary>Adds <paramref name="count"/> clones to those the pool has.</summary>
    public static void SetPoolSize(GameObject template, int count)
    {
        Pool pool = Instance.PoolOf(template);
        for (int i = 0; i < count; i++)
            pool.Idle.Enqueue(pool.Create());
    }

    public static GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        GameObject clone = Instance.PoolOf(template).Take(parent);
        clone.Transform.LocalPosition = template.Transform.LocalPosition;
        clone.Transform.LocalRotation = template.Transform.LocalRotation;
        clone.SetActive(true);
        return clone;
    }

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        GameObject clone = Instance.PoolOf(template).Take(parent);
        clone.Transform.SetPositionAndRotation(position, rotation);
        clone.SetActive(true);
        return clone;
    }

    /// <summary>Only a stranger is really destroyed: a clone goes back to its pool.</summary>
    public static void Destroy(GameObject? clone)
    {
        if (CanDestroy(clone))
            Instance.GiveBack(clone);
    }

    public static void Destroy(GameObject? clone, float delay)
    {
        if (!CanDestroy(clone))
            return;

        ObjectPooler pooler = Instance;
        pooler.CancelReturn(clone);
        pooler._pendingReturns[clone] = Delayer.Delay(pooler, delay, () => pooler.GiveBack(clone));
    }

    public static void ReleasePoolObjects(GameObject template)
    {
        foreach (GameObject clone in Instance.PoolOf(template).InUse.ToArray())
            Instance.GiveBack(clone);
    }

    public static void ReleaseAllPoolsObjects()
    {
        foreach (GameObject template in Instance._pools.Keys.ToArray())
            ReleasePoolObjects(template);
    }

    protected override void OnWake() => GameObject.KeepAcrossScenes();

    private static bool CanDestroy([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] GameObject? clone)
    {
        if (clone.IsAlive())
            return true;

        Logger.Error("The object you want to destroy is null");
        return false;
    }

    private Pool PoolOf(GameObject template) =>
        _pools.GetValueOrDefault(template) ?? (_pools[template] = new(template, GameObject.AddChild(template.Name).Transform));

    private void CancelReturn(GameObject clone)
    {
        if (_pendingReturns.Remove(clone, out Routine? pending))
            pending.Stop();
    }

    private void GiveBack(GameObject clone)
    {
        CancelReturn(clone);
        if (!clone.IsAlive())
            return;

        foreach (Pool pool in _pools.Values)
        {
            if (pool.TryTakeBack(clone))
                return;
        }

        Logger.Error($"{clone.Name} belongs to no pool, and is destroyed");
        clone.Destroy();
    }

    private sealed class Pool(GameObject template, Transform home)
    {
        private int _created;

        public Queue<GameObject> Idle { get; } = [];

        public List<GameObject> InUse { get; } = [];

        public GameObject Create()
        {
            GameObject clone = template.CloneInactive(home);
            clone.Name = $"[{_created++}] {template.Name}";
            return clone;
        }

        public GameObject Take(Transform? parent)
        {
            InUse.RemoveAll(static used => !used.IsAlive());
            GameObject? clone = null;
            while (!clone.IsAlive())
                clone = Idle.Count > 0 ? Idle.Dequeue() : Create();
            clone.Transform.SetParent(parent ?? home, keepWorldPose: false);
            InUse.Add(clone);
            return clone;
        }

        /// <summary>True for any clone of this pool, also one that is back already.</summary>
        public bool TryTakeBack(GameObject clone)
        {
            if (!InUse.Remove(clone))
                return Idle.Contains(clone);

            clone.SetActive(false);
            clone.Transform.SetParent(home, keepWorldPose: false);
            Idle.Enqueue(clone);
            return true;
        }
    }
}
