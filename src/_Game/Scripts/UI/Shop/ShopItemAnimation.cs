/*
 * Scales a shop cell directly through SetTo, or plays its appearance after an optional delay.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Engine.UI;

namespace Game;

/// <summary>The pop with which a shop cell appears.</summary>
public sealed class ShopItemAnimation : CanvasComponent
{
    [Serialized] internal AnimationSettings? _showAnimation;

    /// <summary>
    /// Clamped, so 1.4 gives full size and -0.2 gives zero.
    /// </summary>
    public void SetTo(float lerp) => Transform.LocalScale = new(Maths.Clamp01(lerp));

    public void PlayShow(float delay)
    {
        if (delay > 0)
            this.Delay(delay, Show);
        else
            Show();
    }

    private void Show() => AnimationService.Play(RectTransform, _showAnimation);
}
