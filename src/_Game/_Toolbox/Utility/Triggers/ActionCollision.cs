/*
 * Forwards 3D collisions to React, which filters them and then calls the listeners, the subclass's
 * hook and the signal. IsActive guards enter and exit alike, and other code may switch it.
 */
using TarnWick.Engine.Physics;

/// <summary>Reacts to 3D collisions, once it has started.</summary>
public abstract class ActionCollision : ContactAction<Collision3D>, ICollisionListener3D
{
    public event Action<Collision3D>? OnEnterCollider;

    public event Action<Collision3D>? OnExitCollider;

    public bool IsActive { get; set; }

    public virtual void OnCollisionEnter(Collision3D collision)
    {
        if (IsActive)
            React(collision.Collider.GameObject, collision, OnEnterCollider, ActionOnEnter, OnEnter);
    }

    public virtual void OnCollisionExit(Collision3D collision)
    {
        if (IsActive)
            React(collision.Collider.GameObject, collision, OnExitCollider, ActionOnExit, OnExit);
    }

    /// <summary>
    /// Until this runs, contacts are dropped unless other code has set IsActive.
    /// </summary>
    protected override void OnStart() => IsActive = true;
}
