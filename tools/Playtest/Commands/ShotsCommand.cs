/*
 * Takes pictures of the game in series that are found by reflection. With --only, TakeOne runs
 * that series in this process; otherwise TakeAll starts a child process for each series, since a
 * process can start one game only. A child reports through the summary line that Create prints and
 * TakeInChild parses, so both must keep the same format.
 */
using System.CommandLine;
using System.Globalization;

namespace Playtest;

internal static class ShotsCommand
{
    /// <summary>
    /// Keys are class names without "Shots", so a class FightShots would be chosen as Fight. Two
    /// classes with the same key would throw here.
    /// </summary>
    private static readonly SortedDictionary<string, Type> AllSeries = new(typeof(ShotSeries).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSeries)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace("Shots", "", StringComparison.Ordinal)));

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures", Required = true };
        var only = new Option<string>("--only") { Description = "One series alone" };
        only.AcceptOnlyFromAmong([.. AllSeries.Keys]);

        var command = new Command("shots", "Takes a picture of each screen, and of the moments of a fight") { folder, only };
        command.SetAction(given =>
        {
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName;
            (int pictures, Verdict verdict) = given.GetValue(only) is { } name ? TakeOne(name, path) : TakeAll(path);
            Console.WriteLine($"pictures={pictures} {verdict}");
            return verdict.ExitCode;
        });
        return command;
    }

    private static (int, Verdict) TakeOne(string name, string folder)
    {
        using var scratch = new TempFolder();
        var host = new HeadlessHost(scratch.Path);
        // Each series needs a public constructor without parameters.
        var series = (ShotSeries)Activator.CreateInstance(AllSeries[name])!;
        Verdict verdict = Verdict.Of(host, () => series.Run(host, folder));
        return (series.Count, verdict);
    }

    private static (int, Verdict) TakeAll(string folder)
    {
        List<int[]> results = [.. AllSeries.Keys.AsParallel().Select(name => TakeInChild(name, folder))];
        // The columns are pictures, stalls and errors: rows [12, 0, 0] and [8, 0, 1] add up to 20,
        // 0 and 1.
        return (Total(0), new(Stalls: Total(1), Errors: Total(2)));

        int Total(int column) => results.Sum(result => result[column]);
    }

    /// <summary>The numbers of the child's last line. One that dies without a word counts as an error.</summary>
    private static int[] TakeInChild(string name, string folder)
    {
        string summary = ChildProcess.Run("shots", "--out", folder, "--only", name);
        Console.WriteLine($"{name}: {summary}");
        // Fits only an output of exactly six parts: pictures=12 stalls=0 errors=1 gives [12, 0,
        // 1].
        return summary.Split(' ', '=') is ["pictures", var pictures, "stalls", var stalls, "errors", var errors]
            ? Array.ConvertAll([pictures, stalls, errors], text => int.Parse(text, CultureInfo.InvariantCulture))
            : [0, 0, 1];
    }
}
