using TarnWick.Engine.Text;

namespace TarnWick.Content.Kit;

/// <summary>Vary one with <c>with</c>: <c>TextStyle.Title with { Size = 96 }</c>.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 26;

    public static TextStyle Giant { get; } = new(200);

    public static TextStyle Banner { get; } = new(110);

    public static TextStyle Title { get; } = new(76);

    public static TextStyle Heading { get; } = new(56);

    public static TextStyle Body { get; } = new(42);

    public static TextStyle Caption { get; } = new(30) { Font = Font.Bold };

    /// <summary>A quiet line beside what matters.</summary>
    public static TextStyle Note { get; } = Caption with { Size = 34, Color = Palette.Muted };

    /// <summary>Sentences: wrapped, and left in their own case.</summary>
    public static TextStyle Prose { get; } =
        new(38) { Font = Font.Regular, Color = Palette.Muted, Wraps = true, AllCaps = false };

    public Font Font { get; init; } = Font.Heavy;

    public Color Color { get; init; } = Color.White;

    public bool Wraps { get; init; }

    public bool AllCaps { get; init; } = true;
}
