using System.Runtime.InteropServices;
using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>A grid of pixels with eight bits a channel, counted from the bottom left.</summary>
public sealed class Texture : Asset, IArtwork
{
    private Raster? _raster;

    /// <summary>Every pixel starts clear.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Bytes) = (width, height, new byte[checked(4 * width * height)]);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and alpha, not premultiplied, with the top row first as image files have it.</summary>
    internal byte[] Bytes { get; }

    internal SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture FromPixels(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        }

        return texture;
    }

    /// <summary>
    /// Reads an image file's contents, whatever their <see cref="ImageFormat"/>. Null when they are not a picture.
    /// </summary>
    public static Texture? Decode(byte[] file) => ImageCodecs.Decode(file);

    public byte[] Encode(ImageFormat format) => ImageCodecs.Encode(this, format);

    /// <summary>A point outside the texture reads the nearest pixel of its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        Span<byte> pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return new SKColor(pixel[0], pixel[1], pixel[2], pixel[3]).ToColor();
    }

    public void SetPixel(int x, int y, Color color)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));

        SKColor bytes = color.ToSkia();
        Span<byte> pixel = PixelAt(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
        DropRaster();
    }

    Raster IArtwork.RasterFor(Vector2 pixels, bool softEdge) => _raster ??= Rasterise();

    /// <param name="area">Counted from the surface's top left.</param>
    internal static Texture Read(SKSurface surface, SKRectI area)
    {
        var texture = new Texture(area.Width, area.Height);
        texture.WithAddress(address => surface.ReadPixels(texture.Layout, address, 4 * area.Width, area.Left, area.Top));
        return texture;
    }

    /// <summary>Holds <see cref="Bytes"/> in place while native code works on them.</summary>
    internal T WithAddress<T>(Func<nint, T> work)
    {
        using var pinned = new PinnedGCHandle<byte[]>(Bytes);
        return work(Marshal.UnsafeAddrOfPinnedArrayElement(Bytes, 0));
    }

    internal override void DestroyNow()
    {
        DropRaster();
        base.DestroyNow();
    }

    private Span<byte> PixelAt(int x, int y) => Bytes.AsSpan(4 * ((Height - 1 - y) * Width + x), 4);

    /// <summary>Premultiplies once, which drawing would otherwise do for every pixel of every frame.</summary>
    private Raster Rasterise()
    {
        using SKImage straight = SKImage.FromPixelCopy(Layout, Bytes);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default);
        return new Raster(surface.Snapshot(), margin: 0);
    }

    private void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
