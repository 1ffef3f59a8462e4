namespace Qorvia.Engine;

/// <summary>Shows a whole texture, such as a photograph or what a camera sees. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Shows the texture undistorted, as large as fits.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    private protected override void Build(UiGeometry geometry, Vector2 pixels, float density)
    {
        if (Texture is { } texture)
        {
            var size = new Vector2(texture.Width, texture.Height);
            size = PreserveAspect ? size * MathF.Min(pixels.X / size.X, pixels.Y / size.Y) : pixels;
            geometry.Add(new TextureRegion(texture, Rect.Unit), (pixels - size) / 2, (pixels + size) / 2);
        }
    }
}
