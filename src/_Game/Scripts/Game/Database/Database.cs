namespace Game;

/// <summary>The designer's records of one kind, one for each type.</summary>
public abstract class Database<T, TType> : Asset
    where T : class, ITyped<TType>
    where TType : struct, Enum
{
    [Serialized] internal string _fetchPath = "Assets/_Game/ScriptableObjects/Database/";
    [Serialized] internal List<T> _assets = [];

    private Dictionary<TType, T> _fastAccess = [];

    /// <summary>The first call indexes the records; it never finds one that is added later.</summary>
    /// <exception cref="KeyNotFoundException">No record has the type.</exception>
    /// <exception cref="ArgumentException">Two records share a type.</exception>
    public T Get(TType type)
    {
        if (_fastAccess.Count == 0)
            _fastAccess = _assets.ToDictionary(asset => asset.Type);

        return _fastAccess.GetValueOrDefault(type)
            ?? throw new KeyNotFoundException($"{GetType().Name} has no record of {type}.");
    }

    public T? GetElement(TType type) => _assets.Find(asset => EqualityComparer<TType>.Default.Equals(asset.Type, type));

    public List<T> GetAllAssets() => _assets;

    /// <exception cref="InvalidOperationException">Every record is excluded.</exception>
    public T PickRandomElement(IReadOnlyCollection<TType>? excluded = null)
    {
        List<T> candidates = _assets.FindAll(asset => excluded is null || !excluded.Contains(asset.Type));
        return candidates.Count > 0
            ? candidates[Rng.Range(0, candidates.Count)]
            : throw new InvalidOperationException($"{GetType().Name} has no record left to pick.");
    }
}
