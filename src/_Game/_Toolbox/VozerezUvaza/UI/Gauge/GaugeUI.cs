/*
 * Supplies the base class's fill methods by reading and writing the fill amounts of a main image
 * and an optional trailing one.
 */
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>A continuous gauge drawn by filled images.</summary>
public class GaugeUI : GaugeContinousUI
{
    [Serialized] internal Image _fillBar = null!;
    [Serialized] internal Image? _smoothProgressionFillBar;

    public override RectTransform GetFillerRect() => _fillBar.RectTransform;

    protected override void FillGraphic(float fill) => _fillBar.FillAmount = fill;

    protected override void FillSmoothGraphic(float fill) => _smoothProgressionFillBar?.FillAmount = fill;

    protected override float GetCurrentFill() => _fillBar.FillAmount;

    /// <summary>
    /// Without a trailing image the main bar's fill stands in, so a smooth run has no distance to
    /// cover.
    /// </summary>
    protected override float GetCurrentSmoothFill() => (_smoothProgressionFillBar ?? _fillBar).FillAmount;
}
