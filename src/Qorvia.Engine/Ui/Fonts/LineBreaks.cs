namespace Qorvia.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese and Japanese characters. Korean keeps its words
/// whole.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»’”…‥、。，．：；！？％）］｝〉》」』】〕・ー々〜～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«¿¡‘“（［｛〈《「『【〔＄￥";

    /// <summary>French sets a space before these, and it must not end a line.</summary>
    private const string SpacedMarks = "!?:;»%";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    /// <param name="lastVisible">The last character before <paramref name="next"/> that is not a space.</param>
    public static bool IsAllowed(int lastVisible, int previous, int next)
    {
        if (IsSpace(next))
        {
            return false;
        }

        if (IsSpace(previous))
        {
            return lastVisible != '«' && !IsAmong(SpacedMarks, next);
        }

        if (IsAmong(NeverFirst, next) || IsAmong(NeverLast, previous))
        {
            return false;
        }

        return IsIdeographic(previous) || IsIdeographic(next) || (previous is '-' or '—' && next is not (>= '0' and <= '9'));
    }

    private static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
