using SDL;
using TarnWick.Engine.Rendering;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>The native window, and the frames' way into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the display's free height that a window takes by default. The rest is for its frame.</summary>
    private const float FittedShare = 0.9f;

    /// <summary>What desktops take an inch to be at a scale of 100 %.</summary>
    private const float PointsPerInch = 96;

    private const int IconSide = 128;

    private readonly SDL_Window* _handle;
    private readonly IPresenter _presenter;

    /// <summary>Null once it is on the window. The first drawing of a run is slow, and start-up does not wait for it.</summary>
    private Task<byte[]>? _icon;

    /// <exception cref="LaunchException">There is no display, or it refuses the window.</exception>
    public GameWindow(GameDefinition game, LaunchOptions options)
    {
        _icon = game.Icon?.RenderInBackground(IconSide);
        SDL_SetAppMetadata(game.ProductName, game.Version, game.Identifier);
        StartVideo();
        (int Width, int Height) size = options.Size ?? FittedSize();

        IPresenter? presenter = null;
        if (!options.Software && OpenGlProbe.Ask() is { } renderer && OpenGlPresenter.IsWorthUsing(renderer))
        {
            OpenGlPresenter.RequestFormat();
            _handle = Create(game.ProductName, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            presenter = OpenGlPresenter.TryCreate(_handle);
        }

        if (presenter is null)
        {
            SDL_DestroyWindow(_handle);
            _handle = Create(game.ProductName, size, flags: 0);
            if (_handle is null)
                throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
            presenter = new SoftwarePresenter(_handle);
        }

        _presenter = presenter;
        SDL_SetWindowMinimumSize(_handle, CommandLine.SmallestSide, CommandLine.SmallestSide);
        SDL_ShowWindow(_handle);
        BeginFrame();
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool HasFocus => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    private FrameTarget Target => _presenter.Target;

    /// <summary>Follows the window's size, and what the game asks of the display.</summary>
    public void BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        Target.Resize(width, height);
        RenderLoop.Target = IsMinimised ? null : Target;
        Screen.Dpi = PointsPerInch * SDL_GetWindowDisplayScale(_handle) / Target.Scale;

        if (_icon is { IsCompleted: true })
            ShowIcon(_icon.Result);
        if (Screen.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (Screen.LockCursor != SDL_GetWindowRelativeMouseMode(_handle))
            SDL_SetWindowRelativeMouseMode(_handle, Screen.LockCursor);
        if (Keyboard.IsWanted != SDL_TextInputActive(_handle))
            _ = Keyboard.IsWanted ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
    }

    public void EndFrame()
    {
        if (RenderLoop.Target is not null)
            _presenter.Present();
    }

    /// <summary>From the window's own coordinates, which on a dense display are not pixels, to the game's screen.</summary>
    public Vector2 PointToScreen(Vector2 point) => Target.ToScreen(point * SDL_GetWindowPixelDensity(_handle));

    /// <summary>From shares of the window's width and height, as touches come.</summary>
    public Vector2 ShareToScreen(Vector2 share) => Target.ToScreen(share * new Vector2(Target.Width, Target.Height));

    public void Dispose()
    {
        RenderLoop.Target = null;
        _presenter.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Looking for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // For want of a display, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("No display was found to open the window on.");
    }

    private static (int, int) FittedSize()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return (Screen.Width / 2, Screen.Height / 2);

        int unit = (int)(FittedShare * MathF.Min(free.w / 9f, free.h / 16f));
        return (9 * unit, 16 * unit);
    }

    private static SDL_Window* Create(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, size.Width, size.Height, flags);
    }

    private void ShowIcon(byte[] pixels)
    {
        _icon = null;
        fixed (byte* first = pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)first, 4 * IconSide);

            // Some desktops take no icon from a window; it then keeps theirs.
            _ = SDL_SetWindowIcon(_handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
