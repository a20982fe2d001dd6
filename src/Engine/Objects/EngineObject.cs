namespace TarnWick.Engine;

/// <summary>What objects, components and assets share: a name, and a life that ends at the end of some frame.</summary>
public abstract class EngineObject
{
    private protected EngineObject()
    {
    }

    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void DestroyNow();
}
