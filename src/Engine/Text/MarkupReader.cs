/*
 * Scans the source's text once from front to back and appends glyphs to the caller's list, taking
 * either a whole tag or one rune on each pass. When TryTag refuses a tag, its opening bracket goes
 * through as a character and the rest is read as ordinary text. Accepted opening tags add a
 * function to the open list, from which the current style is worked out anew after each change.
 * Glyphs leave here with an advance but no position, which TextLayout sets later.
 */
using System.Globalization;
using System.Text;
using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Text;

/// <summary>Turns a text into styled glyphs. Tags may overlap or stay open; a senseless one is shown as it stands.</summary>
internal sealed class MarkupReader(TextSource source, List<Glyph> glyphs)
{
    private const float ScriptScale = 0.6f;

    /// <summary>
    /// A name that EffectOf accepts must stand here too, or its closing tag would be shown as text.
    /// </summary>
    private static readonly string[] PairedTags =
        ["b", "i", "u", "s", "sub", "sup", "color", "size", "align", "voffset", "mark", "font"];

    /// <summary>
    /// The order matters: half the index is the alignment, so these give 0, 0.5 and 1.
    /// </summary>
    private static readonly string[] Sides = ["left", "center", "right"];

    private readonly List<(string Name, Func<GlyphStyle, GlyphStyle> Apply)> _open = [];
    private GlyphStyle _style = new(source.Font);

    public void Read()
    {
        ReadOnlySpan<char> rest = source.Text;
        while (!rest.IsEmpty)
        {
            // Index of the next bracket, or 0 when there is none. For "<b>x" it is 2, and the tag
            // is "b". Stopping at a second '<' lets "1 < 2 <i>" still find its italic tag.
            int end = source.ReadsMarkup && rest[0] == '<' ? rest[1..].IndexOfAny('<', '>') + 1 : 0;
            if (end > 0 && rest[end] == '>' && TryTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            rest = rest[length..];
            if (rune.Value == '\t')
                AddCharacter(' ');
            else if (rune.Value == '\n' || !Rune.IsControl(rune))
                AddCharacter(source.AllCaps ? Rune.ToUpperInvariant(rune).Value : rune.Value);
        }
    }

    /// <summary>
    /// Parsing accepts "NaN" and "Infinity", which would spoil the layout's sums.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    private void AddCharacter(int codePoint)
    {
        Typeface typeface = _style.Font.Typeface;
        var glyph = new Glyph { CodePoint = codePoint, Id = typeface.GlyphOf(codePoint), Style = _style };
        glyph.Advance = glyph.IsBreak ? 0 : typeface.Advance(glyph.Id) * _style.Scale;

        // Kerning is known only once the second letter arrives, so it is added to the previous
        // glyph's advance. Glyphs are structs, so the changed copy must be put back into the list.
        if (glyph.IsLetter && glyphs is [.., { IsLetter: true } last]
            && last.Style.Font == _style.Font && last.Style.Scale == _style.Scale)
            glyphs[^1] = last with { Advance = last.Advance + typeface.Kerning(last.CodePoint, codePoint) * _style.Scale };
        glyphs.Add(glyph);
    }

    private bool TryAddSprite(Sprite? sprite)
    {
        if (sprite is null)
            return false;

        float width = Glyph.SpriteHeight * sprite.Bounds.Width / sprite.Bounds.Height;
        glyphs.Add(new Glyph { Sprite = sprite, Style = _style, Advance = width * _style.Scale });
        return true;
    }

    private bool TryTag(string tag)
    {
        string[] parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
        string name = parts[0].ToLowerInvariant(), value = parts.Length > 1 ? parts[1].Trim('"') : "";

        switch (name)
        {
            case "sprite" or "sprite index":
                return int.TryParse(value, CultureInfo.InvariantCulture, out int index)
                    && TryAddSprite(source.Sprites?.At(index));
            case Markup.BracketTag:
                AddCharacter('<');
                return true;
            case "sprite name":
                return TryAddSprite(source.Sprites?.Named(value));
            // The innermost tag of that name closes, wherever it stands; with none open, the
            // closing tag is still swallowed.
            case ['/', .. string closed] when PairedTags.Contains(closed):
                if (_open.FindLastIndex(open => open.Name == closed) is >= 0 and int last)
                    _open.RemoveAt(last);
                break;
            default:
                if (EffectOf(name, value) is not { } effect)
                    return false;
                _open.Add((name, effect));
                break;
        }

        // Refolding from the start keeps the other tags in force: "<b><i></b>" leaves italic
        // alone.
        _style = _open.Aggregate(new GlyphStyle(source.Font), (style, open) => open.Apply(style));
        return true;
    }

    /// <summary>
    /// Tags apply in opening order: two nested "sup" give scale 0.36 and rise 0.36 + 0.36 * 0.6 =
    /// 0.576, while "size" replaces the scale so far. An unreadable number stays null through the
    /// arithmetic in Ems, fails its pattern and so refuses the tag.
    /// </summary>
    private Func<GlyphStyle, GlyphStyle>? EffectOf(string name, string value) => name switch
    {
        "b" => style => style with { Font = style.Font.Bolder },
        "i" => style => style with { IsItalic = true },
        "u" => style => style with { IsUnderlined = true },
        "s" => style => style with { IsStruck = true },
        "sub" => style => style with { Scale = style.Scale * ScriptScale, Rise = style.Rise - 0.12f * style.Scale },
        "sup" => style => style with { Scale = style.Scale * ScriptScale, Rise = style.Rise + 0.36f * style.Scale },
        "color" when Color.TryParse(value, out Color color) => style => style with { Color = color },
        "mark" when Color.TryParse(value, out Color color) => style => style with { Mark = color },
        "size" when Ems(value) is >= 0 and float scale => style => style with { Scale = scale },
        "voffset" when Ems(value) is float rise => style => style with { Rise = rise },
        "align" when Array.IndexOf(Sides, value) is >= 0 and int side => style => style with { Align = side / 2f },
        "font" when Font.Named(value) is { } font => style => style with { Font = font },
        _ => null,
    };

    /// <summary>Reads "150%", "1.5em", or a bare number in the units of the font size.</summary>
    private float? Ems(string length) => length switch
    {
        [.. string percent, '%'] => Number(percent) / 100,
        [.. string ems, 'e', 'm'] => Number(ems),
        _ => Number(length) / source.FontSize,
    };
}
