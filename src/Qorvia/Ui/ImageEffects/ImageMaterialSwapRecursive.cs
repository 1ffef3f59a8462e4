namespace Vorthal;

/// <summary>Puts a material, by default the black-and-white one, on the images of a widget, or takes it off again.</summary>
public class ImageMaterialSwapRecursive : Component
{
    public Material? SwapMaterial = Greyscale;

    /// <summary>Takes every image below, less the <see cref="Excludes"/>, rather than the <see cref="Includes"/>.</summary>
    public bool AutoIncludes;
    public List<Image> Includes = [];
    public List<Image> Excludes = [];

    private static readonly Material Greyscale = new(Shading.UiGreyscale);

    public bool Active
    {
        get;
        set
        {
            field = value;
            var images = value && !AutoIncludes ? Includes : GetAllInChildren<Image>(includeInactive: true);
            foreach (var image in images.Where(image => !(value && AutoIncludes && Excludes.Contains(image))))
            {
                image.Material = value ? SwapMaterial : null;
            }
        }
    }
}
