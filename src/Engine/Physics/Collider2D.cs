using TarnWick.Engine.Physics.Simulation;

namespace TarnWick.Engine.Physics;

/// <summary>A shape on its object's layer. It belongs to the nearest body on or above the object, or else is static.</summary>
public abstract class Collider2D : Component
{
    private protected Collider2D()
    {
    }

    /// <summary>The centre, in the object's own space.</summary>
    [field: Serialized] public Vector2 Offset { get; set; }

    /// <summary>A trigger stops nothing. It reports overlaps, where at least one side has a body that is not static.</summary>
    [field: Serialized] public bool IsTrigger { get; set; }

    [field: Serialized] public float Friction { get; set; } = 0.4f;

    /// <summary>From 0 to 1. Of two colliders, the bouncier decides.</summary>
    [field: Serialized] public float Bounciness { get; set; }

    public Body2D? Body => GetComponentInParent<Body2D>();

    internal SimulatedShape Simulated => field ??= new(this);

    /// <summary>Half the width and height, in the object's own space.</summary>
    internal abstract Vector2 Extents { get; }

    /// <summary>Calls the listeners on this object, and those on its body's.</summary>
    internal void Tell<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call)
        where TListener : class
    {
        GameObject? bodyObject = Body?.GameObject;
        GameObject.Notify(argument, call);
        if (bodyObject != GameObject)
            bodyObject?.Notify(argument, call);
    }

    protected override void OnEnable() => World2D.Colliders.Add(this);

    protected override void OnDisable()
    {
        World2D.Colliders.Remove(this);
        Simulated.Detach();
    }
}
