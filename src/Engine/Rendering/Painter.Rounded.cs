/*
 * Draws and clips to rounded rectangles, after cutting the radius down to what the rectangle has
 * room for. A clip is saved on the canvas, so each push needs its PopClip.
 */
using SkiaSharp;

namespace TarnWick.Engine.Rendering;

internal sealed partial class Painter
{
    private readonly SKPaint _frame = new() { IsAntialias = true, IsStroke = true };
    private readonly SKRoundRect _rounded = new();

    /// <param name="frameWidth">Above 0, only a frame of this thickness is drawn, inside the rectangle.</param>
    public void DrawRounded(Rect rect, float radius, Color color, float frameWidth = 0)
    {
        radius = FitRadius(rect, radius);
        if (frameWidth > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width. With radius 10
            // and width 4 it runs 2 inside with radius 8, and the outer edge keeps 10.
            float inset = frameWidth / 2, middle = MathF.Max(radius - inset, 0);
            (_frame.Color, _frame.StrokeWidth) = (color.ToSkia(), frameWidth);
            Canvas.DrawRoundRect(rect.Inflated(new(-inset)).ToSkia(), middle, middle, _frame);
        }
        else if (radius > 0)
        {
            Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, FillOf(color));
        }
        else
        {
            FillRect(rect, color);
        }
    }

    /// <summary>Confines drawing to a rounded rectangle or, inverted, to its outside, until <see cref="PopClip"/>.</summary>
    public void PushRoundedClip(Rect rect, float radius, bool isInverted = false)
    {
        radius = FitRadius(rect, radius);
        _rounded.SetRect(rect.ToSkia(), radius, radius);
        canvas.Save();
        SKClipOperation operation = isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        // Only an upright clip with square corners goes without smoothing.
        Canvas.ClipRoundRect(_rounded, operation, antialias: radius > 0 || !IsUpright);
    }

    /// <summary>
    /// At most half the shorter side: 10 by 4 with radius 5 gets 2.
    /// </summary>
    private static float FitRadius(Rect rect, float radius) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
}
