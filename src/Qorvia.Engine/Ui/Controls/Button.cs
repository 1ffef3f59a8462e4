/*
 * Turns pointer clicks into the Clicked signal while the control is usable.
 */
namespace Qorvia.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        // Also false when a canvas group locks input.
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}
