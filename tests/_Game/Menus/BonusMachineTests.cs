/*
 * Checks the reward machine that follows a finished black list, both as a player meets it and by
 * its odds. The played tests start the game with an edited profile, tap buttons by their text,
 * wait for the spin to end and then read the stored save. Others hand the machine a chosen set of
 * rewards, or call the Blacklist functions directly to look at weights and picks. Machine and its
 * Slots are looked up afresh at each use, and fake adverts decide whether a second spin can be
 * paid for with a video.
 */
using Game;
using Game.UI;
using Menus;
using Playtest;
using static Game.MetaUtils.Blacklist;
using static Tests.TestProfile;

namespace Tests;

public sealed class BonusMachineTests
{
    private static BlackListRewardMenu Machine => BlackListRewardMenu.Instance;

    private static List<RewardSlotItemUI> Slots => Machine.GetComponentsInChildren<RewardSlotItemUI>();

    [Fact]
    [LaunchesGame]
    public void A_finished_list_leads_through_the_machine_to_the_next_level_and_the_second_one_offers_another_spin() =>
        Isolated.Launch(host =>
        {
            // From the fourth list on, a player without a black-list gun is sure to win one.
            GameDriver game = GameDriver.Start(host, new Profile { Edit = (player, _) => player.BossProgression.Set(2, 2) });
            var bot = new Bot(game);
            game.Tap("BLACK LIST");
            BlackListMenu list = game.WaitFor<BlackListMenu>();
            // Two of the three bosses on this list are dead, so a single win finishes it, and
            // until then the reward cannot be claimed.
            Assert.Equal([true, true, false], Posters(list));
            Assert.False(list._claimRewardBt.IsInteractable);

            FinishList(game, bot, "LIST NO.3 COMPLETED!");
            // This is the first use of the machine, so no second spin is offered. Other tests set
            // AlreadyUseBonusMachine to get the offer.
            Assert.False(Machine._spinAgainBt.GameObject.ActiveSelf);
            Assert.Equal(GunType.Uzi, Stored<MetaSave>().EquippedGun);
            Assert.Equal(Game.Game.Settings.GunDatabase.Get(GunType.Uzi).Name, Slots.Single(slot => slot.IsSelected)._name.Text);
            game.Tap("CONTINUE");
            game.WaitFor<HomeMenu>();
            Assert.Equal((1, 3), (Progression.Level.Current, Stored<PlayerSave>().BossProgression.BlackListIndex));
            Assert.False(list.ForceComplete);

            // Two wins here and the one inside FinishList make up the three bosses of the next
            // list, which is also why the current level goes from 1 to 4.
            bot.PlayLevel();
            bot.PlayLevel();
            FakeAdverts adverts = FakeAdverts.Install();
            FinishList(game, bot, "LIST NO.4 COMPLETED!");
            RewardSlotItemUI firstWon = Slots.Single(slot => slot.IsSelected);
            game.Tap("SPIN AGAIN");
            // AwaitButtons returns as soon as a button is showing. Without this pause it could
            // stop at one still left from the first spin.
            host.Run(0.5f);
            AwaitButtons(host);
            Assert.Equal("bonusMachine", adverts.Shown[^1]);
            Assert.True(firstWon.IsCompleted);
            // The slot won first is marked as completed, and the second spin has to end on another
            // one.
            Assert.NotSame(firstWon, Slots.Single(slot => slot.IsSelected));

            game.Tap("CONTINUE");
            game.WaitFor<HomeMenu>();
            Assert.Equal(4, Progression.Level.Current);
            Assert.Empty(game.Errors);
        });

