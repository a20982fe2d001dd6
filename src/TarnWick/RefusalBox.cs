using static SDL.SDL3;

namespace TarnWick;

/// <summary>
/// Says why the start cannot go on in the system's message box too: a player who started the game from a menu sees no
/// terminal. The box waits for the player to close it.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>Not the window's own title, which a second copy's box would share with the copy that holds the folder.</summary>
    private const string Title = "Tarn Wick cannot start";

    public static void Show(LaunchException refusal)
    {
        if (refusal.IsDisplayFailure)
            return;

        // The sentence is on stderr already: a box that cannot be shown leaves nothing unsaid.
        using IDisposable? greeting = Greet(out bool answers);
        if (answers)
            _ = SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, refusal.Message, null);
    }

    /// <summary>
    /// On Linux, whether there is a display, and on X whether it answers: the box connects to it without a limit, and the
    /// folder's checks come before the game's own greeting. The connection is kept until the box has its own.
    /// </summary>
    private static IDisposable? Greet(out bool answers)
    {
        answers = !OperatingSystem.IsLinux();
        if (answers)
            return null;

        if (!Display.IsX11)
        {
            answers = true;
            return null;
        }

        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return null;

        try
        {
            XAuthority.KeepFromHazards();
            IDisposable? greeting = X11Greeting.Greet(name, Display.Patience);
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            answers = true;
            return greeting;
        }
        catch (LaunchException)
        {
            return null;
        }
    }
}
