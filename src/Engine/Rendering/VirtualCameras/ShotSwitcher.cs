namespace TarnWick.Engine.Rendering;

/// <summary>Shows one virtual camera at a time, and blends when it is given another.</summary>
internal sealed class ShotSwitcher
{
    private CameraState _shown;
    private VirtualCameraBase? _live;

    public CameraBlend? Blend { get; private set; }

    /// <summary>It cuts to the first camera, and from one that has been destroyed.</summary>
    public CameraState Show(VirtualCameraBase camera, BlendDefinition definition, float seconds)
    {
        if (camera != _live)
        {
            Blend = _live.IsAlive() && !definition.IsCut ? new CameraBlend(_shown, definition) : null;
            _live = camera;
        }

        Blend?.TimeInBlend += seconds;
        if (Blend is { IsComplete: true })
            Blend = null;

        CameraState shot = camera.Evaluate(seconds);
        return _shown = Blend?.Towards(shot) ?? shot;
    }

    public void Forget() => (_live, Blend) = (null, null);
}
