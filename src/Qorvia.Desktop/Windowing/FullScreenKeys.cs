using SDL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>
/// Keeps F11 and Alt+Enter, which switch between the window and full screen, for the window: the game sees neither
/// the press, nor its repeats, nor its release, even when Alt is let go before Enter.
/// </summary>
internal sealed class FullScreenKeys
{
    private SDL_Keycode? _held;

    /// <summary>The game's input for the event, or null; <paramref name="switches"/> tells whether it switches full screen.</summary>
    /// <param name="density">Real pixels to one unit of the mouse's position.</param>
    public InputEvent? Translate(in SDL_Event e, float density, out bool switches)
    {
        switches = false;
        if (e.Type is not (SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP))
        {
            return WindowInput.Translate(e, density);
        }

        var key = e.key;
        if (key.key == _held)
        {
            _held = e.Type == SDL_EventType.SDL_EVENT_KEY_UP ? null : _held;
            return null;
        }

        if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && IsSwitch(key))
        {
            _held = key.key;
            switches = !key.repeat;
            return null;
        }

        return WindowInput.Translate(e, density);
    }

    private static bool IsSwitch(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 ||
        (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
