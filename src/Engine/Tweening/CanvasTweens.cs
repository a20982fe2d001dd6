/*
 * Moves a rectangle's anchored position through Tweens.Value, which ties the tween to the
 * rectangle's life.
 */
using TarnWick.Engine.UI;

namespace TarnWick.Engine.Tweening;

public static class CanvasTweens
{
    public static Tween<Vector2> TweenAnchoredPosition(this RectTransform target, Vector2 to, float duration) =>
        Tweens.Value(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration);
}
