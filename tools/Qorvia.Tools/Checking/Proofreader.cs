using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Finds what is wrong with the texts and the layout of the screen as it stands.</summary>
public static partial class Proofreader
{
    /// <summary>
    /// The cards, in which a paragraph is read as prose and so must not leave a word alone on its last line: paper cards and
    /// tiles, and the stages that present a prize, the achievements' medal among them.
    /// </summary>
    private static readonly HashSet<string> ProseFrames = ["Card", "Tile", "Stage", "Medal"];

    /// <summary>A line for every fault. What is scrolled out of sight counts too.</summary>
    public static List<string> FindFaults()
    {
        UiScene.Collect();
        return
        [
            .. from text in SceneObject.FindAll<Text>()
               let fault = FaultOf(text)
               where fault is not null
               select Describe(text, fault),
            .. from layout in SceneObject.FindAll<LinearLayoutGroup>()
               where layout.Overflows
               select $"{layout.Transform.Path} has no room for what it holds",
        ];
    }

    /// <summary>What is wrong with a text as it is laid out now, or null.</summary>
    public static string? FaultOf(Text text) => text switch
    {
        { Value: "" } => null,
        { Overflows: true } => "overflows its box",
        { FittedFontSize: < Theme.TextTiny } => "is too small to read",
        _ when RawKey().IsMatch(text.Value) => "shows a key",
        _ when Placeholder().IsMatch(text.Value) => "shows a placeholder",
        _ when Fonts.MissingCharacters(text.Value) != "" => "has characters that the fonts lack",
        _ when IsProse(text) && LoneWords.Find(text.Value, [.. text.ShownLines], line => FitsOneLine(text, line)).FirstOrDefault() is { } lone =>
            $"leaves \"{lone}\" alone on its last line, as in \"{string.Join(" / ", text.ShownLines)}\"",
        _ => null,
    };

    public static string Describe(Text text, string fault) => $"\"{text.Value.ReplaceLineEndings("\\n")}\" {fault} ({text.Transform.Path})";

    /// <summary>A dialog, a sheet in place of an outside service's own, a notice over the screen, or a card.</summary>
    private static bool IsProse(Text text) =>
        text.GetInParent<DialogBox>() is not null || text.GetInParent<MessageBox>() is not null
        || text.GetInParent<ServiceSheet>() is not null || text.GetInParent<SaveNoticeUI>() is not null
        || text.GetInParent<MessageBoardUI>() is not null || InProseFrame(text.Transform);

    private static bool InProseFrame(Transform? transform) =>
        transform is not null && (ProseFrames.Contains(transform.Owner.Name) || InProseFrame(transform.Parent));

    // Measured in the text itself, at the size it is shown at, and then given back its own value.
    private static bool FitsOneLine(Text text, string line)
    {
        var (value, visible, size) = (text.Value, text.VisibleLength, text.FittedFontSize);
        text.Value = line;
        var width = text.PreferredWidth / text.FontSize * size;
        text.Value = value;
        text.VisibleLength = visible;
        return width <= text.RectTransform.Size.X + 0.5f;
    }

    // The names of slots and photos have underscores too, but go on with a longer number than any key.
    [GeneratedRegex(@"[A-Z][A-Za-z]+_([A-Za-z]|\d\b)|RomaNum\d")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d+[:}]")]
    private static partial Regex Placeholder();
}
