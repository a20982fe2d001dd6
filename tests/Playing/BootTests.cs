/*
 * Follows the game from launch to the first fight, and through what can disturb that path: a
 * restart, damaged saves, overlapping reloads and waits that get no answer. The tests advance the
 * host's time with Run, Step and RunUntil, then read static game state and the host's log. Start
 * is used where the home screen is the starting point, and Launch where a test must step in during
 * the boot. The handlers are also run alone, chained in a FrameworkSequence of the test's own.
 */
using Game;
using Menus;
using Playtest;
using PlovexFramework;
using static Playtest.GameDriver;

namespace Tests;

[LaunchesGame]
public class BootTests
{
    [Fact]
    public void Only_a_tap_outside_the_buttons_starts_the_fight_and_it_does_not_fire() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        Assert.False(SceneLoadingScreen.Instance!.GameObject.ActiveSelf);

        game.Tap(HomeMenu.Instance._leaderBoardBt);
        host.Run(0.5f);
        new Bot(game).GoHome();
        Assert.Null(Combat.LastEnemy);

        // The first tap starts the fight and the second follows before the player can aim. The
        // counts below, one game played and no bullet shot, show that neither was taken for a
        // shot.
        game.TapLevel();
        game.TapLevel();
        host.RunUntil(() => Combat.IsAiming);

        Assert.False(HomeMenu.Instance.IsDisplayed);
        Assert.Null(FrameworkSequence.LastSequence);
        Assert.Equal((1, 0), (TestProfile.Player.Achievements.GamePlayed, TestProfile.Player.Achievements.BulletShot));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_restart_keeps_the_progress_and_the_options_but_not_the_running_score()
    {
        using var folder = new TempFolder();
        // Both runs get the same folder, which is how the saves of the first reach the second.
        string before = Isolated.Measure(folder.Path, host =>
        {
            var bot = new Bot(Start(host));
            bot.PlayLevel();
            bot.GoHome();
            GameOptionsService.MuteMusic(true);
            // Guards the comparison below: with these values away from zero, finding Score and
            // FailCount at 0 after the restart proves a reset, and equal progress proves a real
            // load.
            Assert.True(TestProfile.Player is { Score: > 0, BestScore: > 0, CoinWallet.Value: > 0, FailCount: < 0 });
            return Progress(TestProfile.Player);
        });

        Isolated.Launch(folder.Path, host =>
        {
            // The clock moves before the start, so that the launch sees the new day. Only whole
            // days count: 2.9 days give a DaysPlayed of 2.
            host.WallClock += TimeSpan.FromDays(2.9);
            Start(host);

            Assert.Equal(before, Progress(TestProfile.Player));
            Assert.Contains("LEVEL 2", LevelInfoMenu.Instance.Texts());
            Assert.True(TestProfile.Player is { Score: 0, FailCount: 0, Achievements.DaysPlayed: 2 });
            Assert.Equal(2, TestProfile.User.SessionCount);
            Assert.True(host.PlayedSounds.Single(sound => sound.Name == "music").IsMuted);
        });

        // Holds only what must survive a restart. Score and FailCount are left out because they
        // are expected to change.
        static string Progress(PlayerSave save) =>
            $"{save.CoinWallet.Value} {save.BestScore} {save.BossProgression.BossKillCount}";
    }

    /// <summary>
    /// The first row does not parse at all: one file is cut off and the other holds control
    /// characters. The second is valid JSON with extreme values, such as the largest int as the
    /// level, where adding one would overflow.
    /// </summary>
    [Theory]
    [InlineData("{\"EquippedGun\":", "\0\u0001")]
    [InlineData(
        """{"EquippedGun":999}""",
        """{"LevelProgression":{"_toLoad":2147483647},"BossProgression":{"BlackListIndex":99}}""")]
    public void Damaged_saves_still_give_a_game_that_plays(string meta, string player) => Isolated.Launch(host =>
    {
        // The files must be in place before Start, because the launch is what loads them.
        File.WriteAllText(Path.Combine(host.DataFolder, "meta.save"), meta);
        File.WriteAllText(Path.Combine(host.DataFolder, "player.save"), player);

        var bot = new Bot(Start(host));
        bot.StartLevel();
        bot.Hit(2);

        Assert.Equal(2, Combat.EnemyKilled);
        Assert.Contains(host.Log, entry => entry.Message.StartsWith("[Save] ", StringComparison.Ordinal));
    });

