using System.Text;
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>
/// Finds a paragraph that wraps and leaves its last line to a single word: in the languages that part words with spaces, one
/// word with its punctuation; in Chinese, Japanese and Korean, two characters or fewer, punctuation included. A line break
/// written before the last word of a text counts as a wrap when the word would not have fitted after the line before it.
/// </summary>
public static partial class LoneWords
{
    private const int FewestCharacters = 3;

    private const string SentenceEnds = ".!?:…。！？：";

    private static readonly char[] Closers = ['"', '»', '“', '”', '’', '」', '』', '）', ')'];

    /// <summary>The lone last lines of the paragraphs of a text, laid out in <paramref name="shownLines"/>.</summary>
    /// <param name="value">The text as it is set, with its line breaks and colour tags.</param>
    /// <param name="fitsOneLine">Whether a line of text fits the width of the box.</param>
    public static IEnumerable<string> Find(string value, IReadOnlyList<string> shownLines, Func<string, bool> fitsOneLine)
    {
        var paragraphs = ColorTag().Replace(value, "").Split('\n');
        var next = 0;
        foreach (var (index, paragraph) in paragraphs.Index())
        {
            // Each paragraph takes at least one line, and as many more as hold the rest of its letters.
            var wanted = Letters(paragraph).Length;
            var first = next;
            var taken = 0;
            do
            {
                taken += next < shownLines.Count ? Letters(shownLines[next]).Length : wanted;
                next++;
            }
            while (taken < wanted && next < shownLines.Count);

            if (next > shownLines.Count || !IsLone(shownLines[next - 1]))
            {
                continue;
            }

            // A single word that wraps, such as a folder's path, has no other word to keep its end company.
            if ((next - first > 1 && !IsOneWord(paragraph)) || (index == paragraphs.Length - 1 && index > 0 && IsPushedDown(shownLines, first, fitsOneLine)))
            {
                yield return shownLines[next - 1];
            }
        }
    }

    /// <summary>Whether a line that ends a paragraph of several lines is too short to stand on its own.</summary>
    public static bool IsLone(string line)
    {
        var trimmed = line.Trim();
        if (trimmed.EnumerateRunes().Any(rune => IsEastAsian(rune.Value)))
        {
            var characters = trimmed.Replace("...", "…", StringComparison.Ordinal).EnumerateRunes();
            return characters.Count(rune => !Rune.IsWhiteSpace(rune)) < FewestCharacters;
        }

        return trimmed.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Count(HasLetterOrDigit) <= 1;
    }

    private static bool IsOneWord(string paragraph) =>
        !paragraph.EnumerateRunes().Any(rune => IsEastAsian(rune.Value)) && IsLone(paragraph);

    // A word set on a line of its own by a written break in the middle of a sentence, where it would not have fitted after the
    // line before: the break does what wrapping would have done. A sentence of its own, or one that would have fitted, was
    // set apart on purpose.
    private static bool IsPushedDown(IReadOnlyList<string> shownLines, int line, Func<string, bool> fitsOneLine)
    {
        var before = line > 0 ? shownLines[line - 1].TrimEnd().TrimEnd(Closers) : "";
        var word = shownLines[line].Trim();
        var joiner = word.EnumerateRunes().Any(rune => IsEastAsian(rune.Value)) ? "" : " ";
        return before != "" && !SentenceEnds.Contains(before[^1]) && !fitsOneLine(shownLines[line - 1].TrimEnd() + joiner + word);
    }

    // What is left of a text when its spaces are gone, with the ellipsis as the three dots in which some faces show it.
    private static string Letters(string text) =>
        string.Concat(text.Replace("…", "...", StringComparison.Ordinal).Where(character => !char.IsWhiteSpace(character) && character != '\r'));

    private static bool HasLetterOrDigit(string word) => word.Any(char.IsLetterOrDigit);

    private static bool IsEastAsian(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF)
            or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    [GeneratedRegex("<color=#[0-9a-f]{6}([0-9a-f]{2})?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();
}
