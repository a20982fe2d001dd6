using PlovexTools.Core.Save;
using static System.FormattableString;

namespace Playtest;

/// <summary>What flushing each save to the disk costs the frames that save: a coin picked up, and a level's end.</summary>
internal static class SaveCosts
{
    /// <summary>Turns of a few levels without the flush and a few with it, so that a slow stretch of the disk hits both.</summary>
    private const int Turns = 4, LevelsATurn = 2;

    public static void Print(HeadlessHost host, Bot bot)
    {
        Dictionary<bool, (List<double> Coins, List<double> Ends)> frames = new() { [false] = ([], []), [true] = ([], []) };
        for (int turn = 0; turn < 2 * Turns; turn++)
        {
            bool flushes = turn % 2 == 1;
            SaveData.Flushes = flushes;
            for (int level = 0; level < LevelsATurn; level++)
                PlayLevel(host, bot, frames[flushes].Coins, frames[flushes].Ends);
        }

        SaveData.Flushes = true;
        foreach ((bool flushes, (List<double> coins, List<double> ends)) in frames)
        {
            string with = flushes ? "flushed" : "unflushed";
            Console.WriteLine(Invariant(
                $"saves {with,-10} coin frames {coins.Count,4}, median {Median(coins),4:0.0} ms, worst {coins.Max(),4:0.0} ms; level ends {ends.Count,2}, worst {ends.Max(),4:0.0} ms"));
        }

        Console.WriteLine(Invariant(
            $"coin_ms={frames[false].Coins.Max():0.0} coin_flushed_ms={frames[true].Coins.Max():0.0} end_ms={frames[false].Ends.Max():0.0} end_flushed_ms={frames[true].Ends.Max():0.0}"));
    }

    /// <summary>A frame in which the wallet grew saved the player's record; so did the one in which the level ended.</summary>
    private static void PlayLevel(HeadlessHost host, Bot bot, List<double> coins, List<double> ends)
    {
        bot.StartLevel();
        CurrencyData wallet = SaveMaster.GetSave<PlayerSave>().CoinWallet;
        int before = wallet.Value;
        bool hasEnded = false;

        void Sort(TimeSpan taken)
        {
            if (!hasEnded && Bot.HasEnded)
            {
                hasEnded = true;
                ends.Add(taken.TotalMilliseconds);
            }
            else if (wallet.Value > before)
            {
                coins.Add(taken.TotalMilliseconds);
            }

            before = wallet.Value;
        }

        host.Stepped += Sort;
        bot.PlayLevel();
        host.Stepped -= Sort;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
