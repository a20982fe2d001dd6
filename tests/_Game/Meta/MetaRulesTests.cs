/*
 * Pins down the rules of progress outside a level: starter items, purchases, level and boss
 * progress, outfit missions, the daily reward and the shop pages. Most tests load a profile, act
 * on the live records through Meta, Progression or Player, and then compare either the live value
 * or what Stored reads back from the file. The difference matters, because several rules are about
 * what has been saved and when.
 */
using Game;
using Shop;
using static Tests.TestProfile;

namespace Tests;

public sealed class MetaRulesTests
{
    [Fact]
    public void A_new_profile_gets_its_starters_once() => Isolated.Run(_ =>
    {
        Load();
        MetaSave stored = Stored<MetaSave>();
        Assert.Equal(GunType.Silencer, Assert.Single(stored.GunInventory.GetPurchasedItems()).Type);
        Assert.Equal(OutfitType.Classic, Assert.Single(stored.OutfitInventory.GetPurchasedItems()).Type);
        Assert.Equal((0, GunType.Awp), (stored.DailyReward.CompletedCount, stored.DailyReward.FinalReward));
        Assert.Equal(7, stored.BestGunIncreaser);

        Meta.Delete();
        // The profile in memory already has its starters, so the setup has nothing to give and
        // must not write the deleted file again.
        Meta.NewSaveSetup();
        Assert.False(Application.Storage.IsThere(Meta.saveConfig.GetFilePath()));

        // A profile that has played, with its outfits lost.
        Meta.OutfitInventory = new();
        Meta.NewSaveSetup();
        Assert.Equal(OutfitType.Classic, Assert.Single(Stored<MetaSave>().OutfitInventory.GetPurchasedItems()).Type);
    });

    [Fact]
    public void Only_a_first_purchase_through_the_inventory_is_announced() => Isolated.Run(_ =>
    {
        Load();
        List<GunType> announced = [];
        Meta.GunInventory.Purchased += announced.Add;
        // Buying through the item itself marks it as owned without raising the inventory's event.
        Meta.GunInventory.GetItem(GunType.Magnum)!.Purchase();

        // Only the first Uzi counts as a purchase: the second is a repeat, the Magnum is owned
        // already and 99 is no gun.
        foreach (GunType gun in (GunType[])[GunType.Uzi, GunType.Uzi, GunType.Magnum, (GunType)99])
            Meta.GunInventory.Purchase(gun);

        Assert.Equal([GunType.Uzi], announced);
        // The starter Silencer, the Magnum and the Uzi make 3 of 72 guns.
        Assert.Equal(3 / 72f, MetaUtils.GetGunPurchaseProgression());
        Assert.True(Meta.GunInventory.AreAllPurchased([GunType.Uzi, GunType.Magnum]));
        Assert.False(Meta.GunInventory.AreAllPurchased([GunType.Uzi, (GunType)99]));
    });

    [Fact]
    public void Level_and_boss_progress_move_on_and_wrap() => Isolated.Run(_ =>
    {
        Load();
        Progression.Level.Set(4, sync: true);
        // Two increments without a sync move the level to load only one past the current one, from
        // 4 to 5, so finishing a level twice cannot skip one. Sync then makes 5 current.
        Progression.Level.Increment();
        Progression.Level.Increment();
        Assert.Equal((4, 5), (Progression.Level.Current, Stored<PlayerSave>().LevelProgression.ToLoad));
        Progression.Level.Sync();
        Assert.Equal(5, Stored<PlayerSave>().LevelProgression.Current);

        // Equalling the best score is not a new best.
        Assert.Equal((true, false), (TestProfile.Player.TrySetBestScore(8), TestProfile.Player.TrySetBestScore(8)));
        Assert.Equal(8, Stored<PlayerSave>().BestScore);

        BossProgressionData bosses = TestProfile.Player.BossProgression;
        // With three bosses to a list, the first kill moves the boss index from 1 to 2, hence 2/3,
        // and the second completes the list. NextList then wraps from the last list, index 2, back
        // to 0.
        bosses.Set(blackListIndex: 2, bossIndex: 1);
        Assert.False(bosses.OnBossKill(3));
        Assert.Equal(2 / 3f, MetaUtils.GetBlackListProgression());
        Assert.True(bosses.OnBossKill(3));
        bosses.NextList(3);
        Assert.Equal((12, 0, 0), (bosses.BossKillCount, bosses.BlackListIndex, bosses.BlackListBossIndex));
    });

