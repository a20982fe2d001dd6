using Game;
using PlovexFramework;
using Shop;

/// <summary>Counts the session, and lets missions follow coins and purchases for the rest of the run.</summary>
public sealed class AppStartHandler : FrameworkHandler
{
    private static bool _isDone;

    public override void Execute()
    {
        if (_isDone)
        {
            Logger.Error("Do not use twice per session, aborting...");
            return;
        }

        _isDone = true;
        Logger.Info("App start");

        UserSave user = SaveMaster.GetSave<UserSave>();
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        if (user.SessionCount <= 0)
            user.FirstTimePlayed.Set(Time.WallClock);
        else if (user.FirstTimePlayed.TryGet(out DateTime first))
            player.Achievements.DaysPlayed = DaysSince(first, player.Achievements.DaysPlayed);

        user.SessionCount++;
        user.LastTimePlayed.Set(Time.WallClock);
        user.Save();

        player.GameOverCount = 1;
        player.FailCount = 0;
        player.Score = 0;
        player.Save();

        player.CoinWallet.ChangedOptimized += static () => MissionUtils.ResolveMission(UnlockCondition.CollectCoins);
        SaveMaster.GetSave<MetaSave>().GunInventory.Purchased +=
            static _ => MissionUtils.ResolveMission(UnlockCondition.UnlockGuns);
        Continue();
    }

    /// <summary>
    /// Whole days since the first session, but never fewer than counted before: a clock set back leaves the count as it
    /// was, and it goes on once the clock has passed the day that it had reached.
    /// </summary>
    private static int DaysSince(DateTime first, int counted) => Math.Max((Time.WallClock - first).Days, counted);
}
