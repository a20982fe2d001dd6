using System.Runtime.InteropServices;

namespace TarnWick.Engine.Text;

/// <summary>Breaks a text into lines and places its glyphs. Each stage runs again only when its input has changed.</summary>
internal sealed class TextLayout
{
    /// <summary>In ems. A box made from a text's own preferred size must hold it in spite of rounding.</summary>
    private const float Slack = 0.002f;

    private const int ShrinkSteps = 8;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private TextSource _source;
    private TextFrame? _frame;
    private (float Width, float Height)? _wrapped;

    /// <summary>The size without wrapping or shrinking, in the units of the font size.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>The font size after shrinking: the length of an em.</summary>
    public float FittedSize { get; private set; }

    /// <summary>A box that holds the placed lines, measured like <see cref="Glyph.Position"/>.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Goes up whenever the glyphs have been placed anew.</summary>
    public int Version { get; private set; }

    public int GlyphCount => _glyphs.Count;

    public ReadOnlySpan<Glyph> VisibleGlyphs =>
        CollectionsMarshal.AsSpan(_glyphs)[..Math.Clamp(_frame?.MaxVisible ?? 0, 0, _glyphs.Count)];

    public TextLayout Read(in TextSource source)
    {
        if (source == _source)
            return this;

        (_source, _frame, _wrapped) = (source, null, null);
        _glyphs.Clear();
        if (source.FontSize > 0)
            new MarkupReader(source, _glyphs).Read();
        NaturalSize = BreakLines(float.PositiveInfinity, out _) * source.FontSize;
        return this;
    }

    public float HeightWrappedAt(float width)
    {
        if (_wrapped?.Width != width)
            _wrapped = (width, BreakLines(width / _source.FontSize, out _).Y * _source.FontSize);
        return _wrapped.Value.Height;
    }

    public TextLayout Arrange(in TextFrame frame)
    {
        if (frame == _frame)
            return this;

        _frame = frame;
        Version++;
        FittedSize = LargestSizeIn(frame);

        Vector2 box = frame.Size / FittedSize;
        (int row, int column) = Math.DivRem((int)frame.Alignment, 3);
        Vector2 size = BreakLines(frame.Wraps ? box.X : float.PositiveInfinity, out _);
        float y = (box.Y - size.Y) * row / 2, spill = MathF.Max(size.X - box.X, 0);
        Bounds = new(-spill, y, box.X + 2 * spill, size.Y);
        foreach (TextLine line in _lines)
        {
            Span<Glyph> glyphs = CollectionsMarshal.AsSpan(_glyphs)[line.Start..line.End];
            float x = (box.X - line.Width) * (glyphs[0].Style.Align ?? column / 2f);
            foreach (ref Glyph glyph in glyphs)
            {
                glyph.Position = new(x, y + line.Above - glyph.Style.Rise);
                x += glyph.Advance;
            }

            y += line.Above + line.Below;
        }

        return this;
    }

    private float LargestSizeIn(in TextFrame frame)
    {
        float high = _source.FontSize;
        if (frame.MinFontSize is not float low || low >= high || Fits(frame, high))
            return high;

        for (int step = 0; step < ShrinkSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = Fits(frame, middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    private bool Fits(in TextFrame frame, float fontSize)
    {
        Vector2 box = frame.Size / fontSize;
        Vector2 size = BreakLines(frame.Wraps ? box.X : float.PositiveInfinity, out bool splitsWord);
        return !splitsWord && size.X <= box.X + Slack && size.Y <= box.Y + Slack;
    }

    /// <summary>Fills the list of lines and gives their size. A word is split only when it is wider than a whole line.</summary>
    private Vector2 BreakLines(float width, out bool splitsWord)
    {
        _lines.Clear();
        splitsWord = false;
        Vector2 size = default;
        for (int start = 0; start < _glyphs.Count; start = _lines[^1].End)
        {
            TextLine line = Measure(start, EndOfLine(start, width, ref splitsWord));
            _lines.Add(line);
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Above + line.Below);
        }

        return size;
    }

    private int EndOfLine(int start, float width, ref bool splitsWord)
    {
        ReadOnlySpan<Glyph> glyphs = CollectionsMarshal.AsSpan(_glyphs);
        int wordStart = start;
        float x = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            x += glyphs[i].Advance;
            if (glyphs[i].IsBreak)
                return i + 1;

            if (glyphs[i].IsSpace)
            {
                wordStart = i + 1;
            }
            else if (x > width + Slack && i > start)
            {
                splitsWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
        }

        return glyphs.Length;
    }

    /// <summary>Blanks give height only to an empty line, so that a raised number stays centred beside its icon.</summary>
    private TextLine Measure(int start, int end)
    {
        float x = 0, width = 0, above = float.MinValue, below = float.MinValue;
        foreach (ref readonly Glyph glyph in CollectionsMarshal.AsSpan(_glyphs)[start..end])
        {
            x += glyph.Advance;
            if (!glyph.IsSpace && !glyph.IsBreak)
                (width, above, below) = (x, MathF.Max(above, glyph.Above), MathF.Max(below, glyph.Below));
        }

        return width > 0 ? new(start, end, width, above, below) : new(start, end, 0, _glyphs[start].Above, _glyphs[start].Below);
    }
}
