/*
 * Reports 2D enters and exits to listeners first and then to the subclass's hook. Both pass
 * through React, which drops them while the gate is shut. With _waitDelay on, each reaction shuts
 * the gate for _delay seconds.
 */
using TarnWick.Engine.Physics;

/// <summary>Reacts to overlaps of a 2D trigger area, whatever the other object's tag.</summary>
public abstract class ActionTrigger2D : Component, ITriggerListener2D
{
    [Serialized] internal bool _waitDelay;
    [Serialized] internal float _delay = 1.5f;

    private readonly ContactGate _gate = new();

    public event Action<Collider2D>? EnterTriggered;

    public event Action<Collider2D>? ExitTriggered;

    public virtual void OnTriggerEnter(Collider2D other) => React(other, EnterTriggered, ActionOnEnter);

    public virtual void OnTriggerExit(Collider2D other) => React(other, ExitTriggered, ActionOnExit);

    protected abstract void ActionOnEnter(Collider2D other);

    protected abstract void ActionOnExit(Collider2D other);

    /// <summary>
    /// Ends a wait that is still running; an override must call the base to keep this.
    /// </summary>
    protected override void OnEnable() => _gate.Open();

    private void React(Collider2D other, Action<Collider2D>? listeners, Action<Collider2D> hook)
    {
        // Enter and exit share the gate, so an enter can swallow the exit that soon follows.
        if (!_gate.AllowInOut)
            return;

        listeners?.Invoke(other);
        hook(other);
        if (_waitDelay)
            _gate.Close(this, _delay);
    }
}
