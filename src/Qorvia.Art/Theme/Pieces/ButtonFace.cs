namespace Qorvia.Art;

/// <summary>Makes what stands on a button sink with its face, and greys its outlines while the button is disabled.</summary>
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
        if (EdgeOf(state) != EdgeOf(_shown))
        {
            foreach (var effect in GetAllInChildren<TextEffect>(includeInactive: true).Where(effect => effect.Color == EdgeOf(_shown)))
            {
                effect.Color = EdgeOf(state);
            }
        }

        _shown = state;
    }

    private static float SinkOf(ControlState state) => state == ControlState.Pressed ? Theme.ButtonTravel : 0;

    private Color EdgeOf(ControlState state) => state == ControlState.Disabled ? Tone.Stone.Edge : Edge;
}
