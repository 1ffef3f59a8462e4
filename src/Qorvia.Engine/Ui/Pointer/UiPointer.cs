namespace Qorvia.Engine;

/// <summary>Turns touches, mouse movement and the wheel into pointer events, before the frame's updates run.</summary>
public static class UiPointer
{
    private static readonly Dictionary<int, Press> Presses = [];
    private static readonly List<Transform> Hovered = [];
    private static readonly List<Vector2> TakenThisFrame = [];
    private static bool _isFingerLifted;

    static UiPointer() => App.OnShutdown(() =>
    {
        Presses.Clear();
        Hovered.Clear();
        TakenThisFrame.Clear();
        _isFingerLifted = false;
    });

    /// <summary>The frontmost graphic that takes the pointer at a point of the screen, or null.</summary>
    public static Graphic? HitAt(Vector2 point)
    {
        UiScene.Collect();
        return Frontmost(point);
    }

    /// <summary>Whether the interface covers a point, or did when a touch there was handled in this frame and closed it.</summary>
    public static bool IsOverUi(Vector2 point) => TakenThisFrame.Contains(point) || Gui.Covers(point) || HitAt(point) is not null;

    internal static bool IsHovering(Transform transform) => Hovered.Contains(transform);

    internal static void Update()
    {
        TakenThisFrame.Clear();
        var hasActed = !Input.Touches.IsEmpty || Input.PointerDelta != default || Input.Wheel != 0;
        if (hasActed)
        {
            UiScene.Collect();
            _isFingerLifted = false;
        }
        else if (App.Host.Renderer is null)
        {
            return;
        }

        // The mouse hovers all the time, a finger only while it is down.
        var under = _isFingerLifted ? null : Under(Input.PointerPosition);
        Hover(under);
        foreach (var touch in Input.Touches)
        {
            Follow(touch);
            _isFingerLifted = touch is { Phase: TouchPhase.Ended, FingerId: not Input.MouseFinger };
        }

        for (; Input.Wheel != 0 && under is not null; under = under.Parent)
        {
            if (Handlers.On<IWheelHandler>(under)?.OnWheel(Input.Wheel) == true)
            {
                break;
            }
        }
    }

    /// <summary>Each click of a touch presses what lies under it then, which the click before may have opened or covered.</summary>
    private static void Follow(Touch touch)
    {
        for (var tap = 0; tap < touch.Taps; tap++)
        {
            FollowOnce(touch);
        }
    }

    private static void FollowOnce(Touch touch)
    {
        var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.StartPosition);
        var under = Under(touch.Position);
        if (under is not null && !TakenThisFrame.Contains(touch.Position))
        {
            TakenThisFrame.Add(touch.Position);
        }

        if (touch.JustBegan && Under(touch.StartPosition) is { } touched)
        {
            Presses[touch.FingerId] = new Press(touched, pointer with { Position = touch.StartPosition });
        }

        if (Presses.TryGetValue(touch.FingerId, out var press))
        {
            press.Move(pointer);
            if (touch.Phase == TouchPhase.Ended)
            {
                Presses.Remove(touch.FingerId);
                press.End(pointer, under);

                // The click may have opened or covered something, which the other fingers of this frame must meet.
                UiScene.Collect();
            }
        }
    }

    private static void Hover(Transform? under)
    {
        var pointer = new PointerEvent(Input.MouseFinger, Input.PointerPosition, Input.PointerPosition);
        for (var index = Hovered.Count - 1; index >= 0; index--)
        {
            var left = Hovered[index];
            if (under?.IsChildOf(left) != true)
            {
                Hovered.RemoveAt(index);
                Handlers.Tell<IPointerExitHandler>(left, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var entered = under; entered is not null && !Hovered.Contains(entered); entered = entered.Parent)
        {
            Hovered.Add(entered);
            Handlers.Tell<IPointerEnterHandler>(entered, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static Transform? Under(Vector2 point) => Gui.Covers(point) ? null : Frontmost(point)?.Transform;

    private static Graphic? Frontmost(Vector2 point)
    {
        var shown = UiScene.Shown;
        for (var index = shown.Length - 1; index >= 0; index--)
        {
            var (graphic, context) = shown[index];
            if (graphic is { RaycastTarget: true, IsRunning: true } && context.TakesPointer
                && context.Clip.Contains(point) && graphic.RectTransform.Contains(point))
            {
                return graphic;
            }
        }

        return null;
    }
}
