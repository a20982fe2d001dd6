namespace PlovexTools.Core.DesignPatterns;

/// <summary>An object that hides itself and hands out copies in its place. Copies that are given back are used again.</summary>
public abstract class Prototype<T> : Component
    where T : Prototype<T>
{
    private readonly List<T> _poolClones = [];
    private T? _clonedFrom;

    public bool IsOriginal => _clonedFrom is null;

    public T Original => _clonedFrom?.Original ?? (T)this;

    public T Clone()
    {
        _poolClones.RemoveAll(static waiting => !waiting.IsAlive());
        if (_poolClones is [.., T copy])
        {
            _poolClones.Remove(copy);
        }
        else
        {
            copy = EngineObjectExtensions.Clone((T)this, Transform.Parent);
            copy._clonedFrom = (T)this;
        }

        copy.GameObject.SetActive(true);
        copy.OnClone();
        return copy;
    }

    /// <summary>Does nothing on the original, or on a copy that is already waiting.</summary>
    public void Unclone()
    {
        if (IsOriginal || Original._poolClones.Contains(this))
            return;

        GameObject.SetActive(false);
        OnUnclone();
        Original._poolClones.Add((T)this);
    }

    protected abstract void OnClone();

    protected abstract void OnUnclone();

    protected override void OnStart()
    {
        if (IsOriginal)
            GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (T waiting in _poolClones)
            waiting.GameObject.Destroy();
    }
}
