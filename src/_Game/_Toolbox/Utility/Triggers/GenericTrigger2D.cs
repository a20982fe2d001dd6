/*
 * Leaves reactions to listeners, and can destroy an entering object once they have run.
 */
using TarnWick.Engine.Physics;

public sealed class GenericTrigger2D : ActionTrigger2D
{
    public bool DestroyOnEnter;

    protected override void ActionOnEnter(Collider2D other)
    {
        if (DestroyOnEnter)
            other.GameObject.Destroy();
    }

    protected override void ActionOnExit(Collider2D other) { }
}
