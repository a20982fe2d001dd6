using Game.Combat;
using PlovexTools.SocialCenter;

namespace Game.Level;

/// <summary>Writes the end of a level into the profile and the leaderboards, and says what the player sees first.</summary>
internal static class LevelOutcome
{
    private const int WinStreakStep = 3;
    private const int FailuresPerInterstitial = 3;

    /// <summary>What comes before the next level, or before the game-over screen.</summary>
    public enum Interlude
    {
        None,
        BlackList,
        DailyReward,
        Interstitial,
    }

    private static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    public static Interlude RecordWin(Tally tally)
    {
        ComputeSuccessCount(levelSuccess: true);
        Post(SocialCenter.TopLevelLeaderboard, Progression.Level.Current);
        RecordBest(tally.Score);
        Player.Score = tally.Score;
        Player.RealFailCount = 0;
        bool isListCompleted = CountBossKill(Player.BossProgression);

        // This saves the record, and with it the values above. The win reaches the disk before the best-gun count that it
        // lowers: a kill between them leaves the count a level higher, never the level unwon.
        Progression.Level.Increment();
        Meta.UpdateBestGunIncreaser(Meta.BestGunIncreaser - 1);

        return isListCompleted ? Interlude.BlackList : RewardOrAdvert(tally.AllowsInterstitial);
    }

    public static Interlude RecordFailure(Tally tally)
    {
        ComputeSuccessCount(levelSuccess: false);
        Player.GameOverCount++;
        RecordBest(tally.Score);
        Player.Score = 0;
        Player.RealFailCount++;
        Player.Save();
        return RewardOrAdvert(tally.AllowsInterstitial && Player.GameOverCount >= FailuresPerInterstitial);
    }

    /// <summary>
    /// Posts a new best score, however the level ended, and only then saves it. A replay posts only a score above the saved
    /// best, so a best saved first and cut off from its post by a kill would never reach the board; posted first, it can
    /// at worst be posted twice. The trap: a signed-out player's post waits for the sign-in, and so comes after the save.
    /// </summary>
    public static void RecordBest(int score)
    {
        if (score <= Player.BestScore)
            return;

        Post(SocialCenter.TopScoreLeaderboard, score);
        Player.TrySetBestScore(score);
    }

    /// <summary>
    /// A completed list gives way to the next one here, with the win, and not when its screen closes: a player who quits
    /// on that screen, or on the bonus machine, must neither meet the list again nor win the machine twice. The machine's
    /// play is owed from here until its reward is given, and the next start offers it again if a quit came first.
    /// </summary>
    private static bool CountBossKill(BossProgressionData bosses)
    {
        BlackListDatabase lists = Game.Settings.BlackList;
        if (!bosses.OnBossKill(lists.GetBlackList(bosses.BlackListIndex).List.Count))
            return false;

        bosses.NextList(lists.GetCount());
        MetaUtils.Blacklist.OweReward(bosses);
        return true;
    }

    private static void ComputeSuccessCount(bool levelSuccess) => Player.FailCount = !levelSuccess ? Player.FailCount + 1
        : Player.FailCount > 0 ? 0
        : Math.Max(Player.FailCount - WinStreakStep, PlayerSave.MinFailCount);

    private static Interlude RewardOrAdvert(bool isAdvertDue)
    {
        if (Meta.DailyReward.IsAvailableToClaim())
            return Interlude.DailyReward;
        if (!isAdvertDue)
            return Interlude.None;

        Player.GameOverCount = 0;
        Player.Save();
        return Interlude.Interstitial;
    }

    private static void Post(SocialCenter.Leaderboard board, int score) =>
        SocialCenter.PostScore(board.AndroidID, board.IosID, score);

    /// <param name="Score">The running score.</param>
    /// <param name="Kills">The successful shots of this level.</param>
    /// <param name="SessionKills">Those since the game was started.</param>
    public readonly record struct Tally(int Score, int Kills, int SessionKills)
    {
        /// <summary>A player who has barely played is spared the advert.</summary>
        public bool AllowsInterstitial => Kills > 1 && SessionKills >= 4;
    }
}
