namespace Qorvia;

/// <summary>Shows a pooled particle effect where the town was tapped.</summary>
public class TapNumberUI : DotweenUI
{
    private const float LeastOwnAlpha = 0.1f;
    private const float LeastPanelAlpha = 0.01f;
    private const int OrderOffset = 100;

    public Transform UIRoot = null!;
    public PlayVfxObject EffectTemplate = null!;
    public Vector2 RandomRange;
    public MainClickPanel? ParentPanel;
    public Canvas? PanelCanvas;

    public void ShowTapEffect(Vector3 inPosition, bool inRandom)
    {
        if (CanvasGroup.Alpha < LeastOwnAlpha || ParentPanel?.MainCanvasGroup.Alpha < LeastPanelAlpha || SpawnVfx() is not { } effect)
        {
            return;
        }

        effect.Transform.SetParent(UIRoot);
        CanvasControl.ParticleRendererResort(effect.Owner, PanelCanvas, OrderOffset);
        effect.Transform.LocalPosition = inPosition with { Z = 0 };
        effect.Owner.SetActive(true);
    }

    public PlayVfxObject? SpawnVfx() => PlayVfxObject.Generator(EffectTemplate);

    /// <summary>A point of the world round the root, more often near it than far.</summary>
    public Vector3 RandomPos() => new(UIRoot.Position.XY() + Draw() + Draw(), 0);

    private Vector2 Draw() => new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * RandomRange;
}
