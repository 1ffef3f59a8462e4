using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Both Chinese write the question mark and the colon full width, as the Chinese faces set them.</summary>
internal sealed partial class ChineseMarkCheck : IContentCheck
{
    /// <summary>From a printable ASCII character to its full-width form.</summary>
    private const int FullWidthShift = 0xFF01 - '!';

    public string Name => "chinese_mark";

    public IEnumerable<string> FindFaults(GameContent content) =>
        from text in content.All<LocalizeTableData>()
        from language in new[] { ELanguage.ChineseTraditional, ELanguage.ChineseSimplified }
        let message = text.Value.GetMessage((int)language)
        from mark in HalfWidth().Matches(Placeholder().Replace(message, "")).Select(match => match.Value).Distinct()
        select $"{text.Place}: {text.Value.Key} in {language} has the half-width \"{mark}\" where \"{(char)(mark[0] + FullWidthShift)}\" belongs";

    // A colon between digits tells the time, and one in a placeholder its format.
    [GeneratedRegex(@"\?|(?<!\d):|:(?!\d)")]
    private static partial Regex HalfWidth();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
