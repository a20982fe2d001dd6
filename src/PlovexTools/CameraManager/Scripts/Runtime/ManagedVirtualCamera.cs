using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

public sealed class ManagedVirtualCamera : ManagedCamera<VirtualCamera>
{
    /// <summary>Null for a camera that stands still.</summary>
    public FollowRig? FollowRig => GetComponent<FollowRig>();
}
