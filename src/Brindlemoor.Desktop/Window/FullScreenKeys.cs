using static SDL.SDL_EventType;

namespace Brindlemoor.Desktop;

/// <summary>F11 and Alt+Enter, the keys with which desktop games fill the screen and give the window back.</summary>
static class FullScreenKeys
{
    /// <returns>True to switch; false for the rest of such a key, which the game need not see; null for other events.</returns>
    public static bool? Ask(in SDL_Event happened)
    {
        if (happened.Type is not (SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP))
            return null;
        var key = happened.key;
        var isOurs =
            key.key == SDL_Keycode.SDLK_F11
            || (
                key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
            );
        return isOurs ? key.down && !key.repeat : null;
    }
}
