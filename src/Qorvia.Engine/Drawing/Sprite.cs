namespace Qorvia.Engine;

/// <summary>A part of a texture, and which part, in texture coordinates from the bottom left.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);

/// <summary>A picture for an image or a sprite renderer.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Its natural size, in interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that keep their size when it is drawn sliced.</summary>
    public Vector4 Border { get; set; }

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
