/*
 * Builds one page with two cards in the same place: the mission that earns an outfit, and a notice
 * that it is for sale. MissionOrSale shows one of them at a time, depending on whether the menu's
 * info label has text.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace TarnWick.Content.Screens;

public static class MissionInfoScreen
{
    private const float Height = 820;

    public static OutfitMissionInfoMenu Build()
    {
        (OutfitMissionInfoMenu menu, RectTransform page) =
            ScreenRoot.Page<OutfitMissionInfoMenu>(ScreenOrder.Popup, Entrance.Pop, Palette.Backdrop);

        Card mission = page.AddCard("MISSION", Height, Palette.Go);
        mission.AddRays(340).AtTop(320).AddIcon(Icons.Trophy, 190).Playing(Motions.PopIn);
        menu._info = mission.AddText("", TextStyle.Heading).AtTop(530);
        menu._gauge = mission.AddGauge<SlicedGaugeUI>(720, 68, Palette.Go).AtTop(640).WithCount(TextStyle.Body);
        mission.AddText("TO EARN THIS OUTFIT", TextStyle.Note).AtBottom(76);
        mission.AddCloseButton();

        // Hidden from the start, so the two cards don't overlap before MissionOrSale first runs.
        Card sale = page.AddCard("FOR SALE", Height, Palette.Orange).Hidden();
        sale.AddRays(420).AtTop(370).AddPicture(Art.Get("Rewards/CoinPile"), 320, 236).Playing(Motions.PopIn);
        sale.AddText("UNLOCK RANDOM", TextStyle.Heading).AtTop(640);
        sale.AddText("FOR A CHANCE AT THIS OUTFIT", TextStyle.Note).AtBottom(106);
        sale.AddCloseButton();

        // Attached to the page, not to a card: on a card it would stop updating once it had
        // switched that card off.
        page.Attach(new MissionOrSale { _missionText = menu._info, _mission = mission.GameObject, _sale = sale.GameObject });
        return menu.WithSounds();
    }
}
