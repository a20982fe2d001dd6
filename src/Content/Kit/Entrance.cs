using PlovexTools.Menus.Transitions;

namespace TarnWick.Content.Kit;

/// <summary>How a screen arrives, and the matching way to leave.</summary>
public sealed record Entrance(Transition In, Transition Out)
{
    private const float InSeconds = 0.22f, OutSeconds = 0.15f;

    /// <summary>Within the call.</summary>
    public static Entrance Instant { get; } = new(
        new Fade { _duration = 0 },
        new Fade { _duration = 0, _fromAlpha = 1, _toAlpha = 0 });

    /// <summary>
    /// Even to the end: an easing fade looks whole well before it ends, and a screen takes taps only once it has.
    /// </summary>
    public static Entrance Fade { get; } = new(
        new Fade { _duration = InSeconds },
        new Fade { _duration = OutSeconds, _fromAlpha = 1, _toAlpha = 0 });

    public static Entrance Pop { get; } = new(
        new Pop
        {
            _popProperties =
            {
                FadeDuration = 0.12f, ScaleDuration = InSeconds, ScaleCurve = Motions.Overshoot, FromScale = new(0.8f),
            },
        },
        new Pop
        {
            _popProperties = Leaving(
                new Pop.PopProperties { ScaleDuration = OutSeconds, FromScale = Vector3.One, ToScale = new(0.9f) }),
        });

    public static Entrance FromTop { get; } = Slide(new(0, 0.08f));

    public static Entrance FromBottom { get; } = Slide(new(0, -0.08f));

    public static Entrance FromRight { get; } = Slide(new(0.25f, 0));

    /// <param name="away">In sizes of the screen.</param>
    private static Entrance Slide(Vector2 away) => new(
        new MoveAndFade
        {
            _moveFadeProperties =
            {
                FadeDuration = 0.15f, MoveDuration = InSeconds, MoveCurve = Motions.EaseOut, FromPosition = away,
            },
        },
        new MoveAndFade
        {
            _moveFadeProperties = Leaving(
                new MoveAndFade.MoveFadeProperties { MoveDuration = OutSeconds, MoveCurve = Motions.EaseIn, ToPosition = away }),
        });

    private static T Leaving<T>(T tracks)
        where T : FadeProperties
    {
        (tracks.FromAlpha, tracks.ToAlpha, tracks.FadeDuration) = (1, 0, OutSeconds);
        return tracks;
    }
}
