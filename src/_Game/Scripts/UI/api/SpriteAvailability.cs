/*
 * Swaps one image between two sprites. Without an image, setting does nothing, while copying still
 * overwrites the stored available sprite with null.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Metas.Core;

public sealed class SpriteAvailability
{
    /// <summary>Unset on a display that works in another mode.</summary>
    [Serialized] internal Image? _image;

    [Serialized] internal Sprite? _availableSprite;
    [Serialized] internal Sprite? _notAvailableSprite;

    public void SetAvailable(bool value) => _image?.Sprite = value ? _availableSprite : _notAvailableSprite;

    public void CopyCurrentToAvailable() => _availableSprite = _image?.Sprite;
}
