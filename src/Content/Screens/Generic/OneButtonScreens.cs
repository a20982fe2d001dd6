/*
 * Builds the start, victory and defeat screens from one layout. Each public method passes its
 * wording, icons and colours to Build, which returns the typed menu; victory and defeat then add
 * their sounds.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class OneButtonScreens
{
    public static MenuStart Start() => Build<MenuStart>("READY?", Icons.Crosshair, Palette.Ice, "START", Palette.Go, Icons.Play);

    public static MenuVictory Victory() =>
        Build<MenuVictory>("VICTORY!", Icons.Trophy, Palette.Gold, "NEXT", Palette.Go, Icons.Next).WithSounds("win", hide: null);

    public static MenuDefeat Defeat() =>
        Build<MenuDefeat>("DEFEAT", Icons.Skull, Palette.Danger, "RETRY", Palette.Orange, Icons.Retry)
            .WithSounds("fail", hide: null);

    /// <summary>
    /// The constraint is what gives Build access to _button on each menu type.
    /// </summary>
    private static T Build<T>(string title, Sprite emblem, Color light, string action, Color actionColor, Sprite actionIcon)
        where T : OneButtonMenu<T>, new()
    {
        (T menu, RectTransform page) = ScreenRoot.Page<T>(ScreenOrder.Popup, Entrance.Pop, Palette.Backdrop);
        page.AddRays(940, light).At(0, 60);
        page.AddEmblem(emblem, 440, Palette.Panel).At(0, 60).Playing(Motions.Breathe).AddFrame(light, width: 14);
        page.AddText(title, TextStyle.Banner with { Size = 150 }, light).At(0, 580);
        // The kit's styling calls come first, and Require then fetches the Button component that
        // the menu's field holds.
        menu._button = page.AddButton(action, actionColor, 620, 170, actionIcon).AtBottom(400).Inviting().Require<Button>();
        return menu;
    }
}
