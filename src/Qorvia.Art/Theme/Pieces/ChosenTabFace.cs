namespace Qorvia.Art;

/// <summary>On the golden mark of the chosen tab: turns the tab's caption dark while the mark shows.</summary>
internal sealed class ChosenTabFace : Component
{
    protected override void OnEnable() => Captions.Darken(Transform.Parent!, Tone.Red.Edge, Theme.DeepRed);

    protected override void OnDisable() => Captions.Darken(Transform.Parent!, Tone.Red.Edge, null);
}
