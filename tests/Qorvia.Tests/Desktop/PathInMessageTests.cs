/*
 * Starts the game on a damaged settings file in a folder named with backslashes, then follows the
 * two dialogs that name that folder: the question about the unreadable save and, once OK is
 * clicked and the disk refuses with CannotWrite, the refusal. Each message must hold the path
 * character for character, so the \n in it may not turn into a line break.
 */
using System.Text;

namespace Qorvia.Tests;

/// <summary>A folder whose name holds a backslash and an n, as every folder under C:\Users\nina does on Windows.</summary>
public sealed class PathInMessageTests : FolderTest
{
    [Fact]
    public void AFolderInAMessageIsShownExactlyAsItIs()
    {
        var folder = PathOf(@"C:\Users\nina\Qorvia");
        Directory.CreateDirectory(folder);
        // The JSON stops inside a property name, so it cannot be parsed and the start has to ask.
        File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), Encoding.UTF8.GetBytes("{\"Coin\": 2, \"Dia"));
        var disk = new RefusingDisk { Refusal = SaveFailure.CannotWrite };

        using var game = new GameDriver(new() { DataFolder = folder, SettingsFiles = disk });
        game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
        Assert.Contains(folder, Shown(LocalizeManager.Localize(UnreadableSaveQuestion.TitleKey)));

        game.Until("ButtonOk");
        game.Click("ButtonOk");
        game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.RefusedKey(SaveFailure.CannotWrite)));
        var refused = Shown(LocalizeManager.Localize(UnreadableSaveQuestion.RefusedTitleKey));
        Assert.Contains(folder, refused);

        // The template's own line breaks still are.
        Assert.Equal(
            LocalizeManager.Localize(UnreadableSaveQuestion.RefusedKey(SaveFailure.CannotWrite)).Count(c => c == '\n'),
            refused.Count(c => c == '\n'));
    }

    private static string Shown(string title) => SceneObject.FindAll<DialogMessageUI>()
        .Single(dialog => dialog.Owner.IsActiveInHierarchy && dialog.TextTitle!.Value == title).TextMessage!.Value;
}
