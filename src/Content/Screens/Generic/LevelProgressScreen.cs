/*
 * Builds the level's progress strip: a gauge with the level's badge at its left end and a skull at
 * its right.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class LevelProgressScreen
{
    public static MenuLevelProgress Build()
    {
        (MenuLevelProgress menu, RectTransform page) = ScreenRoot.Page<MenuLevelProgress>(ScreenOrder.Hud, Entrance.FromTop);
        RectTransform strip = page.AddElement("Progress", 460, 100).AtTop(96, x: -40);
        menu._fillMask = strip.AddGauge(380, 36, Palette.Gold).At(0, 0)._fillBar;
        strip.AddEmblem(Icons.Skull, 84, Palette.Slate).AtRight(20);

        // Spans -44 to 56 on the strip, so it covers the start of the gauge, which begins at 40.
        Image badge = strip.AddPill(100, 100, Palette.Violet).AtLeft(6);
        badge.AddFrame(Color.White);
        menu._levelInfoText = badge.AddText("", TextStyle.Heading with { Size = 48 }).Sized(76, 70);
        return menu;
    }
}
