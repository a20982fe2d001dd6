using PlovexTools.SocialCenter;

namespace TarnWick.Platform;

public sealed class LeaderboardPanel : PlatformPanel
{
    [Serialized] internal LeaderboardTable _levels = null!;
    [Serialized] internal LeaderboardTable _scores = null!;

    internal void Show(ScoreBook book)
    {
        // The game posts a level's index, and shows the player its number.
        _levels.Show([.. book.Top(SocialCenter.TopLevelLeaderboard.ID).Select(entry => entry with { Score = entry.Score + 1 })]);
        _scores.Show(book.Top(SocialCenter.TopScoreLeaderboard.ID));
    }
}
