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

    /// <param name="renderer">The display's OpenGL renderer, if it has one; otherwise the game draws on the CPU.</param>
    /// <exception cref="LaunchException">The display refuses the window.</exception>
    public GameWindow(GameDefinition game, string? renderer, (int Width, int Height)? size)
    {
        _icon = game.Icon?.RenderInBackground(IconSide);
        size ??= FittedSize();

        IPresenter? presenter = null;
        if (renderer is not null && OpenGlPresenter.IsWorthUsing(renderer))
        {
            OpenGlPresenter.RequestFormat();
            _handle = Create(game.ProductName, size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            presenter = OpenGlPresenter.TryCreate(_handle);
        }

        if (presenter is null)
        {
            SDL_DestroyWindow(_handle);
            _handle = Create(game.ProductName, size.Value, flags: 0);
            if (_handle is null)
                throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
            presenter = new SoftwarePresenter(_handle);
        }

        _presenter = presenter;
        LostDisplay.Watch(_handle);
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
        RenderLoop.Target = IsMinimised || LostDisplay.IsLost ? null : Target;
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

    /// <summary>False when nothing was shown, as while the window is minimised.</summary>
    public bool EndFrame()
    {
        // OpenGL crashes in presenting through a lost connection, which may have been lost since the frame began.
        if (RenderLoop.Target is null || LostDisplay.IsLost)
            return false;

        _presenter.Present();
        return true;
    }

    /// <summary>From the window's own coordinates, which on a dense display are not pixels, to the game's screen.</summary>
    public Vector2 PointToScreen(Vector2 point) => Target.ToScreen(point * SDL_GetWindowPixelDensity(_handle));

    /// <summary>From shares of the window's width and height, as touches come.</summary>
    public Vector2 ShareToScreen(Vector2 share) => Target.ToScreen(share * new Vector2(Target.Width, Target.Height));

    public void Dispose()
    {
        RenderLoop.Target = null;

        // OpenGL crashes in letting go of what it holds through a lost connection too. It all goes with the process.
        if (LostDisplay.IsLost)
            return;

        _presenter.Dispose();
        SDL_DestroyWindow(_handle);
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
