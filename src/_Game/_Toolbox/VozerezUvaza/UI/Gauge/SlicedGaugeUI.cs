using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>A continuous gauge whose bars keep their sprites' borders at any size.</summary>
public sealed class SlicedGaugeUI : GaugeUI
{
    protected override void OnWake()
    {
        _fillBar.Mode = ImageMode.Sliced;
        _smoothProgressionFillBar?.Mode = ImageMode.Sliced;
        base.OnWake();
    }
}
