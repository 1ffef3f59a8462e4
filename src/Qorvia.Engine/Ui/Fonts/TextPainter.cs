namespace Qorvia.Engine;

/// <summary>Places laid-out lines in an area and turns their letters into quads, one texel to a pixel.</summary>
internal readonly record struct TextPainter(Vector2 Area, float Size, Align Alignment, float LineHeight)
{
    /// <summary>How far the baseline lies below the middle of a line, in ems. It centres both capitals and Han characters.</summary>
    private const float BaselineDrop = 0.375f;

    public int VisibleLength { get; init; } = int.MaxValue;

    /// <param name="color">One colour for all letters; none leaves it to the tags and the graphic.</param>
    /// <param name="outline">How much every letter is thickened, in ems.</param>
    /// <param name="offset">In ems.</param>
    public void Paint(UiGeometry geometry, TextLayout layout, Color? color = null, float outline = 0, Vector2 offset = default)
    {
        var shift = Vector2.Round(offset * Size);
        for (var index = 0; index < layout.Lines.Length; index++)
        {
            var line = layout.Lines[index];
            var pen = LineStart(layout, index);
            var baseline = MathF.Round(Area.Y - pen.Y - BaselineDrop * Size);
            foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
            {
                if (letter.Source < VisibleLength && !LineBreaks.IsSpace(letter.CodePoint))
                {
                    var glyph = GlyphCache.Get(letter.Glyph, Size, outline, pen.X + letter.Glyph.Offset * Size, out var x);
                    var origin = new Vector2(x, baseline) + shift;
                    geometry.Add(glyph.Region, origin + glyph.Min, origin + glyph.Max, color ?? letter.Color);
                }

                pen.X += letter.Glyph.Advance * Size;
            }
        }
    }

    /// <summary>The point on its line's middle before the character at an index of the string, y down.</summary>
    public Vector2 Locate(TextLayout layout, int source)
    {
        var lineIndex = 0;
        while (lineIndex + 1 < layout.Lines.Length && layout.Letters[layout.Lines[lineIndex + 1].Start - 1].Source < source)
        {
            lineIndex++;
        }

        var line = layout.Lines[lineIndex];
        var pen = LineStart(layout, lineIndex);
        foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
        {
            pen.X += letter.Source < source ? letter.Glyph.Advance * Size : 0;
        }

        return pen;
    }

    private Vector2 LineStart(TextLayout layout, int index)
    {
        var step = LineHeight * Size;
        var left = (Area.X - layout.Lines[index].Width * Size) * Alignment.Share(Axis.Horizontal);
        var top = (Area.Y - layout.Lines.Length * step) * Alignment.Share(Axis.Vertical);
        return new Vector2(left, top + (index + 0.5f) * step);
    }
}
