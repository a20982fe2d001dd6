using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>
/// The pixels that frames are drawn into. The screen is scaled to fit them, between bars where the shapes differ.
/// </summary>
public sealed class FrameTarget : IDisposable
{
    /// <summary>In pixels. Keeps round coordinates off the pixels' centres, where two abutting edges could round apart.</summary>
    private const float Nudge = 0.03f;

    private const uint GlRgba8 = 0x8058;

    private static readonly Color BarColor = Color.Hex(0x0B0D16);

    private readonly GRContext? _gpu;
    private readonly int _stencilBits;
    private SKSurface? _surface;
    private Painter? _painter;

    private FrameTarget(GRContext? gpu = null, int stencilBits = 0) => (_gpu, _stencilBits) = (gpu, stencilBits);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// The rows of a target in memory, top first, four bytes a pixel: blue, green, red, alpha. A resize moves them.
    /// </summary>
    public nint Pixels { get; private set; }

    public int BytesPerRow => 4 * Width;

    /// <summary>The target's pixels to one of the screen's.</summary>
    public float Scale => ScreenArea.Width / Screen.Width;

    internal Painter Painter => _painter ?? throw new ObjectDisposedException(nameof(FrameTarget));

    /// <summary>Where the screen lies, in whole pixels from the top left.</summary>
    private Rect ScreenArea
    {
        get
        {
            Vector2 size = new(Width, Height), fit = size / Screen.Size;
            Vector2 used = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y)), Vector2.One);
            return new(Vector2.Truncate((size - used) / 2), used);
        }
    }

    /// <summary>Draws on the CPU, into <see cref="Pixels"/>.</summary>
    public static FrameTarget InMemory(int width, int height)
    {
        var target = new FrameTarget();
        target.Resize(width, height);
        return target;
    }

    /// <summary>Draws into the default framebuffer of the current OpenGL context. Null when that context is of no use.</summary>
    public static FrameTarget? OnOpenGl(Func<string, nint> findFunction, int width, int height, int stencilBits = 8)
    {
        using GRGlInterface? functions = GRGlInterface.Create(name => findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
            return null;

        var target = new FrameTarget(gpu, stencilBits);
        if (target.TryResize(width, height))
            return target;

        target.Dispose();
        return null;
    }

    /// <summary>Costs nothing when the size is as it was.</summary>
    public void Resize(int width, int height)
    {
        if (!TryResize(width, height))
            throw new InvalidOperationException($"Could not make a surface of {width} x {height} pixels.");
    }

    /// <summary>From the target's pixels, origin top left, to the screen's. A point on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        Rect area = ScreenArea;
        return new Vector2(pixel.X - area.X, area.Max.Y - pixel.Y) * Screen.Size / area.Size;
    }

    /// <summary>What was last drawn, bars included.</summary>
    public Texture ReadPixels() => Texture.Read(_surface!, new SKRectI(0, 0, Width, Height));

    public void Dispose()
    {
        ReleaseSurface();
        _gpu?.Dispose();
    }

    internal void BeginFrame()
    {
        Rect area = ScreenArea;
        Painter.Matrix = Painter.View = Matrix3x2.Identity;
        if (area.Size != new Vector2(Width, Height))
        {
            Painter.PushMask(Sprite.White, area, isInverted: true);
            Painter.Clear(BarColor);
            Painter.PopMask();
        }

        Painter.PushClip(area);
        Vector2 scale = area.Size / Screen.Size;
        Painter.ScreenView = new Matrix3x2(scale.X, 0, 0, -scale.Y, area.X + Nudge, area.Max.Y + Nudge);
    }

    internal void EndFrame()
    {
        Painter.PopClip();
        _gpu?.Flush();
    }

    internal Texture ReadPixels(SKRectI area) => Texture.Read(_surface!, area);

    private bool TryResize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (_surface is not null && width == Width && height == Height)
            return true;

        ReleaseSurface();
        (Width, Height) = (width, height);
        _surface = _gpu is null ? CreateMemorySurface() : CreateGpuSurface(_gpu);
        _painter = _surface is null ? null : new Painter(_surface.Canvas);
        return _surface is not null;
    }

    private SKSurface? CreateMemorySurface()
    {
        SKSurface? surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using SKPixmap? pixmap = surface?.PeekPixels();
        Pixels = pixmap?.GetPixels() ?? 0;
        return surface;
    }

    private SKSurface? CreateGpuSurface(GRContext gpu)
    {
        using var window = new GRBackendRenderTarget(Width, Height, 0, _stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(gpu, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        _painter?.Dispose();
        _surface?.Dispose();
        (_painter, _surface, Pixels) = (null, null, 0);
    }
}
