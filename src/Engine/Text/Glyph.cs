using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.Text;

/// <summary>A character or an inline sprite. Lengths are in ems of the text's own font size.</summary>
internal struct Glyph
{
    /// <summary>A sprite stands on the baseline and is a little taller than a capital.</summary>
    public const float SpriteHeight = 0.8f;

    public int CodePoint;
    public ushort Id;
    public Sprite? Sprite;
    public GlyphStyle Style;

    /// <summary>Includes the kerning towards the next glyph.</summary>
    public float Advance;

    /// <summary>The start of its baseline, from the box's top left corner, with y down.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => CodePoint == ' ';

    public readonly bool IsBreak => CodePoint == '\n';

    public readonly bool IsLetter => Sprite is null && !IsSpace && !IsBreak;

    public readonly float Above => Style.Rise + Style.Scale * (Sprite is null ? Typeface.Ascent : SpriteHeight);

    public readonly float Below => (Sprite is null ? Style.Scale * Typeface.Descent : 0) - Style.Rise;
}
