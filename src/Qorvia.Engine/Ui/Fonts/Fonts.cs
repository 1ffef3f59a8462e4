using System.Text;

namespace Qorvia.Engine;

/// <summary>The game's faces: the current script's first, the others for characters that it lacks.</summary>
public static class Fonts
{
    private const float NarrowSignWidth = 0.72f;

    private const string LeftHalfMarks = "？：！；";

    /// <summary>From the middle of the left half of a square to the middle of the square, in ems.</summary>
    private const float LeftHalfShift = 0.25f;

    private static readonly FontFace Japanese = new("NotoSansJP-Bold.otf");
    private static readonly FontFace Korean = new("NotoSansKR-Bold.otf");
    private static readonly FontFace Simplified = new("NotoSansSC-Bold.otf");
    private static readonly FontFace Traditional = new("NotoSansTC-Bold.otf");

    // In the order of FontScript. The Chinese faces draw quotation marks full width, so Latin text avoids them.
    private static readonly FontFace[][] Choices =
    [
        [Japanese, Traditional, Simplified, Korean],
        [Traditional, Simplified, Japanese, Korean],
        [Simplified, Traditional, Japanese, Korean],
        [Japanese, Traditional, Simplified, Korean],
        [Korean, Traditional, Japanese, Simplified],
    ];

    static Fonts() => App.OnShutdown(() => Script = FontScript.Latin);

    /// <summary>The script of the current language; every text without a script of its own follows it.</summary>
    public static FontScript Script { get; set; }

    /// <summary>The distinct characters of a text that no face can draw.</summary>
    public static string MissingCharacters(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(rune => !Has(rune)));

    /// <summary>Whether some face can draw the character, or it needs no drawing.</summary>
    public static bool Has(Rune character) => Rune.IsControl(character) || Find(character.Value, FontScript.Latin).Id != 0;

    internal static FontGlyph Find(int codePoint, FontScript script)
    {
        var faces = Choices[(int)script];
        if (codePoint is '\t' or '\u2009' or '\u202F')
        {
            codePoint = ' ';
        }

        foreach (var face in faces)
        {
            var glyph = face.Find(codePoint);
            if (glyph.Id == 0)
            {
                continue;
            }

            // The faces set the times sign on a full square, which leaves holes in "×2". The Simplified face sets the full-width
            // question mark, colon, exclamation mark and semicolon in the left half of their square, where they read as half
            // width; they go to its middle, as in Traditional Chinese.
            return codePoint switch
            {
                '×' => glyph with { Advance = NarrowSignWidth, Offset = (NarrowSignWidth - 1) / 2 },
                _ when face == Simplified && IsAmong(LeftHalfMarks, codePoint) => glyph with { Offset = LeftHalfShift },
                _ => glyph,
            };
        }

        return faces[0].Find(codePoint);
    }

    private static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
