using System.Diagnostics;
using TarnWick.Engine.Hosting;
using TarnWick.Engine.Rendering;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Runs a game in a window until it is told to quit.</summary>
internal static class DesktopHost
{
    private const int DefaultFrameRate = 60;

    private static int FrameRate => Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;

    /// <param name="define">Called once the display is being greeted and the OpenGL probe has started, so as not to delay them.</param>
    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public static void Run(Func<GameDefinition> define, DataFolder dataFolder, LaunchOptions options)
    {
        NativeHeap.Tune();
        using var signals = new QuitSignals();

        // The art is prepared on other threads from here on, although the window comes later.
        RenderLoop.WillDraw = true;
        Task<IDisposable?> greeted = Display.Greet();

        // The game loads while a copy of it looks at the display's OpenGL: it needs to know how it draws only to draw.
        using OpenGlProbe? probe = options.Software ? null : OpenGlProbe.Start(signals.Received);
        GameDefinition game = define();
        SDL_SetAppMetadata(game.ProductName, game.Version, game.Identifier);
        using Display? display = Display.Open(greeted, signals.Received);
        if (display is null)
            return;

        using AudioDevice? audio = AudioDevice.Open();
        Logger.Info($"{game.ProductName} {game.Version}, with its data in {dataFolder.FullPath}");
        MainLoop.CollectsAfterLoads = true;

        MainLoop.Start(game, dataFolder.Storage, DateTime.Now, Random.Shared.Next());

        using var window = new GameWindow(game, probe?.Renderer(), options.Size);
        var events = new WindowEvents(window);

        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(clock.Elapsed);
        bool hasShown = false;
        while (!events.WasClosed && !signals.WasReceived)
        {
            // The sleep comes before the events are read, so that a click is as fresh as it can be when its frame runs.
            (TimeSpan sleep, float seconds) = pacer.Next(clock.Elapsed, FrameRate);
            SDL_DelayNS((ulong)sleep.TotalNanoseconds);
            events.Pump();

            window.BeginFrame();
            MainLoop.RunFrame(seconds, DateTime.Now);
            if (window.EndFrame() && !hasShown)
            {
                hasShown = true;
                Logger.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");

                // A window that opens behind others would otherwise pass for focused, and its first focus would go unannounced.
                MainLoop.SetFocus(window.HasFocus);
            }
        }

        MainLoop.Quit();
        Application.Storage.FinishWrites();
        Logger.Info("Quit");
    }
}
