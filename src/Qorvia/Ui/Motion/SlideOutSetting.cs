namespace Vorthal;

/// <summary>One of the buttons that slide out of a fixed one.</summary>
[Cloned]
public class SlideOutSetting
{
    public required SceneObject Target;

    /// <summary>The level that a click on it reports.</summary>
    public int Param;
    public float Duration;

    /// <summary>Where it comes to rest, from the fixed button.</summary>
    public Vector3 Offset;
    public Ease EaseMode = Ease.OutQuad;
    public CanvasGroup? CanvasGroup;
}
