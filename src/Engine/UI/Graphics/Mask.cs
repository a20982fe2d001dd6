using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>
/// Confines the children to its rectangle. An <see cref="Image"/> on the object lends its rounded corners or, stretched
/// whole, its sprite's outline; disable that image for a mask that is not itself seen.
/// </summary>
public sealed class Mask : CanvasComponent
{
    /// <summary>The children show only outside the shape.</summary>
    [field: Serialized] public bool IsInverted { get; set; }

    internal bool ConfinesTouches => !IsInverted;

    private Sprite? Stencil => GetComponent<Image>()?.Sprite;

    internal void Begin(Painter painter)
    {
        painter.Matrix = Transform.DrawnProjection;
        if (Stencil is null)
            painter.PushRoundedClip(RectTransform.Rect, GetComponent<Image>()?.CornerRadius ?? 0, IsInverted);
        else
            painter.PushMask(Stencil, RectTransform.Rect, IsInverted);
    }

    internal void End(Painter painter)
    {
        if (Stencil is null)
            painter.PopClip();
        else
            painter.PopMask();
    }
}
