using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>A picture's pixels, ready to draw, inside a clear margin.</summary>
internal sealed class Raster(SKImage image, int margin) : IDisposable
{
    public const int SoftMargin = 2;

    private (SKRectI Area, Color? Color) _lastSolid;

    public SKImage Image => image;

    public int Margin => margin;

    /// <summary>Without the margin.</summary>
    public Vector2 Size { get; } = new(image.Width - 2 * margin, image.Height - 2 * margin);

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastUse { get; set; }

    /// <summary>The colour of an area that has only one. The last answer is kept, as a sliced sprite asks in every frame.</summary>
    public Color? SolidColor(SKRect area)
    {
        var pixels = SKRectI.Intersect(SKRectI.Round(area), new SKRectI(0, 0, image.Width, image.Height));
        if (pixels != _lastSolid.Area)
            _lastSolid = (pixels, FindSolidColor(pixels));
        return _lastSolid.Color;
    }

    public void Dispose() => image.Dispose();

    private Color? FindSolidColor(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        using SKPixmap pixmap = image.PeekPixels();
        ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
        uint first = pixels[area.Top * image.Width + area.Left];
        for (int y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice(y * image.Width + area.Left, area.Width).ContainsAnyExcept(first))
                return null;
        }

        return pixmap.GetPixelColor(area.Left, area.Top).ToColor();
    }
}
