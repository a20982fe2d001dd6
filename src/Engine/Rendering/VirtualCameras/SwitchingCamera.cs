namespace TarnWick.Engine.Rendering;

/// <summary>A group that shows one of its members at a time.</summary>
public abstract class SwitchingCamera : VirtualCameraGroup
{
    private readonly ShotSwitcher _switcher = new();

    private protected SwitchingCamera()
    {
    }

    /// <summary>Between its members. A cut unless set.</summary>
    [field: Serialized] public BlendDefinition Blend { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _switcher.Forget();
    }

    private protected sealed override CameraState Combine(List<VirtualCameraBase> members, float seconds) =>
        _switcher.Show(Choose(members, seconds), Blend, seconds);

    private protected abstract VirtualCameraBase Choose(List<VirtualCameraBase> members, float seconds);
}
