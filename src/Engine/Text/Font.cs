/*
 * Offers three fixed weights, of which Bold and Heavy share one font file and differ by
 * thickening; each builds its typeface only when first asked for it.
 */
namespace TarnWick.Engine.Text;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Font : Asset
{
    private readonly Lazy<Typeface> _typeface;

    private Font(string name, string file, bool isThickened)
    {
        Name = name;
        _typeface = new(() => new Typeface(file, isThickened));
    }

    /// <summary>For running text.</summary>
    public static Font Regular { get; } = new(nameof(Regular), "Inter-Medium.ttf", isThickened: false);

    public static Font Bold { get; } = new(nameof(Bold), "Inter-Bold.ttf", isThickened: false);

    /// <summary>For titles, buttons and scores.</summary>
    public static Font Heavy { get; } = new(nameof(Heavy), "Inter-Bold.ttf", isThickened: true);

    internal Typeface Typeface => _typeface.Value;

    /// <summary>
    /// Nested bold tags climb from Regular to Bold to Heavy and stay there.
    /// </summary>
    internal Font Bolder => this == Regular ? Bold : Heavy;

    /// <summary>
    /// Null for an unknown name, which leaves a font tag unread.
    /// </summary>
    internal static Font? Named(string name) =>
        Array.Find([Regular, Bold, Heavy], font => font.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
