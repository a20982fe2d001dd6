namespace TarnWick.Engine.Rendering;

/// <summary>Drives the camera of its object by the virtual camera of the highest priority, after all late updates.</summary>
public sealed class CameraDirector : Component
{
    private static readonly LiveList<CameraDirector> Running = new();

    private readonly ShotSwitcher _switcher = new();

    /// <summary>Raised once a frame, when the camera is in its final place.</summary>
    public event Action? CameraPlaced;

    [field: Serialized] public BlendDefinition DefaultBlend { get; set; } = new(BlendStyle.EaseInOut, 0.5f);

    /// <summary>Null between blends.</summary>
    public CameraBlend? ActiveBlend => _switcher.Blend;

    /// <summary>
    /// Takes up a change of priorities now rather than later in the frame, so that a cut can be measured at once.
    /// </summary>
    public void CatchUp() => Advance(0);

    internal static void AdvanceAll()
    {
        foreach (CameraDirector director in Running)
        {
            Guard.Run(static (running, seconds) => running.Advance(seconds), director, Time.RealDelta);
            Guard.Run(director.CameraPlaced);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Advance(float seconds)
    {
        if (VirtualCameraBase.FindLive() is not { } live)
        {
            _switcher.Forget();
            return;
        }

        CameraState shot = _switcher.Show(live, DefaultBlend, seconds);
        Transform.SetPositionAndRotation(shot.Position, shot.Rotation);
        Require<Camera>().OrthographicSize = shot.OrthographicSize;
    }
}
