namespace Shop;

/// <summary>How a gun or an outfit is obtained.</summary>
public enum UnlockCondition
{
    None = 0,
    Money = 1,
    UnlockGuns = 2,
    GamePlayed = 3,
    Headshots = 4,
    ReachLevel = 5,
    CollectCoins = 6,
    BulletShot = 7,
    DayPlayed = 8,
    ComingSoon = 9,
    BlackList = 10,
    DailyReward = 11,
}
