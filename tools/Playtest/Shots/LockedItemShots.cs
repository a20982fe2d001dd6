/*
 * Goes through the gun shop, then the outfit shop, and opens the popup that a chosen item brings
 * up. SnapLocked expects the popup straight from the item's button, while SnapInfo selects the
 * item and then taps its info button. Both use TurnTo to reach the right page, and close the popup
 * so that the next item can be tapped.
 */
using Game;
using Menus;
using Shop;

namespace Playtest;

/// <summary>What the shops say about items that coins cannot buy.</summary>
internal sealed class LockedItemShots : ShotSeries
{
    protected override Profile Profile => new() { Edit = (player, _) => player.Achievements.Headshot = 9 };

    protected override void Take()
    {
        Driver.Tap("GUNS");
        ShopUI<GunType> guns = Driver.WaitFor<GunShopMenu>().Shop;
        SnapLocked(guns, GunType.Awp, "PopupSkinMenu");
        SnapLocked(guns, GunType.Uzi, "PopupSkinMenu-BlackListGun");
        Driver.Tap("Back");

        Driver.WaitFor<HomeMenu>();
        Driver.Tap("OUTFITS");
        ShopUI<OutfitType> outfits = Driver.WaitFor<OutfitShopMenu>().Shop;
        SnapInfo(outfits, FirstOutfit(UnlockCondition.Headshots), "OutfitMissionInfoMenu");
        SnapInfo(outfits, outfits._panelSettings[2].ItemTypeToDisplay[0], "OutfitMissionInfoMenu-ForSale");
        SnapLocked(outfits, FirstOutfit(UnlockCondition.BlackList), "PopupSkinMenu-BlackListOutfit");
    }

    /// <summary>
    /// Chosen by condition, so a reordered database may give another outfit; First throws if none
    /// has the condition.
    /// </summary>
    private static OutfitType FirstOutfit(UnlockCondition condition) =>
        Game.Game.Settings.OutfitDatabase.GetAllAssets().First(outfit => outfit.Condition == condition).Type;

    private void SnapInfo(ShopUI<OutfitType> shop, OutfitType outfit, string name)
    {
        ShopItemUI<OutfitType> cell = TurnTo(shop, outfit);
        Driver.Tap(cell._button);
        Host.Run(0.4f);
        Driver.Tap(cell._moreInfoBt);
        Driver.WaitFor<OutfitMissionInfoMenu>();
        Snap(name);
        Driver.Tap("Close");
        Host.Run(0.3f);
    }

    private void SnapLocked<T>(ShopUI<T> shop, T item, string name)
        where T : struct, Enum
    {
        Driver.Tap(TurnTo(shop, item)._button);
        Driver.WaitFor<PopupSkinMenu>();
        Snap(name);
        Driver.Tap("GOT IT");
        Host.Run(0.3f);
    }

    private ShopItemUI<T> TurnTo<T>(ShopUI<T> shop, T item)
        where T : struct, Enum
    {
        // The shop must be set up and finished building before its pages are turned and its cells
        // looked up.
        Host.RunUntil(() => shop.IsSetup && !shop.IsBuilding);
        // The item must be on some page, or FindIndex gives -1. The run of one second after the
        // jump lets the page come to rest before a cell is tapped.
        shop._navigation.JumpTo(Array.FindIndex(shop._panelSettings, page => page.ItemTypeToDisplay.Contains(item)));
        Host.Run(1);
        return shop.GetItemFromType(item)!;
    }
}
