/*
 * Compares each localized text, language by language, with its English message and yields a line
 * for each language that fails. FindFaults first gathers the texts that may be left out, then puts
 * the others through FindFault, which names only the first fault it meets. English is compared
 * with itself, so it can fail for emptiness, a semicolon or a stray brace, but not for its
 * placeholders.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>A text is there in every language, with the same placeholders, and can be filled and exported.</summary>
internal sealed partial class MessageCheck : IContentCheck
{
    public string Name => "message";

    public IEnumerable<string> FindFaults(GameContent content)
    {
        // Whether a text is optional depends on the record that holds it, so the holders are
        // walked before the texts. An optional text is passed over only while all its messages are
        // empty: once one language is filled in, each empty one is reported.
        var optional = content.All<object>().SelectMany(record => OptionalTexts(record.Value)).ToHashSet();
        return from text in content.All<LocalizeTableData>()
               where !optional.Contains(text.Value) || text.Value.Messages.Any(message => message != "")
               from language in Enum.GetValues<ELanguage>()
               let fault = FindFault(text.Value.GetMessage((int)language), text.Value.GetMessage((int)ELanguage.English))
               where fault is not null
               select $"{text.Place}: {text.Value.Key} in {language} {fault}";
    }

    /// <summary>The texts that a row may go without, as long as it does so in every language.</summary>
    private static LocalizeTableData[] OptionalTexts(object record) => record switch
    {
        ShopTableData offer => [offer.LocalizeOnSaleInfo],
        ShopGoodData good => [good.LocalizeOnSaleInfo],
        TutorialTableData step => [step.LocalizeMessage],
        TalkData { TalkSeat: ETalkSeat.None } line => [line.LocalizeName, line.LocalizeText],
        TalkData { TalkSeat: ETalkSeat.Both } line => [line.LocalizeName],
        _ => [],
    };

    private static string? FindFault(string message, string english) =>
        string.IsNullOrWhiteSpace(message) ? "is empty"
        : message.Contains(';') ? "holds a semicolon, which the table tool's files cannot"
        : !IsFormat(message) ? "has a stray brace"
        : !Placeholders(message).SetEquals(Placeholders(english)) ? "has other placeholders than in English"
        : null;

    /// <summary>
    /// Parsing needs no arguments, so a message can be tried without knowing its values. A lone
    /// brace throws, while a doubled one is a literal brace and passes.
    /// </summary>
    private static bool IsFormat(string message)
    {
        try
        {
            _ = CompositeFormat.Parse(message);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// As a set, order and repeats do not count: "{1} of {0}" agrees with "{0} of {1}". The format
    /// is part of the match, so "{0:N0}" and "{0}" differ.
    /// </summary>
    private static HashSet<string> Placeholders(string message) => [.. Placeholder().Matches(message).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
