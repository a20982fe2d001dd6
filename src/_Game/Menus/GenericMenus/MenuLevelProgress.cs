/*
 * Shows a level number and animates a fill bar. Setup empties the bar for a level, and Refresh
 * runs it from the amount last drawn to the new one, replacing a run still going.
 */
using System.Globalization;
using PlovexTools.Menus;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>A level's number beside a bar that fills from 0 to 1.</summary>
public sealed class MenuLevelProgress : Menu<MenuLevelProgress>
{
    private const float REFRESH_TIME = 0.15f;

    [Serialized] internal Label _levelInfoText = null!;
    [Serialized] internal Image _fillMask = null!;

    private float _currentValue;
    private Routine? _refresher;

    public void Setup(int level)
    {
        _refresher?.Stop();
        Draw(0);
        // Zero or a negative level leaves the text blank.
        _levelInfoText.Text = level > 0 ? level.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void Refresh(float value)
    {
        if (!GameObject.IsActive)
            return;

        _refresher?.Stop();
        _refresher = StartRoutine(Ramp.Between(_currentValue, value, REFRESH_TIME, Draw));
    }

    private void Draw(float value) => _fillMask.FillAmount = _currentValue = value;
}
