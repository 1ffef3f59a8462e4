/*
 * Puts a FIFO, folder, link or damaged file under a name that the game uses, or a refusing disk
 * beneath it, then plays through GameDriver and checks both the progress and the files. The usual
 * path is PlayAndKeepABackup, spoiling the files, a game in a using block, and a look at the
 * folder after it, when the game has ended. A description taken before the start and compared
 * afterwards shows that the thing itself was moved or left alone. PlayerManager.Player, App and
 * Settings are static and speak for the running game, so one game is disposed before the next
 * starts.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Qorvia.Tests;

/// <summary>The real game started on a data folder where something that is not a file stands under a file's name.</summary>
public sealed class OddFileTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;

    /// <summary>
    /// xUnit makes a new instance for each case, so a skip in the constructor covers the whole
    /// class.
    /// </summary>
    public OddFileTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps FIFOs and devices out of its folders.");

    /// <summary>
    /// The file is replaced by the odd shape while the backup stays good, so the progress can come
    /// only from the backup. The first start warns and moves the shape aside; the second must find
    /// a sound file again and have nothing to say about the settings.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddFiles.Shapes), MemberType = typeof(OddFiles))]
    public void WithAGoodBackupTheGameGoesOnFromIt_AndKeepsWhatStoodInTheWay(string shape)
    {
        var before = PlayAndKeepABackup();
        File.Delete(PathOf(Main));
        OddFiles.Make(PathOf(Main), shape);
        // Described before the game starts, because the same description has to fit what is found
        // under the new name afterwards.
        var standing = OddFiles.Describe(PathOf(Main));

        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
            Assert.Contains(game.Warnings, warning => warning.StartsWith($"[Settings] {Main} is ", StringComparison.Ordinal));
            Assert.Contains(game.Warnings, warning => warning.Contains($"set aside as Settings.damaged-1.json", StringComparison.Ordinal));
            Assert.Empty(game.Errors);
        }

        Assert.Equal(standing, OddFiles.Describe(PathOf("Settings.damaged-1.json")));
        // The name is free once the shape is moved, and by the end of the run a regular file has
        // to stand there.
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(PathOf(Main)));
        using var again = new GameDriver(new() { DataFolder = Folder }).Enter();
        Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
        Assert.DoesNotContain(again.Warnings, warning => warning.StartsWith("[Settings]", StringComparison.Ordinal));
    }

    /// <summary>
    /// With neither a file nor a backup to read, the game has to ask before it begins anew.
    /// Quitting by ButtonCancel is the answer tested here, and it must leave the folder as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddFiles.Shapes), MemberType = typeof(OddFiles))]
    public void WithoutABackupThePlayerIsAsked_AndQuitLeavesItWhereItIs(string shape)
    {
        PlayAndKeepABackup();
        File.Delete(PathOf(Backup));
        File.Delete(PathOf(Main));
        OddFiles.Make(PathOf(Main), shape);
        var standing = OddFiles.Describe(PathOf(Main));

        using (var game = new GameDriver(new() { DataFolder = Folder }))
        {
            game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
            Assert.Contains(Main, SceneObject.FindFirst<DialogMessageUI>()!.TextMessage!.Value);
            // The language panel is what a new game opens with, so its absence shows that none has
            // begun behind the question.
            Assert.DoesNotContain(WayOut.OpenPanels, panel => panel is LanguagePanel);

            // Nothing is written over it until the player has chosen.
            Assert.True(PrefsHelper.SaveNow());
            game.Until("ButtonCancel");
            game.Click("ButtonCancel");
            game.Step();
            Assert.True(App.IsQuitRequested);
        }

        // The save above answers true although nothing may be written, so only this comparison
        // proves that the shape was left alone.
        Assert.Equal(standing, OddFiles.Describe(PathOf(Main)));
        Assert.False(File.Exists(PathOf(Backup)));
        // File system entries take in folders and FIFOs too, which a search for files alone could
        // miss.
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*damaged*"));
    }

    public static TheoryData<string, bool> FailedOpens => new()
    {
        // How the system refuses to open Settings.json, and whether a good backup stands beside it.
        { "out of reach", true },
        { "out of reach", false },
        { "access denied", true },
        { "access denied", false },
        { "disk error", true },
    };

    /// <summary>
    /// The save itself is whole here, and only opening it fails. With a backup the game goes on and
    /// the file is set aside; without one the player is asked, and quitting leaves it in place.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedOpens))]
    public void AFileThatCannotBeOpenedIsTakenAsOneThatIsNoFile(string refusal, bool hasBackup)
    {
        var before = PlayAndKeepABackup();
        if (!hasBackup)
        {
            File.Delete(PathOf(Backup));
        }

        var saved = File.ReadAllBytes(PathOf(Main));
        var disk = new PickyDisk();
        // The disk asks this function for the exception to throw when Settings.json is opened, so
        // each refusal reaches the game as a different exception type: its own, one for access,
        // and a plain input/output error.
        disk.Unreadable[Main] = path => refusal switch
        {
            "out of reach" => new UnreadableFileException($"{Main} cannot be reached: Permission denied", FileKind.OutOfReach),
            "access denied" => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => new IOException($"Input/output error : '{path}'", 5),
        };

        using (var game = new GameDriver(new() { DataFolder = Folder, SettingsFiles = disk }))
        {
            if (hasBackup)
            {
                game.Enter();
                Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
                Assert.Contains(game.Warnings, warning => warning.Contains("set aside as Settings.damaged-1.json", StringComparison.Ordinal));
                Assert.Empty(game.Errors);
            }
            else
            {
                game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
                game.Until("ButtonCancel");
                game.Click("ButtonCancel");
                game.Step();
                Assert.True(App.IsQuitRequested);
            }
        }

        // Either way the bytes survive, and only the name under which they are found depends on
        // the backup.
        Assert.Equal(saved, File.ReadAllBytes(PathOf(hasBackup ? "Settings.damaged-1.json" : Main)));
    }

    /// <summary>
    /// A folder cannot be replaced by a file, so each of these names could block a step of saving.
    /// The test saves in three ways, by SaveNow, by a restart and by closing the window, and
    /// follows the diamonds through them: 5 and 5, then 5, then 5 more.
    /// </summary>
    [Theory]
    [InlineData(Backup)]
    [InlineData(Main + AtomicFile.TemporarySuffix)]
    [InlineData(Backup + AtomicFile.TemporarySuffix)]
    public void AFolderUnderTheBackupsNameOrATemporaryOneStopsNoSave(string name)
    {
        PlayAndKeepABackup();
        // The backup has to go first, since a folder cannot be created at a name that a file
        // holds.
        File.Delete(PathOf(Backup));
        Directory.CreateDirectory(PathOf(name));
        int diamonds;
        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            // The second round saves over what the first one left behind, which is a different
            // state of the folder.
            for (var save = 0; save < 2; save++)
            {
                PlayerManager.Player.AddDiamond(5);
                Assert.True(PrefsHelper.SaveNow());
                Assert.Equal(SaveFailure.None, Settings.Failure);
            }

            Assert.False(game.IsVisible("SaveNotice"));

            // Ended as a signal ends it, with a save that asks nothing.
            PlayerManager.Player.AddDiamond(5);
            diamonds = PlayerManager.Player.Diamond;
            game.Restart();
            game.Enter();
            Assert.Equal(diamonds, PlayerManager.Player.Diamond);

            PlayerManager.Player.AddDiamond(5);
            diamonds = PlayerManager.Player.Diamond;
            // True means that the window closes without a question, so the last save has gone
            // through.
            Assert.True(game.CloseWindow());
        }

        // A fresh SettingsFile reads the value from the disk, so nothing that the game still holds
        // in memory can hide a lost save.
        Assert.Equal<object?>(diamonds, new SettingsFile(Folder, TimeProvider.System).Get("Diamond"));

        // A folder at the backup's name is set aside for the backup; one at a temporary name is none of the game's.
        Assert.True(Directory.Exists(PathOf(name == Backup ? "Settings.backup.damaged-1.json" : name)));
    }

    /// <summary>
    /// The main file is good, so the start needs no backup, and it is saving that meets the shape.
    /// Writing through a link would reach whatever it leads to, and opening a FIFO could wait
    /// without end, so the shape has to be moved away before a new backup takes the name.
    /// </summary>
    [Theory]
    [InlineData("a FIFO")]
    [InlineData("a dangling link")]
    [InlineData("a link loop")]
    [InlineData("a link to an endless device")]
    public void WhatStandsAtTheBackupsNameIsMovedAside_NeverWrittenOver(string shape)
    {
        PlayAndKeepABackup();
        File.Delete(PathOf(Backup));
        OddFiles.Make(PathOf(Backup), shape);
        var standing = OddFiles.Describe(PathOf(Backup));

        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            PlayerManager.Player.AddDiamond(5);
            Assert.True(PrefsHelper.SaveNow());
            Assert.Contains(game.Warnings, warning => warning.StartsWith($"[Settings] {Backup} is not written over", StringComparison.Ordinal));
            Assert.Empty(game.Errors);
        }

        Assert.Equal(standing, OddFiles.Describe(PathOf("Settings.backup.damaged-1.json")));
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(PathOf(Backup)));
        // Checked apart from the kind, so that a link leading to a regular file does not pass for
        // the backup.
        Assert.Null(new FileInfo(PathOf(Backup)).LinkTarget);
    }

    public static TheoryData<SaveFailure, string, string> Refusals => new()
    {
        // Why the disk refuses to rename, the machine's language, and what the player does when told.
        { SaveFailure.CannotWrite, "en-US", "again" },
        { SaveFailure.CannotWrite, "de-DE", "quit" },
        { SaveFailure.DiskFull, "ja-JP", "again" },
        { SaveFailure.Other, "en-US", "back" },
        { SaveFailure.InUse, "fr-FR", "again" },
    };

    /// <summary>
    /// The file is cut off in the middle of a key and has no backup, so the player is asked at
    /// once. Choosing a new game needs the damaged file set aside, which the disk refuses, so the
    /// question returns with the reason. The loop sees that twice, and then the player tries again
    /// on a working disk, quits, or goes back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ANewGameThatTheDiskRefusesSaysWhyAndAsksAgain_AndLosesNothing(SaveFailure refusal, string systemLanguage, string answer)
    {
        var damaged = Encoding.UTF8.GetBytes("{\"Coin\": 2, \"Dia");
        File.WriteAllBytes(PathOf(Main), damaged);
        var disk = new RefusingDisk { Refusal = refusal };

        using (var game = new GameDriver(new() { DataFolder = Folder, SystemLanguage = systemLanguage, SettingsFiles = disk }))
        {
            game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
            game.Until("ButtonOk");
            game.Click("ButtonOk");

            // Asked again for as long as the disk refuses, in one dialog at a time.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.RefusedKey(refusal)));
                var title = LocalizeManager.Localize(UnreadableSaveQuestion.RefusedTitleKey);
                List<DialogMessageUI> Shown() =>
                    [.. SceneObject.FindAll<DialogMessageUI>().Where(dialog => dialog.Owner.IsActiveInHierarchy && dialog.TextTitle!.Value == title)];
                // Waits for exactly one dialog with this title, so an earlier one that is still
                // closing is not taken for the new one.
                game.Until(() => Shown().Count == 1);
                var message = Shown()[0];
                Assert.Contains(Folder, message.TextMessage!.Value);
                Assert.Contains(LocalizeManager.Localize(UnreadableSaveQuestion.TryAgainKey), game.Texts());
                Assert.Equal(damaged, File.ReadAllBytes(PathOf(Main)));
                // Only the first round presses the button; the second leaves its dialog open for
                // the answer below.
                if (attempt == 0)
                {
                    game.Until("ButtonOk");
                    game.Click("ButtonOk");
                }
            }

            switch (answer)
            {
                case "again":
                    // Lifted before the click, so this attempt can set the file aside and go on to
                    // the language panel of a new game.
                    disk.Refusal = null;
                    game.Until("ButtonOk");
                    game.Click("ButtonOk");
                    game.Until(nameof(LanguagePanel));
                    break;
                case "back":
                    // The back key counts as quitting here, the same as ButtonCancel in the
                    // default case.
                    game.Back();
                    game.Step();
                    Assert.True(App.IsQuitRequested);
                    break;
                default:
                    game.Until("ButtonCancel");
                    game.Click("ButtonCancel");
                    game.Step();
                    Assert.True(App.IsQuitRequested);
                    break;
            }
        }

        // Only a new game moves the damaged file; after quitting it still stands under its own
        // name.
        var kept = answer == "again" ? "Settings.damaged-1.json" : Main;
        Assert.Equal(damaged, File.ReadAllBytes(PathOf(kept)));
    }

    /// <summary>
    /// Runs one game through two states of the disk. While everything is refused, the game plays on
    /// from the backup, saves fail with a notice, and the damaged text stays. Once writing works
    /// again, a save succeeds only together with a kept copy of that text.
    /// </summary>
    [Fact]
    public void ADiskThatRefusesToSetTheDamagedFileAsideStillLetsTheGameGoOnFromTheBackup()
    {
        var before = PlayAndKeepABackup();
        File.WriteAllText(PathOf(Main), "{\"Coin\": 2, \"Dia");
        var disk = new RefusingDisk { Refusal = SaveFailure.CannotWrite };

        using var game = new GameDriver(new() { DataFolder = Folder, SettingsFiles = disk }).Enter();

        Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
        Assert.Contains(game.Errors, error => error.Contains($"{Main} is damaged but could not be set aside", StringComparison.Ordinal));
        Assert.False(PrefsHelper.SaveNow());
        game.Until(LocalizeManager.Localize(SaveFailureTexts.NoticeKey(SaveFailure.CannotWrite)));
        Assert.Equal("{\"Coin\": 2, \"Dia", File.ReadAllText(PathOf(Main)));

        // A disk that writes again but still renames nothing: what the file held is kept before it is written over.
        disk.Refusal = null;
        // With renames still refused, the damaged text can reach its new name only by being
        // written there.
        disk.RefusesRenames = true;
        Assert.True(PrefsHelper.SaveNow());
        Assert.Equal("{\"Coin\": 2, \"Dia", File.ReadAllText(PathOf("Settings.damaged-1.json")));
        Assert.Equal(before, Watchman.ProgressOf(PlayerManager.Player));
    }

    /// <summary>
    /// The backup is readable JSON with one value of the wrong kind, an array where a number
    /// belongs. The empty main file forces the game to use it, and saving must not lose the bytes
    /// that held the odd value.
    /// </summary>
    [Fact]
    public void OddValuesInABackupThatIsUsedAreKeptWithIt()
    {
        PlayAndKeepABackup();
        var backup = JsonNode.Parse(File.ReadAllBytes(PathOf(Backup)))!.AsObject();
        backup["Diamond"] = new JsonArray(1, 2);
        // The edited text is kept as bytes because the final check asks for exactly these, not for
        // JSON of equal meaning.
        var odd = Encoding.UTF8.GetBytes(backup.ToJsonString());
        File.WriteAllBytes(PathOf(Backup), odd);
        File.WriteAllText(PathOf(Main), "");

        using (var game = new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            Assert.Contains(game.Warnings, warning => warning.StartsWith("[Settings] Diamond ", StringComparison.Ordinal));
            // Two saves in a row, so the odd backup has to outlast more than the first write after
            // the start.
            Assert.True(PrefsHelper.SaveNow());
            Assert.True(PrefsHelper.SaveNow());
        }

        Assert.Equal(odd, File.ReadAllBytes(PathOf("Settings.backup.damaged-1.json")));
    }

    /// <summary>
    /// The window file has no backup, so the default placement stands in for it. The shape is moved
    /// aside, which frees the name: a placement remembered afterwards must be read back by a second
    /// WindowFile.
    /// </summary>
    [Theory]
    [InlineData("a FIFO")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    public void AWindowFileThatIsNoFileGivesTheDefaultWindow_AndIsKept(string shape)
    {
        var path = PathOf(WindowFile.FileName);
        var kind = OddFiles.Make(path, shape);
        var file = new WindowFile(Folder);

        Assert.Equal(WindowPlacement.Default, file.PlacementFor(null));
        // Make answers the kind of what it made, and finding that kind under the new name shows
        // that the shape was moved and not replaced by a regular file.
        Assert.Equal(kind, RegularFile.KindOf(PathOf("Window.damaged-1.json")));
        var placement = new WindowPlacement(new PixelSize(1500, 800), IsFullScreen: false, IsMeasured: true);
        file.Remember(placement);
        Assert.Equal(placement, new WindowFile(Folder).PlacementFor(null));
    }

    [Fact]
    public void AFileThatCannotBeReplacedLeavesNoHalfWrittenFileBehind()
    {
        // A folder at the target makes the final replacement fail, and the listing below would
        // show any temporary file left behind.
        Directory.CreateDirectory(PathOf("Target.json"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteText(PathOf("Target.json"), "{}"));
        Assert.Equal([PathOf("Target.json")], Directory.GetFileSystemEntries(Folder));
    }

    /// <summary>
    /// Opening a FIFO ordinarily waits until its other end is opened, which nobody does here. A
    /// game that opened one so would hang instead of failing an assertion, so reaching the end is
    /// itself part of the result.
    /// </summary>
    [Theory]
    [InlineData(SettingsFile.FileName + AtomicFile.TemporarySuffix)]
    [InlineData("Services/Profile.json")]
    [InlineData("Services/Store.json")]
    [InlineData("Services/Users.json")]
    [InlineData("Services/Analytics.jsonl")]
    public void AFifoAmongTheGamesOtherFilesHoldsNothingUp(string name)
    {
        // For the services' files this makes the Services folder; for the temporary settings file
        // it is the test's own folder, where the call changes nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        Garbler.MakeFifo(PathOf(name));

        using var game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder });
        game.Tap(Screen.Size / 2);
        Assert.True(PrefsHelper.SaveNow());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFifoForTheLogTakesNoLine()
    {
        Garbler.MakeFifo(PathOf(LogFile.FileName));
        using (var log = new LogFile(Folder, TimeProvider.System))
        {
            Log.Info("A line that has nowhere to go.");
        }

        // The FIFO must still be there, neither replaced by a regular file nor moved, and the line
        // above must have returned without a reader.
        Assert.Equal(FileKind.Special, RegularFile.KindOf(PathOf(LogFile.FileName)));
    }

    // A growing town, saved twice so that the backup holds the same progress as the file.
    private string PlayAndKeepABackup()
    {
        string progress;
        using (var game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            // Read inside the block, while this game's player is still the current one.
            progress = Watchman.ProgressOf(PlayerManager.Player);
        }

        // Copied after the game is disposed, so the backup matches the file as the run left it;
        // callers can then spoil either one and compare with the returned progress.
        File.Copy(PathOf(Main), PathOf(Backup), overwrite: true);
        return progress;
    }
}
