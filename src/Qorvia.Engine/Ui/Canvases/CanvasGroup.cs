namespace Qorvia.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1;

    internal override UiPart UiPart => UiPart.Group;

    /// <summary>Off, the controls below ignore the pointer but keep their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowInput(Transform? transform) => transform is null
        || (transform.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowInput(transform.Parent));
}
