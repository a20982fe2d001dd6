/*
 * Colours a label by the toggle's IsOn whenever the base class asks for it; without a label
 * nothing happens.
 */
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

public sealed class ToggleTextModifier : TogglePropertiesModifier
{
    [Serialized] internal Label? textTarget;
    [Serialized] internal Color _defaultColor = Color.White;
    [Serialized] internal Color _selectedColor = Color.White;

    protected override void ChangeOnToggle(Toggle toggle) => textTarget?.Color = toggle.IsOn ? _selectedColor : _defaultColor;
}
