using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A glyph in the atlas, and its box around the pen in pixels, y up.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Vector2 Min, Vector2 Max);

/// <summary>Draws each glyph into the atlas once for every size and outline that it is shown in.</summary>
internal static class GlyphCache
{
    /// <summary>Small narrow letters are drawn at this many offsets within a pixel, or their spacing would look uneven.</summary>
    private const int Phases = 3;
    private const float PhasedBelowSize = 36;
    private const float PhasedBelowAdvance = 0.9f;

    private static readonly Dictionary<Key, GlyphPicture> Pictures = [];

    /// <param name="pixelX">The whole pixel at which the picture's pen belongs.</param>
    public static GlyphPicture Get(in FontGlyph glyph, float size, float outline, float x, out float pixelX)
    {
        var phases = size < PhasedBelowSize && glyph.Advance < PhasedBelowAdvance ? Phases : 1;
        var snapped = MathF.Round(x * phases);
        pixelX = MathF.Floor(snapped / phases);
        var key = new Key(glyph.Face, glyph.Id, MathF.Round(size * 2) / 2, outline, (snapped - pixelX * phases) / phases);
        if (!Pictures.TryGetValue(key, out var picture))
        {
            picture = Pictures[key] = Draw(key);
        }

        return picture;
    }

    public static void Clear() => Pictures.Clear();

    private static GlyphPicture Draw(Key key)
    {
        using var path = key.Face.Trace(key.Id, key.Size);
        var stroke = key.Outline * key.Size;
        var ink = SKRect.Inflate(path.Bounds, stroke, stroke);
        var box = SKRectI.Ceiling(new SKRect(ink.Left, ink.Top, ink.Right + key.Phase, ink.Bottom), outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var region = UiAtlas.Paint(Math.Max(1, box.Width), Math.Max(1, box.Height), canvas =>
        {
            canvas.Translate(key.Phase - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (stroke > 0)
            {
                (paint.IsStroke, paint.StrokeWidth) = (true, 2 * stroke);
                canvas.DrawPath(path, paint);
            }
        });
        return new GlyphPicture(region, new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
    }

    private readonly record struct Key(FontFace Face, ushort Id, float Size, float Outline, float Phase);
}
