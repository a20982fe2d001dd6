/*
 * Runs a move and a fade as two tracks on one clock, each with its own delay, duration and curve.
 */
namespace PlovexTools.Menus.Transitions;

public sealed class MoveAndFade : TimedTransition
{
    [Serialized] internal MoveFadeProperties _moveFadeProperties = new();

    protected override float Duration => _moveFadeProperties.TotalDuration;

    protected override void Pose(Body body, float elapsed)
    {
        MoveFadeProperties tracks = _moveFadeProperties;
        // The track's own time: at 0.3 elapsed with a delay of 0.1, the move is 0.2 in.
        float progress = Timeline.Progress(elapsed - tracks.MoveDelay, tracks.MoveDuration, tracks.MoveCurve);
        body.CanvasGroup.Alpha = tracks.AlphaAt(elapsed);
        Place(body, tracks.FromPosition, tracks.ToPosition, progress);
    }

    /// <summary>Positions are in sizes of the body.</summary>
    public sealed class MoveFadeProperties : FadeProperties
    {
        public float MoveDelay;
        public float MoveDuration = 0.25f;
        public Curve? MoveCurve;
        public Vector2 FromPosition;
        public Vector2 ToPosition;

        /// <summary>
        /// The later end counts: a fade of 0 + 0.25 and a move of 0.1 + 0.25 give 0.35.
        /// </summary>
        public float TotalDuration => MathF.Max(FadeDelay + FadeDuration, MoveDelay + MoveDuration);
    }
}
