using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Qorvia.Engine;

/// <summary>A sprite from SVG, sharp at any size.</summary>
public sealed class VectorSprite : DrawnSprite
{
    private readonly Lazy<SKPicture?> _drawing;

    /// <param name="size">The size of the drawing less its bleed; none reads it from the drawing.</param>
    public VectorSprite(string name, string svg, Vector2? size = null)
    {
        Name = name;
        Size = size ?? ReadSize(svg);

        // Only the recorded picture is kept: the parsed document is many times its size.
        _drawing = new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(svg).Picture);
    }

    public override Vector2 Size { get; }

    /// <summary>The margins that keep their shape in an image of any size.</summary>
    public Edges Border { get; init; }

    /// <summary>Whether a wide image repeats the part between the left and right border instead of stretching it.</summary>
    public bool RepeatsMiddle { get; init; }

    /// <summary>Paints a sample, as the first drawing of a process takes many times longer than any other.</summary>
    public static void WarmUp()
    {
        const string sample = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="fill"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
              <filter id="soft"><feGaussianBlur stdDeviation="1"/></filter>
              <g transform="scale(2)" filter="url(#soft)"><path d="M0 0Q4 0 4 4z" fill="url(#fill)" stroke="#000"/></g>
            </svg>
            """;
        new VectorSprite(nameof(WarmUp), sample).Resolve(1);
    }

    internal override void Paint(SKCanvas canvas)
    {
        if (_drawing.Value is { } picture)
        {
            canvas.Translate(-Bleed.Left, -Bleed.Top);
            canvas.Scale((Size.X + Bleed.Horizontal) / picture.CullRect.Width, (Size.Y + Bleed.Vertical) / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static Vector2 ReadSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var (width, height) = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var w, var h]
            ? (w, h)
            : (reader["width"], reader["height"]);
        return float.TryParse(width, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(height, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : throw new XmlException("The drawing has neither a view box nor a size.");
    }
}
