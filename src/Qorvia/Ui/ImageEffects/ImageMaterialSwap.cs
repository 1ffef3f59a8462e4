namespace Vorthal;

/// <summary>Puts a material on some images while it is active.</summary>
public class ImageMaterialSwap : Component
{
    public Material? SwapMaterial;
    public List<Image> TargetImages = [];

    protected override void OnEnable() => TargetImages.ForEach(image => image.Material = SwapMaterial);

    protected override void OnDisable() => TargetImages.ForEach(image => image.Material = null);
}
