/*
 * Switches a set of graphics between two stored looks. The arrays run in parallel: entry i of each
 * colour array belongs to graphic i, so both must be at least as long as _graphics.
 */
using TarnWick.Engine.UI;

namespace Metas.Core;

/// <summary>Two colours for each graphic.</summary>
public sealed class ColorAvailability
{
    [Serialized] internal Graphic[] _graphics = [];
    [Serialized] internal Color[] _availableColors = [];
    [Serialized] internal Color[] _notAvailableColors = [];
    [Serialized] internal bool _useAutoGreyColor = true;
    [Serialized] internal float _autoGrayColorFactor = 0.6f;

    public void SetAvailable(bool value)
    {
        Color[] colors = value ? _availableColors : _notAvailableColors;
        for (int i = 0; i < _graphics.Length; i++)
            _graphics[i].Color = colors[i];
    }

    public void CopyCurrentToAvailable() => _availableColors = Array.ConvertAll(_graphics, graphic => graphic.Color);

    /// <summary>
    /// Works from the colours on show, so call it while the graphics look available. On greyed ones
    /// it darkens again: at 0.6, a channel of 1 becomes 0.6, then 0.36.
    /// </summary>
    public void SetNotAvailableToDefault() => _notAvailableColors = Array.ConvertAll(_graphics, graphic => Greyed(graphic.Color));

    private Color Greyed(Color color) => _useAutoGreyColor
        ? new(color.R * _autoGrayColorFactor, color.G * _autoGrayColorFactor, color.B * _autoGrayColorFactor)
        : new(0.5f, 0.5f, 0.5f);
}
