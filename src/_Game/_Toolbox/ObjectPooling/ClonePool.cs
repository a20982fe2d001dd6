/*
 * Moves the clones of a template between an idle list and a live list. Take brings a clone from
 * idle to live, GiveBack returns it switched off to its container, and Add creates idle ones
 * within the cap. PoolableGameObject calls these, and itself places and activates what Take
 * returns. Once it holds a clone, the pool follows scene changes until Clear.
 */
namespace ObjectPooling;

/// <summary>The idle and the live clones of one template.</summary>
internal sealed class ClonePool(PoolableGameObject template)
{
    private readonly List<PoolableGameObject> _idle = [];

    /// <summary>Oldest first. Each clone owns its node, which keeps this list free of garbage.</summary>
    private readonly LinkedList<PoolableGameObject> _live = [];

    private bool _isListening;

    public int IdleCount
    {
        get
        {
            // Clones can be destroyed from outside, so the dead are dropped before counting. Take
            // relies on this to pick a living one.
            _idle.RemoveAll(static clone => !clone.IsAlive());
            return _idle.Count;
        }
    }

    private Transform Container => template.persistAcrossScenes ? PoolContainers.Persisted : PoolContainers.Temporary;

    public void Add(int count)
    {
        if (count > 0 && GameObjectPool.verboseLogging)
            Logger.Info($"Adding {count} {template.Name} to  pool.");

        // The cap covers idle and live together: with a cap of 5, 2 idle and 1 live, asking for 10
        // adds 2.
        for (int i = 0; i < count && (!template.useCap || IdleCount + _live.Count < template.capAmount); i++)
        {
            Listen();
            var clone = template.GameObject.CloneInactive(Container).Require<PoolableGameObject>();
            _idle.Add(clone);
            clone.Join(this);
        }
    }

    /// <summary>Marks a clone as live without switching it on. Null only when a cap leaves room for none.</summary>
    public PoolableGameObject? Take()
    {
        if (IdleCount == 0)
            Add(1);
        if (_idle is not [.., PoolableGameObject clone])
            return Recycle();

        _idle.RemoveAt(_idle.Count - 1);
        _live.AddLast(clone.LiveNode);
        return clone;
    }

    public void GiveBack(PoolableGameObject clone)
    {
        Forget(clone);
        // Clear may have ended the listening while this clone was live.
        Listen();
        clone.GameObject.SetActive(false);
        clone.Transform.SetParent(Container, keepWorldPose: false);
        _idle.Add(clone);
    }

    /// <summary>
    /// A node outside a list has a null List, so forgetting a clone twice, or after Clear, does
    /// nothing.
    /// </summary>
    public static void Forget(PoolableGameObject clone) => clone.LiveNode.List?.Remove(clone.LiveNode);

    public void ReleaseAll()
    {
        // Loops over a copy, because the body changes _live.
        foreach (PoolableGameObject clone in _live.ToArray())
        {
            // Release returns early for a destroyed clone, which would otherwise stay in _live.
            Forget(clone);
            clone.Release();
        }
    }

    /// <summary>Live clones stay where they are, and can still be given back.</summary>
    public void Clear()
    {
        foreach (PoolableGameObject clone in _idle)
            clone.GameObject.Destroy();
        _idle.Clear();
        _live.Clear();
        _isListening = false;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private PoolableGameObject? Recycle()
    {
        if (_live.First is not { } oldest)
            return null;

        // Moving the node to the end makes reuse go round: A, B, C hands out A and leaves B, C, A.
        _live.RemoveFirst();
        _live.AddLast(oldest);
        oldest.Value.AnnounceReuse();
        return oldest.Value;
    }

    private void Listen()
    {
        if (!_isListening)
            Scenes.ActiveChanged += OnActiveSceneChanged;
        _isListening = true;
    }

    private void OnActiveSceneChanged(Scene previous, Scene current)
    {
        // Releasing comes before clearing, so that clones taken back are destroyed too if the
        // template is gone.
        if (template is { persistAcrossScenes: true, releaseOnSceneTransition: true })
            ReleaseAll();
        if (!template.persistAcrossScenes || !template.IsAlive())
            Clear();
    }
}
