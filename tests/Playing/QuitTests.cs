/*
 * Checks that progress, prizes and counters survive a game that stops at an awkward moment. The
 * runs of a test share one temporary data folder: Isolated.Measure plays up to the chosen point
 * and returns a value, and a later launch on the same folder starts from what was saved and is
 * compared with it. The order of the runs matters, since each builds on the files the one before
 * it left. Progress folds the player's and the meta save's state into one string, so that a single
 * equality covers both.
 */
using Game;
using Menus;
using Playtest;

namespace Tests;

/// <summary>A run that ends where a player may well leave, as a kill would end it, and the start after it.</summary>
[LaunchesGame]
public sealed class QuitTests
{
    [Theory]
    [InlineData(nameof(BlackListMenu))]
    [InlineData(nameof(BlackListRewardMenu))]
    [InlineData(nameof(DailyRewardMenu))]
    public void A_quit_after_a_boss_neither_replays_it_nor_loses_or_repeats_the_machine_s_play(string quitOn)
    {
        using var folder = new TempFolder();
        // The two black-list screens come up only when the beaten boss completes its list, so
        // those cases start with the third list all but done. The daily reward case uses an
        // ordinary boss.
        bool isLastOfList = quitOn != nameof(DailyRewardMenu);
        string held = Isolated.Measure(folder.Path, host =>
        {
            GameDriver game = GameDriver.Start(host, new Profile
            {
                Edit = (player, meta) =>
                {
                    if (!isLastOfList)
                        meta.DailyReward.LastClaimed.Set(host.WallClock.AddDays(-2));
                    else
                        TestProfile.CompleteThirdList(player);

                    // From the fourth list on, a player without a black-list gun is sure to win one: the machine's case
                    // pays in it. The list's pays in coins.
                    if (isLastOfList)
                        TestProfile.OwnBlackListPrizes(meta, guns: quitOn == nameof(BlackListMenu));
                },
            });
            Assert.True(new Bot(game).PlayLevel());
            if (quitOn == nameof(BlackListRewardMenu))
            {
                game.WaitFor<BlackListMenu>();
                game.Tap("CLAIM");
                // Waits only until the machine is running. Its buttons, which AwaitButtons looks
                // for, come later.
                host.RunUntil(() => Slots.Any(slot => slot.IsSelected));
            }

            // Each screen has come up, and has given nothing yet.
            host.RunUntil(() => MenuNamed(quitOn).IsShownOrAlmost);
            return Progress();
        });

        if (isLastOfList)
        {
            // Inside the lambda held is still the first run's string. It takes the new one, from
            // after the claim, only when Measure returns, and the last launch is checked against
            // that.
            held = Isolated.Measure(folder.Path, host =>
            {
                // Offered again as after the win, before anything else, and paid once.
                GameDriver game = GameDriver.Launch(host);
                Assert.EndsWith("COMPLETED!", game.WaitFor<BlackListMenu>()._listText.Text);
                Assert.Equal(held, Progress());
                int coins = TestProfile.Player.CoinWallet.Value;
                game.Tap("CLAIM REWARD");
                AwaitButtons(host);

                // Single also checks that the light has stopped on exactly one slot.
                string won = Slots.Single(slot => slot.IsSelected)._name.Text;
                // The slot's text must match what was paid: a wallet that goes from 100 to 150
                // needs a slot that reads +50. In the other case the prize is a gun, which must
                // already be in the stored save.
                if (quitOn == nameof(BlackListMenu))
                    Assert.Equal(won, $"+{TestProfile.Player.CoinWallet.Value - coins}");
                else
                    Assert.Equal(GunType.Uzi, TestProfile.Stored<MetaSave>().EquippedGun);
                game.Tap("CONTINUE");
                game.WaitFor<HomeMenu>();
                // The debt is paid, so the list must not be offered a second time.
                Assert.False(BlackListMenu.Instance.IsShownOrAlmost);
                return Progress();
            });
        }

        Isolated.Launch(folder.Path, host =>
        {
            var bot = new Bot(GameDriver.Start(host));
            Assert.Equal(held, Progress());
            BossProgressionData bosses = TestProfile.Player.BossProgression;
            // The saved indices point at the boss to fight next. Finding that type last in the
            // enemy list shows that the beaten boss is not replayed.
            EnemyType next = Game.Game.Settings.BlackList.GetBlackList(bosses.BlackListIndex).List[bosses.BlackListBossIndex];
            Assert.Equal(next, GameDriver.Combat.EnemyList[^1].Id.Type);

            Assert.True(bot.PlayLevel());
            Assert.False(BlackListMenu.Instance.IsShownOrAlmost);
        });
    }

