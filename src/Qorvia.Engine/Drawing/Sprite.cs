namespace Qorvia.Engine;

/// <summary>A part of a texture, and which part, in texture coordinates from the bottom left.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    /// <summary>The texture coordinates of a point given as shares of the region.</summary>
    public Vector2 At(Vector2 share) => Uv.Min + (Uv.Size * share);

    public TextureRegion Part(Vector2 fromShare, Vector2 toShare) => new(Texture, Rect.FromCorners(At(fromShare), At(toShare)));
}

/// <summary>A picture for an image or a sprite renderer.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Its natural size, in interface units.</summary>
    public abstract Vector2 Size { get; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Its extent in the world, centred on its object.</summary>
    public Bounds Bounds => new(Vector3.Zero, new Vector3(Size / PixelsPerUnit, 0));

    public static Sprite FromTexture(Texture texture) => new WholeTexture(texture) { Name = texture.Name };

    /// <summary>Its pixels, sharp enough to be drawn with that many screen pixels to each unit of its size.</summary>
    public abstract TextureRegion Resolve(float scale);

    private sealed class WholeTexture(Texture texture) : Sprite
    {
        public override Vector2 Size => new(texture.Width, texture.Height);

        public override TextureRegion Resolve(float scale) => new(texture, Rect.Unit);
    }
}
