/// <summary>The counters that missions read.</summary>
public sealed class AchievementData
{
    public int Headshot;
    public int GamePlayed;
    public int BulletShot;

    /// <summary>Whole days since the first session.</summary>
    public int DaysPlayed;

    internal void Repair(SaveRepair repair)
    {
        repair.Count(ref Headshot);
        repair.Count(ref GamePlayed);
        repair.Count(ref BulletShot);
        repair.Count(ref DaysPlayed);
    }
}
