namespace Qorvia.Engine;

/// <summary>The switch for a canvas's pointer events: while it is disabled, the pointer passes through everything below it.</summary>
public sealed class PointerReceiver : Component
{
    internal override UiPart UiPart => UiPart.PointerReceiver;
}
