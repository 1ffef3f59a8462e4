/*
 * Follows one finger and turns its movement into calls on pointer handlers. The constructor picks
 * the object that answers the press, Move may hand the press to a drag handler, and End closes
 * whichever is still open. The pressed object hears of the release once, because Release forgets
 * it afterwards.
 */
namespace Qorvia.Engine;

/// <summary>One finger on the interface, from coming down to lifting: it ends as a click, a drag or nothing.</summary>
internal sealed class Press
{
    /// <summary>How far a finger may wander in a click, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.015f;

    private readonly Transform _touched;
    private Transform? _pressed;
    private Transform? _dragged;

    public Press(Transform touched, PointerEvent pointer)
    {
        _touched = touched;
        _pressed = Handlers.PressTarget(touched);
        Handlers.Tell<IPointerDownHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(PointerEvent pointer)
    {
        // On a screen 1000 high a drag needs more than 15 pixels. If every handler declines, they
        // are asked again on the next move.
        if (_dragged is null && Vector2.Distance(pointer.Position, pointer.StartPosition) > DragThreshold * Screen.Height)
        {
            BeginDrag(pointer);
        }

        Handlers.Tell<IDragHandler>(_dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void End(PointerEvent pointer, Transform? under)
    {
        // Decided before Release, which clears the pressed object. Once a drag has begun there is
        // no click, even if the finger returns.
        var clicked = _dragged is null && Handlers.PressTarget(under) == _pressed ? _pressed : null;
        Release(pointer);
        Handlers.Tell<IPointerClickHandler>(clicked, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        Handlers.Tell<IDragHandler>(_dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        for (var candidate = _touched; candidate is not null && _dragged is null; candidate = candidate.Parent)
        {
            _dragged = Handlers.On<IDragHandler>(candidate)?.TryBeginDrag(pointer) == true ? candidate : null;
        }

        // An object that handles both press and drag stays pressed until End; any other loses the
        // press now.
        if (_dragged is not null && _dragged != _pressed)
        {
            Release(pointer);
        }
    }

    private void Release(PointerEvent pointer)
    {
        Handlers.Tell<IPointerUpHandler>(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