    [Fact]
    public void A_reload_from_the_home_screen_leaves_one_step_waiting_for_the_tap() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        SequenceProvider.ReloadSequence().Start();
        // Waits for the old home screen to go, so that StartLevel taps the reloaded one.
        host.RunUntil(() => !IsShown<HomeMenu>());

        new Bot(game).StartLevel();

        // A step left over from the first boot would answer the same tap and log this line a
        // second time.
        Assert.Single(host.Log, entry => entry.Message == "Start playing");
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reload_that_overtakes_another_leaves_one_level_to_play(int framesIntoLoad) => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        // Drops the lines of the boot, so that the wait below can only be met by the reload's own
        // "Level Load".
        host.Log.Clear();
        SequenceProvider.ReloadSequence().Start();
        host.RunUntil(() => host.Log.Exists(entry => entry.Message == "Level Load"));
        host.Step(framesIntoLoad);

        // Overtakes the first reload 0, 1 or 2 frames after it began to load. Whichever world it
        // had made by then must be gone, as the count of one World below demands.
        SequenceProvider.ReloadSequence().Start();
        host.Run(3);
        game.TapLevel();

        host.RunUntil(() => Combat.IsAiming, limit: 3);
        Assert.Single(Scenes.FindComponents<Game.Level.World>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_cross_promotion_that_never_closes_holds_the_boot_for_five_seconds() => Isolated.Launch(host =>
    {
        GameDriver game = Launch(host);
        // Has to come after Launch and before the boot goes on, which is why this test does not
        // use Start.
        FakeCrossPromo.Install();

        host.Run(CrossPromoHandler.TIME_OUT);
        Assert.False(Game.Game.IsPlayingLevel);

        game.WaitFor<HomeMenu>(limit: 3);
        host.Logged(LogType.Log, "Reach time out for CP");
    });

    [Theory]
    [InlineData(true, LogType.Log, "Remote config fetched with success in 1")]
    [InlineData(false, LogType.Error, "Fail to get remote config, waiting 3")]
    public void The_wait_for_remote_values_ends_either_way(bool arrive, LogType type, string line) => Isolated.Run(host =>
    {
        new FrameworkSequence("Test").Next(new RemoteConfigHandler()).Next(new LevelIntroHandler()).Start();
        // The seconds add up to the logged texts: an answer at 1.05 s is reported as "in 1", while
        // without one the 1.05 s and 2.3 s make 3.35 s, just past "waiting 3".
        host.Run(1.05f);
        if (arrive)
            RemoteConfigHandler.RemoteConfigFetchedEnd();
        host.Run(2.3f);

        host.Logged(type, line);
        Assert.Single(host.Log, entry => entry.Message == "Level intro");
    });

    [Fact]
    public void Unloading_takes_the_level_away_and_leaves_the_data() => Isolated.Launch(host =>
    {
        Start(host);
        // The second handler finds no level left to unload and must still finish, or the sequence
        // would not end.
        new FrameworkSequence("Test").Next(new UnloadLevelHandler()).Next(new UnloadLevelHandler()).Start();
        host.RunUntil(() => FrameworkSequence.LastSequence is null);

        Assert.False(Level.World.IsAlive() || HomeMenu.Instance.IsDisplayed);
        Assert.Single(Scenes.FindComponents<SceneDataLoader>());
    });
}
