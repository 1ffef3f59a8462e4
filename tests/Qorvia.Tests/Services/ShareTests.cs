/*
 * Covers sharing a photo in two ways: directly through SoicalMediaShare, and through FbManager,
 * which asks for a sign-in first. The constructor settles the game, so each test begins with it
 * running. Results are read from the Pictures folder, from the texts on PhotoSheet and, for the
 * FbManager path, from the answers gathered in _answers.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class ShareTests : ServicesTest
{
    private readonly List<bool> _answers = [];

    public ShareTests() => Settle();

    private string Pictures => Path.Combine(Game.DataFolder, "Pictures");

    [Fact]
    public void TwoPhotosSharedInOneSecondAreBothKept_AndTheSheetSaysWhere()
    {
        // No game time passes between the two calls, so names built from the time alone would
        // collide and one photo would overwrite the other.
        SoicalMediaShare.ShareImage(Photo(Color.Red), "", "", "");
        SoicalMediaShare.ShareImage(Photo(Color.Blue), "", "", "");
        Settle();

        var files = Directory.GetFiles(Pictures).Order(StringComparer.Ordinal).ToList();
        // Ordinal order of the names has to match the order of sharing; pixel [0, 1] is the one
        // that Photo colours.
        Assert.Equal([Color.Red, Color.Blue], files.Select(file => (Color)Texture.DecodePng(File.ReadAllBytes(file))![0, 1]));
        Assert.StartsWith("Qorvia_2027-04-14_", Path.GetFileName(files[0]));
        Assert.Contains(files[1], Game.Texts(nameof(PhotoSheet)));
        Press("PhotoSheet/ButtonClose");
        Assert.False(Game.IsVisible(nameof(PhotoSheet)));
    }

    [Theory]
    [InlineData("Pictures")]
    [InlineData(SoicalMediaShare.TempFileName)]
    public void TheSheetSaysWhenAPhotoCannotBeSaved(string blockedName)
    {
        var blocked = Path.Combine(Game.DataFolder, blockedName);
        // Each path is blocked by the wrong kind of entry: Pictures becomes a file where a folder
        // is needed, and the temporary file's name becomes a folder, made by writing a file inside
        // it.
        AtomicFile.WriteText(Path.HasExtension(blocked) ? Path.Combine(blocked, "in the way") : blocked, "");

        SoicalMediaShare.ShareImage(Photo(Color.Red), "", "", "");
        Settle();

        Assert.Contains(LocalizeManager.Localize("Sheet_Photo_NotSaved"), Game.Texts(nameof(PhotoSheet)));
    }

    // The system's share sheet keeps its own title; the sheet in its place speaks the game's language.
    [Theory]
    [InlineData(ELanguage.English, "Share photo")]
    [InlineData(ELanguage.German, "Foto teilen")]
    [InlineData(ELanguage.Japanese, "写真をシェア")]
    public void TheSheetInPlaceOfTheSystemsIsTitledInTheGamesLanguage(ELanguage language, string title)
    {
        LocalizeManager.Instance.SetLanguage(language);
        var blocked = Path.Combine(Game.DataFolder, SoicalMediaShare.TempFileName);
        AtomicFile.WriteText(Path.Combine(blocked, "in the way"), "");
        SoicalMediaShare.ShareImage(Photo(Color.Red), "", "", "");
        Settle();
        Assert.Contains(title, Game.Texts(nameof(PhotoSheet)));
        Press("PhotoSheet/ButtonClose");

        // Clearing the obstacle lets the same photo be saved, so the title is checked on both the
        // failed and the successful sheet.
        Directory.Delete(blocked, recursive: true);
        SoicalMediaShare.ShareImage(Photo(Color.Red), "", "", "");
        Settle();
        Assert.Contains(LocalizeManager.Localize("Sheet_Photo_Saved"), Game.Texts(nameof(PhotoSheet)));
        Assert.Contains(title, Game.Texts(nameof(PhotoSheet)));
        Assert.DoesNotContain(SoicalMediaShare.ChooserTitle, Game.Texts(nameof(PhotoSheet)));
    }

    [Fact]
    public void SharingWithAProfileLogsInFirst_AndKeepsThePhotoOnlyWhenAsked()
    {
        Share();
        // Asked again while the first request still waits at the sign-in sheet; the two calls
        // together yield a single false.
        Share();
        Press("SignInSheet/ButtonDecline");
        Assert.Equal([false], _answers);

        Share();
        Press("SignInSheet/ButtonAccept");
        Press("PhotoSheet/ButtonDecline");
        Answers.Plan(Call.SocialGraph, Fate.Failed);
        Share();
        Settle();
        // The three refusals are the declined sign-in, the declined photo and the failed graph
        // call. None of them may create the Pictures folder.
        Assert.Equal([false, false, false], _answers);
        Assert.False(Directory.Exists(Pictures));

        Share();
        Press("PhotoSheet/ButtonAccept");
        Assert.True(_answers[^1]);
        Assert.Contains(Assert.Single(Directory.GetFiles(Pictures)), Game.Texts(nameof(PhotoSheet)));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The other three pixels keep the texture's initial value, so only [0, 1] identifies a photo.
    /// </summary>
    private static Texture Photo(Color topLeft) => new(2, 2) { [0, 1] = topLeft };

    private void Share() => FbManager.Instance.SharePhoto(Photo(Color.Red), _answers.Add);
}
