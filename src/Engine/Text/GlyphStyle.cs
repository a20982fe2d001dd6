namespace TarnWick.Engine.Text;

/// <summary>What the open tags make of a character. Lengths are in ems of the text's own font size.</summary>
internal readonly record struct GlyphStyle(Font Font, float Scale = 1)
{
    public float Rise { get; init; }

    /// <summary>Null for the text's own colour.</summary>
    public Color? Color { get; init; }

    public Color? Mark { get; init; }

    /// <summary>From 0 for left to 1 for right; null for the text's own alignment.</summary>
    public float? Align { get; init; }

    public bool IsItalic { get; init; }

    public bool IsUnderlined { get; init; }

    public bool IsStruck { get; init; }
}
