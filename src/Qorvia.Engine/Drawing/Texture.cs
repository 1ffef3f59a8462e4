using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A picture with premultiplied alpha, whose rows count from the bottom.</summary>
public class Texture(int width, int height) : Asset
{
    public int Width => width;

    public int Height => height;

    public Color32[] Pixels => field ??= new Color32[width * height];

    /// <summary>Counts the changes, so that a renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[(y * width) + x];

    /// <summary>Publishes changes made to the pixels.</summary>
    public void Apply() => Version++;

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var topFirst = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            Pixels.AsSpan(y * width, width).CopyTo(topFirst[((height - 1 - y) * width)..]);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

/// <summary>A texture that a camera draws into. Its pixels live with the renderer.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
