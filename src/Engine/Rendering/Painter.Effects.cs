using SkiaSharp;

namespace TarnWick.Engine.Rendering;

internal sealed partial class Painter
{
    /// <summary>In pixels.</summary>
    private const float SeamOverlap = 0.7f;

    /// <summary>While set, shapes and sprites add their light to what lies behind. Whoever sets it clears it.</summary>
    public bool IsAdditive
    {
        get => _fill.BlendMode == SKBlendMode.Plus;
        set => _fill.BlendMode = _image.BlendMode = value ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    public void FillOval(Rect rect, Color color) => Canvas.DrawOval(rect.ToSkia(), FillOf(color));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color, bool hasRoundEnds)
    {
        // To Skia a width of 0 means a hairline.
        if (width <= 0)
            return;

        // Two smoothed ends that only meet let the background through, the more so the more opaque they are.
        to += (to - from).Normalized() * (SeamOverlap * color.A * color.A / PixelsPerUnit.X);

        _fill.StrokeWidth = width;
        _fill.StrokeCap = hasRoundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, FillOf(color));
    }
}
