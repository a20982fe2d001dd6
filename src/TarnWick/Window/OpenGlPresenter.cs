using System.Runtime.InteropServices;
using SDL;
using TarnWick.Engine.Rendering;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Draws on the GPU, straight into the window.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    /// <summary>These cost more than drawing on the CPU directly.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private SDL_DisplayID _display;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, FrameTarget target)
    {
        _window = window;
        _context = context;
        Target = target;
    }

    public FrameTarget Target { get; }

    private static bool AcceptsSoftware => Environment.GetEnvironmentVariable("TARNWICK_SOFTWARE_GL") == "1";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null, with the reason in the log, when there is no OpenGL worth using.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Logger.Info($"No OpenGL: {SDL_GetError()}");
            return null;
        }

        string renderer = RendererName();
        if (IsWorthUsing(renderer))
        {
            if (FrameTarget.OnOpenGl(FindFunction, 1, 1, StencilBits) is { } target)
            {
                Logger.Info($"Drawing through OpenGL on {renderer}");
                return new(window, context, target);
            }

            Logger.Info($"Cannot draw through OpenGL on {renderer}");
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>False, and said in the log, for a renderer that costs more than drawing on the CPU.</summary>
    public static bool IsWorthUsing(string renderer)
    {
        bool isSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (!isSoftware || AcceptsSoftware)
            return true;

        Logger.Info($"Not using OpenGL on {renderer}");
        return false;
    }

    /// <summary>The name of the current context's renderer.</summary>
    public static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer))) ?? "an unknown device";
    }

    public void Present()
    {
        FollowDisplay();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        Target.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>GLX answers to any name, also with EGL functions that would crash without an EGL display.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("gl", StringComparison.Ordinal) ? SDL_GL_GetProcAddress(name) : 0;

    /// <summary>Waiting for the monitor prevents tearing, but one slower than 60 Hz would slow the game down.</summary>
    private void FollowDisplay()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(_window);
        if (display == _display)
            return;

        _display = display;
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(display);
        SDL_GL_SetSwapInterval(mode is not null && mode->refresh_rate > 59 ? 1 : 0);
    }
}
