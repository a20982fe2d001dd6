using Game;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

public static class Texts
{
    /// <summary>One line high and as wide as the parent allows, until it is sized. Text that is too long shrinks.</summary>
    public static Label AddText(this Component parent, string text, TextStyle style, Color? color = null)
    {
        float room = parent.Require<RectTransform>().Size.X;
        return parent.AddElement("Text", room > 0 ? room * 0.92f : 720, style.Size * 1.25f).Attach(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = MathF.Min(style.Size, TextStyle.SmallestSize),
            Font = style.Font,
            Color = color ?? style.Color,
            Wraps = style.Wraps,
            AllCaps = style.AllCaps,
            Shadow = Palette.Shadow,
            Sprites = Icons.Inline,
        });
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>As wide as its text at all times: for a label in a row.</summary>
    public static Label Hugging(this Label label) => label.Attach(new SizeFitter { FitWidth = true }).Require<Label>();

    /// <summary>Makes the label show an amount, with the coin after it.</summary>
    public static CurrencyDisplay AsCoins(this Label label) =>
        label.Attach(new CurrencyDisplay { _text = label, _iconLoc = CurrencyDisplay.IconLocation.Right });

    /// <summary>The game's name on two lines, about 640 by 400.</summary>
    public static RectTransform AddLogo(this Component parent)
    {
        RectTransform logo = parent.AddElement("Logo", 760, 400);
        Word("TARN", Palette.Gold, depth: Color.Hex(0xA86F0C), y: 96);
        Word("WICK", Color.White, depth: Color.Hex(0x6F7BA6), y: -92);
        return logo;

        void Word(string word, Color color, Color depth, float y)
        {
            TextStyle style = TextStyle.Giant with { Size = 220 };
            logo.AddText(word, style, depth).At(0, y - 12);
            logo.AddText(word, style, color).At(0, y).Shadow = Color.Clear;
        }
    }
}
