using SkiaSharp;

namespace Qorvia.Tools;

/// <summary>Turns a large photograph into a small picture with the ink outline of the drawn icons.</summary>
internal static class Inking
{
    private const float OutlinePixels = 4;
    private const int OutlineStamps = 32;

    /// <summary>Colours are rounded to multiples of this, which the eye misses and which makes the files much smaller.</summary>
    private const int ColorStep = 4;

    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x24);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="roundedTo">The share of the side that a bust keeps; its lower half is cut to a round.</param>
    public static byte[] Finish(Texture photograph, int pixels, float? roundedTo)
    {
        using var subject = Cut(photograph, roundedTo);
        using var outlined = Outline(subject, OutlinePixels * photograph.Width / pixels);
        using var small = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        outlined.ScalePixels(small.PeekPixels(), Smooth);
        foreach (ref var channel in small.GetPixelSpan())
        {
            channel = (byte)Math.Min(byte.MaxValue, (channel + (ColorStep / 2)) / ColorStep * ColorStep);
        }

        using var png = small.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 9))!;
        return png.ToArray();
    }

    private static SKImage Cut(Texture photograph, float? roundedTo) => Draw(photograph.Width, canvas =>
    {
        if (roundedTo is { } share)
        {
            float side = photograph.Width, margin = side * (1 - share) / 2;
            SKPoint round = new((side / 2) - margin, side * 0.3f);
            using var shape = new SKRoundRect();
            shape.SetRectRadii(new SKRect(margin, 0, side - margin, side - margin), [default, default, round, round]);
            canvas.ClipRoundRect(shape, antialias: true);
        }

        using var image = SKImage.FromEncodedData(photograph.EncodePng());
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    });

    private static SKImage Outline(SKImage subject, float width) => Draw(subject.Width, canvas =>
    {
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        for (var i = 0; i < OutlineStamps; i++)
        {
            // Every other stamp is set half as far out, which fills the gap beside thin things.
            var (sin, cos) = float.SinCosPi(2f * i / OutlineStamps);
            var reach = i % 2 == 0 ? width : width / 2;
            canvas.DrawImage(subject, cos * reach, sin * reach, SKSamplingOptions.Default, ink);
        }

        canvas.DrawImage(subject, 0, 0, SKSamplingOptions.Default);
    });

    private static SKImage Draw(int side, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
