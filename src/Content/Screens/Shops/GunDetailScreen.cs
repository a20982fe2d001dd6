/*
 * Builds the popup with one gun's details: picture, description and two figures, for damage and
 * bullets. Texts and picture start empty and are handed to the menu, with the card's own title
 * serving as the gun's name.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class GunDetailScreen
{
    public static GunDetailInfoMenu Build()
    {
        (GunDetailInfoMenu menu, Card card) = ScreenRoot.Popup<GunDetailInfoMenu>("", 960, Palette.Orange);
        menu._title = card.Title;
        card.AddGlow(560, Palette.Gold.WithAlpha(0.3f)).AtTop(370);
        menu._icon = card.AddPicture(null, 640, 320).AtTop(370);
        menu._description = card.AddText("", TextStyle.Note with { Wraps = true }).Sized(780, 100).AtTop(620);
        menu._damage = card.AddFigure("DAMAGE", Palette.Danger, x: -200);
        menu._bullet = card.AddFigure("BULLETS", Palette.Gold, x: 200);
        card.AddCloseButton();
        return menu;
    }

    /// <summary>
    /// Returns the label for the number, not the tile, since the number is what the menu fills in.
    /// </summary>
    private static Label AddFigure(this Card card, string caption, Color color, float x)
    {
        Image tile = card.AddPanel(370, 210, Palette.Cell).AtBottom(155, x);
        tile.AddText(caption, TextStyle.Note).At(0, 58);
        return tile.AddText("", TextStyle.Title with { Size = 96 }, color).At(0, -26);
    }
}
