using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Qorvia.Engine;

/// <summary>A sprite from SVG, sharp at any size.</summary>
public sealed class VectorSprite : DrawnSprite
{
    private readonly Lazy<SKSvg> _drawing;

    /// <param name="size">The size of the drawing less its bleed; none reads it from the drawing.</param>
    public VectorSprite(string name, string svg, Vector2? size = null)
    {
        Name = name;
        Size = size ?? ReadSize(svg);
        _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
    }

    public override Vector2 Size { get; }

    /// <summary>The margins that keep their shape in an image of any size.</summary>
    public Edges Border { get; init; }

    /// <summary>Whether a wide image repeats the part between the left and right border instead of stretching it.</summary>
    public bool RepeatsMiddle { get; init; }

    /// <summary>Parses drawings on another thread, so that showing them for the first time does not hold up a frame.</summary>
    public static void PrepareInBackground(IEnumerable<Sprite?> sprites)
    {
        if (!App.IsRunning || App.Host.Renderer is null)
        {
            return;
        }

        // A drawing that fails keeps its exception, which is logged when it is shown.
        foreach (var sprite in sprites.OfType<VectorSprite>())
        {
            _ = Task.Run(() => sprite._drawing.Value);
        }
    }

    internal override void Paint(SKCanvas canvas)
    {
        if (_drawing.Value.Picture is { } picture)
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
