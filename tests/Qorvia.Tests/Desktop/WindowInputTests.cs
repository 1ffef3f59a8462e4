/*
 * Feeds hand-made SDL events through the window's translation and checks what the game receives.
 * The pointer and finger tests queue translated events with Deliver and then step frames, reading
 * the touches that end in each. The key test asks FullScreenKeys directly and never touches the
 * input queue, as it only needs the translated key and the switch flag.
 */
using SDL;

namespace Qorvia.Tests;

public sealed class WindowInputTests : EngineTest
{
    [Fact]
    public void EveryClickOfABurstArrivesAtItsOwnPixelOnAHighDensityScreen()
    {
        foreach (var x in (int[])[10, 20, 30])
        {
            Deliver(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = x, y = 10 } });
            Deliver(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button = 1, x = x, y = 10 } });
        }

        // At density 2 the click at (10, 10) becomes pixel (20, 20). The game counts from the
        // bottom and aims at pixel centres, so on a screen 720 high that is (20.5, 720 - 20 - 0.5
        // = 699.5).
        Assert.Equal([new(20.5f, 699.5f), new(40.5f, 699.5f), new(60.5f, 699.5f)], LiftedInNextFrames());
    }

    [Fact]
    public void FingersAreToldApartAndACancelledOneIsLifted()
    {
        Deliver(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.25f));
        Deliver(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.5f));
        Step();
        Assert.Equal(2, Input.Touches.Length);

        Deliver(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 1, 0.25f));
        // Only finger 1 ends, as finger 2 is still down. A quarter across 1280 is 320, and a
        // quarter down from the top of 720 is 540 from the bottom.
        Assert.Equal([new(320, 540)], LiftedInNextFrames());
    }

    [Theory]
    [InlineData("F11 down, F11 up", 1, "")]
    [InlineData("F11 down, F11 repeat, F11 repeat, F11 up", 1, "")]
    [InlineData("F11 down, F11 up, F11 down, F11 up", 2, "")]
    [InlineData("Alt Enter down, Alt Enter up", 1, "")]
    [InlineData("Alt Enter down, Enter up", 1, "")]
    [InlineData("Alt KeypadEnter down, KeypadEnter up", 1, "")]
    [InlineData("Enter down, Enter up", 0, "KeyDown Enter, KeyUp Enter")]
    [InlineData("Alt Enter down, Enter up, Enter down, Enter up", 1, "KeyDown Enter, KeyUp Enter")]
    [InlineData("Escape down, Alt Escape up", 0, "KeyDown Escape, KeyUp Escape")]
    public void F11AndAltEnterSwitchFullScreen_AndOnlyAPlainEnterReachesTheGame(string presses, int switches, string forGame)
    {
        // One instance sees the whole sequence, because a release can depend on its press: after
        // Alt Enter down, an Enter up without Alt is still kept from the game, while the next
        // plain Enter passes.
        var keys = new FullScreenKeys();
        var (switched, seen) = (0, new List<string>());
        foreach (var press in presses.Split(", "))
        {
            var input = keys.Translate(Key(press), density: 1, out var doesSwitch);
            switched += doesSwitch ? 1 : 0;
            if (input is { } given)
            {
                seen.Add($"{given.Kind} {given.Key}");
            }
        }

        Assert.Equal((switches, forGame), (switched, string.Join(", ", seen)));
    }

    private static SDL_Event Key(string press)
    {
        // Read from the end, since Alt is optional: "Alt Enter down" has the key second to last
        // and the action last. A repeat is a key-down event with its repeat flag set.
        var words = press.Split(' ');
        var code = words[^2] switch
        {
            "F11" => SDL_Keycode.SDLK_F11,
            "Enter" => SDL_Keycode.SDLK_RETURN,
            "KeypadEnter" => SDL_Keycode.SDLK_KP_ENTER,
            _ => SDL_Keycode.SDLK_ESCAPE,
        };
        var type = words[^1] == "up" ? SDL_EventType.SDL_EVENT_KEY_UP : SDL_EventType.SDL_EVENT_KEY_DOWN;
        return new()
        {
            key = new()
            {
                type = type,
                key = code,
                mod = words[0] == "Alt" ? SDL_Keymod.SDL_KMOD_LALT : SDL_Keymod.SDL_KMOD_NONE,
                down = type == SDL_EventType.SDL_EVENT_KEY_DOWN,
                repeat = words[^1] == "repeat",
            },
        };
    }

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.25f } };

    private static void Deliver(SDL_Event e) => Input.Queue(WindowInput.Translate(e, density: 2)!.Value);

    /// <summary>
    /// Each round steps one frame and copies its touches before the next step changes them, so the
    /// list keeps the order in which they ended.
    /// </summary>
    private List<Vector2> LiftedInNextFrames() =>
    [
        .. Enumerable.Range(0, 5).SelectMany(_ =>
        {
            Step();
            return Input.Touches.ToArray().Where(touch => touch.Phase == TouchPhase.Ended).Select(touch => touch.Position);
        }),
    ];
}
