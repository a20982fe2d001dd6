/*
 * Runs an action against the host and turns what went wrong into two counts and an exit code. A
 * timeout is a stall; errors are counted from the host's log once the host has ended.
 */
namespace Playtest;

/// <summary>What went wrong in a run. Each fault is also written to standard error.</summary>
internal readonly record struct Verdict(int Stalls, int Errors)
{
    private const int LastLines = 15;

    public int ExitCode => Stalls + Errors == 0 ? 0 : 1;

    public static Verdict Of(HeadlessHost host, Action run)
    {
        int stalls = 0;
        try
        {
            run();
        }
        catch (TimeoutException stall)
        {
            stalls++;
            WriteLastLines(host.Log);
            Console.Error.WriteLine($"Stalled: {stall.Message}");
        }
        catch (Exception exception)
        {
            // Logged and not counted here, because the errors are taken from the log below.
            Logger.Exception(exception);
        }

        host.End();

        // Read after End, so that errors logged while the game ends count too.
        List<LogEntry> errors = GameDriver.ErrorsOf(host);
        // Repeats are printed once but all counted: one message logged three times gives errors=3.
        foreach (LogEntry error in errors.DistinctBy(entry => entry.Message))
        {
            WriteLastLines(host.Log.TakeWhile(entry => entry != error));
            Console.Error.WriteLine($"{error.Message}\n{error.StackTrace}");
        }

        return new(stalls, errors.Count);
    }

    /// <summary>
    /// ShotsCommand parses this text from its children, so names and order must stay in step.
    /// </summary>
    public override string ToString() => $"stalls={Stalls} errors={Errors}";

    private static void WriteLastLines(IEnumerable<LogEntry> log)
    {
        foreach (LogEntry entry in log.TakeLast(LastLines))
            Console.Error.WriteLine($"  {entry.Message}");
    }
}
