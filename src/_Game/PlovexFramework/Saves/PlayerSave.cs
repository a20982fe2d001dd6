using Save;

/// <summary>Progress, coins and counters.</summary>
public sealed class PlayerSave : ProfileRecord
{
    /// <summary>The lowest that a run of wins takes <see cref="FailCount"/>.</summary>
    public const int MinFailCount = -9;

    public ProgressionData LevelProgression = new();
    public BossProgressionData BossProgression = new();
    public CurrencyData CoinWallet = new();
    public AchievementData Achievements = new();

    /// <summary>Keeps growing over a streak of wins.</summary>
    public int Score;
    public int BestScore;

    /// <summary>The streak that steers the difficulty: above 0 after failures, below it after wins.</summary>
    public int FailCount;

    /// <summary>Levels failed since the last interstitial.</summary>
    public int GameOverCount;

    /// <summary>Levels failed since the last win.</summary>
    public int RealFailCount;

    /// <summary>Anything counted or earned in play, of which a new profile has none.</summary>
    public bool HasPlayed => Achievements.GamePlayed > 0 || Achievements.BulletShot > 0 || LevelProgression.ToLoad > 0
        || CoinWallet.TotalCollected > 0 || BestScore > 0 || BossProgression.BossKillCount > 0;

    /// <summary>Saves when the score is a new best.</summary>
    public bool TrySetBestScore(int score)
    {
        if (score <= BestScore)
            return false;

        BestScore = score;
        Save();
        return true;
    }

    public override void ResetData()
    {
        LevelProgression = new();
        BossProgression = new();
        CoinWallet = new();
        Achievements = new();
        Score = BestScore = FailCount = GameOverCount = RealFailCount = 0;
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();

        // The black lists arrive after the saves, and only they can tell whether the place in them exists.
        Game.Game.Settings.BlackListLoaded -= BringIntoRange;
        Game.Game.Settings.BlackListLoaded += BringIntoRange;
    }

    private protected override void Repair(SaveRepair repair)
    {
        LevelProgression.Repair(repair);
        BossProgression.Repair(repair);
        CoinWallet.Repair(repair);
        Achievements.Repair(repair);
        repair.Count(ref Score);
        repair.Count(ref BestScore);
        repair.Clamp(ref FailCount, MinFailCount, SaveRepair.MaxCount);
        repair.Count(ref GameOverCount);
        repair.Count(ref RealFailCount);
    }
}
