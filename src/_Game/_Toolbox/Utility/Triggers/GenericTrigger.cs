/*
 * Leaves reactions to listeners and signals, and can destroy what enters.
 */
using TarnWick.Engine.Physics;

public sealed class GenericTrigger : ActionTrigger
{
    public bool DestroyOnEnter;

    protected override void ActionOnEnter(BoxCollider3D contact)
    {
        // OnEnterTrigger listeners have already run, OnEnter has not.
        if (DestroyOnEnter)
            contact.GameObject.Destroy();
    }

    protected override void ActionOnStay(BoxCollider3D contact) { }

    protected override void ActionOnExit(BoxCollider3D contact) { }
}
