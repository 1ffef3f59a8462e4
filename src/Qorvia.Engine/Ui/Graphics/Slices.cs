namespace Qorvia.Engine;

/// <summary>Spreads a sprite over a rectangle: its corners keep their shape, its middle is stretched or repeated.</summary>
internal static class Slices
{
    public static void Add(UiGeometry geometry, VectorSprite sprite, Vector2 pixels, float density)
    {
        // In a rectangle too small for the corners they shrink alike, so that a capsule stays round.
        var scale = MathF.Min(density, MathF.Min(pixels.X / sprite.Border.Horizontal, pixels.Y / sprite.Border.Vertical));
        var picture = UiAtlas.Picture(sprite, sprite.Size * scale, isExact: true);
        var (border, bleed) = (sprite.Border * scale, picture.Bleed);
        Span<float> x = stackalloc float[4], u = stackalloc float[4], y = stackalloc float[4], v = stackalloc float[4];
        Cut(x, u, pixels.X, picture.Size.X, (border.Left, border.Right), (bleed.Left, bleed.Right));
        Cut(y, v, pixels.Y, picture.Size.Y, (border.Bottom, border.Top), (bleed.Bottom, bleed.Top));
        var repeats = sprite.RepeatsMiddle ? MathF.Max(1, MathF.Round((x[2] - x[1]) / (sprite.Size.X * scale - border.Horizontal))) : 1;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = picture.Region.Part(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));
                var copies = column == 1 ? repeats : 1;
                for (var copy = 0; copy < copies; copy++)
                {
                    var left = MathF.Round(float.Lerp(x[column], x[column + 1], copy / copies));
                    var right = MathF.Round(float.Lerp(x[column], x[column + 1], (copy + 1) / copies));
                    geometry.Add(part, new Vector2(left, y[row]), new Vector2(right, y[row + 1]));
                }
            }
        }
    }

    /// <summary>The four lines that cut one axis in three: on the screen, and as shares of the picture.</summary>
    private static void Cut(
        Span<float> screen, Span<float> share, float length, float pictureLength, (float Low, float High) border,
        (float Low, float High) bleed)
    {
        var shortest = MathF.Min(length, pictureLength);
        var low = MathF.Min(MathF.Round(border.Low), shortest);
        var high = MathF.Min(MathF.Round(border.High), shortest - low);
        var whole = bleed.Low + pictureLength + bleed.High;
        (screen[0], screen[1], screen[2], screen[3]) = (-bleed.Low, low, length - high, length + bleed.High);
        (share[0], share[1], share[2], share[3]) = (0, (bleed.Low + low) / whole, 1 - (bleed.High + high) / whole, 1);
    }
}
