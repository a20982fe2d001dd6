using TarnWick.Engine.Rendering;

namespace PlovexTools.CameraManager.Scripts;

/// <summary>A managed camera that needs a virtual camera of one kind on its object.</summary>
public abstract class ManagedCamera<TCamera> : ManagedCamera
    where TCamera : VirtualCameraBase
{
    public TCamera VirtualCamera => field ??= Require<TCamera>();

    public sealed override VirtualCameraBase BaseCamera => VirtualCamera;
}
