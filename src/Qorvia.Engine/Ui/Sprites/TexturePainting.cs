using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>Lets Skia paint into textures.</summary>
internal static class TexturePainting
{
    /// <summary>Replaces a box of the texture, given from its bottom left, with what is painted on a clear canvas, y down.</summary>
    public static void Paint(this Texture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        texture.PaintPixels(x, y, width, height, paint);
        texture.Apply(y, height);
    }

    /// <summary>The part of <see cref="Paint"/> that any thread may do: the change is not published yet.</summary>
    public static void PaintPixels(this Texture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Guard.Run(() => paint(canvas));
        }

        var topFirst = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var row = 0; row < height; row++)
        {
            topFirst.Slice((height - 1 - row) * width, width).CopyTo(texture.Pixels.AsSpan((y + row) * texture.Width + x));
        }
    }
}
