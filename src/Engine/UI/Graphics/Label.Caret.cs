using System.Text;
using TarnWick.Engine.Text;

namespace TarnWick.Engine.UI;

// For one left-aligned line that reads no markup, where each rune of the text is one glyph.
public sealed partial class Label
{
    /// <summary>How far from the left edge the text before <paramref name="index"/> ends.</summary>
    internal float OffsetOf(int index)
    {
        ReadOnlySpan<Glyph> glyphs = Arranged.VisibleGlyphs;
        int next = 0;
        float ems = 0;
        foreach (Rune _ in Text.AsSpan(0, index).EnumerateRunes())
            ems += next < glyphs.Length ? glyphs[next++].Advance : 0;
        return ems * FittedFontSize;
    }

    internal int IndexNearest(float offset) => Enumerable.Range(0, Text.Length + 1)
        .Where(index => index == Text.Length || !char.IsLowSurrogate(Text[index]))
        .MinBy(index => MathF.Abs(OffsetOf(index) - offset));
}
