using TarnWick.Platform;
using static SDL.SDL3;

namespace TarnWick;

internal sealed class SystemOpener : ISystemOpener
{
    public void Open(Uri target)
    {
        if (!SDL_OpenURL(target.AbsoluteUri))
            Logger.Warning($"Could not open {target.AbsoluteUri}: {SDL_GetError()}");
    }
}
