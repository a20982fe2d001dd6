/*
 * Gives an image one of two colours, by whether the toggle passed in is on, and does nothing
 * without an image.
 */
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

public sealed class ToggleImageColorModifier : TogglePropertiesModifier
{
    [Serialized] internal Image? imageTarget;
    [Serialized] internal Color _defaultColor = Color.White;
    [Serialized] internal Color _selectedColor = Color.White;

    protected override void ChangeOnToggle(Toggle toggle) => imageTarget?.Color = toggle.IsOn ? _selectedColor : _defaultColor;
}
