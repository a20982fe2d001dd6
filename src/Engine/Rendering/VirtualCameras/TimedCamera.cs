namespace TarnWick.Engine.Rendering;

/// <summary>Goes through its members in order, from when it is enabled, and stays on the last.</summary>
public sealed class TimedCamera : SwitchingCamera
{
    private float _elapsed;

    /// <summary>The seconds for which each member is held.</summary>
    [field: Serialized] public float Hold { get; set; } = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        _elapsed = 0;
    }

    private protected override VirtualCameraBase Choose(List<VirtualCameraBase> members, float seconds)
    {
        _elapsed += seconds;
        return Hold > 0 ? members[(int)MathF.Min(_elapsed / Hold, members.Count - 1)] : members[^1];
    }
}
