/*
 * Builds the popup for an item that coins can't buy, and gives its menu a picture for each of
 * three reward sources.
 */
using Menus;
using TarnWick.Content.Kit;

namespace TarnWick.Content.Screens;

public static class LockedItemScreen
{
    public static PopupSkinMenu Build()
    {
        (PopupSkinMenu menu, Card card) = ScreenRoot.Popup<PopupSkinMenu>("NOT FOR SALE", 1040);
        card.AddRays(520).AtTop(410);
        // Starts without a sprite, as the info label starts without text, because one popup serves
        // all three sources.
        menu._panel = card.AddPicture(null, 620, 400).AtTop(410).Playing(Motions.PopIn);
        menu._dailyRewardSprite = Art.Get("Rewards/FromCalendar");
        menu._blacklistGunRewardSprite = Art.Get("Rewards/GunFromBosses");
        menu._blacklistOutfitRewardSprite = Art.Get("Rewards/OutfitFromBosses");
        menu._info = card.AddText("", TextStyle.Heading with { Size = 50, Wraps = true }).Sized(760, 140).AtTop(720);
        card.AddButton("GOT IT", Palette.Go, 480, 140).AtBottom(125).Closing();
        card.AddCloseButton();
        return menu;
    }
}
