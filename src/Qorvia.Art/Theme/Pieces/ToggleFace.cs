namespace Qorvia.Art;

/// <summary>Turns a toggle pale and grey while it is disabled, whether it is on or off.</summary>
internal sealed class ToggleFace : Component
{
    private const float DisabledAlpha = 0.55f;

    private static readonly Material Grey = new(Shading.UiGreyscale);

    public void Show(ControlState state)
    {
        var isDisabled = state == ControlState.Disabled;
        Get<CanvasGroup>()!.Alpha = isDisabled ? DisabledAlpha : 1;
        GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Material = isDisabled ? Grey : null);
    }
}
