using System.Runtime.InteropServices;
using System.Text;

namespace Qorvia.Engine;

/// <summary>A text turned into glyphs and broken into lines. Lengths are in ems, so one shaping serves every size.</summary>
internal sealed class TextLayout
{
    private const float Tolerance = 0.001f;

    /// <summary>The share of the width below which a last line looks stranded.</summary>
    private const float ShortestLastLine = 0.35f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly Stack<Color> _colors = [];

    /// <param name="Source">Where the letter stands in the string.</param>
    public readonly record struct Letter(int CodePoint, int Source, FontGlyph Glyph, Color? Color, bool MayStartLine);

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was longer than a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(string text, FontScript script, bool readTags)
    {
        _letters.Clear();
        _colors.Clear();
        int previous = '\n', lastVisible = '\n';
        for (var index = 0; index < text.Length;)
        {
            if (readTags && text[index] == '<' && ColorTags.Read(text.AsSpan(index), out var tagColor) is > 0 and var tagLength)
            {
                if (tagColor is { } opened)
                {
                    _colors.Push(opened);
                }
                else
                {
                    _colors.TryPop(out _);
                }

                index += tagLength;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            Add(rune.Value, index, script, LineBreaks.IsAllowed(lastVisible, previous, rune.Value));
            previous = rune.Value;
            lastVisible = LineBreaks.IsSpace(previous) ? lastVisible : previous;
            index += length;
        }
    }

    /// <summary>Breaks the shaped text into lines no wider than <paramref name="maxWidth"/>.</summary>
    public void Break(float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        SplitsWord = false;
        var letters = Letters;
        int start = 0, lastChance = 0;
        float pen = 0;
        for (var index = 0; index < letters.Length; index++)
        {
            ref readonly var letter = ref letters[index];
            if (letter.CodePoint == '\n')
            {
                EndLine(start, index);
                (start, pen) = (index + 1, 0);
                continue;
            }

            lastChance = letter.MayStartLine ? index : lastChance;
            pen += letter.Glyph.Advance;
            if (pen > maxWidth + Tolerance && index > start && !LineBreaks.IsSpace(letter.CodePoint))
            {
                var hasChance = lastChance > start;
                var end = hasChance ? lastChance : index;
                SplitsWord |= !hasChance;
                EndLine(start, end);
                (start, index, pen) = (end, end - 1, 0);
            }
        }

        EndLine(start, letters.Length);
    }

    /// <summary>Moves words down until the last line is no longer a stranded word or character, without adding a line.</summary>
    public void FillLastLine(float maxWidth)
    {
        var count = _lines.Count;
        while (count > 1 && !SplitsWord && _lines[^2].End == _lines[^1].Start && _lines[^1].Width < Width * ShortestLastLine)
        {
            var narrower = Width - (2 * Tolerance);
            Break(narrower);
            if (_lines.Count > count || SplitsWord || Width > narrower + Tolerance)
            {
                Break(maxWidth);
                return;
            }

            maxWidth = narrower;
        }
    }

    public string[] LineTexts() =>
        [.. _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => new Rune(letter.CodePoint))).TrimEnd())];

    private void Add(int codePoint, int source, FontScript script, bool mayStartLine)
    {
        Color? color = _colors.TryPeek(out var top) ? top : null;
        if (codePoint == '…' && script is FontScript.Latin or FontScript.Korean)
        {
            // The faces' own ellipsis floats at mid height, as Chinese and Japanese want it.
            for (var dot = 0; dot < 3; dot++)
            {
                _letters.Add(new Letter('.', source, Fonts.Find('.', script), color, false));
            }
        }
        else if (codePoint != '\r')
        {
            var glyph = codePoint == '\n' ? default : Fonts.Find(codePoint, script);
            _letters.Add(new Letter(codePoint, source, glyph, color, mayStartLine));
        }
    }

    private void EndLine(int start, int end)
    {
        float pen = 0, width = 0;
        foreach (ref readonly var letter in Letters[start..end])
        {
            pen += letter.Glyph.Advance;
            width = LineBreaks.IsSpace(letter.CodePoint) ? width : pen;
        }

        _lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
