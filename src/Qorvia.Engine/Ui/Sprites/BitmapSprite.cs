using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>A sprite from a PNG file, scaled down smoothly to the size that it is shown in.</summary>
internal sealed class BitmapSprite : DrawnSprite
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKImage _image;

    public BitmapSprite(string name, byte[] png)
    {
        Name = name;
        _image = SKImage.FromEncodedData(png) ?? throw new InvalidDataException("It is not a picture.");
    }

    public override Vector2 Size => new(_image.Width, _image.Height);

    internal override float FinestScale => 1;

    internal override void Paint(SKCanvas canvas) => canvas.DrawImage(_image, 0, 0, Smooth);
}
