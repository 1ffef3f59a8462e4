/*
 * Each SDL event becomes at most one engine input, and no state is kept between calls. Mouse and
 * touch share the finger kinds, and both end in screen pixels with y counted upwards, so Screen
 * must already hold the window's current size. Keys pass only if KeyOf knows them, while typed
 * characters arrive as text events.
 */
using SDL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal static class WindowInput
{
    /// <summary>Null for an event that is no input of the game.</summary>
    /// <param name="density">Real pixels to one unit of the mouse's position.</param>
    public static InputEvent? Translate(in SDL_Event e, float density) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputEventKind.FingerMove, FromMouse(e.motion.x, e.motion.y, density)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN => Button(e.button, density, InputEventKind.FingerDown, InputEventKind.RightButtonDown),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(e.button, density, InputEventKind.FingerUp, InputEventKind.RightButtonUp),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputEventKind.Wheel, Wheel: e.wheel.y != 0 ? e.wheel.y : -e.wheel.x),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, InputEventKind.FingerDown),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, InputEventKind.FingerMove),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, InputEventKind.FingerUp),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key => new(InputEventKind.KeyDown, Key: key, IsRepeat: e.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => new(InputEventKind.KeyUp, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputEventKind.Text, Text: e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// SDL counts y down from the top, hence the subtraction; the half lands on the pixel's centre.
    /// At density 2 and height 1440, (100, 50) becomes (200.5, 1339.5).
    /// </summary>
    private static Vector2 FromMouse(float x, float y, float density) => new((x * density) + 0.5f, Screen.Height - (y * density) - 0.5f);

    /// <summary>
    /// Buttons other than left and right give null, for press and release alike.
    /// </summary>
    private static InputEvent? Button(in SDL_MouseButtonEvent e, float density, InputEventKind left, InputEventKind right) =>
        e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => new(left, FromMouse(e.x, e.y, density)),
            SDLButton.SDL_BUTTON_RIGHT => new(right, FromMouse(e.x, e.y, density)),
            _ => null,
        };

    /// <summary>
    /// SDL gives touches as fractions of the window, so density plays no part: (0.25, 0.25) on
    /// 1280x720 becomes (320, 540). Hashing folds the 64-bit finger ID into an int, the same for a
    /// finger's press, moves and release, and the mask keeps it from being negative.
    /// </summary>
    private static InputEvent Finger(in SDL_TouchFingerEvent e, InputEventKind kind) =>
        new(kind, new Vector2(e.x, 1 - e.y) * Screen.Size, ((ulong)e.fingerID).GetHashCode() & int.MaxValue);

    /// <summary>
    /// Null fails the caller's "when" guard, so the event drops through to its null arm.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
