using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Transitions;

/// <summary>Covers the screen by shrinking a window in a coloured background to nothing.</summary>
public sealed class UiSizeAnimator : UiCover
{
    [Serialized] internal Image _spriteImage = null!;

    /// <summary>The size of the window when it is fully open.</summary>
    [Serialized] internal Vector2 _fullSize;

    public void Setup(Sprite? sprite, Color color, float closeDuration, float openDuration)
    {
        _spriteImage.Sprite = sprite;
        Setup(color, closeDuration, openDuration);
    }

    protected override void Cover(float amount) => RectTransform.SizeDelta = _fullSize * (1 - amount);
}
