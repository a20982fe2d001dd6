/*
 * Sends trigger enters and exits through React, with its tag filter and cool-down. Stays bypass
 * React: they pass the same tag filter, but neither consult nor shut the gate, and they raise no
 * Signal.
 */
using TarnWick.Engine.Physics;

/// <summary>Reacts to overlaps of a 3D trigger volume.</summary>
public abstract class ActionTrigger : ContactAction<BoxCollider3D>, ITriggerListener3D
{
    public event Action<BoxCollider3D>? OnEnterTrigger;

    /// <summary>Raised also while the trigger waits to re-arm.</summary>
    public event Action<BoxCollider3D>? OnStayTrigger;

    public event Action<BoxCollider3D>? OnExitTrigger;

    /// <summary>
    /// The listeners are read before the reaction starts, so one added during it hears only later
    /// contacts.
    /// </summary>
    public virtual void OnTriggerEnter(BoxCollider3D other) =>
        React(other.GameObject, other, OnEnterTrigger, ActionOnEnter, OnEnter);

    public virtual void OnTriggerStay(BoxCollider3D other)
    {
        if (!PassTagFilter(other.GameObject))
            return;

        OnStayTrigger?.Invoke(other);
        ActionOnStay(other);
    }

    public virtual void OnTriggerExit(BoxCollider3D other) =>
        React(other.GameObject, other, OnExitTrigger, ActionOnExit, OnExit);

    protected abstract void ActionOnStay(BoxCollider3D contact);
}
