using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>Sizes the virtual camera beside it so that the same width of the world fills a screen of any shape.</summary>
public sealed class CameraAdapter : Component
{
    [Serialized] internal Camera _camera = null!;
    [Serialized] internal float _targetWidthWS = 20;

    public void AdaptToTargetWidth() => Require<VirtualCamera>().OrthographicSize = _targetWidthWS / 2 / _camera.Aspect;

    protected override void OnWake() => AdaptToTargetWidth();
}
