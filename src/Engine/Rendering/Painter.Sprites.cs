using SkiaSharp;

namespace TarnWick.Engine.Rendering;

// In all of these a null sprite is a plain rectangle, and the rectangle is where the sprite's bounds go.
internal sealed partial class Painter
{
    /// <summary>In a raster's pixels: the least middle that a sliced sprite stretches, for borders that meet.</summary>
    private const float MinMiddle = 0.5f;

    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    private static readonly SKRotationScaleMatrix[] InPlace = [SKRotationScaleMatrix.Identity];

    private readonly SKPaint _image = new();
    private readonly SKRect[] _source = new SKRect[1];
    private readonly SKColor[] _tint = new SKColor[1];

    public void DrawSprite(Sprite? sprite, Rect rect, Color tint)
    {
        if (sprite?.Artwork is null)
        {
            FillRect(rect, tint);
        }
        else if (Shows(rect, tint))
        {
            Raster raster = sprite.Artwork.RasterFor(rect.Size * PixelsPerUnit, softEdge: true);
            SKRect whole = SKRect.Create(raster.Size.X + 2 * raster.Margin, raster.Size.Y + 2 * raster.Margin);
            DrawPatch(raster, whole, rect.Inflated(raster.Margin * rect.Size / raster.Size), tint);
        }
    }

    /// <summary>
    /// Stretches all but the sprite's border, which shrinks, in proportion, only where there is no room for it.
    /// </summary>
    /// <param name="borderScale">
    /// The rectangle's units to one of the sprite's: 100 on a canvas that shows SVG units as its own.
    /// </param>
    public void DrawSliced(Sprite? sprite, Rect rect, Color tint, float borderScale = 1)
    {
        if (sprite?.Artwork is null || sprite.Border == default)
            DrawSprite(sprite, rect, tint);
        else if (Shows(rect, tint))
            DrawSlices(sprite.Artwork, sprite.Bounds.Size, sprite.Border, rect, tint, borderScale);
    }

    /// <summary>
    /// Repeats the sprite from the rectangle's bottom-left corner, moved back by <paramref name="offset"/> tiles.
    /// </summary>
    public void DrawTiled(Sprite? sprite, Rect rect, Color tint, Vector2 tileSize, Vector2 offset = default)
    {
        if (sprite?.Artwork is null)
            FillRect(rect, tint);
        else if (Shows(rect, tint) && tileSize is { X: > 0, Y: > 0 })
            DrawTiles(sprite.Artwork.RasterFor(tileSize * PixelsPerUnit, softEdge: false), rect, tint, tileSize, offset);
    }

    private bool Shows(Rect rect, Color tint) =>
        tint.A > 0 && rect is { Width: > 0, Height: > 0 } && MathF.Abs(ToDevice.GetDeterminant()) > 0;

    private void DrawSlices(IArtwork artwork, Vector2 size, Border border, Rect rect, Color tint, float scale)
    {
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top), room = rect.Size / (low + high);
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));

        Raster raster = artwork.RasterFor(size * scale * PixelsPerUnit, softEdge: true);
        Vector2 density = raster.Size / size, margin = new(raster.Margin), whole = raster.Size + 2 * margin;
        Vector2 middle = margin + low * density;
        Rect outer = rect.Inflated(margin / density * scale);

        // The four cuts along each axis, from the bottom left, in the raster and in the rectangle.
        ReadOnlySpan<Vector2> from =
            [Vector2.Zero, middle, Vector2.Max(whole - margin - high * density, middle + new Vector2(MinMiddle)), whole];
        ReadOnlySpan<Vector2> to = [outer.Min, rect.Min + low * scale, rect.Max - high * scale, outer.Max];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = new SKRect(from[column].X, whole.Y - from[row + 1].Y, from[column + 1].X, whole.Y - from[row].Y);
                Rect place = Rect.FromCorners(new(to[column].X, to[row].Y), new(to[column + 1].X, to[row + 1].Y));

                // The middle of a panel is large and mostly plain, and filling is many times faster than sampling.
                // Not where it is translucent: the two round differently, and the middle would show.
                if (row == 1 && column == 1 && raster.SolidColor(source) * tint is { A: 0 or 1 } solid)
                    Fill(place, solid, smooth: false);
                else
                    DrawPatch(raster, source, place, tint);
            }
        }
    }

    private void DrawTiles(Raster raster, Rect rect, Color tint, Vector2 tile, Vector2 offset)
    {
        PushClip(rect);
        if (canvas.GetLocalClipBounds(out SKRect seen))
        {
            Vector2 origin = rect.Min - offset * tile;
            Vector2 first =
                Vector2.Round((new Vector2(seen.Left, seen.Top) - origin) / tile, MidpointRounding.ToNegativeInfinity);
            Vector2 end = (new Vector2(seen.Right, seen.Bottom) - origin) / tile;
            SKRect whole = SKRect.Create(raster.Size.X, raster.Size.Y);
            for (long row = (long)first.Y; row < end.Y; row++)
            {
                for (long column = (long)first.X; column < end.X; column++)
                    DrawPatch(raster, whole, new Rect(origin + new Vector2(column, row) * tile, tile), tint);
            }
        }

        PopClip();
    }

    private void DrawPatch(Raster raster, SKRect source, Rect place, Color tint)
    {
        if (place.Width <= 0 || place.Height <= 0 || source.Width <= 0 || source.Height <= 0)
            return;

        // A raster's rows run downwards.
        Vector2 scale = place.Size / new Vector2(source.Width, source.Height);
        Matrix3x2 toDevice = new Matrix3x2(scale.X, 0, 0, -scale.Y, place.X, place.Max.Y) * ToDevice;
        CanvasAt(toDevice);
        SKColor color = tint.ToSkia();
        if (raster.TintedImage(color.WithAlpha(255), isMagnified: MathF.Abs(toDevice.GetDeterminant()) > 1) is { } image)
        {
            _image.Color = color;
            canvas.DrawImage(image, source, SKRect.Create(source.Size), Bilinear, _image);
            return;
        }

        // An atlas of one takes its tint as a plain value. A colour filter would be a new object for every shade of a fade.
        (_source[0], _tint[0], _image.Color) = (source, color, SKColors.White);
        canvas.DrawAtlas(raster.Image, _source, InPlace, _tint, SKBlendMode.Modulate, Bilinear, _image);
    }
}
