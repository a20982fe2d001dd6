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

        Image boss = menu._gauge.AddPill(58, 58, Palette.Danger).Named("Boss").AtRight(-14);
        boss.AddIcon(Icons.Skull, 36);
        return menu;
    }
}
