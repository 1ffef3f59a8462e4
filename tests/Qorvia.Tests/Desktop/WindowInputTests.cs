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
        Assert.Equal([new(320, 540)], LiftedInNextFrames());
    }

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.25f } };

    private static void Deliver(SDL_Event e) => Input.Queue(WindowInput.Translate(e, density: 2)!.Value);

    private List<Vector2> LiftedInNextFrames() =>
    [
        .. Enumerable.Range(0, 5).SelectMany(_ =>
        {
            Step();
            return Input.Touches.ToArray().Where(touch => touch.Phase == TouchPhase.Ended).Select(touch => touch.Position);
        }),
    ];
}
