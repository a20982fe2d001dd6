/*
 * Plays the gun and outfit shops inside a launched game. Most tests start the game, give the
 * wallet coins or items, open a shop from the home menu, and then tap, drag or let time run before
 * they compare the screen with the inventory, the wallet and the stored profile. Simulated time
 * moves only when the host steps or runs, so waits decide which moment of an animation is seen.
 * The helpers at the end carry the common gestures and the two checks of a shop at rest or in
 * order.
 */
using Game;
using Game.Combat;
using Menus;
using Metas.Core;
using Playtest;
using PlovexTools.Menus;
using Shop;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using UI;
using static Tests.TestProfile;

namespace Tests;

/// <summary>The shops of the real game, worked by touch.</summary>
[LaunchesGame]
public class ShopTests
{
    /// <summary>
    /// The two ends of a full swipe, 600 pixels apart and 300 to either side of x = 540.
    /// </summary>
    private static readonly Vector2 Right = new(840, 860), Left = new(240, 860);

    /// <summary>
    /// This and the shortcuts below look their object up on each use, so they need a started game
    /// and follow a second launch without stale references.
    /// </summary>
    private static CurrencyData Wallet => SaveMaster.GetSave<PlayerSave>().CoinWallet;

    private static ShopUI<GunType> Guns => GunShopMenu.Instance.Shop;

    private static ShopUI<OutfitType> Outfits => OutfitShopMenu.Instance.Shop;

    private static GunType GunInHand => GameDriver.Player.GetComponentInChildren<GunId>()!.Type;

    /// <summary>
    /// Leaves out the first entry, the gun owned from the start, so a new game gives an empty list.
    /// </summary>
    private static GunType[] BoughtGuns => [.. Meta.GunInventory.GetPurchasedItems().Select(item => item.Type).Skip(1)];

    [Fact]
    public void A_shop_opens_on_the_equipped_item_and_pages_by_drag_and_by_flick() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        // The assignment equips the gun and also passes it on to be purchased. Both must happen
        // before the shop opens, as it chooses its page then.
        Meta.GunInventory.Purchase(Meta.EquippedGun = GunType.Vac);
        OpenGuns(host);
        AssertRestsOn(Guns, page: 2, GunType.Vac);
        Assert.Equal([GunType.Vac], Cells(Guns).Where(cell => cell._bkg.Enabled).Select(cell => cell.Type));

        // Slow drags go by distance: 300 pixels fall back to page 2, 600 reach page 3.
        Turn(Right, Right - new Vector2(300, 0), frames: 150);
        AssertRestsOn(Guns, page: 2, GunType.Vac);
        Turn(Right, Left, frames: 300);
        AssertRestsOn(Guns, page: 3, GunType.Mpar);
        // Quick drags turn one page whatever their length: 150 pixels in 3 frames lead from page 3
        // to 2, and 600 in 4 frames from 2 to 1.
        Turn(Left, Left + new Vector2(150, 0), frames: 3);
        Turn(Left, Right, frames: 4);
        AssertRestsOn(Guns, page: 1, GunType.M16);

