/*
 * Builds the settings popup with a row each for music, sound and vibration. AddOption returns a
 * row's button together with the Skeleton that animates its switch, and Build stores both in the
 * menu. The clips carry names read from the menu, so the menu can play them by those names.
 */
using Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class SettingsScreen
{
    /// <summary>
    /// How far the handle sits from the switch's centre, to the right when on and to the left when
    /// off.
    /// </summary>
    private const float Travel = Buttons.SwitchTravel, SlideTime = 0.2f;

    public static SettingsMenu Build()
    {
        (SettingsMenu menu, Card card) = ScreenRoot.Popup<SettingsMenu>("SETTINGS", 630, Palette.Blue);
        // Moved down by half the title's height, to centre the rows in the space below it.
        ColumnLayout rows = card.AddColumn(spacing: 28).At(0, -ScreenRoot.TitleHeight / 2);
        (menu._musicToggle, menu._musicGraphic) = AddOption(menu, rows, "MUSIC", Icons.Music);
        (menu._soundToggle, menu._soundGraphic) = AddOption(menu, rows, "SOUND", Icons.Sound);
        (menu._hapticToggle, menu._hapticGraphic) = AddOption(menu, rows, "VIBRATION", Icons.Vibration);
        // The vibration row's own object, so the menu can reach the row as a whole.
        menu._hapticPanel = menu._hapticToggle.GameObject;
        // The negative offset hangs the button below the card, with its top edge 70 under the
        // card's.
        menu._gdprBt = card.AddButton("PRIVACY", Palette.Slate, 440, 120, Icons.Shield).AtBottom(-130);
        card.AddCloseButton();
        return menu;
    }

    /// <summary>The whole row is the button.</summary>
    private static (MenuButton, Skeleton) AddOption(SettingsMenu menu, Component rows, string caption, Sprite icon)
    {
        Image row = rows.AddPanel(780, 176, Palette.Cell).Named(caption);
        row.AddIcon(icon, 84).AtLeft(92);
        row.AddText(caption, TextStyle.Heading).Aligned(TextAlignment.Left).Sized(350, 80).AtLeft(345);
        row.AddSwitchPicture().Track.AtRight(136);

        Skeleton graphic = row.Attach(new Skeleton
        {
            Animations =
            [
                Slide(menu._idleOff, from: false, to: false),
                Slide(menu._idleOn, from: true, to: true),
                Slide(menu._turnOff, from: true, to: false),
                Slide(menu._turnOn, from: false, to: true),
            ],
        });
        return (row.AsButton().Sounding("toggle"), graphic);
    }

    /// <summary>
    /// The idle clips have equal ends and so hold one pose, while the turning clips cross over in
    /// 0.2 seconds. Turning on takes the handle from -Travel to Travel and the icon's alpha from
    /// 0.3 to 1.
    /// </summary>
    private static Clip Slide(string name, bool from, bool to) => new Clip(name)
        .X("Switch/Handle", (0, from ? Travel : -Travel), (SlideTime, to ? Travel : -Travel, Ease.OutBack))
        .Tint("Switch", (0, from ? Palette.Go : Palette.Slate), (SlideTime, to ? Palette.Go : Palette.Slate))
        .Alpha("Icon", (0, from ? 1 : 0.3f), (SlideTime, to ? 1 : 0.3f));
}
