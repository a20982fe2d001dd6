/*
 * Runs the monkey over many starts of the game, each in a child process, until the game time is
 * used up. RunAll writes a diary into a scratch folder and calls this program again with --resume;
 * RunOnce reads the diary, plays one start in that same folder and writes the diary back.
 */
using System.CommandLine;

namespace Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> minutes = Options.Count("--minutes", "Of game time", 5);
        Option<int> seed = Options.Seed();
        var resume = new Option<string>("--resume") { Description = "One start of the game, in that folder", Hidden = true };

        var command = new Command("monkey", "Mistreats the game, and sees that it neither sticks nor loses anything")
        {
            minutes, seed.AtLeast(1), resume,
        };
        command.SetAction(given => given.GetValue(resume) is { } folder
            ? RunOnce(folder)
            : RunAll(new() { Seed = given.GetValue(seed), SecondsLeft = 60f * given.GetValue(minutes) }));
        return command;
    }

    private static int RunAll(Diary diary)
    {
        using var scratch = new TempFolder();
        diary.Write(scratch.Path);
        while (diary.SecondsLeft > 0)
        {
            int starts = diary.Starts;
            ChildProcess.Run("monkey", "--resume", scratch.Path);
            diary = Diary.Read(scratch.Path);
            // A child raises Starts just before it writes the diary, so an unchanged count means
            // that it ended without writing.
            if (diary.Starts == starts)
            {
                Console.Error.WriteLine("The game's process died.");
                diary.Errors++;
                break;
            }
        }

        var verdict = new Verdict(diary.Stalls, diary.Errors);
        Console.WriteLine($"Seen in {diary.Starts} starts: {string.Join(' ', diary.Screens)}");
        Console.WriteLine($"{verdict} screens={diary.Screens.Count}");
        return verdict.ExitCode;
    }

    private static int RunOnce(string folder)
    {
        Diary diary = Diary.Read(folder);
        var host = new HeadlessHost(folder);
        Verdict verdict = Verdict.Of(host, () => new Monkey(host, diary).Run());

        // Raised after the run, because Monkey seeds itself from Starts and applies a profile when
        // it is 0.
        diary.Starts++;
        diary.Stalls += verdict.Stalls;
        diary.Errors += verdict.Errors;
        // Takes off at least one second, so that starts which fail at once still bring RunAll's
        // loop to an end.
        diary.SecondsLeft -= MathF.Max(Time.RealNow, 1);
        diary.WallClock = host.WallClock;
        diary.Write(folder);
        return verdict.ExitCode;
    }
}
