using PlovexTools.Menus.Animations;
using static PlovexTools.Menus.Animations.AnimationSettings;

namespace TarnWick.Content.Kit;

/// <summary>Animation assets for elements. Each ends at rest, so one can interrupt another without leaving a trace.</summary>
public static class Motions
{
    public static Curve ThereAndBack { get; } = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>From 0 to 1, and a little beyond on the way.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 0, 4), new(0.6f, 1.1f), new(1, 1));

    public static Curve EaseOut { get; } = new(new(0, 0, 0, 2.5f), new(1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 0));

    public static AnimationSettings Squash { get; } = Once(
        0.22f,
        Curve.Smooth((0, 0), (0.2f, 1), (0.6f, -0.45f), (1, 0)),
        new AnimationBounceModule { amount = 0.08f, direction = AnimationBounceModule.Direction.SquashHorizontal });

    public static AnimationSettings PopIn { get; } =
        Once(0.28f, Overshoot, new AnimationScaleModule { _fromScale = Vector3.Zero });

    /// <summary>For a number that has just changed.</summary>
    public static AnimationSettings Bump { get; } =
        Once(0.2f, Curve.Smooth((0, 0), (0.3f, 1), (1, 0)), new AnimationBounceModule { amount = 0.22f });

    public static AnimationSettings Breathe { get; } = Loop(1.2f, ThereAndBack, new AnimationBounceModule { amount = 0.05f });

    public static AnimationSettings Throb { get; } = Loop(0.8f, ThereAndBack, new AnimationBounceModule { amount = 0.14f });

    /// <summary>A short shake of the head, then a pause. For an element that is not turned.</summary>
    public static AnimationSettings Wiggle { get; } = Loop(
        1.8f,
        Curve.Smooth((0, 0), (0.05f, 1), (0.12f, -1), (0.19f, 0.7f), (0.26f, -0.4f), (0.32f, 0), (1, 0)),
        new AnimationSpinModule { _to = 8 });

    public static AnimationSettings Once(float seconds, Curve curve, params AnimationModule[] modules) =>
        new() { _duration = seconds, _curve = curve, _modules = [.. modules] };

    public static AnimationSettings Loop(float seconds, Curve curve, params AnimationModule[] modules) =>
        new() { _duration = seconds, _curve = curve, _modules = [.. modules], _playBackType = AnimationPlayBackType.Loop };

    /// <summary>Plays whenever the element is switched on.</summary>
    public static T Playing<T>(this T element, AnimationSettings motion)
        where T : Component
    {
        element.Attach(new AnimationPlayer { AnimationToPlay = motion });
        return element;
    }

    /// <summary>A player that waits for the screen's code.</summary>
    public static AnimationPlayer AddPlayer(this Component element, AnimationSettings motion) =>
        element.Attach(new AnimationPlayer { AnimationToPlay = motion, PlayOnEnable = false });
}
