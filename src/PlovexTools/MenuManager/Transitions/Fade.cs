/*
 * Turns elapsed time into opacity, blending _fromAlpha into _toAlpha by the progress that Timeline
 * gives.
 */
namespace PlovexTools.Menus.Transitions;

public sealed class Fade : TimedTransition
{
    [Serialized] internal float _duration = 0.25f;
    /// <summary>
    /// The defaults go from 0 to 1, a fade in; swap them to fade out.
    /// </summary>
    [Serialized] internal float _fromAlpha;
    [Serialized] internal float _toAlpha = 1;
    [Serialized] internal Curve? _curve;

    protected override float Duration => _duration;

    protected override void Pose(Body body, float elapsed) =>
        body.CanvasGroup.Alpha = Maths.Lerp(_fromAlpha, _toAlpha, Timeline.Progress(elapsed, _duration, _curve));
}
