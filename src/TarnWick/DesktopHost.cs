using System.Diagnostics;
using TarnWick.Engine.Hosting;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Runs a game in a window until it is told to quit.</summary>
internal static class DesktopHost
{
    private const int DefaultFrameRate = 60;

    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public static void Run(GameDefinition game, string dataFolder, LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using AudioDevice? speakers = AudioDevice.Open();

        MainLoop.Start(game, dataFolder, DateTime.Now, Random.Shared.Next());

        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        while (!signals.WasReceived)
        {
            int rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;
            (TimeSpan sleep, float seconds) = pacer.Next(clock.Elapsed, rate);
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
            MainLoop.RunFrame(seconds, DateTime.Now);
        }

        MainLoop.Quit();
    }
}
