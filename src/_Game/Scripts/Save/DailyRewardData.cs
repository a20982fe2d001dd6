namespace Game;

/// <summary>The five-day reward calendar. Saving is up to the caller.</summary>
public sealed class DailyRewardData
{
    public const int DayCount = 5;

    public SerializedDate LastClaimed = new();

    /// <summary>Finished rounds; -1 until the profile's first level has loaded.</summary>
    public int CompletedCount = -1;

    /// <summary>The day that the next claim gives, from 1.</summary>
    public int Day = 1;
    public bool HasFinalReward;
    public GunType FinalReward;

    public DailyRewardData() => LastClaimed.Set(Time.WallClock);

    public bool IsAvailableToClaim() => (Time.WallClock - LastClaimed.Get()).TotalHours > 24;

    public void GenerateNew()
    {
        Day = 1;
        ChooseFinalReward();
    }

    /// <summary>Call it again before showing the calendar: the player may have bought the gun since the round began.</summary>
    public void ChooseFinalReward() => HasFinalReward = MetaUtils.TryGetDailyRewardGun(out FinalReward);

    public void Claim()
    {
        LastClaimed.Set(Time.WallClock);
        if (++Day <= DayCount)
            return;

        CompletedCount++;
        GenerateNew();
    }

    internal void Repair(SaveRepair repair)
    {
        repair.Clamp(ref Day, 1, DayCount, "daily-reward day");
        repair.Clamp(ref CompletedCount, -1, SaveRepair.MaxCount, "daily-reward rounds");
        repair.Known(ref FinalReward);

        // An unreadable date counts as now, so a day would never pass.
        if (!LastClaimed.IsValid())
        {
            repair.Report("the date of the last daily reward is unreadable, and becomes now");
            LastClaimed.Set(Time.WallClock);
        }
    }
}
