/*
 * Plays a curve into the flash amount of a material copied at the start, so the prefab keeps its
 * own values. Run does nothing until OnStart has made that copy.
 */
namespace Vorthal;

/// <summary>Flashes an image through its own copy of a material.</summary>
public class ImageFlash : Component
{
    public Image? ImageTarget;

    /// <summary>The strength of the flash over its duration, from 0 to 1.</summary>
    public Curve Curve = Curve.Linear((0, 1), (1, 0));
    public Color FlashColor = Color.White;
    public float Duration;
    public Material? ImageMaterialPrefab;

    public Material? ImageMaterial { get; private set; }

    public float DefaultValue { get; private set; }

    public void Run()
    {
        if (ImageTarget.IsAlive() && ImageMaterial is not null)
        {
            ImageMaterial.SetColor(Material.FlashColor, FlashColor);
            // The default curve gives 0.75 at a quarter of the duration. The end restores the
            // material's initial amount, not the curve's last value.
            this.Count(Duration, share => SetAmount(MathX.Clamp01(Curve.Evaluate(share))), () => SetAmount(DefaultValue));
        }
    }

    protected override void OnStart()
    {
        ImageMaterial = ImageMaterialPrefab?.Copy();
        ImageTarget?.Material = ImageMaterial;
        DefaultValue = ImageMaterial?.GetFloat(Material.FlashAmount) ?? 0;
    }

    /// <summary>
    /// Keeps a flash cut short from leaving the image tinted.
    /// </summary>
    protected override void OnDisable() => SetAmount(DefaultValue);

    private void SetAmount(float inAmount) => ImageMaterial?.SetFloat(Material.FlashAmount, inAmount);
}
