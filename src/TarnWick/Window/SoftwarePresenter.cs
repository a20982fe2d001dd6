using SDL;
using TarnWick.Engine.Rendering;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Draws on the CPU, and copies each frame to the window.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* _window;

    /// <exception cref="LaunchException">The window has no surface to copy to.</exception>
    public SoftwarePresenter(SDL_Window* window)
    {
        // Where the system takes pixels directly, keep SDL from sending them through an OpenGL that may be software too.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        SDL_Surface* surface = SDL_GetWindowSurface(window);
        if (surface is null)
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");

        _window = window;
        Target = FrameTarget.InMemory(surface->w, surface->h);
        Logger.Info("Drawing on the CPU");
    }

    public FrameTarget Target { get; }

    public void Present()
    {
        // The surface goes with every resize, and can be a frame ahead of the target.
        SDL_Surface* surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            return;

        SDL_ConvertPixels(
            Math.Min(surface->w, Target.Width), Math.Min(surface->h, Target.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, Target.Pixels, Target.BytesPerRow,
            surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose() => Target.Dispose();
}
