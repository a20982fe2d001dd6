using static SDL.SDL3;

namespace TarnWick;

/// <summary>SDL's connection to the display, for as long as the game or its OpenGL probe runs.</summary>
internal sealed class Display : IDisposable
{
    /// <summary>
    /// A display answers in milliseconds, and in well under a second through a slow forwarded connection. Past this, a
    /// player takes the game for hung; the start ends instead, and says why.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private Display()
    {
    }

    public static bool IsX11 => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Names the display in the log, and sees on another thread that it answers: SDL waits on it without a limit. Opening
    /// the display takes the outcome.
    /// </summary>
    public static Task<IDisposable?> Greet()
    {
        if (Environment.GetEnvironmentVariable(IsX11 ? "DISPLAY" : "WAYLAND_DISPLAY") is not { Length: > 0 } name)
            return Task.FromResult<IDisposable?>(null);

        Logger.Info($"Connecting to the display {name}");
        if (!IsX11)
            return Task.FromResult<IDisposable?>(null);

        XAuthority.KeepFromHazards();
        return Task.Run<IDisposable?>(() => X11Greeting.Greet(name, Patience));
    }

    /// <summary>Null when the game is told to quit before the display has answered.</summary>
    /// <param name="greeted">What <see cref="Greet"/> returned, if anything.</param>
    /// <exception cref="LaunchException">There is no display, or it does not answer.</exception>
    public static Display? Open(Task<IDisposable?>? greeted, CancellationToken quit)
    {
        try
        {
            if (greeted is not null)
                Task.WaitAny([greeted], quit);
        }
        catch (OperationCanceledException) when (quit.IsCancellationRequested)
        {
            Logger.Info("Quit before the display answered");
            return null;
        }

        return Open(greeted);
    }

    /// <param name="greeted">What <see cref="Greet"/> returned, if anything.</param>
    /// <exception cref="LaunchException">There is no display, or it does not answer.</exception>
    public static Display Open(Task<IDisposable?>? greeted = null)
    {
        // Closed once SDL has a connection of its own.
        using IDisposable? greeting = greeted?.GetAwaiter().GetResult();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Looking for a Wayland that is not there prints an error of its own.
        if (IsX11)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // For want of a display, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new LaunchException("No display was found to open the window on.", isDisplayFailure: true);
        }

        return new();
    }

    /// <summary>SDL would let go of the window's OpenGL, which crashes once the connection is lost.</summary>
    public void Dispose()
    {
        if (!LostDisplay.IsLost)
            SDL_Quit();
    }
}
