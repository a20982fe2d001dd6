using Menus;
using Playtest;

namespace Tests;

public class BootTests
{
    [Fact]
    public void ANewProfileBootsToTheHomeScreenAndATapStartsTheFight() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host);

        game.TapLevel();
        host.RunUntil(() => GameDriver.Combat.IsAiming);

        Assert.False(HomeMenu.Instance.IsDisplayed);
        Assert.Equal(0, TestProfile.Player.Achievements.BulletShot);
        Assert.Empty(game.Errors);
    });
}
