/*
 * Walks through the gun shop and then the outfit shop, filming each as it opens, then visits both
 * once more. TakeGuns and TakeOutfits each start at home and leave their shop open, so Take itself
 * taps Back and waits for home before the next step. Both end their page tour in SnapPages, which
 * moves by dragging over open ground.
 */
using Game;
using Menus;
using Shop;

namespace Playtest;

/// <summary>Every page of both shops, for a player who can afford some pages and has yet to open others.</summary>
internal sealed class ShopShots : ShotSeries
{
    protected override Profile Profile => new()
    {
        Level = 21,
        Coins = 145,
        Edit = static (player, meta) =>
        {
            player.Achievements.Headshot = 12;
            // Purchases go in before the game starts. The Ak47 and Legendary37 are among them
            // because TakeGuns and TakeOutfits tap those items later.
            foreach (GunType gun in ShopUtils.ShopGunPanelInfo[2].Concat([GunType.Ak47, GunType.Vintage, GunType.SpaceSupX]))
                meta.GunInventory.Purchase(gun);
            foreach (OutfitType outfit in (OutfitType[])[OutfitType.Ninja, OutfitType.BeastsCat, OutfitType.Legendary37])
                meta.OutfitInventory.Purchase(outfit);
        },
    };

    protected override void Take()
    {
        TakeGuns();
        Driver.Tap("Back");
        Driver.WaitFor<HomeMenu>();
        TakeOutfits();
        Driver.Tap("Back");
        Driver.WaitFor<HomeMenu>();

        // Both shops have been built by now.
        Driver.Tap(HomeMenu.Instance._gunStoreBt);
        // Film steps three frames after every picture, the last included, so 8 x 3 = 24 frames are
        // stepped before the wait.
        Film("GunShopMenu-Reopening", pictures: 8, every: 3);
        Driver.WaitFor<GunShopMenu>();
        Driver.Tap("Back");
        Driver.WaitFor<HomeMenu>();

        // Back a page from the last, once the screen takes touches and before the first hop of the furniture: it hops once.
        Driver.Tap(HomeMenu.Instance._outfitStoreBt);
        Host.Run(0.55f);
        Host.Drag(GameDriver.OpenGround, GameDriver.OpenGround + new Vector2(300, 0), frames: 4);
        Film("OutfitShopMenu-EarlyTurn", pictures: 12, every: 5);
    }

    private void TakeGuns()
    {
        Driver.Tap(HomeMenu.Instance._gunStoreBt);
        Film("GunShopMenu-Opening", pictures: 8, every: 3);
        ShopUI<GunType> shop = Snap<GunShopMenu>(after: 0.5f).Shop;
        Driver.Tap(shop._coinUnlockPanel.UnlockRandomBt);
        Snap("GunShopMenu-Draw", after: 1.15f);
        Snap("GunShopMenu-Winner", after: 2.2f);
        // With this the draw has had 1.15 + 2.2 + 1.5 = 4.85 seconds before the next tap.
        Host.Run(1.5f);

        ShopItemUI<GunType> rifle = shop.GetItemFromType(GunType.Ak47)!;
        Driver.Tap(rifle);
        Snap("GunShopMenu-Equipped", after: 0.5f);
        Driver.Tap(rifle._moreInfoBt);
        Snap<GunDetailInfoMenu>();
        Driver.Tap("Close");
        Host.Run(0.4f);
        SnapPages(nameof(GunShopMenu), shop._navigation.PanelCount);
    }

    private void TakeOutfits()
    {
        Driver.Tap(HomeMenu.Instance._outfitStoreBt);
        Film("OutfitShopMenu-Opening", pictures: 8, every: 3);
        ShopUI<OutfitType> shop = Snap<OutfitShopMenu>(after: 1).Shop;
        Driver.Tap(shop.GetItemFromType(OutfitType.Sniper)!);
        Snap("OutfitShopMenu-Mission", after: 0.5f);
        SnapPages(nameof(OutfitShopMenu), shop._navigation.PanelCount);

        Driver.Tap(shop.GetItemFromType(OutfitType.Legendary37)!);
        Snap("OutfitShopMenu-Legend", after: 1.2f);
    }

    /// <summary>Flicks from the first page to the last.</summary>
    private void SnapPages(string shop, int count)
    {
        // The number in the name counts drags and is not read from the shop, so it matches the
        // page only if the shop stands on its first page here. The last page is followed by a drag
        // too.
        for (int page = 0; page < count; page++)
        {
            // The wait comes before the picture, so the drag of the round before has time to
            // settle.
            Snap($"{shop}-Page{page}", after: 0.8f);
            Host.Drag(GameDriver.OpenGround, GameDriver.OpenGround - new Vector2(300, 0), frames: 4);
        }
    }
}
