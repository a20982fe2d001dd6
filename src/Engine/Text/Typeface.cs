using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace TarnWick.Engine.Text;

/// <summary>The glyphs of an embedded font file. Lengths are in ems.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A typeface lives as long as the run.")]
internal sealed class Typeface
{
    /// <summary>Glyphs are made at this size and scaled, since Skia measures tiny ones coarsely.</summary>
    public const float DesignSize = 100;

    public const float Ascent = 0.96f;
    public const float Descent = 0.23f;
    public const float ItalicSkew = -0.2f;

    /// <summary>Thickened letters would touch without it.</summary>
    private const float ThickenedSpacing = 0.012f;

    /// <summary>
    /// Room for all the sizes that pulsing texts pass through. Skia counts about a third of what its glyphs hold: a thickened
    /// glyph keeps its outline as well, which is left out.
    /// </summary>
    private const long GlyphCacheBytes = 2 << 20;

    private readonly SKFont _font;
    private readonly Shaping.Font _shaper;
    private readonly float _unitsPerEm;
    private readonly Dictionary<(int, int), float> _kerning = [];
    private readonly Dictionary<ushort, SKTextBlob> _singles = [];

    static Typeface() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    public Typeface(string file, bool isThickened)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        using SKData data = SKData.Create(stream);
        _font = new SKFont(SKTypeface.FromData(data), DesignSize)
        {
            Embolden = isThickened,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };

        using var blob = new Shaping.Blob(data.Data, (int)data.Size, Shaping.MemoryMode.Duplicate);
        using var face = new Shaping.Face(blob, 0);
        _shaper = new Shaping.Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public ushort GlyphOf(int codePoint) => _font.GetGlyph(codePoint);

    public float Advance(ushort glyph) =>
        _shaper.GetHorizontalGlyphAdvance(glyph) / _unitsPerEm + (_font.Embolden ? ThickenedSpacing : 0);

    public float Kerning(int left, int right)
    {
        if (!_kerning.TryGetValue((left, right), out float kerning))
            _kerning[(left, right)] = kerning = MeasureKerning(left, right);
        return kerning;
    }

    /// <summary>One glyph at the design size, with y down.</summary>
    public SKTextBlob Alone(ushort glyph)
    {
        if (_singles.TryGetValue(glyph, out SKTextBlob? known))
            return known;

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], Styled(1, isItalic: false));
        return _singles[glyph] = builder.Build()!;
    }

    /// <summary>Valid until the next call.</summary>
    public SKFont Styled(float scale, bool isItalic)
    {
        _font.Size = DesignSize * scale;
        _font.SkewX = isItalic ? ItalicSkew : 0;
        return _font;
    }

    private float MeasureKerning(int left, int right)
    {
        using var pair = new Shaping.Buffer();
        pair.AddUtf32([left, right]);
        pair.GuessSegmentProperties();
        _shaper.Shape(pair);

        // A pair that the font would join into one sign is drawn apart, as it stands.
        return pair.Length == 2
            ? (pair.GlyphPositions[0].XAdvance - _shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint)) / _unitsPerEm
            : 0;
    }
}
