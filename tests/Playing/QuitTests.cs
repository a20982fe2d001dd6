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
    public void A_quit_after_a_boss_neither_replays_it_nor_lets_its_list_pay_the_machine_twice(string quitOn)
    {
        using var folder = new TempFolder();
        string held = Isolated.Measure(folder.Path, host =>
        {
            bool isLastOfList = quitOn != nameof(DailyRewardMenu);
            GameDriver game = GameDriver.Start(host, new Profile
            {
                Edit = (player, meta) =>
                {
                    if (isLastOfList)
                        player.BossProgression.Set(0, Game.Game.Settings.BlackList.GetBlackList(0).List.Count - 1);
                    else
                        meta.DailyReward.LastClaimed.Set(host.WallClock.AddDays(-2));
                },
            });
            Assert.True(new Bot(game).PlayLevel());
            if (quitOn == nameof(BlackListRewardMenu))
            {
                game.WaitFor<BlackListMenu>();
                game.Tap("CLAIM");
            }

            // Each screen has come up, and has given nothing yet.
            host.RunUntil(() => MenuNamed(quitOn).IsShownOrAlmost);
            return Progress();
        });

        Isolated.Launch(folder.Path, host =>
        {
            var bot = new Bot(GameDriver.Start(host));
            Assert.Equal(held, Progress());
            BossProgressionData bosses = TestProfile.Player.BossProgression;
            EnemyType next = Game.Game.Settings.BlackList.GetBlackList(bosses.BlackListIndex).List[bosses.BlackListBossIndex];
            Assert.Equal(next, GameDriver.Combat.EnemyList[^1].Id.Type);

            Assert.True(bot.PlayLevel());
            Assert.False(BlackListMenu.Instance.IsShownOrAlmost);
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
        Assert.Equal("played 1, shot 2, headshots 1", held);

        Isolated.Launch(folder.Path, host =>
        {
            GameDriver.Start(host);
            Assert.Equal(held, Counters());
        });

        static string Counters() =>
            $"played {TestProfile.Player.Achievements.GamePlayed}, shot {TestProfile.Player.Achievements.BulletShot}, headshots {TestProfile.Player.Achievements.Headshot}";
    }

    private static PlovexTools.Menus.Menu MenuNamed(string name) => name switch
    {
        nameof(BlackListMenu) => BlackListMenu.Instance,
        nameof(BlackListRewardMenu) => BlackListRewardMenu.Instance,
        _ => DailyRewardMenu.Instance,
    };

    private static string Progress()
    {
        BossProgressionData bosses = TestProfile.Player.BossProgression;
        return $"level {TestProfile.Player.LevelProgression.ToLoad}, bosses {bosses.BossKillCount}, list {bosses.BlackListIndex}, "
            + $"boss {bosses.BlackListBossIndex}, draws {TestProfile.Meta.OutfitBonusMachineCooldown}";
    }
}
