namespace Qorvia.Tools;

// The player's hands. Places are screen pixels from the bottom left.
public sealed partial class GameDriver
{
    /// <summary>Presses for one frame and lets go in the next.</summary>
    public void Tap(Vector2 point)
    {
        Send(new InputEvent(InputEventKind.FingerDown, point));
        Send(new InputEvent(InputEventKind.FingerUp, point));
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Clicks many times between two frames, as an autoclicker does, and runs a frame.</summary>
    public void Burst(Vector2 point, int clicks)
    {
        for (var i = 0; i < clicks; i++)
        {
            Input.Queue(new InputEvent(InputEventKind.FingerDown, point));
            Input.Queue(new InputEvent(InputEventKind.FingerUp, point));
        }

        Step();
    }

    public void Hover(Vector2 point) => Send(new InputEvent(InputEventKind.FingerMove, point));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Send(new InputEvent(InputEventKind.FingerDown, from));
        for (var i = 1; i <= frames; i++)
        {
            Hover(Vector2.Lerp(from, to, (float)i / frames));
        }

        Send(new InputEvent(InputEventKind.FingerUp, to));
    }

    /// <summary>Turns the wheel over a place; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Hover(point);
        Send(new InputEvent(InputEventKind.Wheel, Wheel: notches));
    }

    public void Press(Key key)
    {
        Send(new InputEvent(InputEventKind.KeyDown, Key: key));
        Send(new InputEvent(InputEventKind.KeyUp, Key: key));
    }

    public void Back() => Press(Key.Escape);

    public void Type(string text) => Send(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>Queues the event and runs a frame.</summary>
    public void Send(InputEvent input)
    {
        Input.Queue(input);
        Step();
    }
}
