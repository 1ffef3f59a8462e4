namespace Qorvia.Art;

/// <summary>Makes what stands on a button sink with its face, and turns its light texts dark while the button is disabled.</summary>
internal sealed class ButtonFace : Component
{
    public Color Edge;

    // A copy made of a pressed or disabled button carries that look, and must know it to undo it.
    [Cloned]
    private ControlState _shown;

    public void Show(ControlState state)
    {
        if (state == _shown)
        {
            return;
        }

        var sink = SinkOf(state) - SinkOf(_shown);
        var group = Get<LayoutGroup>();
        group?.Padding = group.Padding with { Top = group.Padding.Top + sink, Bottom = group.Padding.Bottom - sink };
        if (state == ControlState.Disabled || _shown == ControlState.Disabled)
        {
            Captions.Darken(this, Edge, state == ControlState.Disabled ? Theme.DisabledInk : null);
        }

        _shown = state;
    }

    private static float SinkOf(ControlState state) => state == ControlState.Pressed ? Theme.ButtonTravel : 0;
}
