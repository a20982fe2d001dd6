namespace TarnWick.Engine.UI;

/// <summary>Gives its rectangle the size that its content or layout group prefers.</summary>
public sealed class SizeFitter : LayoutController
{
    [field: Serialized] public bool FitWidth { get; set; }

    [field: Serialized] public bool FitHeight { get; set; }

    internal override void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
            RectTransform.Size = RectTransform.Size.With(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
