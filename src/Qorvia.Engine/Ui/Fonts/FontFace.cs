using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>One character of one face. Lengths are in ems.</summary>
internal readonly record struct FontGlyph(FontFace Face, ushort Id, float Advance, float Offset = 0);

/// <summary>A font file, opened on first use.</summary>
internal sealed class FontFace(string fileName)
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, FontGlyph> _glyphs = [];

    private SKFont Font => field ??= Open();

    /// <summary>The glyph of a character; its id is 0 when the face lacks it.</summary>
    public FontGlyph Find(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = Font.GetGlyph(codePoint);
            glyph = _glyphs[codePoint] = new FontGlyph(this, id, Font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    /// <summary>The shape of a glyph at a size in pixels, y down from the baseline.</summary>
    public SKPath Trace(ushort id, float size)
    {
        var path = Font.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private SKFont Open()
    {
        var path = Resources.ContentPath($"Fonts/{fileName}");
        var typeface = SKTypeface.FromFile(path) ?? throw new FatalException($"The font {path} cannot be read.");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
