namespace TarnWick.Engine.Rendering;

/// <summary>
/// Shoots from where its object stands. With a <see cref="FollowRig"/> beside it, the object follows its target.
/// </summary>
public sealed class VirtualCamera : VirtualCameraBase
{
    private bool _hasArrived;

    internal override CameraState Evaluate(float seconds)
    {
        if (Follow.IsAlive() && GetComponent<FollowRig>() is { Enabled: true } rig)
        {
            Vector3 goal = Follow.Position + rig.FollowOffset;
            Transform.Position = _hasArrived ? rig.Approach(Transform.Position, goal, seconds) : goal;
            _hasArrived = true;
        }

        return OwnShot;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _hasArrived = false;
    }
}