    [Fact]
    public void Missions_unlock_at_their_amount_in_database_order_and_only_once() => Isolated.Run(_ =>
    {
        Load();
        // The amounts sit around the 30 coins gained below: 10 is passed, 30 is met exactly and 31
        // is just missed. Ninja's amount of 0 does not unlock it, and Neon stays locked although
        // the starter gun is owned.
        Require(OutfitType.Sniper, UnlockCondition.CollectCoins, 10);
        Require(OutfitType.Hitman, UnlockCondition.CollectCoins, 30);
        Require(OutfitType.Gunner, UnlockCondition.CollectCoins, 31);
        Require(OutfitType.Ninja, UnlockCondition.Money, 0);
        Require(OutfitType.Mom, UnlockCondition.ReachLevel, 1);
        Require(OutfitType.Neon, UnlockCondition.UnlockGuns, 1);
        TestProfile.Player.CoinWallet.GainCurrency(30);
        // Leaves 5 coins in the wallet. The missions still count all 30, since spending does not
        // undo collecting.
        TestProfile.Player.CoinWallet.PayCurrency(25);

        // What the file holds as each outfit is awarded: those before it, whatever stops the game now.
        List<int> storedBefore = [];
        Meta.OutfitInventory.Purchased += _ => storedBefore.Add(Stored<MetaSave>().OutfitInventory.GetPurchasedItems().Count);
        Assert.True(MissionUtils.TryResolveAllOutfitMissions(out OutfitInfo[] unlocked));
        // The first 1 is the starter outfit. The count grows by one per award, so each outfit is
        // saved before the next is awarded.
        Assert.Equal([1, 2, 3], storedBefore);

        // The order follows the database, not the order of the Require calls above.
        Assert.Equal([OutfitType.Mom, OutfitType.Hitman, OutfitType.Sniper], unlocked.Select(outfit => outfit.Type));
        Assert.Equal(4, Stored<MetaSave>().OutfitInventory.GetPurchasedItems().Count);
        Assert.False(MissionUtils.TryResolveOutfitMissionByType(UnlockCondition.CollectCoins, out unlocked));

        static void Require(OutfitType type, UnlockCondition condition, int amount)
        {
            OutfitInfo outfit = Game.Game.Settings.OutfitDatabase.Get(type);
            (outfit._conditions, outfit._conditionAmount) = (condition, amount);
        }
    });

    [Fact]
    public void The_daily_reward_needs_more_than_a_day_and_starts_over_after_five() => Isolated.Run(host =>
    {
        Load();
        DailyRewardData daily = Meta.DailyReward;
        // One step is now one minute. After 23 hours 59 minutes the first step reaches exactly 24
        // hours, which is not enough, and the second passes it.
        host.FrameSeconds = 60;
        for (int day = 1; day <= 5; day++)
        {
            Assert.Equal((day, GunType.Awp), (daily.Day, daily.FinalReward));
            host.WallClock += new TimeSpan(hours: 23, minutes: 59, seconds: 0);
            host.Step();
            Assert.False(daily.IsAvailableToClaim());
            host.Step();
            Assert.True(daily.IsAvailableToClaim());

            // Owning the Awp does not change the reward of the running round, but the choice made
            // after the fifth claim has to skip it and lands on the Minimi.
            Meta.GunInventory.Purchase(GunType.Awp);
            daily.Claim();
        }

        Assert.Equal((1, 1, true, GunType.Minimi), (daily.Day, daily.CompletedCount, daily.HasFinalReward, daily.FinalReward));

        // Once all guns on the page at index 3 are owned, no final reward is left to choose and
        // the flag turns false.
        foreach (GunType gun in ShopUtils.ShopGunPanelInfo[3])
            Meta.GunInventory.Purchase(gun);
        daily.ChooseFinalReward();
        Assert.Equal((false, GunType.Awp), (daily.HasFinalReward, daily.FinalReward));
    });

    [Fact]
    public void Every_item_is_on_exactly_one_shop_page() => Isolated.Run(_ =>
    {
        // Sorting keeps duplicates, so both a missing item and one listed twice break the
        // equality.
        Assert.Equal(Enum.GetValues<GunType>(), ShopUtils.ShopGunPanelInfo.SelectMany(page => page).Order());
        Assert.Equal(Enum.GetValues<OutfitType>(), ShopUtils.ShopOutfitPanelInfo.SelectMany(page => page).Order());
        // A gun that is on no page gives 0, the same answer as for the first page.
        Assert.Equal((3, 0), (ShopUtils.GetPanelFromGun(GunType.M739), ShopUtils.GetPanelFromGun((GunType)99)));
        Assert.Equal(6, ShopUtils.GetPanelFromOutfit(OutfitType.Legendary36));
    });
}
