using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A picture with premultiplied alpha, whose rows count from the bottom.</summary>
public class Texture(int width, int height) : Asset
{
    private (int Start, int End) _changedRows;

    public int Width => width;

    public int Height => height;

    public Color32[] Pixels => field ??= new Color32[width * height];

    /// <summary>Set while another thread makes all its pixels. The interface leaves it out meanwhile.</summary>
    internal bool IsWithheld { get; set; }

    public ref Color32 this[int x, int y] => ref Pixels[(y * width) + x];

    /// <summary>Publishes changes made to the pixels.</summary>
    public void Apply() => Apply(0, height);

    /// <summary>Publishes changes made to some rows, which spares the renderer copying the others.</summary>
    public void Apply(int firstRow, int rowCount) => _changedRows = _changedRows.End > 0
        ? (Math.Min(_changedRows.Start, firstRow), Math.Max(_changedRows.End, firstRow + rowCount))
        : (firstRow, firstRow + rowCount);

    /// <summary>For the renderer: the rows that changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (start, end) = _changedRows;
        _changedRows = default;
        return (start, end - start);
    }

    /// <summary>The picture in a PNG file's bytes; none when they hold no picture.</summary>
    public static Texture? DecodePng(byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        using var bitmap = codec is null
            ? null
            : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        if (bitmap is null)
        {
            return null;
        }

        var texture = new Texture(bitmap.Width, bitmap.Height);
        var topFirst = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < texture.Height; y++)
        {
            topFirst.Slice((texture.Height - 1 - y) * texture.Width, texture.Width).CopyTo(texture.Pixels.AsSpan(y * texture.Width));
        }

        return texture;
    }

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
