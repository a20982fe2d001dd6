using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class HudScreen
{
    public static HudMenu Build()
    {
        (HudMenu menu, RectTransform page) = ScreenRoot.Page<HudMenu>(ScreenOrder.Hud, Entrance.Instant);

        // Bright at the edges only, so that the hit itself stays in view.
        menu._hitBkg = page.AddGroup("Flash").Attach(new Image { Sprite = Art.Get("Screens/Flash"), Enabled = false });

        // Small enough that a streak of two digits still fits the screen when it has grown.
        menu._headShotText = page.AddText("", TextStyle.Title with { Size = 64, AllCaps = false }).AtTop(700).Hidden();
        return menu;
    }
}
