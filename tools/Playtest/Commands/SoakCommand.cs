/*
 * Plays many levels in a single game and prints a count after each batch, so that growth shows
 * from line to line. At the end it lists what still holds destroyed objects; those lines only
 * inform, and the exit code depends on stalls and errors.
 */
using System.CommandLine;

namespace Playtest;

internal static class SoakCommand
{
    private const int LevelsBetweenCounts = 20;

    public static Command Create()
    {
        Option<int> levels = Options.Count("--levels", "Levels to end", 200);
        var command = new Command("soak", "Plays on and on, and counts what the game holds on to") { levels };
        command.SetAction(given =>
        {
            using var scratch = new TempFolder();
            var host = new HeadlessHost(scratch.Path);
            Verdict verdict = Verdict.Of(host, () => Play(host, given.GetValue(levels)));
            Console.WriteLine(verdict);
            return verdict.ExitCode;
        });
        return command;
    }

    private static void Play(HeadlessHost host, int levels)
    {
        var soak = new Soak(GameDriver.Start(host, Soak.Profile));
        for (int played = 0; played < levels;)
        {
            // The last batch shrinks to fit: 50 levels run as 20, 20 and 10.
            int batch = Math.Min(LevelsBetweenCounts, levels - played);
            soak.Play(batch);
            played += batch;
            Console.WriteLine($"levels={played} {soak.Count()}");
        }

        foreach (string holder in Census.HoldersOfDestroyed())
            Console.WriteLine($"Destroyed but held: {holder}");
    }
}
