using static Tests.TestProfile;

namespace Tests;

public class MetaSaveTests
{
    // In the test profile a gun's damage is its number plus 1, and gun 0 is owned.
    [Theory]
    [InlineData(0, 20, 7, 11)]
    [InlineData(3, 20, 7, 0)]
    [InlineData(3, 5, 3, 0)]
    public void Only_a_new_best_gun_restarts_the_catch_up_and_a_running_one_keeps_its_base(
        int levelsLeft, int bought, int increaser, int secondBest) => Isolated.Run(_ =>
    {
        Load();
        Meta.GunInventory.Purchase((GunType)10);
        Meta.UpdateBestGunIncreaser(levelsLeft);

        Meta.GunInventory.Purchase((GunType)bought);

        MetaSave stored = Stored<MetaSave>();
        Assert.Equal((increaser, secondBest), (stored.BestGunIncreaser, stored.SecondBestGunDamage));
    });
}
