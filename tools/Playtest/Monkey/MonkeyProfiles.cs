using Game;

namespace Playtest;

/// <summary>Half an hour takes a new player nowhere near the late game, so most seeds begin further on.</summary>
internal static class MonkeyProfiles
{
    private const int Fortune = 200_000;

    public static Profile For(int seed) => (seed % 4) switch
    {
        1 => new(),
        2 => new() { Level = 4, Coins = Fortune, Edit = (player, meta) => (player.BestScore, meta.RateCountdown) = (90, 1) },
        3 => new() { Level = 60 + seed % 100, Coins = 3000, Gun = AnyGun(seed), Edit = NearRewards },
        _ => new() { Level = 300, Coins = Fortune, Gun = AnyGun(seed), Edit = OwnNearlyAll },
    };

    private static GunType AnyGun(int seed) => new Random(seed).GetItems(Enum.GetValues<GunType>(), 1)[0];

    /// <summary>The last boss of the last list is next, and so is the calendar's last day.</summary>
    private static void NearRewards(PlayerSave player, MetaSave meta)
    {
        int last = Game.Game.Settings.BlackList.GetCount() - 1;
        player.BossProgression.Set(last, Game.Game.Settings.BlackList.GetBlackList(last).List.Count - 1);
        meta.DailyReward.Day = DailyRewardData.DayCount;
    }

    private static void OwnNearlyAll(PlayerSave player, MetaSave meta)
    {
        NearRewards(player, meta);
        foreach (GunType gun in Enum.GetValues<GunType>().Where(_ => Rng.Value < 0.95f))
            meta.GunInventory.Purchase(gun);
        foreach (OutfitType outfit in Enum.GetValues<OutfitType>().Where(_ => Rng.Value < 0.95f))
            meta.OutfitInventory.Purchase(outfit);
    }
}
