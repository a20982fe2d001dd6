/*
 * Takes a snapshot of the player's progress from the saves, and compares two snapshots to name
 * what has dropped. LossesSince is called on the later one with the earlier as its argument; gains
 * and purchases yield nothing.
 */
using Game;

namespace Playtest;

/// <summary>What a player has earned, and must never lose.</summary>
internal sealed record Holdings(GunType[] Guns, OutfitType[] Outfits, int Coins, int CoinsEarned, int Level, int BestScore)
{
    /// <summary>
    /// With 500 earned and 200 in hand, 300 are spent. Being private, it is left out when the diary
    /// is serialized.
    /// </summary>
    private int CoinsSpent => CoinsEarned - Coins;

    private int Items => Guns.Length + Outfits.Length;

    public static Holdings Now()
    {
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        return new(
            [.. meta.GunInventory.GetPurchasedItems().Select(item => item.Type)],
            [.. meta.OutfitInventory.GetPurchasedItems().Select(item => item.Type)],
            player.CoinWallet._value,
            player.CoinWallet.TotalCollected,
            player.LevelProgression.ToLoad,
            player.BestScore);
    }

    public IEnumerable<string> LossesSince(Holdings earlier)
    {
        foreach (GunType gun in earlier.Guns.Except(Guns))
            yield return $"The gun {gun} is lost.";
        foreach (OutfitType outfit in earlier.Outfits.Except(Outfits))
            yield return $"The outfit {outfit} is lost.";
        if (Coins < 0)
            yield return "The wallet is negative.";
        // Spending may rise only when the number of items changes: going from 300 to 350 spent
        // with the same count is reported.
        if (CoinsSpent > earlier.CoinsSpent && Items == earlier.Items)
            yield return "Coins have gone, and bought nothing.";
        if (CoinsEarned < earlier.CoinsEarned)
            yield return $"{earlier.CoinsEarned - CoinsEarned} coins are lost.";
        if (Level < earlier.Level)
            yield return "A won level is lost.";
        if (BestScore < earlier.BestScore)
            yield return "The best score is lost.";
    }
}
