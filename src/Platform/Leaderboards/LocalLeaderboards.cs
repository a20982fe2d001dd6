/*
 * Lets the player in without a check, and hands scores to the ScoreBook that also feeds the panel.
 */
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>Boards of this machine's one player, who is always let in.</summary>
internal sealed class LocalLeaderboards(ScoreBook book) : ILeaderboardProvider
{
    public string PlayerName => "Local player";

    public void Activate(bool debugLog)
    {
        if (debugLog)
            Logger.Info($"[Leaderboards] Scores are kept in {ScoreBook.FileName}");
    }

    public void SignIn(bool silent, Action<bool, string> onAnswer) => SignInLocalUser(onAnswer);

    public void SignInLocalUser(Action<bool, string> onAnswer) => Application.Post(() => onAnswer(true, "Signed in locally"));

    /// <summary>
    /// The entry is dated by the wall clock's day. The book answers once its write has ended: true
    /// means that the file was written, not that the score made the list.
    /// </summary>
    public void ReportScore(string boardId, long score, Action<bool> onAnswer) =>
        book.Add(boardId, new(score, DateOnly.FromDateTime(Time.WallClock)), onAnswer);

    public void ShowLeaderboards() => PlatformPanel.Open<LeaderboardPanel>().Show(book);
}
