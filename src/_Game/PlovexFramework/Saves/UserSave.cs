/// <summary>The user and the device.</summary>
public sealed class UserSave : ProfileRecord
{
    /// <summary>The game-over screen shows this many promoted games in turn.</summary>
    public const int PromotionCount = 3;

    public int SessionCount;
    public SerializedDate LastTimePlayed = new();
    public SerializedDate FirstTimePlayed = new();
    public GameOptionData GameOptions = new();
    public int LastPromotionSeen;
    public SocialReward SocialRewardState = new();

    public override void ResetData()
    {
        SessionCount = 0;
        LastTimePlayed.Set(Time.WallClock);
        GameOptions.Reset();
        LastPromotionSeen = 0;
        SocialRewardState = new();
    }

    private protected override void Repair(SaveRepair repair)
    {
        repair.Count(ref SessionCount);
        repair.Clamp(ref LastPromotionSeen, 0, PromotionCount - 1);
    }

    /// <summary>The rewards for following the maker's and the studio's pages.</summary>
    public sealed class SocialReward
    {
        public bool PlovexFBClaimed;
        public bool PlovexINClaimed;
        public bool DravikFBClaimed;
        public bool DravikINClaimed;

        public bool AllClaimed() => PlovexFBClaimed && PlovexINClaimed && DravikFBClaimed && DravikINClaimed;
    }
}
