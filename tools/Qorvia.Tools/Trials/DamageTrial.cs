using System.Text;
using System.Text.Json.Nodes;

namespace Qorvia.Tools;

/// <summary>Damages one file of a played game, starts the game on it, has it read the file, and lets the monkey play on.</summary>
internal sealed class DamageTrial : IDisposable
{
    private const int StepsBefore = 3000;
    private const int StepsAfter = 400;
    private const string Slot = "SaveData/Slot";

    private readonly ScratchFolder _folder = new();
    private readonly Dictionary<string, byte[]> _goodFiles;
    private readonly DriverOptions _options;
    private readonly string _goodProgress;

    /// <summary>Plays the game that every round starts from: during a festival, signed in, with a backup and a slot.</summary>
    public DamageTrial()
    {
        _options = new DriverOptions { DataFolder = _folder.FullPath, StartTime = new DateTime(2027, 2, 10, 10, 0, 0), FrameSeconds = 0.1 };
        using (var game = GameDriver.InTown(TownProgress.Full, _options))
        {
            new Monkey(game, seed: 1, keepsRunning: true).Play(StepsBefore);
            WayOut.Find(game);
            FirebaseManager.Instance.DoFacebookSignIn(_ => DatabaseHelper.SaveWithoutDialog());
            game.Wait(1);
            SceneObject.FindFirst<SignInSheet>()?.OnButtonAccept();
            game.Wait(1);
            AtomicFile.WriteText(PathOf(Slot), PlayerManager.Player.ToJson());
            _goodProgress = Watchman.ProgressOf(PlayerManager.Player);
            _options = _options with { StartTime = Time.UtcNow.AddHours(1) };
            PrefsHelper.IntervalSave(true);
            game.Wait(2);
            Targets =
            [
                SettingsFile.FileName, Slot,
                .. Files().Where(file => Path.GetExtension(file) == ".json" && Path.GetDirectoryName(file) is not ("" or "SaveData")),
            ];
        }

        _goodFiles = Files().ToDictionary(file => file, file => File.ReadAllBytes(PathOf(file)));
    }

    /// <summary>The settings, a slot, the cloud's nodes and the files of the services.</summary>
    public List<string> Targets { get; }

    /// <summary>Damages the file, and fails with a <see cref="DriverException"/> for whatever the game does wrong.</summary>
    public void Run(string target, Damage damage, int seed)
    {
        try
        {
            RunOn(target, damage, seed);
        }
        catch (Exception error) when (error is not DriverException)
        {
            throw new DriverException($"The game gave way to {error.GetType().Name}: {error.Message}");
        }
    }

    public void Dispose() => _folder.Dispose();

    private void RunOn(string target, Damage damage, int seed)
    {
        if (Garbler.IsNoFile(damage))
        {
            RunNoFile(target, damage, seed);
            return;
        }

        if (damage is Damage.FolderBeside or Damage.OddBackup)
        {
            RunBeside(target, damage, seed);
            return;
        }

        var garbler = new Garbler(new Random(seed));
        var spoilt = garbler.Spoil(_goodFiles[target], damage);
        if (damage is Damage.Unreadable)
        {
            RunUnreadable(spoilt, garbler, seed);
            return;
        }

        Lay(target, spoilt);

        // With the backup there, the game would never read the hostile or odd values. A renamed key or one that stands
        // twice fails the checksum, so the game goes on from the backup, or from the file itself when there is none.
        var isBeyondHelp = (target, damage) is (SettingsFile.FileName, Damage.Hostile);
        var isOdd = (target, damage) is (SettingsFile.FileName, Damage.OddValue or Damage.Unusable);
        var isMisnamed = damage is Damage.RenamedKey or Damage.TwiceKey;
        var isAlone = isMisnamed && seed % 2 == 0;
        var expected = isOdd || (isAlone && damage is Damage.RenamedKey) ? ProgressWithout(Garbler.ChangedKey(_goodFiles[target], spoilt)) : _goodProgress;
        if (isBeyondHelp || isOdd || isAlone)
        {
            Lay(target, spoilt, withBackup: false);
        }

        // Which of the two values of a key that stands twice the game takes is its own choice.
        var isKnown = !isBeyondHelp && !(isAlone && damage is Damage.TwiceKey);

        using var game = new GameDriver(_options);
        WayOut.Find(game);
        var holdsPlayer = target == Slot || target.Contains(DatabaseHelper.TablePlayers, StringComparison.Ordinal);
        var isRestored = holdsPlayer && Restore(game, target);
        if (isKnown && !isRestored && Watchman.ProgressOf(PlayerManager.Player) is var found && found != expected)
        {
            throw new DriverException($"The good save\n{expected}\nbecame\n{found}");
        }

        if (isOdd)
        {
            RequireKeptOnce(game, Garbler.ChangedKey(_goodFiles[target], spoilt), spoilt);
        }

        if (isMisnamed)
        {
            RequireKept(game, spoilt);
        }

        new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);

