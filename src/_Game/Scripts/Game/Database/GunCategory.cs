/// <summary>
/// Groups guns under explicit numbers, so reordering the names changes no value.
/// </summary>
public enum GunCategory
{
    None = -1,
    Coins = 0,
    Apocalyptic = 1,
    DailReward = 2,
    Space = 3,
    BlackList = 4,
    Epic = 5,
    Explosive = 6,
}
