using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>A picture's pixels, ready to draw, inside a clear margin.</summary>
internal sealed class Raster(SKImage image, int margin) : IDisposable
{
    public const int SoftMargin = 2;

    private const int MinTintedBytes = 4 * 96 * 96;
    private const int SteadyFrames = 10;

    private (SKRectI Area, Color? Color) _lastSolid;
    private (SKColor Tint, int FirstFrame, int LastFrame) _streak;
    private (SKColor Tint, SKImage? Image) _tinted;

    public SKImage Image => image;

    public int Margin => margin;

    /// <summary>Without the margin.</summary>
    public Vector2 Size { get; } = new(image.Width - 2 * margin, image.Height - 2 * margin);

    /// <summary>The image's, and as many again once it has a tinted copy.</summary>
    public long Bytes => _tinted.Image is null ? ImageBytes : 2 * ImageBytes;

    /// <summary>Told when the first tinted copy adds to <see cref="Bytes"/>.</summary>
    public Action<Raster>? Grown { get; set; }

    private long ImageBytes { get; } = 4L * image.Width * image.Height;

    public long LastUse { get; set; }

    /// <summary>
    /// The colour of an area that has only one. The last answer is kept, as a sliced sprite asks in every frame.
    /// </summary>
    public Color? SolidColor(SKRect area)
    {
        var pixels = SKRectI.Intersect(SKRectI.Round(area), new SKRectI(0, 0, image.Width, image.Height));
        if (pixels != _lastSolid.Area)
            _lastSolid = (pixels, FindSolidColor(pixels));
        return _lastSolid.Color;
    }

    /// <summary>
    /// The image with an opaque tint already in it, which draws four times as fast as tinting it on the way.
    /// Null unless that pays: the image is large and has had the tint for a while, or it is being magnified.
    /// </summary>
    public SKImage? TintedImage(SKColor tint, bool isMagnified)
    {
        if (tint == SKColors.White)
            return image;

        // Two tints in one frame would replace each other's copy for ever.
        bool isFirstUseInFrame = Time.Frame != _streak.LastFrame;
        bool goesOn = tint == _streak.Tint && Time.Frame - _streak.LastFrame <= 1;
        _streak = (tint, goesOn ? _streak.FirstFrame : Time.Frame, Time.Frame);
        bool isSteady = Time.Frame - _streak.FirstFrame >= SteadyFrames;
        // A copy of a raster that fills half the budget would leave the cache room for nothing else.
        if (tint != _tinted.Tint && ImageBytes is >= MinTintedBytes and <= RasterCache.Budget / 2
            && (isSteady || (isMagnified && isFirstUseInFrame)))
        {
            bool isFirstCopy = _tinted.Image is null;
            _tinted.Image?.Dispose();
            _tinted = (tint, Multiply(tint));
            if (isFirstCopy)
                Grown?.Invoke(this);
        }

        return tint == _tinted.Tint ? _tinted.Image : null;
    }

    public void Dispose()
    {
        image.Dispose();
        _tinted.Image?.Dispose();
    }

    private SKImage Multiply(SKColor tint)
    {
        using var surface = SKSurface.Create(image.Info);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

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
