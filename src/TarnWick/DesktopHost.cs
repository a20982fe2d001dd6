using System.Diagnostics;
using TarnWick.Engine.Hosting;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Runs a game in a window until it is told to quit.</summary>
internal static class DesktopHost
{
    private const int DefaultFrameRate = 60;

    private static int FrameRate => Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;

    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public static void Run(GameDefinition game, string dataFolder, LaunchOptions options)
    {
        NativeHeap.Tune();
        using var signals = new QuitSignals();
        using var window = new GameWindow(game, options);
        using AudioDevice? audio = AudioDevice.Open();
        var events = new WindowEvents(window);

        Logger.Info($"{game.ProductName} {game.Version}, with its data in {dataFolder}");
        MainLoop.CollectsAfterLoads = true;

        // A window that opens behind others would otherwise pass for focused, and its first focus would go unannounced.
        MainLoop.SetFocus(window.HasFocus);
        MainLoop.Start(game, dataFolder, DateTime.Now, Random.Shared.Next());

        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        while (!events.WasClosed && !signals.WasReceived)
        {
            // The sleep comes before the events are read, so that a click is as fresh as it can be when its frame runs.
            (TimeSpan sleep, float seconds) = pacer.Next(clock.Elapsed, FrameRate);
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
            events.Pump();

            window.BeginFrame();
            MainLoop.RunFrame(seconds, DateTime.Now);
            window.EndFrame();
        }

        MainLoop.Quit();
        Application.Storage.FinishWrites();
        Logger.Info("Quit");
    }
}
