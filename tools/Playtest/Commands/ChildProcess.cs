using System.Diagnostics;

namespace Playtest;

/// <summary>A process can start one game only, so every further game gets a process of its own.</summary>
internal static class ChildProcess
{
    /// <summary>Runs this program again, and returns what it printed.</summary>
    public static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments]);
        start.RedirectStandardOutput = true;
        using Process child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        return output;
    }
}
