using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>French keeps a question mark, an exclamation mark, a colon, a semicolon and a guillemet on the line of its word.</summary>
internal sealed partial class FrenchSpaceCheck : IContentCheck
{
    public string Name => "french_space";

    public IEnumerable<string> FindFaults(GameContent content) =>
        from text in content.All<LocalizeTableData>()
        let message = text.Value.GetMessage((int)ELanguage.French)
        from mark in BreakableSpace().Matches(message).Select(match => match.Value.Trim()).Distinct()
        select $"{text.Place}: {text.Value.Key} in French has a plain space by \"{mark}\" where a no-break space belongs";

    [GeneratedRegex(@" [?!:;»]|« ")]
    private static partial Regex BreakableSpace();
}
