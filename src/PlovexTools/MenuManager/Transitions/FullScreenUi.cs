using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Transitions;

/// <summary>Goes on filling the canvas under a parent that moves or shrinks.</summary>
public sealed class FullScreenUi : CanvasComponent
{
    public RectTransform? Copy => field ??= GetComponentInParent<Canvas>()?.RectTransform;

    protected override void OnEnable() => Canvas.AboutToDraw += Follow;

    protected override void OnDisable() => Canvas.AboutToDraw -= Follow;

    private void Follow()
    {
        if (Copy is null)
            return;

        RectTransform.Position = Copy.Position;
        RectTransform.SizeDelta = Copy.SizeDelta;
    }
}
