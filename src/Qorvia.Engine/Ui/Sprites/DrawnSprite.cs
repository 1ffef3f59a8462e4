using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A sprite that is painted anew for each size that it is shown in, and not before it is shown.</summary>
public abstract class DrawnSprite : Sprite
{
    private const float LargestWorldPicture = 1024;

    private Texture? _worldPicture;

    /// <summary>How far its drawing, such as a shadow, reaches beyond its size.</summary>
    public Edges Bleed { get; init; }

    /// <summary>The most pixels to a unit that add any detail.</summary>
    internal virtual float FinestScale => float.PositiveInfinity;

    public override TextureRegion Resolve(float scale)
    {
        var longest = MathF.Max(Size.X, Size.Y);
        var wanted = MathF.Min(LargestWorldPicture, MathF.Min(scale, FinestScale) * longest);
        if (_worldPicture is null || Math.Max(_worldPicture.Width, _worldPicture.Height) < wanted)
        {
            var pixels = Vector2.Round(Size / longest * BitOperations.RoundUpToPowerOf2((uint)MathF.Max(1, MathF.Ceiling(wanted))));
            _worldPicture = PaintWorldPicture(pixels);
        }

        return new TextureRegion(_worldPicture, Rect.Unit);
    }

    /// <summary>Paints it over (0, 0) to its size, y down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    // Inside Resolve, an optimised build would allocate the closure at every call.
    private Texture PaintWorldPicture(Vector2 pixels)
    {
        var picture = new Texture(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y)) { Name = Name };
        picture.Paint(0, 0, picture.Width, picture.Height, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
        });
        return picture;
    }
}
