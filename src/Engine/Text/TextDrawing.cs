using SkiaSharp;
using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Text;

/// <summary>
/// Draws one text. Skia caches glyph pictures for each exact scale, so while a text grows or shrinks its letters are drawn
/// one by one, each in its true place but at the nearest of a fixed ladder of sizes.
/// </summary>
internal sealed class TextDrawing
{
    private const float Em = Typeface.DesignSize;
    private const float LineHeight = Typeface.Ascent + Typeface.Descent;
    private const float RuleThickness = 0.08f;
    private const float SizesPerDoubling = 32;

    /// <summary>Two faint copies at these depths, in ems, pass for a blur at a fraction of its cost.</summary>
    private static readonly float[] ShadowDrops = [0.045f, 0.07f];

    private static readonly SKPaint Ink = new() { IsAntialias = true };

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private int _version;
    private Matrix3x2 _lastShape;

    /// <summary>Inline sprites keep their own colours, but take the tint as the letters do.</summary>
    public void Draw(Painter painter, TextLayout layout, Vector2 topLeft, Color color, Color shadow, Color tint)
    {
        color *= tint;
        ReadOnlySpan<Glyph> glyphs = layout.VisibleGlyphs;
        if (glyphs.IsEmpty || color.A <= 0)
            return;

        // From here on lengths are in ems, with y down.
        Matrix3x2 own = painter.Matrix;
        Matrix3x2 block = new Matrix3x2(layout.FittedSize, 0, 0, -layout.FittedSize, topLeft.X, topLeft.Y) * own;
        painter.Matrix = block;

        Matrix3x2 shape = (block * painter.View) with { Translation = default };
        bool isSteady = shape == _lastShape;
        _lastShape = shape;

        if (painter.CanSee(layout.Bounds.Inflated(Vector2.One)))
        {
            if (isSteady && _version != layout.Version)
                BuildRuns(layout);

            DrawMarks(painter, glyphs, color.A);
            if (shadow.A > 0)
            {
                // It fades ahead of the letters, through which it would show.
                Color faint = shadow.WithAlpha(shadow.A * color.A * color.A * 0.6f);
                foreach (float drop in ShadowDrops)
                {
                    painter.Matrix = Matrix3x2.CreateTranslation(0, drop) * block;
                    DrawLetters(painter, glyphs, isSteady, faint, isShadow: true);
                }
            }

            painter.Matrix = block;
            DrawLetters(painter, glyphs, isSteady, color, isShadow: false);
            DrawRulesAndSprites(painter, glyphs, color, tint);
        }

        painter.Matrix = own;
    }

    /// <summary>The factor that takes a size to the nearest on the ladder.</summary>
    private static float ToLadder(float size) =>
        size > 0 ? float.Exp2(MathF.Round(MathF.Log2(size) * SizesPerDoubling) / SizesPerDoubling) / size : 0;

    /// <summary>A colour tag replaces the text's colour, but still fades with it.</summary>
    private static Color Tagged(Color? tag, Color color) => tag?.WithAlpha(tag.Value.A * color.A) ?? color;

    /// <summary>A band across the glyph's width, from <paramref name="top"/> above its baseline.</summary>
    private static Rect Band(in Glyph glyph, float top, float height) =>
        new(glyph.Position.X, glyph.Position.Y - top * glyph.Style.Scale, glyph.Advance, height * glyph.Style.Scale);

    private static void DrawMarks(Painter painter, ReadOnlySpan<Glyph> glyphs, float alpha)
    {
        foreach (ref readonly Glyph glyph in glyphs)
        {
            if (glyph.Style.Mark is { } mark)
                painter.FillRect(Band(glyph, Typeface.Ascent, LineHeight), mark.WithAlpha(mark.A * alpha));
        }
    }

    private static void DrawRulesAndSprites(Painter painter, ReadOnlySpan<Glyph> glyphs, Color color, Color tint)
    {
        Matrix3x2 block = painter.Matrix;
        foreach (ref readonly Glyph glyph in glyphs)
        {
            if (glyph.Style.IsUnderlined)
                painter.FillRect(Band(glyph, -0.1f, RuleThickness), Tagged(glyph.Style.Color, color));
            if (glyph.Style.IsStruck)
                painter.FillRect(Band(glyph, 0.36f, RuleThickness), Tagged(glyph.Style.Color, color));
            if (glyph.Sprite is null)
                continue;

            painter.Matrix = new Matrix3x2(1, 0, 0, -1, glyph.Position.X, glyph.Position.Y) * block;
            var place = new Rect(0, 0, glyph.Advance, Glyph.SpriteHeight * glyph.Style.Scale);
            painter.DrawSprite(glyph.Sprite, place, tint.WithAlpha(color.A));
            painter.Matrix = block;
        }
    }

    private void DrawLetters(Painter painter, ReadOnlySpan<Glyph> glyphs, bool isSteady, Color color, bool isShadow)
    {
        Matrix3x2 block = painter.Matrix;
        if (isSteady)
        {
            painter.Matrix = Matrix3x2.CreateScale(1 / Em) * block;
            foreach ((SKTextBlob blob, Color? tag) in _runs)
                painter.Canvas.DrawText(blob, 0, 0, InkFor(tag));
        }
        else
        {
            Vector2 snap = new(ToLadder(painter.PixelsPerUnit.X), ToLadder(painter.PixelsPerUnit.Y));
            foreach (ref readonly Glyph glyph in glyphs)
            {
                if (!glyph.IsLetter)
                    continue;

                Vector2 scale = snap * glyph.Style.Scale / Em;
                float skew = glyph.Style.IsItalic ? Typeface.ItalicSkew * scale.X : 0;
                painter.Matrix = new Matrix3x2(scale.X, 0, skew, scale.Y, glyph.Position.X, glyph.Position.Y) * block;
                painter.Canvas.DrawText(glyph.Style.Font.Typeface.Alone(glyph.Id), 0, 0, InkFor(glyph.Style.Color));
            }
        }

        painter.Matrix = block;

        SKPaint InkFor(Color? tag)
        {
            Ink.Color = (isShadow ? color.WithAlpha(Tagged(tag, color).A) : Tagged(tag, color)).ToSkia();
            return Ink;
        }
    }

    private void BuildRuns(TextLayout layout)
    {
        _version = layout.Version;
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();

        using var builder = new SKTextBlobBuilder();
        IEnumerable<Glyph> letters = layout.VisibleGlyphs.ToArray().Where(glyph => glyph.IsLetter);
        foreach (IGrouping<GlyphStyle, Glyph> run in letters.GroupBy(glyph => glyph.Style))
        {
            builder.AddPositionedRun(
                [.. run.Select(glyph => glyph.Id)],
                run.Key.Font.Typeface.Styled(run.Key.Scale, run.Key.IsItalic),
                [.. run.Select(glyph => new SKPoint(glyph.Position.X * Em, glyph.Position.Y * Em))]);
            if (builder.Build() is { } blob)
                _runs.Add((blob, run.Key.Color));
        }
    }
}
