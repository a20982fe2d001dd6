using SkiaSharp;
using Svg.Skia;

namespace TarnWick.Engine.Rendering;

/// <summary>An SVG, parsed on first use and rasterised at the few sizes at which it is seen.</summary>
internal sealed class SvgArtwork(string name, string svg, bool isSoft = false) : IArtwork
{
    private const float MinPixels = 8;
    private const float MaxPixels = 2048;
    private const float MaxSoftPixels = 384;

    // A raster is made half as large again as it is drawn, and serves from its own size down to half of that, where
    // bilinear sampling starts to skip pixels. So a scale animation needs a few rasters, not one a frame.
    private const float Oversize = 1.5f;
    private const float MaxOversize = 2.1f;

    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <g transform="rotate(5)" opacity=".5"><rect width="5" height="5" rx="1" fill="#123456"/><circle r="2"/></g>
          <path d="M0 0L5 0Q9 0 9 5Z" stroke="#fff" stroke-width="1"/><ellipse rx="2" ry="1"/><polygon points="0,0 5,0 5,5"/>
        </svg>
        """;

    private readonly Lazy<SKPicture> _picture = new(() => Parse(name, svg));
    private readonly List<Raster> _rasters = [];

    /// <summary>The library's first picture takes a hundred times as long as the next.</summary>
    public static void WarmUp() => ParseInBackground([new SvgArtwork("warm-up", WarmUpSvg)]);

    /// <summary>A picture that fails here fails again when it is drawn, where the error is logged.</summary>
    public static Task ParseInBackground(SvgArtwork[] artworks) =>
        Background.Run(() => Array.ForEach(artworks, artwork => _ = artwork._picture.Value));

    public Raster RasterFor(Vector2 pixels, bool softEdge)
    {
        pixels = Vector2.Clamp(pixels, new(MinPixels), new((isSoft ? MaxSoftPixels : MaxPixels) / Oversize));
        int margin = softEdge ? Raster.SoftMargin : 0;

        foreach (Raster raster in _rasters)
        {
            if (raster.Margin == margin && Suits(raster.Size.X / pixels.X) && Suits(raster.Size.Y / pixels.Y))
                return RasterCache.Use(raster);
        }

        return RasterCache.Add(Rasterise(Vector2.Round(pixels * Oversize), margin), _rasters);
    }

    public byte[] Render(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side);
        canvas.DrawPicture(_picture.Value);
        using SKBitmap straight = new(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap drawn = bitmap.PeekPixels();
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }

    private static bool Suits(float oversize) => oversize is >= 1 and <= MaxOversize;

    /// <summary>Records the shapes anew within the unit square, so that the library's document can be let go.</summary>
    private static SKPicture Parse(string name, string svg)
    {
        using var document = new SKSvg();
        SKPicture shapes = document.FromSvg(svg) ?? throw new InvalidDataException($"The picture {name} is not an SVG.");

        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(1, 1));
        canvas.Scale(1 / shapes.CullRect.Width, 1 / shapes.CullRect.Height);
        canvas.DrawPicture(shapes);
        return recorder.EndRecording();
    }

    private Raster Rasterise(Vector2 size, int margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X + 2 * margin, (int)size.Y + 2 * margin));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(size.X, size.Y);
        surface.Canvas.DrawPicture(_picture.Value);
        return new Raster(surface.Snapshot(), margin);
    }
}
