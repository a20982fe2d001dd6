using SDL;

namespace TarnWick;

internal static class EditKeys
{
    /// <summary><see cref="EditKey.None"/> for a key that has no part in editing, or that comes as text.</summary>
    public static EditKey Of(SDL_Keycode key, SDL_Keymod modifiers) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_A when (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.SelectAll,
        _ => EditKey.None,
    };
}
