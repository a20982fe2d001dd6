using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>
/// Takes the loss of the window's X connection for a request to quit. The connection drops when the window is killed from
/// outside, or when the server ends, and the X library would then end the process on the spot, before the last saves.
/// </summary>
internal static unsafe class LostDisplay
{
    private static nint _display, _window;
    private static delegate* unmanaged<nint, int> _before;
    private static delegate* unmanaged<nint, nint, int> _beforeError;
    private static volatile bool _isLost;
    private static volatile string _what = "";

    public static bool IsLost => _isLost;

    /// <summary>What was lost, for the log: the connection, or the window alone.</summary>
    public static string What => _what;

    /// <summary>Once the window is open. Only an X11 window has such a connection; the Windows build never loads the library.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (OperatingSystem.IsWindows() || SDL_GetCurrentVideoDriver() != "x11" || _display != 0)
            return;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;

        // Only since version 1.7 does the library let a program live on when it has lost a connection.
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out nint setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out nint setExit)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint setErrorHandler))
        {
            Logger.Info("A lost connection to the display will end the game at once: the X library is older than 1.7");
            return;
        }

        _display = display;
        _window = (nint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _beforeError = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)setErrorHandler)(&Refuse);

        // The default handler ends the process itself; the exit handler that follows it takes the place of that end.
        _before = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler)(&Report);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExit)(display, &Lose, 0);
    }

    /// <summary>Called by the X library for any connection that fails. Other connections than the window's fail as before.</summary>
    [UnmanagedCallersOnly]
    private static int Report(nint display) => display == _display || _before is null ? 0 : _before(display);

    /// <summary>
    /// Called once, in the midst of whatever call found the connection gone. Every later call on it returns at once, so the
    /// game goes on to its end as if the window had been closed.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Lose(nint display, nint data)
    {
        _what = "The connection to the display is lost, as when the window is killed";
        _isLost = true;
    }

    /// <summary>
    /// Called by the X library for a request that the server refused. One that names the window itself, once it has been
    /// destroyed from outside, means that it is gone, and the library would end the process for it; any other is told to
    /// the handler before.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int Refuse(nint display, nint error)
    {
        // The error's resource is at 16 and its code at 32 in the library's 64-bit layout.
        const byte NoWindow = 3, NoDrawable = 9;
        if (display == _display && _window != 0 && *(nint*)(error + 16) == _window && *(byte*)(error + 32) is NoWindow or NoDrawable)
        {
            _what = "The window was destroyed from outside";
            _isLost = true;
            return 0;
        }

        return _beforeError is null ? 0 : _beforeError(display, error);
    }
}
