using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>Sizes its rectangle by the number of characters in a label.</summary>
public sealed class WidthFromTextFitter : CanvasComponent
{
    /// <summary>Leaves whoever shows the label time to write it.</summary>
    private const float FitDelay = 0.02f;

    [Serialized] internal Label text = null!;
    [Serialized] internal float letterWidth = 10;
    [Serialized] internal float marginLeft = 5;
    [Serialized] internal float marginRight = 5;

    public void Fit() =>
        RectTransform.Size = RectTransform.Size with { X = marginLeft + letterWidth * text.CharacterCount + marginRight };

    public void Test() => Fit();

    protected override void OnEnable() => this.Delay(FitDelay, Fit);
}
