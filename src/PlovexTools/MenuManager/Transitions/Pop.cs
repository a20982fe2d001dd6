/*
 * Drives opacity and scale from the same elapsed time, each on its own track, and lasts until the
 * later track ends.
 */
namespace PlovexTools.Menus.Transitions;

/// <summary>A fade with a change of scale.</summary>
public sealed class Pop : TimedTransition
{
    [Serialized] internal PopProperties _popProperties = new();

    protected override float Duration => _popProperties.TotalDuration;

    protected override void Pose(Body body, float elapsed)
    {
        PopProperties tracks = _popProperties;
        // The delay is taken off first, so the curve starts when the scaling does and not when the
        // fade does.
        float progress = Timeline.Progress(elapsed - tracks.ScaleDelay, tracks.ScaleDuration, tracks.ScaleCurve);
        body.CanvasGroup.Alpha = tracks.AlphaAt(elapsed);
        body.Transform.LocalScale = Vector3.Lerp(tracks.FromScale, tracks.ToScale, progress);
    }

    public sealed class PopProperties : FadeProperties
    {
        public float ScaleDelay;
        public float ScaleDuration = 0.25f;
        public Curve? ScaleCurve;
        /// <summary>
        /// Starts at zero by default, so the body grows from nothing to its full size.
        /// </summary>
        public Vector3 FromScale;
        public Vector3 ToScale = Vector3.One;

        public float TotalDuration => MathF.Max(FadeDelay + FadeDuration, ScaleDelay + ScaleDuration);
    }
}
