using TarnWick.Engine.Physics;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>
/// Shows the flight of a sibling body, magnified. A world unit is one pixel on a screen, where the fastest body would only crawl.
/// </summary>
internal sealed class BodyPicture : CanvasComponent
{
    private const float PixelsPerUnit = 100;

    [Serialized] internal Body2D _body = null!;

    protected override void OnLateUpdate()
    {
        Vector2 flown = _body.Transform.DrawnProjection.Translation - Transform.Parent!.DrawnProjection.Translation;
        RectTransform.AnchoredPosition = flown * PixelsPerUnit;
        Transform.LocalRotation = _body.Transform.LocalRotation;
    }
}
