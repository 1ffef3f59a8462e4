namespace Qorvia.Engine;

/// <summary>A finger or the mouse, in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 StartPosition);

/// <summary>Hears of presses on its object, or on one below it that has no handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press that began on its object, also when a drag takes the press over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that began and ended on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over its object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears when the pointer leaves its object and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes over a press on or below its object once that has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag that starts in this direction; if not, the next handler above is asked.</summary>
    bool TryBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    /// <summary>Whether it used the turn; if not, the next handler above is asked.</summary>
    bool OnWheel(float notches);
}
