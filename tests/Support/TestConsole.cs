using Playtest;
using PlovexTools.MobileDebugger;
using TarnWick.Content.Console;

namespace Tests;

public static class TestConsole
{
    /// <summary>The debug console without the game, closed. The host must have started.</summary>
    public static ConsoleDriver StartConsole(this HeadlessHost host)
    {
        MobileDebugger.IsConsoleKept = true;
        TestServices.StartPointerEvents();
        foreach (GameObject template in DebugConsole.Objects())
            template.Clone();
        host.Step();
        return new(host);
    }
}
