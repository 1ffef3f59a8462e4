using System.Globalization;

namespace Qorvia.Tests;

/// <summary>
/// The real game started while its last save is held by another program, as Windows holds a file that is open elsewhere,
/// with an older backup beside it: the game goes on from the backup, and the newer save is the player's progress.
/// </summary>
public sealed class HeldSaveTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;
    private const string Kept = "Settings.kept-1.json";

    private readonly PickyDisk _disk = new() { Held = { [Main] = PickyDisk.Hold.Exclusive } };

    [Theory]
    [InlineData("let go")]
    [InlineData("shared for reading")]
    public void ANewerSaveThatCannotBeReadIsNeverWrittenOver_AndIsOfferedBackOnceItReads(string release)
    {
        var (older, _) = SaveTwice();
        var newest = File.ReadAllBytes(PathOf(Main));

        using var game = Start();
        Assert.Equal(older, Watchman.ProgressOf(PlayerManager.Player));
        var savedAt = TimeZoneInfo.ConvertTimeFromUtc(File.GetLastWriteTimeUtc(PathOf(Backup)), Time.LocalZone);
        game.Until(() => game.Texts("SaveNotice").Contains(LocalizeManager.Localize(SaveNoticeUI.OlderCopyKey).Fill(savedAt.ToText(DateTimeHelper.PresentDateTimeFormate))));

        // No save replaces it, however often it is tried, and the player is told why.
        PlayerManager.Player.AddDiamond(1);
        Assert.False(PrefsHelper.SaveNow());
        game.Wait(60);
        Assert.Equal(newest, File.ReadAllBytes(PathOf(Main)));
        game.Until(LocalizeManager.Localize(SaveFailureTexts.NoticeKey(SaveFailure.NewerCopyUnread)));

        // Once it reads, it is kept whole under a name of its own, never as damaged, and offered back.
        if (release == "let go")
        {
            _disk.Held.Clear();
        }
        else
        {
            _disk.Held[Main] = PickyDisk.Hold.SharingRead;
        }

        game.Until(() => NewerSaveQuestion.IsAsking);
        Assert.Equal(newest, File.ReadAllBytes(PathOf(Kept)));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged-*"));

        // A file that is still held is not replaced meanwhile; one that was let go holds this game from now on.
        if (release == "let go")
        {
            game.Until(() => Settings.Failure == SaveFailure.None);
            Assert.Equal<object?>(PlayerManager.Player.Diamond, new SettingsFile(Folder, TimeProvider.System).Get("Diamond"));
        }
        else
        {
            game.Wait(30);
            Assert.Equal(newest, File.ReadAllBytes(PathOf(Main)));
        }
    }

    [Theory]
    [InlineData(ELanguage.English, false)]
    [InlineData(ELanguage.Japanese, true)]
    public void GoingBackGoesOnFromTheNewerSaveAsAStartWould_AndKeepsThisGame(ELanguage language, bool isAnotherDialogUp)
    {
        var (_, newer) = SaveTwice();
        var newest = File.ReadAllBytes(PathOf(Main));
        string session;
        using (var game = Start(language))
        {
            PlayerManager.Player.AddDiamond(3);
            PlayerManager.Player.Stores.TempleInfo.DoLevelUp(2);
            session = Watchman.ProgressOf(PlayerManager.Player);
            if (isAnotherDialogUp)
            {
                OpenResetQuestion(game);
            }

            _disk.Held.Clear();
            game.Until(() => NewerSaveQuestion.IsAsking);
            AssertAskedInTheLanguage(levels: 2);

            game.Until("ButtonOk");
            game.Click("ButtonOk");
            game.Until(() => PlayerManager.Instance.IsInitialized && Watchman.ProgressOf(PlayerManager.Player) == newer);
            game.Wait(5);
            Assert.Null(Settings.OlderCopySavedAt);
            Assert.False(NewerSaveQuestion.IsAsking);

        }

        // Nothing of either copy is lost: the newer one is the save again, and this game is kept beside it.
        Assert.Equal(newest, File.ReadAllBytes(PathOf(Kept)));
        Assert.Equal(session, ProgressIn("Settings.kept-2.json"));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged-*"));

        // And a start after it goes on from the newer save, asking nothing.
        using var again = new GameDriver(new() { DataFolder = Folder }).Enter();
        Assert.Equal(newer, Watchman.ProgressOf(PlayerManager.Player));
        again.Wait(5);
        Assert.False(NewerSaveQuestion.IsAsking);
    }

    [Fact]
    public void StayingSaysWhereTheNewerSaveIsKept_AndAsksNoMore()
    {
        SaveTwice();
        var newest = File.ReadAllBytes(PathOf(Main));
        string session;
        using (var game = Start(ELanguage.German))
        {
            PlayerManager.Player.AddDiamond(3);
            OpenResetQuestion(game);
            _disk.Held.Clear();
            game.Until(() => NewerSaveQuestion.IsAsking);

            // The back key stays, which keeps both; the dialog that was up before is still there to be answered.
            game.Back();
            var kept = LocalizeManager.Localize(NewerSaveQuestion.KeptKey).Fill(Folder, Kept);
            game.Until(() => ShownMessages().Contains(kept));
            game.Until("ButtonConfirm");
            game.Click("ButtonConfirm");
            game.Wait(1);
            Assert.True(game.IsVisible("DialogMessageUI"));
            Assert.False(NewerSaveQuestion.IsAsking);
            session = Watchman.ProgressOf(PlayerManager.Player);
        }

        Assert.Equal(newest, File.ReadAllBytes(PathOf(Kept)));
        using var again = new GameDriver(new() { DataFolder = Folder }).Enter();
        Assert.Equal(session, Watchman.ProgressOf(PlayerManager.Player));
        again.Wait(5);
        Assert.False(NewerSaveQuestion.IsAsking);
    }

    /// <summary>Quit without saving leaves every file as it was when the player chose, though the disk would take a save by then.</summary>
    [Fact]
    public void QuitWithoutSavingWritesNothing_EvenWhenTheSaveIsLetGoJustBefore()
    {
        var (_, newer) = SaveTwice();
        using (var game = Start())
        {
            PlayerManager.Player.AddDiamond(1);
            Assert.False(game.CloseWindow());
            game.Until(LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.NewerCopyUnread)));
            var before = Files();

            _disk.Held.Clear();
            game.Until("ButtonCancel");
            game.Click("ButtonCancel");
            Assert.True(game.EndIfQuit());
            Assert.Equal(before, Files());
        }

        using var again = new GameDriver(new() { DataFolder = Folder }).Enter();
        Assert.Equal(newer, Watchman.ProgressOf(PlayerManager.Player));
        Assert.Null(Settings.OlderCopySavedAt);
    }

    /// <summary>
    /// The retry that saves while the player is asked how to quit takes the question down, and the quit goes ahead; the
    /// newer save, kept meanwhile, is offered at the next start, since the player never answered.
    /// </summary>
    [Fact]
    public void AQuitQuestionThatNoLongerHoldsGoes_AndTheNextStartOffersTheNewerSave()
    {
        var (_, newer) = SaveTwice();
        var newest = File.ReadAllBytes(PathOf(Main));
        string session;
        using (var game = Start())
        {
            PlayerManager.Player.Stores.TempleInfo.DoLevelUp(1);
            session = Watchman.ProgressOf(PlayerManager.Player);
            var question = LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.NewerCopyUnread));
            Assert.False(game.CloseWindow());
            game.Until(question);

            _disk.Held.Clear();
            game.Until(() => App.IsQuitRequested);
            Assert.False(GameHelper.IsAskingToQuit);
            Assert.False(NewerSaveQuestion.IsAsking);
            Assert.True(game.EndIfQuit());
            Assert.False(App.IsSaveGivenUp);
        }

        Assert.Equal(newest, File.ReadAllBytes(PathOf(Kept)));
        Assert.Equal(session, ProgressIn(Main));
        // It is asked as soon as the player is loaded, over the title.
        using var again = new GameDriver(new() { DataFolder = Folder, Language = ELanguage.ChineseTraditional });
        again.Until(() => NewerSaveQuestion.IsAsking);
        Assert.Equal(session, Watchman.ProgressOf(PlayerManager.Player));
        AssertAskedInTheLanguage(levels: 1);
        again.Until("ButtonOk");
        again.Click("ButtonOk");
        again.Until(() => PlayerManager.Instance.IsInitialized && Watchman.ProgressOf(PlayerManager.Player) == newer);
    }

    private GameDriver Start(ELanguage? language = null)
    {
        var game = new GameDriver(new() { DataFolder = Folder, SettingsFiles = _disk }).Enter();
        if (language is { } chosen)
        {
            LocalizeManager.Instance.SetLanguage(chosen);
        }

        return game;
    }

    // The option screen's question whether to erase the game, left open.
    private static void OpenResetQuestion(GameDriver game)
    {
        game.Click("ButtonOption");
        game.Wait(1);
        game.Click("ButtonReset");
        game.Wait(1);
        Assert.True(game.IsVisible("DialogMessageUI"));
    }

    /// <summary>The question, in the player's language, with when each copy stands and what going back leaves behind.</summary>
    private static void AssertAskedInTheLanguage(int levels)
    {
        var newer = Settings.NewerCopy!;
        var start = PrefsHelper.GetData<NewerSaveQuestion.OlderCopyStart?>(NewerSaveQuestion.KeyStart, null)!;
        var expected = LocalizeManager.Localize(NewerSaveQuestion.MessageKey).Fill(
            Shown(newer.SavedAt!.Value), Shown(DateTime.Parse(start.At, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)), "\u0001", levels).Split('\u0001');
        var shown = Assert.Single(ShownMessages(), message => message.StartsWith(expected[0], StringComparison.Ordinal));
        Assert.EndsWith(expected[1], shown);
        Assert.NotEmpty(shown[expected[0].Length..^expected[1].Length]);
        Assert.Contains(LocalizeManager.Localize(NewerSaveQuestion.TitleKey), ShownTitles());
    }

    private static string Shown(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc.ToUniversalTime(), Time.LocalZone).ToText(DateTimeHelper.PresentDateTimeFormate);

    private static List<string> ShownMessages() =>
        [.. SceneObject.FindAll<DialogMessageUI>().Where(dialog => dialog.Owner.IsActiveInHierarchy).Select(dialog => dialog.TextMessage!.Value)];

    private static List<string> ShownTitles() =>
        [.. SceneObject.FindAll<DialogMessageUI>().Where(dialog => dialog.Owner.IsActiveInHierarchy).Select(dialog => dialog.TextTitle!.Value)];

    // Every file of the save, and what it holds.
    private SortedDictionary<string, string> Files() =>
        new(Directory.GetFiles(Folder, "Settings*").ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path))), StringComparer.Ordinal);

    /// <summary>The progress that a game started from a copy of the file alone goes on from.</summary>
    private string ProgressIn(string name)
    {
        var alone = PathOf("alone");
        Directory.CreateDirectory(alone);
        File.Copy(PathOf(name), Path.Combine(alone, Main), overwrite: true);
        try
        {
            using var game = new GameDriver(new() { DataFolder = alone }).Enter();
            return Watchman.ProgressOf(PlayerManager.Player);
        }
        finally
        {
            Directory.Delete(alone, recursive: true);
        }
    }

    // Two runs: the first leaves a town, and the second gains diamonds and saves them, with the first run's save as the
    // backup, saved an hour before. Answers the progress of each.
    private (string Older, string Newer) SaveTwice()
    {
        string older, newer;
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            older = Watchman.ProgressOf(PlayerManager.Player);
        }

        var first = File.ReadAllBytes(PathOf(Main));
        using (new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            PlayerManager.Player.AddDiamond(10);
            Assert.True(PrefsHelper.SaveNow());
            newer = Watchman.ProgressOf(PlayerManager.Player);
            Assert.NotEqual(older, newer);
        }

        File.WriteAllBytes(PathOf(Backup), first);
        File.SetLastWriteTimeUtc(PathOf(Backup), File.GetLastWriteTimeUtc(PathOf(Main)) - TimeSpan.FromHours(1));
        return (older, newer);
    }
}
