/*
 * Tweens a tinted thing's colour, or its alpha alone, through Tweens.Value. One that is no
 * EngineObject is passed as a null target, so its tween never counts the target as lost.
 */
namespace TarnWick.Engine.Tweening;

public static class TintTweens
{
    public static Tween<Color> TweenColor(this ITinted tinted, Color to, float duration) =>
        Tweens.Value(tinted as EngineObject, () => tinted.Color, color => tinted.Color = color, to, duration);

    /// <summary>Leaves the other channels to whoever sets them meanwhile.</summary>
    public static Tween<float> TweenAlpha(this ITinted tinted, float to, float duration) => Tweens.Value(
        tinted as EngineObject, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), to, duration);
}
