namespace TarnWick.Engine;

/// <summary>Designer data outside every scene. The clones of an object share its assets.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Runs when the asset has been loaded by name or cloned, with its fields in place.</summary>
    protected virtual void OnWake()
    {
    }

    internal void Wake() => Guard.Run(OnWake);

    internal override void DestroyNow() => IsDestroyed = true;
}
