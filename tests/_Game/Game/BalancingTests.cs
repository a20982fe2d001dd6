/*
 * Pins the numbers that set how hard a level is: enemy count, boss hit points and the correction
 * for winning or losing streaks. The tests put a level, guns and streak into the loaded profile
 * and then read BalancingUtils, which takes its inputs from there.
 */
using Game;
using static Tests.TestProfile;

namespace Tests;

public sealed class BalancingTests
{
    [Fact]
    public void Levels_hold_more_enemies_up_to_twelve() => Isolated.Run(_ =>
    {
        (int Level, int Fewest, int Most)[] cases = [(2, 4, 4), (3, 5, 5), (6, 6, 6), (7, 7, 8), (19, 9, 11), (500, 9, 12)];
        foreach ((int level, int fewest, int most) in cases)
        {
            // The count is random, so the smallest and largest of 200 draws stand for its range.
            // The level is in the compared tuple only to name the failing case.
            int[] draws = [.. Enumerable.Range(0, 200).Select(_ => BalancingUtils.GetLevelEnemyCount(level))];
            Assert.Equal((level, fewest, most), (level, draws.Min(), draws.Max()));
        }
    });

    [Theory]
    [InlineData(3, 0.5f, 0, 16)]
    [InlineData(4, 0.7f, 0, 12)]
    [InlineData(5, 0.7f, 0, 14)]
    [InlineData(12, 1f, 0, 15)]
    [InlineData(12, 1f, 3, 35)]
    [InlineData(12, 1f, 9, 61)]
    [InlineData(30, 0.5f, 7, 35)]
    public void Bosses_catch_up_with_a_better_gun_in_seven_wins(int level, float factor, int wins, int hp) => Isolated.Run(_ =>
    {
        Load();
        Game.Game.Settings.BossDatabase.Get(EnemyType.Boss20001)._hpFactor = factor;
        Progression.Level.Set(level, sync: true);
        Meta.GunInventory.Purchase(GunType.Ak47);
        // Zeroing the increaser after the first gun leaves only the two upgrades below to count.
        Meta.UpdateBestGunIncreaser(0);

        // From a damage of 4 to 8, then to 10 while the bosses are still behind; the last gun is no upgrade.
        Meta.GunInventory.Purchase(GunType.Awp);
        Meta.GunInventory.Purchase(GunType.Evo3);
        Meta.UpdateBestGunIncreaser(Meta.BestGunIncreaser - wins);
        Meta.GunInventory.Purchase(GunType.Uzi);

        Assert.Equal(hp, BalancingUtils.GetBossHp(EnemyType.Boss20001));
    });

    [Fact]
    public void Wins_raise_the_difficulty_and_failures_lower_it() => Isolated.Run(_ =>
    {
        Load();
        int[] streaks = [-7, -6, -4, -3, -1, 0, 2, 3, 5, 6, 8, 9];
        // The results equal minus the streak divided by three, rounded down: -7 gives 3 and 2
        // gives 0. One win therefore already raises the difficulty, while it takes three failures
        // to lower it.
        Assert.Equal([3, 2, 2, 1, 1, 0, 0, -1, -1, -2, -2, -3], streaks.Select(streak =>
        {
            TestProfile.Player.FailCount = streak;
            return BalancingUtils.ComputeDifficultyCoeff();
        }));
    });
}
