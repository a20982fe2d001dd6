/*
 * Checks when a level may end and what the game answers when there is no level to hand out. The
 * tests end levels through their LevelController and read the outcome from its session and from
 * the player's save. The current level sits in static state on Game.Game, so the order of loading,
 * starting and quitting is what sets the cases apart.
 */
using Game.Level;
using Playtest;
using static Game.Level.LevelResultInfo;

namespace Tests;

[LaunchesGame]
public class LevelControllerTests
{
    [Fact]
    public void A_level_ends_once() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        LevelController level = GameDriver.Level;

        level.Success();
        level.Success();
        level.Fail();

        Assert.Equal(ExitResultType.Success, level.Session.ResultInfo.ExitType);
        // One win moves the streak from 0 to -3 and counts one boss, so these numbers show that
        // the second Success and the late Fail left the save alone.
        Assert.Equal((-3, 1), (TestProfile.Player.FailCount, TestProfile.Player.BossProgression.BossKillCount));
    });

    [Fact]
    public void A_level_that_has_been_unloaded_or_replaced_can_no_longer_end() => Isolated.Run(_ =>
    {
        TestLevel.LoadRealProfile();
        LevelController old = Start();

        TestLevel.Load();
        // The old controller is tried twice: here with its replacement loaded but not started, and
        // below with the replacement running.
        old.Fail();
        Game.Game.StartLevel();
        old.Success();

        Assert.Equal(ExitResultType.None, old.Session.ResultInfo.ExitType);
        Assert.Equal(0, TestProfile.Player.FailCount);
        Assert.True(Game.Game.LevelController.IsCurrent);
    });

    [Fact]
    public void Asking_for_the_level_or_the_databases_too_early_says_what_has_not_happened() => Isolated.Run(_ =>
    {
        Assert.False(Game.Game.IsPlayingLevel);
        Assert.Equal("No level has been loaded yet.", Refusal(() => Game.Game.LevelController));
        Assert.Equal(
            "The gun database has not been loaded yet: it comes with the \"Data\" scene.",
            Refusal(() => Game.Game.Settings.GunDatabase));

        TestLevel.LoadRealProfile();
        Start();
        Game.Game.QuitLevel();

        Assert.False(Game.Game.IsPlayingLevel);
        Assert.Equal("The level has been quit.", Refusal(() => Game.Game.LevelController));
    });

    /// <summary>
    /// Assert.Throws accepts exactly InvalidOperationException, not a type derived from it, so a
    /// changed exception type fails here too.
    /// </summary>
    private static string Refusal(Func<object> read) => Assert.Throws<InvalidOperationException>(read).Message;

    private static LevelController Start()
    {
        TestLevel.Load();
        Game.Game.StartLevel();
        return Game.Game.LevelController;
    }
}
