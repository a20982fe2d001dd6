using Game.Level;
using Playtest;
using static Game.Level.LevelResultInfo;

namespace Tests;

[LaunchesGame]
public class LevelControllerTests
{
    [Fact]
    public void ALevelEndsOnce() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        LevelController level = GameDriver.Level;

        level.Success();
        level.Success();
        level.Fail();

        Assert.Equal(ExitResultType.Success, level.Session.ResultInfo.ExitType);
        Assert.Equal((-3, 1), (TestProfile.Player.FailCount, TestProfile.Player.BossProgression.BossKillCount));
    });

    [Fact]
    public void ALevelThatHasBeenUnloadedOrReplacedCanNoLongerEnd() => Isolated.Run(_ =>
    {
        TestLevel.LoadRealProfile();
        LevelController old = Start();

        TestLevel.Load();
        old.Fail();
        Game.Game.StartLevel();
        old.Success();

        Assert.Equal(ExitResultType.None, old.Session.ResultInfo.ExitType);
        Assert.Equal(0, TestProfile.Player.FailCount);
        Assert.True(Game.Game.LevelController.IsCurrent);
    });

    private static LevelController Start()
    {
        TestLevel.Load();
        Game.Game.StartLevel();
        return Game.Game.LevelController;
    }
}
