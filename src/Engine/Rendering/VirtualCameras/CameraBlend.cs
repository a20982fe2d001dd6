namespace TarnWick.Engine.Rendering;

/// <summary>
/// A blend under way. It starts from the shot that was on screen, so one blend can take over from another without a jump.
/// </summary>
public sealed class CameraBlend(CameraState from, BlendDefinition definition)
{
    public float Duration { get; set; } = definition.Duration;

    public float TimeInBlend { get; set; }

    public bool IsComplete => Time.HasReached(TimeInBlend, Duration);

    internal CameraState Towards(CameraState to) =>
        IsComplete ? to : CameraState.Lerp(from, to, definition.WeightAt(TimeInBlend / Duration));
}
