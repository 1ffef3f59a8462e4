namespace Qorvia.Engine;

/// <summary>The components that the interface heeds when it flattens the canvases, told apart without a test of each type.</summary>
internal enum UiPart
{
    None,
    Graphic,
    Effect,
    Canvas,
    Group,
    Mask,
    PointerReceiver,
}
