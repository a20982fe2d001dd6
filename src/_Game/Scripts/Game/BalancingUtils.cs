namespace Game;

/// <summary>How hard a level is. Levels are indices, counted from 0.</summary>
public static class BalancingUtils
{
    /// <summary>The wins over which the bosses catch up with a new best gun.</summary>
    public const int BEST_GUN_INCREASER = 7;

    /// <summary>The shots of the best gun that a boss takes once it has caught up, before its extra for the level.</summary>
    private const int ShotsPerBoss = 5;

    /// <summary>The normal enemies before the boss.</summary>
    public static int GetLevelEnemyCount(int level) => level switch
    {
        < 3 => 4,
        < 6 => 5,
        6 => 6,
        _ => Rng.Range(Math.Min((level + 1) / 5 + 6, 9), Math.Min((level + 1) / 4 + 7, 13)),
    };

    public static int GetBossHp(EnemyType type)
    {
        int level = Progression.Level.Current;
        int hp = level < 6 ? 10 + 2 * level : GetHpForBestGun() + Math.Min(level / 5 * 5, 20) + 1;
        return level < 4 ? hp : (int)(Game.Settings.BossDatabase.Get(type).HpFactor * hp);
    }

    /// <summary>0 for no gun.</summary>
    public static int GetBestGunDamage(IEnumerable<GunInfo> guns) =>
        guns.Aggregate(0, (best, gun) => Math.Max(best, gun.BalancingInfo.OverallDamage));

    /// <summary>From -3, after many failures, to 3, after a run of wins.</summary>
    public static int ComputeDifficultyCoeff() => SaveMaster.GetSave<PlayerSave>().FailCount switch
    {
        < -6 => 3,
        < -3 => 2,
        < 0 => 1,
        < 3 => 0,
        < 6 => -1,
        < 9 => -2,
        _ => -3,
    };

    /// <summary>Drops when a better gun is bought, so that the upgrade is felt, and climbs back with each win.</summary>
    private static int GetHpForBestGun()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        int lowest = meta.SecondBestGunDamage;
        int full = ShotsPerBoss * GetBestGunDamage(MetaUtils.GetPurchasedGuns());
        int relief = (int)(meta.BestGunIncreaser * (float)(full - lowest) / BEST_GUN_INCREASER);
        return Math.Max(Math.Max(lowest, 0), full - relief);
    }
}
