/*
 * Checks what a finished level writes to the save and which interlude follows it. RecordWin and
 * RecordFailure take a Tally of score, kills and session kills, change the profile that
 * TestProfile has loaded and return the interlude. The tests set up the profile first, record
 * results, then read the stored save, and for scores also the calls made to a fake leaderboard.
 */
using static Game.Level.LevelOutcome;

namespace Tests;

public class LevelOutcomeTests
{
    private static PlayerSave Player => TestProfile.Player;

    /// <summary>
    /// Starting from 0, a win gives -3 and four wins stop at -9 instead of -12. A failure adds 1,
    /// so WFF runs -3, -2, -1 with two real failures. A win after failures goes back to 0, as in
    /// FFW, which runs 1, 2, 0.
    /// </summary>
    [Theory]
    [InlineData("WWWW", -9, 0)]
    [InlineData("FFW", 0, 0)]
    [InlineData("WFF", -1, 2)]
    public void The_streak_follows_wins_and_failures(string results, int failCount, int realFailCount) => Isolated.Run(host =>
    {
        TestProfile.Load();

        foreach (char result in results)
            _ = result == 'W' ? RecordWin(default) : RecordFailure(default);

        PlayerSave stored = TestProfile.Stored<PlayerSave>();
        Assert.Equal((failCount, realFailCount), (stored.FailCount, stored.RealFailCount));
    });

    [Fact]
    public void A_win_carries_its_score_on_and_posts_only_a_new_best_while_a_failure_keeps_only_the_best() => Isolated.Run(host =>
    {
        TestProfile.Load();
        FakeLeaderboards boards = FakeLeaderboards.Install();
        TestProfile.Meta.BestGunIncreaser = 1;

        RecordWin(new Tally(Score: 12, 0, 0));
        Game.Progression.Level.Sync();
        // The repeated 12 equals the best score, so it must not be posted again: the calls below
        // hold one entry for top_score but one for the level of each win.
        RecordWin(new Tally(Score: 12, 0, 0));
        host.Step(3);

        PlayerSave stored = TestProfile.Stored<PlayerSave>();
        Assert.Equal((12, 12, 2), (stored.Score, stored.BestScore, stored.LevelProgression.ToLoad));
        Assert.Equal(0, TestProfile.Stored<MetaSave>().BestGunIncreaser);
        // Sorting makes the check independent of the order in which the scores were posted.
        Assert.Equal(
            ["score 0 on top_level", "score 1 on top_level", "score 12 on top_score"],
            boards.Calls.Where(call => call != "sign in").Order(StringComparer.Ordinal));

        // Failing with 30 clears the running score but still raises the best from 12 to 30.
        RecordFailure(new Tally(Score: 30, 0, 0));

        stored = TestProfile.Stored<PlayerSave>();
        Assert.Equal((0, 30), (stored.Score, stored.BestScore));
    });

    /// <summary>
    /// After a win an advert needs at least 2 kills and 4 in the session: 1 with 9 or 3 with 3
    /// gives None. A failure first adds one to the game-over count, so 2 becomes 3 and brings the
    /// advert, while 1 becomes 2 and does not. Showing the advert resets the count to 0; a daily
    /// reward or black list leaves it standing. A finished black list matters after a win but not
    /// after a failure.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 4, 1, false, false, "Interstitial", 0)]
    [InlineData(true, 1, 9, 1, false, false, "None", 1)]
    [InlineData(true, 3, 3, 1, false, false, "None", 1)]
    [InlineData(true, 5, 9, 1, true, false, "DailyReward", 1)]
    [InlineData(true, 5, 9, 1, true, true, "BlackList", 1)]
    [InlineData(false, 5, 9, 1, false, true, "None", 2)]
    [InlineData(false, 5, 9, 2, false, false, "Interstitial", 0)]
    [InlineData(false, 1, 9, 2, false, false, "None", 3)]
    [InlineData(false, 5, 9, 2, true, false, "DailyReward", 3)]
    public void The_black_list_comes_before_the_daily_reward_and_that_before_an_advert(
        bool won, int kills, int sessionKills, int gameOvers, bool nextDay, bool lastBoss, string next, int gameOversAfter) =>
        Isolated.Run(host =>
        {
            TestProfile.Load();
            Player.GameOverCount = gameOvers;
            Player.BossProgression.BlackListBossIndex = lastBoss ? 3 : 2;
            // The two offsets lie on either side of 24 hours, so the daily reward is due after 25
            // and not after 23.
            host.WallClock += TimeSpan.FromHours(nextDay ? 25 : 23);
            host.Step();

            var tally = new Tally(0, kills, sessionKills);
            Interlude interlude = won ? RecordWin(tally) : RecordFailure(tally);

            Assert.Equal((next, gameOversAfter), (interlude.ToString(), TestProfile.Stored<PlayerSave>().GameOverCount));
        });
}
