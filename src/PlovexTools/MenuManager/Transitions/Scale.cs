/*
 * Sets the body's local scale from elapsed time, blending _from into _to over _duration.
 */
namespace PlovexTools.Menus.Transitions;

public sealed class Scale : TimedTransition
{
    [Serialized] internal float _duration = 0.25f;
    [Serialized] internal Curve? _curve;
    /// <summary>
    /// Both ends default to zero, unlike Pop, whose ToScale starts at one.
    /// </summary>
    [Serialized] internal Vector3 _from;
    [Serialized] internal Vector3 _to;

    protected override float Duration => _duration;

    protected override void Pose(Body body, float elapsed) =>
        body.Transform.LocalScale = Vector3.Lerp(_from, _to, Timeline.Progress(elapsed, _duration, _curve));
}
