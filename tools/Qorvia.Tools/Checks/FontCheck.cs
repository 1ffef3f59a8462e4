namespace Qorvia.Tools;

/// <summary>The fonts have every character of the tables' texts and of those in the code.</summary>
internal sealed class FontCheck : IContentCheck
{
    public string Name => "font";

    public IEnumerable<string> FindFaults(GameContent content) =>
        from text in content.All<LocalizeTableData>()
            .Select(text => (Place: $"{text.Place} {text.Value.Key}", Value: string.Concat(text.Value.Messages)))
            .Concat(content.SourceTexts.Where(IsShown).Select(text => (text.Place, text.Value)))
        let missing = Fonts.MissingCharacters(text.Value)
        where missing != ""
        select $"{text.Place}: the fonts lack {missing} (run tools/fonts/subset.py)";

    // The engine has no texts of its own, only lists of characters.
    private static bool IsShown(SourceText text) => !text.Place.StartsWith("Qorvia.Engine", StringComparison.Ordinal);
}
