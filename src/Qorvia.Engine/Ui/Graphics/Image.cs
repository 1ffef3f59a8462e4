namespace Qorvia.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, with the picture's edges cut off.</summary>
    Cover,
}

/// <summary>Which part of an image shows while its fill amount is below 1.</summary>
public enum FillMethod
{
    /// <summary>From the left. A sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,

}

/// <summary>Shows a sprite, sliced when the sprite has a border, or a plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown in place of the sprite while it is set: a button's look under the pointer.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    private protected override void Build(UiGeometry geometry, Vector2 pixels, float density)
    {
        var sprite = OverrideSprite ?? Sprite;
        if (pixels.X < 1 || pixels.Y < 1 || FillAmount <= 0)
        {
            return;
        }

        if (sprite is null)
        {
            Fills.Add(geometry, UiAtlas.White, Vector2.Zero, pixels, FillMethod, FillAmount);
        }
        else if (sprite is VectorSprite vector && (vector.Border != default || vector.RepeatsMiddle))
        {
            pixels[FillMethod == FillMethod.Vertical ? 1 : 0] *= FillAmount;
            Slices.Add(geometry, vector, Vector2.Max(Vector2.One, Vector2.Round(pixels)), density);
        }
        else
        {
            AddWhole(geometry, sprite, pixels);
        }
    }

    private void AddWhole(UiGeometry geometry, Sprite sprite, Vector2 pixels)
    {
        var ratio = pixels / sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Vector2.Round(sprite.Size * MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => pixels,
        };
        var picture = UiAtlas.Picture(sprite, size);
        var min = Vector2.Round((pixels - size) / 2);
        var bleed = picture.Bleed;
        var stretch = size / picture.Size;
        var (from, to) = (min - new Vector2(bleed.Left, bleed.Bottom) * stretch,
            min + size + new Vector2(bleed.Right, bleed.Top) * stretch);
        if (Fit == ImageFit.Cover)
        {
            var visible = picture.Region.Part(-from / (to - from), (pixels - from) / (to - from));
            Fills.Add(geometry, visible, Vector2.Zero, pixels, FillMethod, FillAmount);
        }
        else
        {
            Fills.Add(geometry, picture.Region, from, to, FillMethod, FillAmount);
        }
    }
}
