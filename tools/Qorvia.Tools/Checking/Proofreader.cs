using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Finds what is wrong with the texts and the layout of the screen as it stands.</summary>
public static partial class Proofreader
{
    /// <summary>A line for every fault. What is scrolled out of sight counts too.</summary>
    public static List<string> FindFaults()
    {
        UiScene.Collect();
        return
        [
            .. from text in SceneObject.FindAll<Text>()
               let fault = FaultOf(text)
               where fault is not null
               select $"\"{text.Value.ReplaceLineEndings("\\n")}\" {fault} ({text.Transform.Path})",
            .. from layout in SceneObject.FindAll<LinearLayoutGroup>()
               where layout.Overflows
               select $"{layout.Transform.Path} has no room for what it holds",
        ];
    }

    private static string? FaultOf(Text text) => text switch
    {
        { Value: "" } => null,
        { Overflows: true } => "overflows its box",
        { FittedFontSize: < Theme.TextTiny } => "is too small to read",
        _ when RawKey().IsMatch(text.Value) => "shows a key",
        _ when Placeholder().IsMatch(text.Value) => "shows a placeholder",
        _ when Fonts.MissingCharacters(text.Value) != "" => "has characters that the fonts lack",
        _ when IsDialogOrNotice(text) && LoneWords.Find(text.Value, [.. text.ShownLines]).FirstOrDefault() is { } lone =>
            $"leaves \"{lone}\" alone on its last line",
        _ => null,
    };

    /// <summary>A dialog, a sheet in place of an outside service's own, or a notice over the screen.</summary>
    private static bool IsDialogOrNotice(Text text) =>
        text.GetInParent<DialogBox>() is not null || text.GetInParent<MessageBox>() is not null
        || text.GetInParent<ServiceSheet>() is not null || text.GetInParent<SaveNoticeUI>() is not null
        || text.GetInParent<MessageBoardUI>() is not null;

    // The names of slots and photos have underscores too, but go on with a longer number than any key.
    [GeneratedRegex(@"[A-Z][A-Za-z]+_([A-Za-z]|\d\b)|RomaNum\d")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d+[:}]")]
    private static partial Regex Placeholder();
}
