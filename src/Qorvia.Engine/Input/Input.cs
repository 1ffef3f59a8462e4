using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>What the player does in this frame. Events that do not fit into one frame wait for the next, so none is lost.</summary>
public static class Input
{
    public const int MouseFinger = -1;

    /// <summary>How far apart two clicks may be and still be at one place, as a share of the screen's height.</summary>
    private const float SamePlace = 0.005f;

    private static readonly Queue<InputEvent> Pending = new();
    private static readonly List<Touch> TouchList = [];
    private static readonly List<Key> Pressed = [];
    private static readonly List<Key> Released = [];
    private static readonly List<InputEvent> StrokeList = [];

    static Input() => App.OnShutdown(() =>
    {
        Pending.Clear();
        TouchList.Clear();
        StrokeList.Clear();
        (PointerPosition, IsRightButtonHeld, WantsText) = (default, false, false);
    });

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    /// <summary>Where the mouse is, or the finger that acted last.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool IsRightButtonHeld { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>
    /// The keys pressed and the texts typed in this frame, in the order they came, so that a field takes a burst of
    /// typing in one frame and a key between two texts acts between them.
    /// </summary>
    public static ReadOnlySpan<InputEvent> Strokes => CollectionsMarshal.AsSpan(StrokeList);

    /// <summary>Set while an input field has the focus, so that the host delivers text.</summary>
    public static bool WantsText { get; set; }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>
    /// Takes what the player did, to be handed out in the coming frames in the order it came. Letting go of a key drops
    /// the repeats of it that still wait, so that a held key stops when it is let go, even when the frames fell behind.
    /// </summary>
    public static void Queue(InputEvent inputEvent)
    {
        if (inputEvent.Kind == InputEventKind.KeyUp && Pending.Any(waiting => IsRepeatOf(waiting, inputEvent.Key)))
        {
            var kept = Pending.Where(waiting => !IsRepeatOf(waiting, inputEvent.Key)).ToArray();
            Pending.Clear();
            foreach (var waiting in kept)
            {
                Pending.Enqueue(waiting);
            }
        }

        Pending.Enqueue(inputEvent);
    }

    internal static void BeginFrame()
    {
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(TouchList))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default, JustBegan = false };
        }

        Pressed.Clear();
        Released.Clear();
        StrokeList.Clear();
        (PointerDelta, Wheel) = (default, 0);
        while (Pending.TryPeek(out var next) && FitsThisFrame(next))
        {
            Apply(Pending.Dequeue());
            if (next is { Kind: InputEventKind.FingerUp, FingerId: MouseFinger })
            {
                FoldClicks();
            }
        }
    }

    /// <summary>
    /// Clicks of the mouse that come faster than the frames, as an autoclicker's do, would each wait for a frame of their
    /// own, and the wait would grow for as long as they came. Those that follow a click of this frame at its place join it.
    /// </summary>
    private static void FoldClicks()
    {
        var index = TouchList.FindIndex(static touch => touch is { FingerId: MouseFinger, Phase: TouchPhase.Ended, JustBegan: true });
        if (index < 0)
        {
            return;
        }

        var click = TouchList[index];
        if (Vector2.Distance(click.Position, click.StartPosition) > SamePlace * Screen.Height)
        {
            return;
        }

        var taps = click.Taps;
        for (var length = NextClickAt(click.Position); length > 0; length = NextClickAt(click.Position))
        {
            for (; length > 0; length--)
            {
                Pending.Dequeue();
            }

            taps++;
        }

        TouchList[index] = click with { Taps = taps };
    }

    /// <summary>How many of the waiting events make the next click, if it is a click at this place; else 0.</summary>
    private static int NextClickAt(Vector2 place)
    {
        var (length, isDown) = (0, false);
        foreach (var next in Pending)
        {
            length++;
            var isNear = next.FingerId == MouseFinger && Vector2.Distance(next.Position, place) <= SamePlace * Screen.Height;
            switch (next.Kind)
            {
                case InputEventKind.FingerMove when isNear:
                    break;
                case InputEventKind.FingerDown when isNear && !isDown:
                    isDown = true;
                    break;
                case InputEventKind.FingerUp when isNear && isDown:
                    return length;
                default:
                    return 0;
            }
        }

        return 0;
    }

    private static bool IsRepeatOf(InputEvent waiting, Key key) => waiting is { Kind: InputEventKind.KeyDown, IsRepeat: true } && waiting.Key == key;

    /// <summary>
    /// The frame's readers take its touches before or after its keys and text, whichever they look at first, so a click
    /// and a key or a text never share a frame: the one that came later waits for the next. A click before Escape then
    /// counts where it was made, before Escape closes or opens anything; text typed before a click on a button is in its
    /// field when the button is pressed, and text that comes after a click away from a field no longer goes into it.
    /// Keys and text share a frame, as a field reads them in order, but Escape, which closes what is in front, has a
    /// frame to itself, so that each press of it steps back once and what follows it meets what it left.
    /// </summary>
    private static bool FitsThisFrame(InputEvent next) => next.Kind switch
    {
        // Once a finger has lifted, the pointer stays where it lifted for the rest of the frame.
        InputEventKind.FingerDown => !HasLifted() && !HasKeys(),
        InputEventKind.FingerMove => !HasLifted(),
        InputEventKind.FingerUp => !HasKeys(),
        InputEventKind.RightButtonUp => PointerDelta == default,
        InputEventKind.KeyDown => !HasTouched() && !WasPressed(Key.Escape) && (next.Key != Key.Escape || StrokeList.Count == 0),
        InputEventKind.KeyUp => !HasTouched() && !(next.Key == Key.Escape && WasReleased(Key.Escape)),
        InputEventKind.Text => !HasTouched() && !WasPressed(Key.Escape),
        _ => true,
    };

    private static bool HasLifted() => TouchList.Exists(static touch => touch.Phase == TouchPhase.Ended);

    // A field gives up the keyboard as soon as a finger comes down elsewhere, before it lifts.
    private static bool HasTouched() => TouchList.Exists(static touch => touch.JustBegan || touch.Phase == TouchPhase.Ended);

    private static bool HasKeys() => StrokeList.Count > 0 || Released.Count > 0;

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp:
                ApplyFinger(next);
                break;
            case InputEventKind.RightButtonDown or InputEventKind.RightButtonUp:
                IsRightButtonHeld = next.Kind == InputEventKind.RightButtonDown;
                PointerDelta = default;
                break;
            case InputEventKind.Wheel:
                Wheel += next.Wheel;
                break;
            case InputEventKind.KeyDown:
                Pressed.Add(next.Key);
                StrokeList.Add(next);
                break;
            case InputEventKind.KeyUp:
                Released.Add(next.Key);
                break;
            case InputEventKind.Text:
                StrokeList.Add(next);
                break;
        }
    }

    private static void ApplyFinger(InputEvent next)
    {
        PointerDelta += next.Position - PointerPosition;
        PointerPosition = next.Position;
        foreach (ref var touch in CollectionsMarshal.AsSpan(TouchList))
        {
            if (touch.FingerId == next.FingerId)
            {
                var phase = next.Kind == InputEventKind.FingerUp ? TouchPhase.Ended : touch.JustBegan ? TouchPhase.Began : TouchPhase.Moved;
                touch = touch with { Phase = phase, Position = next.Position, Delta = touch.Delta + next.Position - touch.Position };
                return;
            }
        }

        if (next.Kind == InputEventKind.FingerDown)
        {
            TouchList.Add(new Touch(next.FingerId, TouchPhase.Began, next.Position, default, next.Position, JustBegan: true));
        }
    }
}