    [Fact]
    [LaunchesGame]
    public void A_won_outfit_is_worn_and_a_video_cut_short_ends_the_game_of_chance() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile { Edit = (_, meta) => meta.AlreadyUseBonusMachine = true });
        FakeAdverts.Install().IsWatchedToTheEnd = false;
        // The running level is kept for comparison, since leaving the machine is noticed by the
        // level being replaced.
        Game.Level.LevelController level = GameDriver.Level;
        Assert.True(TryPickOutfitReward(out OutfitType outfit));

        Machine.Show();
        var coins = new CurrencySlotInfo(25);
        // The picks are fixed: the first spin stops on the outfit in slot 1, and a second would
        // pay the 25 coins in slot 3.
        Machine.Setup([coins, new OutfitSlotInfo(outfit), coins, coins], first: 1, second: 3);
        AwaitButtons(host);
        Assert.Equal(outfit, Stored<MetaSave>().EquippedOutfit);
        Assert.True(Stored<MetaSave>().OutfitInventory.IsPurchased(outfit));
        // Being stored as equipped is not enough: the player already standing in the level must
        // show the outfit's head as well.
        Assert.Same(
            Game.Game.Settings.OutfitDatabase.Get(outfit).Skin.Head.Sprite,
            GameDriver.Player.GetComponentInChildren<CharacterSkin>()!.Head.Sprite);

        game.Tap("SPIN AGAIN");
        host.RunUntil(() => GameDriver.Level != level);
        // The video was not watched to its end, so the game moves on to a new level and the 25
        // coins of the second slot are not paid.
        Assert.Equal(0, TestProfile.Player.CoinWallet.Value);
        Assert.Empty(game.Errors);
    });

    [Fact]
    [LaunchesGame]
    public void Without_a_video_the_second_spin_cannot_be_asked_for() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile { Edit = (_, meta) => meta.AlreadyUseBonusMachine = true });
        FakeAdverts.Install().HasRewardedVideo = false;
        Machine.Show();
        Machine.Setup(GetBlackListRewards(out int first, out int second), first, second);
        AwaitButtons(host);

        Assert.False(Machine._spinAgainBt.IsInteractable);
        game.Tap("NO THANKS");
        Assert.False(Machine.IsShownOrAlmost);
    });

    /// <summary>
    /// The four weights add up to 100 and the last belongs to a gun. With one gun a first spin has
    /// the ordinary odds at list 5, but at list 6 the gun is certain. With no gun at list 2 its
    /// weight is 10, and the second spin raises that to 90.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, "0 45 45 10")]
    [InlineData(true, 2, 0, "0 0 10 90")]
    [InlineData(false, 3, 0, "0 0 0 100")]
    [InlineData(true, 3, 0, "0 0 0 100")]
    [InlineData(false, 5, 1, "30 30 25 15")]
    [InlineData(false, 6, 1, "0 0 0 100")]
    [InlineData(true, 9, 2, "0 0 10 90")]
    [InlineData(false, 27, 5, "0 0 0 100")]
    [InlineData(false, 99, 6, "30 30 25 15")]
    public void The_odds_favour_a_player_who_is_short_of_guns(bool secondSpin, int list, int guns, string weights) =>
        Assert.Equal(weights, string.Join(' ', GetRewardWeights(secondSpin, list, guns)));

    [Fact]
    [LaunchesGame]
    public void Picks_follow_their_rewards_through_the_shuffle_and_the_items_run_out() => Isolated.Launch(host =>
    {
        GameDriver.Start(host, new Profile { Edit = (player, _) => player.BossProgression.Set(3, 0) });
        var places = new HashSet<int>();
        var kinds = new HashSet<Type>();
        for (int second = 0; second < 60; second++, host.Run(1))
        {
            RewardSlotInfo[] rewards = GetBlackListRewards(out int first, out int next);
            // The rewards are shuffled, so the second pick is followed by its index: wherever it
            // ends up, it must be 25 coins.
            Assert.Equal(25, Assert.IsType<CurrencySlotInfo>(rewards[next]).Value);
            places.Add(first);
            kinds.Add(rewards[first].GetType());
        }

        // Over 60 draws the first pick has to turn up in more than one place, and it must be a gun
        // or an outfit, not coins.
        Assert.True(places.Count > 1);
        Assert.Equal([typeof(GunSlotInfo), typeof(OutfitSlotInfo)], kinds);

        var guns = new List<GunType>();
        // Buying the picked gun is what lets the loop end, because an owned gun is not offered
        // again. The guns come in a set order, with the Uzi first and the M16 third of five.
        for (; TryPickGunReward(out GunType gun); guns.Add(gun))
            Meta.GunInventory.Purchase(gun);
        while (TryPickOutfitReward(out OutfitType outfit))
            Meta.OutfitInventory.Purchase(outfit);
        Assert.Equal((5, GunType.Uzi, GunType.M16), (guns.Count, guns[0], guns[2]));
        // With no gun or outfit left, the four slots fall back to coins. The cast would throw on
        // another kind of reward, and sorting undoes the shuffle.
        Assert.Equal([25, 50, 75, 100], GetBlackListRewards(out _, out _).Select(slot => ((CurrencySlotInfo)slot).Value).Order());
    });

    private static IEnumerable<bool> Posters(BlackListMenu list) =>
        list.GetComponentsInChildren<BlackListItemUI>().Select(poster => poster._killedOverlay.GameObject.ActiveSelf);

    /// <summary>
    /// Plays the win that completes the current list, then claims the reward and waits for the
    /// spin. The list must be one boss short beforehand, or the posters would not all be crossed
    /// off.
    /// </summary>
    private static void FinishList(GameDriver game, Bot bot, string title)
    {
        Assert.True(bot.PlayLevel());
        BlackListMenu list = game.WaitFor<BlackListMenu>();
        Assert.Equal(title, list._listText.Text);
        Assert.All(Posters(list), Assert.True);
        // Without a close button the reward cannot be skipped.
        Assert.False(list._closeBt.GameObject.ActiveSelf);
        game.Tap("CLAIM REWARD");
        AwaitButtons(game.Host);
    }

    private static void AwaitButtons(HeadlessHost host)
    {
        // Which button appears depends on the spin, so either one ends the wait. The extra 0.4
        // seconds pass before a caller checks or taps.
        host.RunUntil(() => Machine._continueBt.GameObject.ActiveSelf || Machine._spinAgainBt.GameObject.ActiveSelf);
        host.Run(0.4f);
    }
}
