/*
 * Asks GameObjectPool to populate one pool for each listed entry, on waking or when other code
 * calls Prewarm.
 */
using ObjectPooling;

/// <summary>Fills a list of pools ahead of play.</summary>
public sealed class PoolerManager : Component
{
    /// <summary>
    /// When this is off, nothing here fills the pools until Prewarm is called.
    /// </summary>
    [Serialized] internal bool _prewarmOnAwake = true;
    [Serialized] internal List<PrewarmData> _poolables = [];

    public void Prewarm()
    {
        foreach (PrewarmData entry in _poolables)
            GameObjectPool.PopulatePool(entry._poolable, entry._count);
    }

    protected override void OnWake()
    {
        if (_prewarmOnAwake)
            Prewarm();
    }

    public sealed class PrewarmData
    {
        [Serialized] internal PoolableGameObject _poolable = null!;
        [Serialized] internal int _count;
    }
}
