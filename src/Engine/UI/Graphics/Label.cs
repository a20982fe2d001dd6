using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace TarnWick.Engine.UI;

/// <summary>Rich text on a canvas. What does not fit its rectangle spills over, unless it may shrink.</summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private readonly TextDrawing _drawing = new();

    [field: Serialized] public string Text { get; set; } = "";

    [field: Serialized] public Font Font { get; set; } = Font.Heavy;

    [field: Serialized] public float FontSize { get; set; } = 40;

    /// <summary>When set, the text shrinks down to this size to fit its rectangle.</summary>
    [field: Serialized] public float? MinFontSize { get; set; }

    [field: Serialized] public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    [field: Serialized] public bool Wraps { get; set; }

    /// <summary>Off for text from outside, whose angle brackets mean nothing.</summary>
    [field: Serialized] public bool ReadsMarkup { get; set; } = true;

    [field: Serialized] public bool AllCaps { get; set; }

    [field: Serialized] public SpriteSheet? Sprites { get; set; }

    /// <summary>The colour of a drop shadow; clear for none.</summary>
    [field: Serialized] public Color Shadow { get; set; }

    /// <summary>Later characters keep their room but are not drawn. Tags do not count.</summary>
    [field: Serialized] public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    public float PreferredWidth => Layout.NaturalSize.X;

    public float PreferredHeight => Wraps ? Layout.HeightWrappedAt(RectTransform.Rect.Width) : Layout.NaturalSize.Y;

    /// <summary>Tags do not count.</summary>
    public int CharacterCount => Layout.GlyphCount;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Arranged.FittedSize;

    internal TextLayout Arranged =>
        Layout.Arrange(new(RectTransform.Rect.Size, Alignment, Wraps, MinFontSize, MaxVisibleCharacters));

    private TextLayout Layout => _layout.Read(new(Text, Font, FontSize, Sprites, ReadsMarkup, AllCaps));

    internal override void Draw(Painter painter, Color tint)
    {
        Rect rect = RectTransform.Rect;
        _drawing.Draw(painter, Arranged, new(rect.X, rect.Max.Y), Color, Shadow, tint);
    }
}
