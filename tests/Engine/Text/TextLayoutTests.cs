/*
 * Checks how marked-up text is parsed, broken into lines, sized and aligned, without drawing it.
 * Lay reads the text at size 40 and arranges it in a frame; Lines turns the glyphs back into
 * strings for comparison. Glyph positions are in multiples of the font size with Y growing
 * downwards, whereas frames and natural sizes are in plain units.
 */
using TarnWick.Engine.Text;

namespace Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("<size=21><color=#808080>a</size></u>", "a")]
    [InlineData("a < b <<b>c> <", "a < b <c> <")]
    [InlineData("List<int></int>", "List<int></int>")]
    [InlineData("<color=#12><size=NaN><sprite=3><font=\"x\"><>", "<color=#12><size=NaN><sprite=3><font=\"x\"><>")]
    public void Tags_are_read_and_whatever_is_not_a_tag_is_shown(string text, string shown) => Isolated.Run(_ =>
    {
        Assert.Equal(shown, string.Join("", Lines(Lay(text))));
        Assert.Equal(text, string.Join("", Lines(Lay(text, markup: false))));
    });

    [Fact]
    public void Closing_a_tag_restores_what_held_before_it() => Isolated.Run(_ =>
    {
        // Sizes nest: 150% gives 1.5, 20 of 40 gives 0.5, and closing that one returns to 1.5
        // while red stays on. The voffset isn't closed, so d sits 0.25 higher than a, which means
        // a smaller Y.
        Glyph[] glyphs = [.. Lay("<size=150%>a<size=20><color=#FF0000>b</size><voffset=0.25em>c</color></size>d").VisibleGlyphs];

        Assert.Equal([1.5f, 0.5f, 1.5f, 1], glyphs.Select(glyph => glyph.Style.Scale));
        Assert.Equal([false, true, true, false], glyphs.Select(glyph => glyph.Style.Color == new Color(1, 0, 0)));
        Assert.Equal(0.25f, glyphs[0].Position.Y - glyphs[3].Position.Y, 0.001f);
    });

    /// <summary>
    /// The blank line in the second case leaves no entry, because Lines drops break glyphs. At
    /// width 0 a line still takes one letter.
    /// </summary>
    [Theory]
    [InlineData("ONE TWO THREE", 220, "ONE TWO|THREE")]
    [InlineData("ONE\r\n\nTWO", 500, "ONE|TWO")]
    [InlineData("HHHHH", 70, "HH|HH|H")]
    [InlineData("HH", 0, "H|H")]
    public void Lines_break_between_words_where_they_can(string text, float width, string lines) => Isolated.Run(_ =>
        Assert.Equal(lines, string.Join('|', Lines(Lay(text, new(new(width, 500), TextAlignment.TopLeft, Wraps: true))))));

    [Fact]
    public void A_text_fits_its_own_size_and_shrinks_rather_than_split_a_word() => Isolated.Run(_ =>
    {
        Vector2 natural = Lay("HEADSHOT").NaturalSize;
        float SizeIn(float width, float height) =>
            Lay("HEADSHOT", new(new(width, height), TextAlignment.Center, true, 10)).FittedSize;

        Assert.Equal(40, SizeIn(natural.X, natural.Y));
        // Half the width halves the size from 40 to about 20, although the height of 1000 has room
        // for a split word. The last argument of the frame, 10, is the floor.
        Assert.InRange(SizeIn(natural.X / 2, 1000), 19.8f, 20.1f);
        Assert.InRange(SizeIn(1000, natural.Y / 2), 19.8f, 20.1f);
        Assert.Equal(10, SizeIn(1, 1));
    });

    [Fact]
    public void Lines_align_one_by_one_and_pairs_are_kerned() => Isolated.Run(_ =>
    {
        Glyph[] glyphs = [.. Lay("A \n<align=\"left\">V", new(new(400, 400), TextAlignment.BottomRight)).VisibleGlyphs];

        // The frame is 400 / 40 = 10 font sizes wide. The A ends exactly there, so the trailing
        // space isn't counted in the alignment.
        Assert.Equal(10, glyphs[0].Position.X + glyphs[0].Advance, 0.001f);
        Expect.Near(new Vector2(0, 10 - Typeface.Descent), glyphs[^1].Position);
        Assert.True(Lay("AV").NaturalSize.X < (glyphs[0].Advance + glyphs[^1].Advance) * 40 - 1);
    });

    private static TextLayout Lay(string text, TextFrame? frame = null, bool markup = true) => new TextLayout()
        .Read(new(text, Font.Heavy, 40, Sprites: null, markup, AllCaps: false))
        .Arrange(frame ?? new(Vector2.Zero, TextAlignment.TopLeft));

    /// <summary>
    /// Glyphs with the same Y form one line, in order of first appearance. The cast to char suits
    /// only code points that fit in one UTF-16 unit.
    /// </summary>
    private static IEnumerable<string> Lines(TextLayout layout) => layout.VisibleGlyphs.ToArray()
        .Where(glyph => !glyph.IsBreak)
        .GroupBy(glyph => glyph.Position.Y)
        .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)).TrimEnd());
}
