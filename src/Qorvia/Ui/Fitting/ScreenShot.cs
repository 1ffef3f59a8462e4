namespace Vorthal;

/// <summary>Copies a part of its camera's next picture into a texture. Lengths are units of a picture of 1136 × 640.</summary>
public class ScreenShot : Component
{
    public const int DEFAULT_SIZE = 128;

    public SpriteRenderer? DisplayRenderer;

    /// <summary>Shows the capture when a request names no image.</summary>
    public Image? DisplayImage;

    /// <summary>The bottom left corner and the size of the area that was last asked for.</summary>
    public int ReadSourceX, ReadSourceY, WidthSize, HeightSize;

    /// <summary>Where in the texture the pixels land.</summary>
    public int ReadDestX, ReadDestY;

    private static readonly Vector2 DesignSize = new(1136, 640);

    /// <summary>The last capture; none while one is pending.</summary>
    public Texture? ScreenShotTexture { get; private set; }

    public Camera? MyCamera => Get<Camera>();

    public bool IsFinished => ScreenShotTexture is not null;

    public void TakeScreenShot(int inWidth = 0, int inHeight = 0, int inRectX = 0, int inRectY = 0) =>
        TakeScreenShot(null, inWidth, inHeight, inRectX, inRectY);

    public void TakeScreenShot(Image? inImage, int inWidth = 0, int inHeight = 0, int inRectX = 0, int inRectY = 0)
    {
        ScreenShotTexture = null;
        StopAllRoutines();
        (ReadSourceX, ReadSourceY) = (inRectX, inRectY);
        (WidthSize, HeightSize) = (inWidth > 0 ? inWidth : DEFAULT_SIZE, inHeight > 0 ? inHeight : DEFAULT_SIZE);
        StartRoutine(Grab(inImage));
    }

    private static (int X, int Y) ToPixels(Vector2 inUnits, Vector2 inScale) =>
        ((int)MathF.Ceiling(inUnits.X * inScale.X), (int)MathF.Ceiling(inUnits.Y * inScale.Y));

    private IEnumerator<Wait> Grab(Image? inImage)
    {
        yield return Wait.EndOfFrame;
        ScreenShotTexture = Crop(Screen.Capture(), new Rect(ReadSourceX, ReadSourceY, WidthSize, HeightSize));
        var sprite = Sprite.FromTexture(ScreenShotTexture);
        DisplayRenderer.OrNull()?.Sprite = sprite;
        UIHelper.SetSprite(inImage.OrNull() ?? DisplayImage, sprite);
    }

    private Texture Crop(Texture inScreen, Rect inArea)
    {
        var scale = (MyCamera?.PixelRect.Size ?? Screen.Size) / DesignSize;
        var (corner, size) = (ToPixels(inArea.Min, scale), ToPixels(inArea.Size, scale));
        var (shiftX, shiftY) = (corner.X - ReadDestX, corner.Y - ReadDestY);
        var texture = new Texture(size.X, size.Y);
        for (var y = Math.Max(0, Math.Max(ReadDestY, -shiftY)); y < Math.Min(size.Y, inScreen.Height - shiftY); y++)
        {
            for (var x = Math.Max(0, Math.Max(ReadDestX, -shiftX)); x < Math.Min(size.X, inScreen.Width - shiftX); x++)
            {
                texture[x, y] = inScreen[x + shiftX, y + shiftY];
            }
        }

        texture.Apply();
        return texture;
    }
}
