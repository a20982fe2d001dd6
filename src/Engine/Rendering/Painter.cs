using SkiaSharp;

namespace TarnWick.Engine.Rendering;

/// <summary>Draws on one surface, with y up. Shapes pass through <see cref="Matrix"/>, then through <see cref="View"/>.</summary>
internal sealed partial class Painter(SKCanvas canvas) : IDisposable
{
    /// <summary>In pixels: enough that rounding errors make neighbouring rectangles overlap rather than part.</summary>
    private const float Overlap = 0.01f;

    /// <summary>In pixels. A thinner rectangle would flicker or vanish if it were held to whole pixels.</summary>
    private const float MinCrispSize = 2;

    private readonly SKPaint _fill = new();
    private readonly Stack<(Sprite Sprite, Rect Rect, Matrix3x2 ToDevice, bool IsInverted)> _masks = [];

    /// <summary>From the shape's own space to the world.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>
    /// From the world to the surface's pixels. It starts as the camera's view, or the screen's in the overlay pass.
    /// </summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>The <see cref="View"/> under which the world is measured in the screen's pixels.</summary>
    public Matrix3x2 ScreenView { get; set; } = Matrix3x2.Identity;

    /// <summary>For paths and text. Reading it loads the current matrices, so read it anew after any other call.</summary>
    public SKCanvas Canvas => CanvasAt(ToDevice);

    /// <summary>The surface's pixels to one unit along each of the shape's own axes.</summary>
    public Vector2 PixelsPerUnit
    {
        get
        {
            Matrix3x2 m = ToDevice;
            return new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    private Matrix3x2 ToDevice => Matrix * View;

    private bool IsUpright => MathF.Abs(Matrix.M12) + MathF.Abs(Matrix.M21) <= 1e-5f * MathF.Abs(Matrix.M11);

    /// <summary>False when the rectangle lies wholly outside the screen or the clip.</summary>
    public bool CanSee(Rect rect) => !Canvas.QuickReject(rect.ToSkia());

    /// <summary>
    /// An upright rectangle covers whole pixels, since two smoothed edges side by side let the background through.
    /// </summary>
    public void FillRect(Rect rect, Color color)
    {
        Vector2 density = PixelsPerUnit, pixels = Vector2.Abs(rect.Size) * density;
        if (color.A <= 0 || !(pixels.X * pixels.Y > 0))
            return;

        bool isCrisp = IsUpright && MathF.Min(pixels.X, pixels.Y) >= MinCrispSize;
        Fill(isCrisp ? rect.Inflated(new Vector2(Overlap) / density) : rect, color, smooth: !isCrisp);
    }

    /// <summary>Confines drawing to the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        canvas.Save();
        Canvas.ClipRect(rect.ToSkia(), antialias: !IsUpright);
    }

    /// <summary>
    /// A cheap, loose clip around the rectangle, which keeps a following mask small. <see cref="PopClip"/> ends it.
    /// </summary>
    public void PushLimit(Rect rect)
    {
        canvas.Save();
        CanvasAt(Matrix3x2.Identity).ClipRect(rect.Transformed(ToDevice).Inflated(Vector2.One).ToSkia());
    }

    public void PopClip() => canvas.Restore();

    /// <summary>
    /// Until <see cref="PopMask"/>, drawing shows only where the sprite is opaque or, inverted, only where it is not.
    /// </summary>
    public void PushMask(Sprite? sprite, Rect rect, bool isInverted = false)
    {
        sprite ??= Sprite.White;
        _masks.Push((sprite, rect, ToDevice, isInverted));
        canvas.Save();
        if (sprite.Artwork is null)
        {
            Canvas.ClipRect(rect.ToSkia(), isInverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
            return;
        }

        if (!isInverted)
            Canvas.ClipRect(rect.ToSkia());
        canvas.SaveLayer();
    }

    public void PopMask()
    {
        (Sprite sprite, Rect rect, Matrix3x2 toDevice, bool isInverted) = _masks.Pop();
        if (sprite.Artwork is not null)
        {
            (Matrix3x2 matrix, Matrix3x2 view) = (Matrix, View);
            (Matrix, View) = (toDevice, Matrix3x2.Identity);
            _image.BlendMode = isInverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
            DrawSprite(sprite, rect, Color.White);
            _image.BlendMode = SKBlendMode.SrcOver;
            (Matrix, View) = (matrix, view);
            canvas.Restore();
        }

        canvas.Restore();
    }

    /// <summary>Replaces everything within the clip.</summary>
    public void Clear(Color color) => canvas.Clear(color.ToSkia());

    /// <summary>Draws one item from a clean state. If it fails, that is logged and its clips do not outlive it.</summary>
    public void Draw(IDrawable item, Matrix3x2 view)
    {
        (Matrix, View) = (Matrix3x2.Identity, view);
        int depth = canvas.SaveCount;
        Guard.Run(static (drawable, painter) => drawable.Draw(painter), item, this);
        canvas.RestoreToCount(depth);
        _masks.Clear();
        if (_image.BlendMode != SKBlendMode.SrcOver)
            IsAdditive = false;
    }

    public void Dispose()
    {
        _fill.Dispose();
        _image.Dispose();
        _frame.Dispose();
        _rounded.Dispose();
    }

    private SKCanvas CanvasAt(Matrix3x2 toDevice)
    {
        SKMatrix matrix = toDevice.ToSkia();
        canvas.SetMatrix(in matrix);
        return canvas;
    }

    private void Fill(Rect rect, Color color, bool smooth) => Canvas.DrawRect(rect.ToSkia(), FillOf(color, smooth));

    private SKPaint FillOf(Color color, bool smooth = true)
    {
        _fill.Color = color.ToSkia();
        _fill.IsAntialias = smooth;
        return _fill;
    }
}
