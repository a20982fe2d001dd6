using Game.Combat;

/// <summary>The player's place in the black lists.</summary>
public sealed class BossProgressionData
{
    public int BossKillCount;
    public int BlackListIndex;
    public int BlackListBossIndex;

    /// <summary>
    /// While the bonus machine still owes the play that a completed list won, as after a quit on its screens: the
    /// <see cref="BossKillCount"/> of the kill that completed the list. 0 when nothing is owed.
    /// </summary>
    public int RewardOwedForKill;

    private static BlackListDatabase Lists => Game.Game.Settings.BlackList;

    /// <summary>True when that was the last of the list's <paramref name="maxCount"/> bosses.</summary>
    public bool OnBossKill(int maxCount)
    {
        BossKillCount++;
        BlackListBossIndex = Next(BlackListBossIndex, maxCount);
        return BlackListBossIndex == 0;
    }

    public void NextList(int maxCount) => BlackListIndex = Next(BlackListIndex, maxCount);

    /// <summary>Counts every boss before that place as killed.</summary>
    public void Set(int blackListIndex, int bossIndex)
    {
        (BlackListIndex, BlackListBossIndex) = (blackListIndex, bossIndex);
        BossKillCount = bossIndex + Lists._blackLists.Take(blackListIndex).Sum(list => list.List.Count);
    }

    internal void Repair(SaveRepair repair)
    {
        repair.Count(ref BossKillCount);
        repair.Clamp(ref RewardOwedForKill, 0, BossKillCount);
        if (!Game.Game.Settings.IsLoaded)
            return;

        repair.Clamp(ref BlackListIndex, 0, Lists.GetCount() - 1);
        repair.Clamp(ref BlackListBossIndex, 0, Lists.GetBlackList(BlackListIndex).List.Count - 1);
    }

    private static int Next(int index, int count) => index + 1 < count ? index + 1 : 0;
}
