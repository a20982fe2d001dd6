/*
 * Builds the strip at the top of the fight that holds the level's label and, below it, a progress
 * gauge with a skull at its right end.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class LevelInfoScreen
{
    public static LevelInfoMenu Build()
    {
        (LevelInfoMenu menu, RectTransform page) = ScreenRoot.Page<LevelInfoMenu>(ScreenOrder.Hud + 3, Entrance.FromTop);
        menu._levelIndexText = page.AddText("", TextStyle.Heading).Sized(360, 70).AtTop(88);
        menu._gauge = page.AddGauge(340, 24, Color.White).AtTop(156);
        menu._gauge.AddEmblem(Icons.Skull, 58, Palette.Danger).AtRight(-14);
        return menu;
    }
}