    [Fact]
    public void A_kill_between_the_saves_of_a_won_gun_and_of_the_paid_debt_neither_loses_it_nor_repeats_it()
    {
        using var folder = new TempFolder();
        byte[] beforeTheGun = Isolated.Measure(folder.Path, host =>
        {
            GameDriver game = GameDriver.Start(host, new Profile
            {
                Edit = (player, meta) =>
                {
                    TestProfile.CompleteThirdList(player);
                    TestProfile.OwnBlackListPrizes(meta, guns: false);
                },
            });
            Assert.True(new Bot(game).PlayLevel());
            game.WaitFor<BlackListMenu>();
            game.Tap("CLAIM");
            host.RunUntil(() => Slots.Any(slot => slot.IsSelected));
            // Copied while the machine runs, before the gun is given, so this player record still
            // owes the prize. The run then goes on until the stored meta save holds the Uzi.
            byte[] file = File.ReadAllBytes(Path.Combine(host.DataFolder, "player.save"));
            AwaitButtons(host);
            Assert.Equal(GunType.Uzi, TestProfile.Stored<MetaSave>().EquippedGun);
            return file;
        });

        // The kill lost the player record's save that follows the gun's.
        File.WriteAllBytes(Path.Combine(folder.Path, "player.save"), beforeTheGun);
        // The folder now pairs a meta save that has the gun with a player record that still owes
        // it. The start must settle this by itself, without showing the list again.
        Isolated.Launch(folder.Path, host =>
        {
            GameDriver.Start(host);
            Assert.False(BlackListMenu.Instance.IsShownOrAlmost);
            // The exact list fails both if the Uzi is lost and if a further gun is given for the
            // same debt.
            Assert.Equal([GunType.Silencer, GunType.Uzi], TestProfile.Meta.GunInventory.GetPurchasedItems().Select(gun => gun.Type));
        });
    }

    [Fact]
    public void A_quit_in_a_fight_keeps_the_game_the_shots_and_the_headshot_counted()
    {
        using var folder = new TempFolder();
        string held = Isolated.Measure(folder.Path, host =>
        {
            var bot = new Bot(GameDriver.Start(host));
            bot.StartLevel();
            // The armour takes one return shot, and no more.
            bot.Shoot(Aim.Miss);
            bot.Shoot(Aim.Head);

            // Before its coin reaches the player, which would save the record anyway.
            host.RunUntil(() => TestProfile.Player.Achievements.Headshot == 1);
            return Counters();
        });
        // Compared with a literal first, so that the two runs cannot agree merely by both reading
        // zeros. One level was started, with one miss and one headshot.
        Assert.Equal("played 1, shot 2, headshots 1", held);

        Isolated.Launch(folder.Path, host =>
        {
            GameDriver.Start(host);
            Assert.Equal(held, Counters());
        });

        static string Counters() =>
            $"played {TestProfile.Player.Achievements.GamePlayed}, shot {TestProfile.Player.Achievements.BulletShot}, headshots {TestProfile.Player.Achievements.Headshot}";
    }

    /// <summary>
    /// Queried anew at each read, so that a wait sees the slots as they are in that frame.
    /// </summary>
    private static List<RewardSlotItemUI> Slots => BlackListRewardMenu.Instance.GetComponentsInChildren<RewardSlotItemUI>();

    private static void AwaitButtons(HeadlessHost host)
    {
        host.RunUntil(() => BlackListRewardMenu.Instance._continueBt.GameObject.ActiveSelf);
        // An active button is not taken as ready: a little more time passes before a test taps it
        // or reads what was paid.
        host.Run(0.4f);
    }

    /// <summary>
    /// Any name without its own arm falls to the daily reward, so a new case in the theory needs an
    /// arm here.
    /// </summary>
    private static PlovexTools.Menus.Menu MenuNamed(string name) => name switch
    {
        nameof(BlackListMenu) => BlackListMenu.Instance,
        nameof(BlackListRewardMenu) => BlackListRewardMenu.Instance,
        _ => DailyRewardMenu.Instance,
    };

    /// <summary>
    /// Reads the records in memory, not the files, so equal strings from two runs mean that the
    /// later one loaded all that the earlier one held.
    /// </summary>
    private static string Progress()
    {
        BossProgressionData bosses = TestProfile.Player.BossProgression;
        return $"level {TestProfile.Player.LevelProgression.ToLoad}, bosses {bosses.BossKillCount}, list {bosses.BlackListIndex}, "
            + $"boss {bosses.BlackListBossIndex}, draws {TestProfile.Meta.OutfitBonusMachineCooldown}, "
            + $"coins {TestProfile.Player.CoinWallet.Value}, items {TestProfile.Meta.GunInventory.GetPurchasedItems().Count}"
            + $" and {TestProfile.Meta.OutfitInventory.GetPurchasedItems().Count}";
    }
}