        // Once kept, damage is gone from the next flush, and a later start keeps nothing more.
        if (isOdd || isMisnamed)
        {
            var kept = KeptCopies().Length;
            game.Restart();
            game.Until(() => Watchman.Player is not null);
            Require(KeptCopies().Length == kept, $"The next start kept the settings again: {KeptCopies().Length} copies, where there were {kept}.");
        }
    }

    /// <summary>The game may complain of what it reads, but nothing other than the parser may throw.</summary>
    private static bool IsAboutTheFile(string error) =>
        !error.Contains("Exception", StringComparison.Ordinal) || error.StartsWith("System.Text.Json", StringComparison.Ordinal);

    /// <summary>Asks for the copy and says yes to every question. True when the game took it for a player.</summary>
    private static bool Restore(GameDriver game, string target)
    {
        var before = PlayerManager.Player;
        if (target == Slot)
        {
            var options = CanvasControl.Instance.ShowPanel<OptionPanel>()!;
            options.OnButtonSaveLoad();
            options.SaveLoadUi!.AskLoad(options.SaveLoadUi.Uis.First(row => row.FileName == Path.GetFileName(Slot)));
        }
        else
        {
            DatabaseHelper.LoadPlayer();
        }

        game.Until(() => WayOut.TopPanel is DialogBox);
        ((DialogBox)WayOut.TopPanel!).OnOk();
        game.Wait(1);
        WayOut.Find(game);
        return PlayerManager.Player != before;
    }

    /// <summary>
    /// Neither the settings nor their backup can be read, or the settings are missing too. The player must be asked before
    /// anything else; a quit must leave every file as it was, and a new game must keep them aside.
    /// </summary>
    private void RunUnreadable(byte[] spoilt, Garbler garbler, int seed)
    {
        var backup = garbler.Spoil(_goodFiles[SettingsFile.FileName], Damage.Unreadable);
        var isMainMissing = seed % 3 == 0;
        Lay(SettingsFile.FileName, spoilt);
        File.WriteAllBytes(PathOf(SettingsFile.BackupFileName), backup);
        if (isMainMissing)
        {
            File.Delete(PathOf(SettingsFile.FileName));
        }

        QuitAtTheQuestion();
        using var game = new GameDriver(_options);
        Ask(game);
        game.Click("ButtonOk");
        game.Until(nameof(LanguagePanel));
        string[] kept = [.. KeptCopies().Select(File.ReadAllBytes).Select(Convert.ToHexString).Order()];
        string[] damaged = [.. (isMainMissing ? [backup] : new[] { spoilt, backup }).Select(Convert.ToHexString).Order()];
        Require(kept.SequenceEqual(damaged), "A new game did not keep the files that could not be read.");
        WayOut.Find(game);
        new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);
    }

    /// <summary>No copy of the settings can be read: the player is asked before anything else, and a quit changes no file.</summary>
    private void QuitAtTheQuestion()
    {
        var before = Snapshot();
        using (var asked = new GameDriver(_options))
        {
            Ask(asked);
            asked.Click("ButtonCancel");
            asked.Step();
            Require(App.IsQuitRequested, "Quit did not quit.");
        }

        Require(Snapshot().SequenceEqual(before), "Quitting at the question changed the files.");
    }

    private static void Ask(GameDriver game)
    {
        game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey) || WayOut.OpenPanels.Exists(panel => panel is LanguagePanel));
        Require(!WayOut.OpenPanels.Exists(panel => panel is LanguagePanel or LogoPanel), "Something came before the question.");
        game.Until("ButtonOk");
    }

    /// <summary>
    /// Something that is not a file stands in a file's place. Nothing may hang or end the game: a slot is not offered, a
    /// cloud copy cannot be loaded, the settings go on from their backup or, without one, ask, and what stood there is
    /// kept, once.
    /// </summary>
    private void RunNoFile(string target, Damage damage, int seed)
    {
        var isAlone = target == SettingsFile.FileName && seed % 2 == 0;
        Lay(target, _goodFiles[target], withBackup: !isAlone);
        File.Delete(PathOf(target));
        Garbler.Lay(PathOf(target), damage);
        var laid = Garbler.Describe(PathOf(target));
        if (isAlone)
        {
            QuitAtTheQuestion();
        }

        using (var game = new GameDriver(_options))
        {
            if (isAlone)
            {
                Ask(game);
                game.Click("ButtonOk");
                game.Until(nameof(LanguagePanel));
            }
            else
            {
                WayOut.Find(game);
                if (target == Slot)
                {
                    var options = CanvasControl.Instance.ShowPanel<OptionPanel>()!;
                    options.OnButtonSaveLoad();
                    Require(!options.SaveLoadUi!.Uis.Exists(row => row.FileName == Path.GetFileName(Slot)), "A slot that is no file was offered.");
                }
                else if (target.Contains(DatabaseHelper.TablePlayers, StringComparison.Ordinal))
                {
                    Require(!Restore(game, target), "A cloud copy that is no file was loaded.");
                }

                var found = Watchman.ProgressOf(PlayerManager.Player);
                Require(found == _goodProgress, $"The good save\n{_goodProgress}\nbecame\n{found}");
            }

            WayOut.Find(game);
            new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);
        }

        // A pipe or a device holds nothing, and the game may write a good file in its place. A link leads to what it holds,
        // which the game never touches; but a cloud node is the player's to replace at the next save to the cloud.
        var mayGo = damage is Damage.Fifo or Damage.EndlessDevice || (IsCloudNode(target) && damage is Damage.DanglingLink or Damage.LinkLoop);
        RequireStillThere(target, laid, mayGo && RegularFile.IsRegular(PathOf(target)));
    }

    /// <summary>
    /// The file is good, and a folder stands at the name of its backup or of a temporary file beside it, or a pipe or a
    /// link that leads nowhere or round in a circle at its backup's. Nothing may stop a save: the game plays, saves, and
    /// comes back as it was after a signal, and what stood there is kept, once, there or set aside.
    /// </summary>
    private void RunBeside(string target, Damage damage, int seed)
    {
        string[] names = damage is Damage.OddBackup ? [SettingsFile.BackupFileName]
            : target == SettingsFile.FileName
            ? [SettingsFile.BackupFileName, SettingsFile.FileName + AtomicFile.TemporarySuffix, SettingsFile.BackupFileName + AtomicFile.TemporarySuffix]
            : [target + AtomicFile.TemporarySuffix];
        Damage[] shapes = damage is Damage.OddBackup ? [Damage.Fifo, Damage.DanglingLink, Damage.LinkLoop] : [Damage.Folder];
        var beside = names[seed % names.Length];
        var shape = shapes[seed % shapes.Length];
        Lay(target, _goodFiles[target]);
        File.Delete(PathOf(beside));
        Garbler.Lay(PathOf(beside), shape);
        var laid = Garbler.Describe(PathOf(beside));
        try
        {
            using (var game = new GameDriver(_options))
            {
                WayOut.Find(game);
                var found = Watchman.ProgressOf(PlayerManager.Player);
                Require(found == _goodProgress, $"The good save\n{_goodProgress}\nbecame\n{found}");
                new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);
                PrefsHelper.IntervalSave(true);
                game.Step();
                Require(Settings.Failure == SaveFailure.None, $"The game could not save: {Settings.Failure}.");
                var played = Watchman.ProgressOf(PlayerManager.Player);
                game.Restart();
                game.Until(() => Watchman.Player is not null);
                found = Watchman.ProgressOf(PlayerManager.Player);
                Require(found == played, $"What was played\n{played}\ncame back as\n{found}");
            }

            RequireStillThere(beside, laid, mayGo: false);
        }
        catch (DriverException error)
        {
            throw new DriverException($"With {laid} at {beside}: {error.Message}");
        }
    }

    /// <summary>What stood at that name stands there still, or set aside beside it, and only once.</summary>
    /// <param name="mayGo">True when the game may have written a file in its place.</param>
    private void RequireStillThere(string name, string? laid, bool mayGo)
    {
        var path = PathOf(name);
        var holding = DamagedFile.NamesBeside(path).TakeWhile(AtomicFile.IsTaken).Prepend(path).Count(entry => Garbler.Describe(entry) == laid);
        Require(holding == 1 || (holding == 0 && mayGo), $"What stood at {name}, {laid}, was kept {holding} times.");
    }

    private static bool IsCloudNode(string target) => target.StartsWith("Cloud", StringComparison.Ordinal);

    /// <summary>A value that the game found damaged leaves one copy of the settings as they were, and nothing else.</summary>
    private void RequireKeptOnce(GameDriver game, string? key, byte[] spoilt)
    {
        var kept = KeptCopies();
        Require(kept.All(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(spoilt)), "A damaged copy holds something else.");
        Require(kept.Length <= 1, $"The settings were kept {kept.Length} times.");
        var isReported = game.Warnings.Exists(warning => warning.StartsWith($"[Settings] {key} ", StringComparison.Ordinal));
        Require(!isReported || kept.Length == 1, $"{key} was reported damaged, but no copy was kept.");
    }

    /// <summary>Settings that fail their checksum are kept as they were, once, and the player is warned.</summary>
    private void RequireKept(GameDriver game, byte[] spoilt)
    {
        var kept = KeptCopies();
        Require(kept.Length == 1, $"The settings that fail their checksum were kept {kept.Length} times.");
        Require(File.ReadAllBytes(kept[0]).AsSpan().SequenceEqual(spoilt), "The kept copy holds something else than the damaged settings.");
        Require(
            game.Warnings.Exists(warning => warning.StartsWith("[Settings]", StringComparison.Ordinal) && warning.Contains(SettingsFile.FileName, StringComparison.Ordinal)),
            "Nothing warned of the settings that fail their checksum.");
    }

    private string[] KeptCopies() => Directory.GetFiles(_folder.FullPath, "*damaged*");

    /// <summary>What a player comes back to when the good settings lack that key, and there is no backup.</summary>
    private string ProgressWithout(string? key)
    {
        var settings = JsonNode.Parse(_goodFiles[SettingsFile.FileName])!.AsObject();
        settings.Remove(key ?? "");
        Lay(SettingsFile.FileName, Encoding.UTF8.GetBytes(settings.ToJsonString()), withBackup: false);
        using var game = new GameDriver(_options);
        WayOut.Find(game);
        return Watchman.ProgressOf(PlayerManager.Player);
    }

    /// <summary>Puts back the files of the good game, with one of them replaced.</summary>
    private void Lay(string target, byte[] bytes, bool withBackup = true)
    {
        Files().ForEach(file => File.Delete(PathOf(file)));

        // Folders that an earlier round put in a file's place or beside it, or that the game set aside. The game's own
        // folders have no ending.
        var strays = Directory.GetDirectories(_folder.FullPath, "*", SearchOption.AllDirectories).Where(folder => Path.HasExtension(folder))
            .Concat(_goodFiles.Keys.Select(PathOf).Where(Directory.Exists)).ToList();
        foreach (var folder in strays.Where(Directory.Exists))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var (file, good) in _goodFiles)
        {
            File.WriteAllBytes(PathOf(file), file == target ? bytes : good);
        }

        if (!withBackup)
        {
            File.Delete(PathOf(SettingsFile.BackupFileName));
        }
    }

    private static void Require(bool condition, string failure)
    {
        if (!condition)
        {
            throw new DriverException(failure);
        }
    }

    // The lock is the running game's, and not part of what it keeps. What is not a regular file is only described: a
    // pipe would never be read to its end.
    private List<(string File, string? Holds)> Snapshot() =>
    [
        .. Directory.EnumerateFileSystemEntries(_folder.FullPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder.FullPath, path)).Where(file => file != "Qorvia.lock").Order(StringComparer.Ordinal)
            .Select(file => (file, new FileInfo(PathOf(file)).LinkTarget is not null ? Garbler.Describe(PathOf(file))
                : RegularFile.IsRegular(PathOf(file)) ? Convert.ToHexString(File.ReadAllBytes(PathOf(file)))
                : Directory.Exists(PathOf(file)) ? "a folder"
                : Garbler.Describe(PathOf(file)))),
    ];

    private string PathOf(string file) => Path.Combine(_folder.FullPath, file);

    private List<string> Files() =>
    [
        .. Directory.EnumerateFiles(_folder.FullPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder.FullPath, path)).Order(StringComparer.Ordinal),
    ];
}
