namespace Qorvia.Engine;

/// <summary>Cuts what is on and below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Component
{
    internal override UiPart UiPart => UiPart.Mask;
}
