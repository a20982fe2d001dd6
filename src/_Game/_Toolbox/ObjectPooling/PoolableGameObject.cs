namespace ObjectPooling;

/// <summary>On a template, the owner of its pool. On a clone, the way back to that pool.</summary>
public class PoolableGameObject : Component
{
    public bool persistAcrossScenes;

    /// <summary>For a persistent pool: takes back every live clone when the active scene changes.</summary>
    public bool releaseOnSceneTransition = true;

    /// <summary>At the cap, the oldest live clone is handed out again as it is.</summary>
    public bool useCap;
    public int capAmount;

    private ClonePool? _origin;
    private List<IGameObjectPoolable>? _poolables;
    private bool _isHandedOut;

    public PoolableGameObject() => LiveNode = new(this);

    public static event Action<GameObject>? onObjectCreation;

    internal LinkedListNode<PoolableGameObject> LiveNode { get; }

    /// <summary>Tells one use of this clone from the next.</summary>
    internal int TimesHandedOut { get; private set; }

    private ClonePool Pool => field ??= new(this);

    /// <summary>The clone is placed before it is switched on, so nothing ever sees it where it was last used.</summary>
    public GameObject? Get(Vector3? position = null, Quaternion? rotation = null)
    {
        if (Pool.Take() is not { } clone)
            return null;

        if (position.HasValue)
            clone.Transform.Position = position.Value;
        if (rotation.HasValue)
            clone.Transform.Rotation = rotation.Value;
        clone._isHandedOut = true;
        clone.TimesHandedOut++;
        clone.GameObject.SetActive(true);
        return clone.GameObject;
    }

    /// <summary>Harmless a second time. Without a pool to go back to, it just deactivates.</summary>
    public void Release()
    {
        if (!this.IsAlive())
            return;

        if (_origin is null)
        {
            GameObject.SetActive(false);
        }
        else if (_isHandedOut)
        {
            _isHandedOut = false;
            _origin.GiveBack(this);
        }
    }

    public int AmountInPool() => Pool.IdleCount;

    public void PopulatePool(int count) => AddToPool(count - AmountInPool());

    public void AddToPool(int count) => Pool.Add(count);

    public void IncrementPool() => AddToPool(1);

    public void ReleaseObjects() => Pool.ReleaseAll();

    /// <summary>Destroys the idle clones and loses track of the live ones.</summary>
    public void Clear() => Pool.Clear();

    public void ReleaseObjectsAndClearPool()
    {
        ReleaseObjects();
        Clear();
    }

    internal void Join(ClonePool origin)
    {
        _origin = origin;
        AnnounceCreation();
    }

    internal void AnnounceReuse() => _poolables?.ForEach(static poolable => poolable.OnObjectReused());

    protected override void OnWake() => AnnounceCreation();

    protected override void OnDestroy() => ClonePool.Forget(this);

    private void AnnounceCreation()
    {
        if (_poolables is not null)
            return;

        onObjectCreation?.Invoke(GameObject);
        _poolables = GetComponentsInChildren<IGameObjectPoolable>(includeInactive: true);
        _poolables.ForEach(static poolable => poolable.OnObjectCreated());
    }
}
