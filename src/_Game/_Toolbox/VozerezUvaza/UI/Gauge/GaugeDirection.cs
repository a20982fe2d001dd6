namespace VozerezUvaza.UI;

/// <summary>Which changes a trailing bar animates. A decreasing gauge is complete when it is empty.</summary>
public enum GaugeDirection
{
    Both,
    Increase,
    Decrease,
}
