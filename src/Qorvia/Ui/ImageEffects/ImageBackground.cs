/*
 * Lays copies of an image side by side, wide enough to overfill its own width, and shifts their
 * common parent. Initial measures and places the copies once at the start, and OnLateUpdate then
 * moves only ImageRoot, by less than one image width either way.
 */
namespace Vorthal;

/// <summary>Scrolls an endlessly repeating image sideways.</summary>
public class ImageBackground : Component
{
    /// <summary>The parent of the repeated images, and the part that moves.</summary>
    public RectTransform ImageRoot = null!;
    public Image? ImageTarget;

    /// <summary>Canvas units a second; negative scrolls left.</summary>
    public float MoveSpeed;

    /// <summary>One more on either side covers the gap that scrolling opens.</summary>
    private const int SpareImages = 2;

    public double Offset { get; private set; }

    public List<Image> Images { get; private set; } = [];

    public List<RectTransform> Transforms { get; private set; } = [];

    public float ImageWidth { get; private set; }

    public Vector2 ZeroPos { get; private set; }

    public Vector2 Width => new(ImageWidth, 0);

    public int ImageCounts => Images.Count;

    public void Initial()
    {
        // Leaving here on the first call keeps ImageWidth at 0, which also holds OnLateUpdate back
        // from a remainder by zero.
        if (Transform is not RectTransform own || ImageTarget?.Transform is not RectTransform { Size.X: > 0 } image)
        {
            Log.Error("ImageBackgorund only work under Canvas");
            return;
        }

        ImageRoot.AnchoredPosition = Vector2.Zero;
        ImageWidth = image.GetWidth();
        // With a width of 1000 and images of 300, the first centre is at -650 and ceil(3.33) + 2 =
        // 6 images span -800 to 1000. A shift of up to 300 either way still covers -500 to 500.
        ZeroPos = new Vector2(-(ImageWidth + own.GetWidth()) / 2, image.AnchoredPosition.Y);
        Images = ImageRoot.Owner.GetComponentsInChildren(ImageTarget, (int)MathF.Ceiling(own.GetWidth() / ImageWidth) + SpareImages);
        Transforms = Images.ConvertAll(copy => copy.RectTransform);
        foreach (var (index, rect) in Transforms.Index())
        {
            rect.AnchoredPosition = ZeroPos + index * Width;
            rect.Name = $"bg_{index}";
        }
    }

    protected override void OnStart() => Initial();

    protected override void OnLateUpdate()
    {
        if (ImageWidth > 0)
        {
            Offset += Time.Delta * MoveSpeed;
            // The remainder keeps the sign of Offset, so scrolling left wraps too.
            ImageRoot.AnchoredPosition = new Vector2((float)(Offset % ImageWidth), 0);
        }
    }
}
