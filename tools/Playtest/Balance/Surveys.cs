using TarnWick.Content.Shops;

namespace Playtest;

/// <summary>The measurements by which guns, bosses and prices are tuned. Each writes a small table.</summary>
internal static class Surveys
{
    private const int OpeningLevels = 5;

    /// <summary>The first level, the first with the longer flights, and one as hard as they get.</summary>
    private static readonly int[] GunLevels = [1, 11, 41];

    /// <summary>New players with the starter gun: how they fare at first, and when they can afford their first unlock.</summary>
    public static void Opening(Trial trial, int players)
    {
        int price = PageTable.Guns.LowestPrice;
        List<LevelResult> opening = [];
        List<int> levelsToUnlock = [];
        for (int i = 0; i < players; i++)
        {
            trial.StartOver();
            List<int> wallet = [];
            while (wallet.Count < OpeningLevels || wallet[^1] < price)
            {
                LevelResult result = trial.Play();
                if (wallet.Count < OpeningLevels)
                    opening.Add(result);
                wallet.Add(Trial.Coins);
            }

            levelsToUnlock.Add(1 + wallet.FindIndex(coins => coins >= price));
        }

        Console.WriteLine($"first {OpeningLevels} levels: {Describe(opening)}");
        Console.WriteLine($"levels played until {price} coins: {Spread(levelsToUnlock)}");
    }

    /// <summary>Each gun from an early, a middle and a late level. Later rounds go on from there, to meet other bosses.</summary>
    public static void Guns(Trial trial, IEnumerable<GunType> guns, int rounds)
    {
        List<(int Level, LevelResult Result)> all = [];
        List<int> winRates = [];
        foreach (GunType gun in guns)
        {
            List<LevelResult> results = [];
            foreach (int level in GunLevels)
            {
                for (int round = 0; round < rounds; round++)
                {
                    trial.StartOver(level + round, gun);
                    results.Add(trial.Play());
                    all.Add((level, results[^1]));
                }
            }

            winRates.Add(100 * results.Count(result => result.IsWon) / results.Count);
            Console.WriteLine($"{gun,-29}{Describe(results)}");
        }

        foreach (IGrouping<int, LevelResult> results in all.GroupBy(played => played.Level, played => played.Result))
            Console.WriteLine($"{$"from level {results.Key}",-29}{Describe([.. results])}");
        Console.WriteLine($"win rate of a gun, in per cent: {Spread(winRates)}");
    }

    private static string Describe(List<LevelResult> results)
    {
        List<int> bossHits = [.. results.Where(result => result.IsWon).Select(result => result.BossHits)];
        int accuracy = 100 * results.Sum(result => result.Hits) / results.Sum(result => result.Shots);
        return $"won {bossHits.Count}/{results.Count}, {accuracy}% of shots hit, hits a boss {Spread(bossHits)}";
    }

    private static string Spread(List<int> values) =>
        values.Count == 0 ? "unknown" : $"{values.Min()} to {values.Max()} (median {values.Order().ElementAt(values.Count / 2)})";
}
