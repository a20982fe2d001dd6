using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>Reuses interface objects, with a pool for each template. The one that has been free longest goes out first.</summary>
public sealed class UiPool : Component
{
    private const char Bar = '|';

    private readonly Dictionary<GameObject, PoolData> _pools = [];
    private readonly Dictionary<string, GameObject> _prefabByNames = [];

    /// <summary>"Coin" for "Coin |12", and nothing for a name that no pool gave.</summary>
    public static string GetPrefabName(string objectName) => objectName[..Math.Max(objectName.IndexOf(Bar) - 1, 0)];

    public bool PoolExists(GameObject prefab) => _pools.ContainsKey(prefab);

    public void CreatePool(GameObject prefab) => PoolOf(prefab);

    public GameObject Create(GameObject prefab) => Create(prefab, PoolOf(prefab).Parent);

    public GameObject Create(GameObject prefab, Vector3 position, Quaternion rotation)
    {
        GameObject item = Create(prefab);
        item.Transform.SetPositionAndRotation(position, rotation);
        return item;
    }

    public GameObject Create(GameObject prefab, Transform parent)
    {
        PoolData pool = PoolOf(prefab);
        pool.Parent.SetAsLastSibling();
        GameObject item = pool.CanRecycle ? pool.Destroyed.Dequeue() : pool.Make(parent);
        pool.Alive.Add(item);
        item.Transform.SetParent(parent);
        item.Transform.SetAsLastSibling();
        item.SetActive(true);
        return item;
    }

    /// <summary>Gives an object back. False when the template has no pool, or the object is free already.</summary>
    public bool Remove(GameObject item, GameObject prefab)
    {
        if (!_pools.TryGetValue(prefab, out PoolData? pool) || (!pool.Alive.Remove(item) && pool.Destroyed.Contains(item)))
            return false;

        item.Transform.SetParent(pool.Parent);
        item.SetActive(false);
        pool.Destroyed.Enqueue(item);
        return true;
    }

    /// <summary>Finds the pool by the object's name, so it fails for one that has been renamed.</summary>
    public bool Remove(GameObject item) =>
        _prefabByNames.TryGetValue(GetPrefabName(item.Name), out GameObject? prefab) && Remove(item, prefab);

    /// <summary>In scaled time.</summary>
    public void RemoveIn(GameObject item, float seconds) => StartRoutine(RemoveLater(item, seconds));

    /// <summary>Fills the pool up to that many objects in all, free and handed out.</summary>
    public void PrewarmPool(GameObject prefab, int count)
    {
        PoolData pool = PoolOf(prefab);
        while (pool.NextIndex < count)
            pool.Destroyed.Enqueue(pool.Make(pool.Parent));
    }

    public void PrewarmPool(PrewarmPoolData data) => PrewarmPool(data.Prefab, data.Count);

    private PoolData PoolOf(GameObject prefab)
    {
        if (_pools.TryGetValue(prefab, out PoolData? pool))
            return pool;

        // An object finds its pool by name, so a second template of the same name gets a number.
        string plain = prefab.Name.Replace(Bar, ' '), name = plain;
        for (int twin = 2; name.Length == 0 || !_prefabByNames.TryAdd(name, prefab); twin++)
            name = $"{plain} {twin}";

        var container = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = Vector2.Zero };
        GameObject.AddChild($"Pool {name}", container);
        return _pools[prefab] = new PoolData(name, prefab, container);
    }

    private IEnumerator<Wait> RemoveLater(GameObject item, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (item.IsAlive())
            Remove(item);
    }

    public record struct PrewarmPoolData([field: Serialized] GameObject Prefab, [field: Serialized] int Count);

    private sealed record PoolData(string Name, GameObject Prefab, Transform Parent)
    {
        /// <summary>The free objects, oldest first.</summary>
        public Queue<GameObject> Destroyed { get; } = [];

        public List<GameObject> Alive { get; } = [];

        public bool CanRecycle => Destroyed.Count > 0;

        public int NextIndex => Destroyed.Count + Alive.Count;

        public GameObject Make(Transform parent)
        {
            GameObject item = Prefab.CloneInactive(parent);
            item.Name = $"{Name} {Bar}{NextIndex}";
            return item;
        }
    }
}
