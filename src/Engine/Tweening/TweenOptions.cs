namespace TarnWick.Engine.Tweening;

/// <summary>The settings that tweens and sequences share.</summary>
public static class TweenOptions
{
    public static T Delayed<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    /// <summary>Adds a call after every move, the last included.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Adds a call after the last move. The tween is no longer active by then.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
