using ObjectPooling;

/// <summary>A designer's choice of a pooled template, with how many to prepare and how long each lives.</summary>
public class PoolableObject<T>
    where T : Component
{
    [Serialized] internal T? _prefab;
    [Serialized] internal int _prewarmCount = 10;

    /// <summary>Scaled seconds; below 0, the user gives the clone back.</summary>
    [Serialized] internal float _lifetime = 1;

    private T Prefab => _prefab ?? throw new InvalidOperationException("No template is set.");

    public bool IsValid() => _prefab.IsAlive();

    public void SetPrefab(T? prefab) => _prefab = prefab;

    public void Prewarm() => GameObjectPool.PopulatePool(Prefab, _prewarmCount);

    public T? Get() => Lend(GameObjectPool.Get(Prefab));

    public T? GetAt(Vector3 position, Quaternion rotation) => Lend(GameObjectPool.GetAt(Prefab, position, rotation));

    private T? Lend(T? clone)
    {
        if (_lifetime >= 0)
            clone?.ReleaseWithDelay(_lifetime);
        return clone;
    }
}
