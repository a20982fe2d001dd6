/*
 * Adds no reaction of its own, leaving it to listeners and signals.
 */
using TarnWick.Engine.Physics;

public sealed class GenericCollision : ActionCollision
{
    protected override void ActionOnEnter(Collision3D contact) { }

    protected override void ActionOnExit(Collision3D contact) { }
}
