/*
 * Gives an image one of two sprites, by whether the toggle is on; a sprite left unset is assigned
 * as null.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

public sealed class ToggleImageSpriteModifier : TogglePropertiesModifier
{
    [Serialized] internal Image? imageTarget;
    [Serialized] internal Sprite? _defaultSprite;
    [Serialized] internal Sprite? _selectedSprite;

    protected override void ChangeOnToggle(Toggle toggle) => imageTarget?.Sprite = toggle.IsOn ? _selectedSprite : _defaultSprite;
}