        void Turn(Vector2 from, Vector2 to, int frames)
        {
            host.Drag(from, to, frames);
            host.Run(0.6f);
        }
    });

    [Fact]
    public void A_draw_is_paid_once_keeps_its_winner_secret_and_then_equips_it() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        OpenGuns(host);
        int price = Guns._panelSettings[0].RandomUnlockPrice;
        // One coin short: neither the button nor the direct call may start a draw.
        Wallet.GainCurrency(price - 1);
        host.Tap(Guns._coinUnlockPanel.UnlockRandomBt);
        Guns.RandomUnlock();
        Assert.Empty(BoughtGuns);

        // Brings the wallet to price - 1 + 2 * price + 1 = 3 * price. Two taps and a direct call
        // could thus pay for three draws, so the 2 * price left over proves that only one was
        // taken.
        Wallet.GainCurrency(2 * price + 1);
        host.Tap(Guns._coinUnlockPanel.UnlockRandomBt);
        host.Tap(Guns._coinUnlockPanel.UnlockRandomBt);
        Guns.RandomUnlock();
        host.Run(2.8f);
        GunType won = Assert.Single(BoughtGuns);
        // The inventory already holds the winner while its cell still shows it as not purchased.
        // This keeps the draw secret without putting the purchase at risk.
        Assert.Equal((2 * price, false), (Wallet.Value, Guns.GetItemFromType(won)!.Info.Purchased));

        host.Run(2);
        Assert.Equal(15, host.PlayedSounds.Count(sound => sound.Name == "draw-step"));
        Assert.Equal((won, won), (GunInHand, Stored<MetaSave>().EquippedGun));
        AssertInOrder(Guns, selected: won);
    });

    [Fact]
    public void Quitting_half_way_through_a_draw_keeps_what_was_paid_for()
    {
        using var folder = new TempFolder();
        // The launch ends 1.1 s into the draw, before the winner is revealed. The second launch
        // uses the same folder, so it sees only what had been saved by then.
        Isolated.Launch(folder.Path, host => StartDraw(host));
        Isolated.Launch(folder.Path, host =>
        {
            GameDriver.Start(host);
            Assert.Contains(Assert.Single(BoughtGuns), ShopUtils.ShopGunPanelInfo[0]);
            Assert.Equal(1000 - Guns._panelSettings[0].RandomUnlockPrice, Wallet.Value);
        });
    }

    /// <summary>
    /// StartDraw has already run 1.1 s, so the shop is left 1.1 s or 3.3 s after the tap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.2f)]
    public void Leaving_during_a_draw_or_its_blink_equips_the_winner_and_leaves_the_shop_in_order(float wait) =>
        Isolated.Launch(host =>
        {
            StartDraw(host);
            host.Run(wait);
            Close(host, GunShopMenu.Instance);
            GunType won = Assert.Single(BoughtGuns);
            Assert.Equal(won, GunInHand);

            // Reopening shows whether the interrupted animation left colours, scales or a disabled
            // button behind.
            OpenGuns(host);
            AssertInOrder(Guns, selected: won);
        });

    [Fact]
    public void A_locker_gives_way_to_its_page_at_the_next_opening() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        Wallet.GainCurrency(1000);
        OpenGuns(host);
        FlickOn(host, pages: 4);
        // A locked page has no cells yet, so the lookup gives null, and even 1000 coins don't
        // enable its draw.
        Assert.Null(Guns.GetItemFromType(GunType.SpaceSupX));
        Assert.Contains("1 / 10", GunShopMenu.Instance.Texts());
        Assert.False(Guns._coinUnlockPanel.UnlockRandomBt.IsInteractable);
        Close(host, GunShopMenu.Instance);

        // The level counts from zero: a new game shows "1 / 10", and 9 meets the demand for 10. It
        // is set while the shop is closed, because the page takes the locker's place on opening.
        Progression.Level.Set(9, sync: true);
        OpenGuns(host);
        AssertInOrder(Guns, selected: GunType.Silencer);
        FlickOn(host, pages: 4);
        AssertRestsOn(Guns, page: 4, GunType.SpaceSupX);
        host.Tap(Guns._coinUnlockPanel.UnlockRandomBt);
        // Nothing runs between the tap and this check, so the winner must be settled as the draw
        // is bought, and come from the page in view.
        Assert.Contains(Assert.Single(BoughtGuns), ShopUtils.ShopGunPanelInfo[4]);
    });

    [Fact]
    public void A_tap_equips_only_what_is_owned_and_offers_its_details() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        Meta.GunInventory.Purchase(GunType.Ak47);
        Meta.OutfitInventory.Purchase(OutfitType.Hitman);
        OpenGuns(host);
        // This gun isn't owned, so the tap must leave the first one in hand.
        Tap(host, Guns.GetItemFromType(GunType.Magnum)!);
        Assert.Equal(GunType.Silencer, GunInHand);

        ShopItemUI<GunType> rifle = Guns.GetItemFromType(GunType.Ak47)!;
        Tap(host, rifle);
        Assert.Equal(GunType.Ak47, GunInHand);
        Tap(host, rifle._moreInfoBt);
        Assert.Contains(rifle.Info.Title, GunDetailInfoMenu.Instance.Texts());
        Close(host, GunDetailInfoMenu.Instance);
        Close(host, GunShopMenu.Instance);

        OpenOutfits(host);
        Tap(host, Outfits.GetItemFromType(OutfitType.Hitman)!);
        // Tapped after the owned outfit, so that the stored choice also shows this one was
        // refused.
        Tap(host, Outfits.GetItemFromType(OutfitType.Gunner)!);
        Assert.Equal(OutfitType.Hitman, Stored<MetaSave>().EquippedOutfit);
        string skin = Outfits.GetItemFromType(OutfitType.Hitman)!.Info.Skin!.Name;
        // Compares only the start of the name, as the skin on the player may carry a longer one.
        Assert.StartsWith(skin, GameDriver.Player.GetComponentInChildren<CharacterSkin>()!.Name);
    });

    [Fact]
    public void What_is_not_for_sale_says_where_it_comes_from_without_the_character_over_the_answer() => Isolated.Launch(host =>
    {
        // Ask replaces this list each time, so the checks below read the texts of the latest
        // popup.
        List<string> asked = [];
        GameDriver.Start(host);
        OpenGuns(host);
        FlickOn(host, pages: 1);
        Tap(host, Guns.GetItemFromType(GunType.Socom2)!);
        // The menu may not have been created yet, so Exists has to be asked before Instance.
        Assert.False(PopupSkinMenu.Exists && PopupSkinMenu.Instance.IsDisplayed);
        Assert.Equal("BLACKLIST\nREWARD", Guns.GetItemFromType(GunType.Naval)!._name.Text);
        Ask(Guns.GetItemFromType(GunType.Naval)!, PopupSkinMenu.Instance);
        Close(host, GunShopMenu.Instance);

        OpenOutfits(host);
        ShopItemUI<OutfitType> mission = Outfits.GetItemFromType(OutfitType.Sniper)!;
        Tap(host, mission);
        Ask(mission._moreInfoBt, OutfitMissionInfoMenu.Instance);
        Assert.Contains("MISSION", asked);

        FlickOn(host, pages: 2);
        ShopItemUI<OutfitType> forSale = Outfits.GetItemFromType(Outfits._panelSettings[2].ItemTypeToDisplay[4])!;
        Tap(host, forSale);
        Ask(forSale._moreInfoBt, OutfitMissionInfoMenu.Instance);
        // The same menu has just shown a mission, so the missing word proves that its old text was
        // replaced.
        Assert.Equal((true, false), (asked.Contains("FOR SALE"), asked.Contains("MISSION")));

        // Four flicks on from page 2, so this outfit is on page 6.
        FlickOn(host, pages: 4);
        Ask(Outfits.GetItemFromType(OutfitType.Legendary40)!, PopupSkinMenu.Instance);

        // The shop's character has a camera of its own in the main camera's stack. It must be out
        // of the stack while the popup is open, and be back in last place once the popup closes.
        void Ask(Component button, Menu popup)
        {
            Camera character = GameDriver.Level.World._shopCamera;
            Tap(host, button);
            Assert.Equal((true, false), (popup.IsDisplayed, Camera.Main!.Stack.Contains(character)));
            asked = popup.Texts();
            Close(host, popup);
            Assert.Same(character, Camera.Main.Stack[^1]);
        }
    });

    [Fact]
    public void A_visited_page_pays_once_on_return_and_a_video_when_watched_and_both_are_saved() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        FakeAdverts adverts = FakeAdverts.Install();
        OpenOutfits(host);
        SocialReward social = Outfits._socialReward;
        for (int visit = 0; visit < 2; visit++)
        {
            Tap(host, social._instagramDravikBt);
            // Opening the page pays nothing yet: the wallet holds 0 on the first visit and 25 on
            // the second. The coins come when the game regains focus, and the second return must
            // add none.
            Assert.Equal(25 * visit, Wallet.Value);
            MainLoop.SetFocus(false);
            MainLoop.SetFocus(true);
            host.Run(2.5f);
            Assert.Equal(25, Stored<PlayerSave>().CoinWallet.Value);
        }

        Assert.True(Stored<UserSave>().SocialRewardState is { DravikINClaimed: true, DravikFBClaimed: false });
        Assert.False(social._instagramDravikBt.Transform.Find("Badge")!.GameObject.ActiveSelf);

        FlickOn(host, pages: 2);
        // Both adverts are shown, but only the one watched to the end pays, which takes the wallet
        // from 25 to 50.
        foreach (bool isWatched in (bool[])[false, true])
        {
            adverts.IsWatchedToTheEnd = isWatched;
            Tap(host, Outfits._coinUnlockPanel.RvRewardBt);
        }

        Assert.Equal(["shop_help", "shop_help"], adverts.Shown);
        Assert.Equal(50, Stored<PlayerSave>().CoinWallet.Value);
    });

    [Fact]
    public void The_lamp_follows_the_page_and_the_ground_lights_even_if_the_first_lamp_is_hurried() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        // The menu is still closed, so the search has to include inactive objects.
        var stage = GunShopMenu.Instance.GetComponentInChildren<GunShopStage>(includeInactive: true)!;
        host.Tap(HomeMenu.Instance._gunStoreBt);
        // Short enough that the first lamp is still arriving when the page turns. Tap would wait a
        // whole second and miss this case.
        host.Run(0.25f);
        FlickOn(host, pages: 1);
        Assert.Equal(("Chandelier", true), (Lamp().Name, stage._groundLight.Enabled));
        Close(host, GunShopMenu.Instance);

        // That lamp left by its exit clip, and now comes back without its entrance.
        OpenGuns(host);
        FlickOn(host, pages: 1);
        // The picture's height shows that the lamp hangs in its place again and not where the exit
        // clip left it.
        Assert.InRange(Lamp().Transform.Find("Arm/Picture")!.Require<RectTransform>().ScreenRect.Center.Y, 1700, 1850);

        // Looks the lamp up again on each call, as it changes with the page, and fails unless
        // there is exactly one.
        ShopLamp Lamp() => Assert.Single(stage.GetComponentsInChildren<ShopLamp>());
    });

    [Fact]
    public void The_furniture_follows_the_page_and_is_at_rest_after_leaving_in_mid_hop() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        OpenOutfits(host);
        // Lets the opening finish, so that the rectangle taken next is the one at rest.
        host.Run(1);
        Image piece = OutfitShopMenu.Instance.GetComponentInChildren<OutfitShopStage>()!._furnitures[0];
        (Sprite? first, Rect rest) = (piece.Sprite, piece.RectTransform.ScreenRect);

        Outfits._navigation.JumpTo(6);
        host.Run(0.12f);
        Assert.NotSame(first, piece.Sprite);
        Assert.NotEqual(rest, piece.RectTransform.ScreenRect);

        // Hides the menu 0.12 s into the hop, with the piece displaced and carrying the other
        // page's sprite. Both must be back at the next opening.
        OutfitShopMenu.Instance.HideImmediately();
        host.Run(1);
        host.Tap(HomeMenu.Instance._outfitStoreBt);
        host.Run(0.5f);
        Assert.Equal((first, rest), (piece.Sprite, piece.RectTransform.ScreenRect));
    });

    [Fact]
    public void A_page_turned_while_the_first_lockers_wait_makes_them_hop_and_sound_once() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        Image piece = OutfitShopMenu.Instance.GetComponentInChildren<OutfitShopStage>(includeInactive: true)!._furnitures[0];
        host.Tap(HomeMenu.Instance._outfitStoreBt);
        host.Run(0.3f);
        // Cleared before the page turns, so the count at the end covers only what follows.
        host.PlayedSounds.Clear();

        Outfits._navigation.JumpTo(6);
        int hops = 0;
        bool isUp = false;
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            // Counts upward crossings of 10 units, not frames spent above it: heights of 4, 12, 15
            // and 8 make one hop. The old isUp is needed here, so it is updated afterwards.
            hops += !isUp && piece.RectTransform.AnchoredPosition.Y > 10 ? 1 : 0;
            isUp = piece.RectTransform.AnchoredPosition.Y > 10;
        }

        Assert.Equal((1, 1), (hops, host.PlayedSounds.Count(sound => sound.Name == "locker")));
    });

    [Fact]
    public void Every_item_can_be_had_and_the_first_draw_within_eight_levels() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        Check(Guns, Game.Game.Settings.GunDatabase.Get);
        Check(Outfits, Game.Game.Settings.OutfitDatabase.Get);

        // A coin for each enemy, and no fewer than three for a boss.
        int earned = Enumerable.Range(0, 8).Sum(level => BalancingUtils.GetLevelEnemyCount(level) + 3);
        Assert.False(HomeMenu.Instance._gunStoreBt.IsAvailable());
        Wallet.GainCurrency(earned);
        Assert.True(HomeMenu.Instance._gunStoreBt.IsAvailable());

        static void Check<T>(ShopUI<T> shop, Func<T, ItemInfo<T>> record)
            where T : struct, Enum
        {
            // Sorting the items of all pages and comparing them with the enum finds a missing item
            // as well as one listed twice.
            Assert.Equal(Enum.GetValues<T>(), shop._panelSettings.SelectMany(page => page.ItemTypeToDisplay).Order());
            foreach (ShopPanelSettings<T> page in shop._panelSettings)
            {
                bool[] isSold = [.. page.ItemTypeToDisplay.Select(type => record(type).Condition == UnlockCondition.Money)];
                // A page offers the coin panel exactly when at least one of its items is sold for
                // money. A locked page may hold only such items, so one sold and one won item
                // would fail while it is locked.
                Assert.Equal(isSold.Contains(true), page.SubPanel == SubPanelType.Money);
                Assert.True(page.IsUnlocked() || !isSold.Contains(false), "A page with items to be won is locked.");
            }
        }
    });

    /// <summary>
    /// The extra second lets menus and selections settle. Tests that need a moment in mid-animation
    /// call host.Tap and choose their own wait.
    /// </summary>
    private static void Tap(HeadlessHost host, Component element)
    {
        host.Tap(element);
        host.Run(1);
    }

    private static void OpenGuns(HeadlessHost host) => Tap(host, HomeMenu.Instance._gunStoreBt);

    private static void OpenOutfits(HeadlessHost host) => Tap(host, HomeMenu.Instance._outfitStoreBt);

    /// <summary>
    /// The check makes a menu that stays open fail here, not in some later step.
    /// </summary>
    private static void Close(HeadlessHost host, Menu menu)
    {
        Tap(host, menu.GetComponentInChildren<CloseParentMenu>()!);
        Assert.False(menu.IsDisplayed);
    }

    /// <summary>
    /// 600 pixels in 4 frames count as a flick and turn one page. The pause lets each slide end
    /// before the next touch, which would otherwise stop it. The count is relative to the current
    /// page.
    /// </summary>
    private static void FlickOn(HeadlessHost host, int pages)
    {
        for (int i = 0; i < pages; i++)
        {
            host.Drag(Right, Left, frames: 4);
            host.Run(0.6f);
        }
    }

    /// <summary>Stops 1.1 s into a draw on the first page of guns.</summary>
    private static void StartDraw(HeadlessHost host)
    {
        GameDriver.Start(host);
        // Has to cover the price of a draw, which is paid from it.
        Wallet.GainCurrency(1000);
        OpenGuns(host);
        host.Tap(Guns._coinUnlockPanel.UnlockRandomBt);
        host.Run(1.1f);
    }

    private static List<ShopItemUI<T>> Cells<T>(ShopUI<T> shop)
        where T : struct, Enum => shop.GetComponentsInChildren<ShopItemUI<T>>();

    /// <summary>
    /// Checks the index, the real position and the dots, as each could be right without the others.
    /// The gun passed in must sit in the middle column of its page, at x = 540. The comparison
    /// expects eight dots, with only the current page's in white.
    /// </summary>
    private static void AssertRestsOn(ShopUI<GunType> shop, int page, GunType middleCell)
    {
        Assert.Equal(page, shop._navigation.CurrentPanelIndex);
        Assert.Equal(540, shop.GetItemFromType(middleCell)!.Require<RectTransform>().ScreenRect.Center.X, 1f);
        List<Image> dots = shop.Transform.Find("Dots")!.GetComponentsInChildren<Image>();
        Assert.Equal(Enumerable.Range(0, 8).Select(index => index == page), dots.Select(dot => dot.Color == Color.White));
    }

    /// <summary>No trace of a draw is left, and the next one can be bought.</summary>
    private static void AssertInOrder(ShopUI<GunType> shop, GunType selected)
    {
        // Goes through the cells of all pages, so a highlight, colour or scale left on a page out
        // of view is found too.
        Assert.All(Cells(shop), cell =>
        {
            bool isOwned = Meta.GunInventory.IsPurchased(cell.Type);
            Assert.Equal((isOwned, cell.Type == selected), (cell.Info.Purchased, cell._bkg.Enabled));
            Assert.Equal((isOwned ? cell.Info.MainColor : cell._inactiveMainColor).ToHex(), cell._frame.Color.ToHex());
            Assert.Equal(1, cell.Transform.LocalScale.X, 0.001f);
        });
        // Holds only on an unlocked page with a draw, so callers must have such a page in view.
        Assert.True(shop._coinUnlockPanel.UnlockRandomBt.IsInteractable);
        Assert.Equal(1, shop._coinUnlockPanel._btRandomRt.LocalScale.X, 0.001f);
    }
}
