/*
 * Runs the benchmark on a headless host in a scratch folder, and returns exit code 1 if it stalls
 * or logs an unexpected error.
 */
using System.CommandLine;

namespace Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Times the game's logic and its drawing on the CPU; use a Release build");
        command.SetAction(_ =>
        {
            using var scratch = new TempFolder();
            var host = new HeadlessHost(scratch.Path);
            return Verdict.Of(host, () => new Bench(host).Run()).ExitCode;
        });
        return command;
    }
}
