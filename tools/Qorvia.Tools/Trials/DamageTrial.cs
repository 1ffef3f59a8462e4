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
            _options = _options with { StartTime = Time.LocalNow.AddHours(1) };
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

    public void Run(string target, Damage damage, int seed)
    {
        if (Garbler.IsNoFile(damage))
        {
            RunNoFile(target, damage, seed);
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

        // With the backup there, the game would never read the hostile or odd values.
        var isBeyondHelp = (target, damage) is (SettingsFile.FileName, Damage.Hostile);
        var isOdd = (target, damage) is (SettingsFile.FileName, Damage.OddValue or Damage.Unusable);
        var expected = isOdd ? ProgressWithout(Garbler.ChangedKey(_goodFiles[target], spoilt)) : _goodProgress;
        if (isBeyondHelp || isOdd)
        {
            Lay(target, spoilt, withBackup: false);
        }

        using var game = new GameDriver(_options);
        WayOut.Find(game);
        var holdsPlayer = target == Slot || target.Contains(DatabaseHelper.TablePlayers, StringComparison.Ordinal);
        var isRestored = holdsPlayer && Restore(game, target);
        if (!isBeyondHelp && !isRestored && Watchman.ProgressOf(PlayerManager.Player) is var found && found != expected)
        {
            throw new DriverException($"The good save\n{expected}\nbecame\n{found}");
        }

        if (isOdd)
        {
            RequireKeptOnce(game, Garbler.ChangedKey(_goodFiles[target], spoilt), spoilt);
        }

        new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);
    }

    public void Dispose() => _folder.Dispose();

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

        var before = Snapshot();
        using (var asked = new GameDriver(_options))
        {
            Ask(asked);
            asked.Click("ButtonCancel");
            asked.Step();
            Require(App.IsQuitRequested, "Quit did not quit.");
        }

        Require(Snapshot().SequenceEqual(before), "Quitting at the question changed the files.");

        using var game = new GameDriver(_options);
        Ask(game);
        game.Click("ButtonOk");
        game.Until(nameof(LanguagePanel));
        string[] kept = [.. Directory.GetFiles(_folder.FullPath, "*damaged*").Select(File.ReadAllBytes).Select(Convert.ToHexString).Order()];
        string[] damaged = [.. (isMainMissing ? [backup] : new[] { spoilt, backup }).Select(Convert.ToHexString).Order()];
        Require(kept.SequenceEqual(damaged), "A new game did not keep the files that could not be read.");
        WayOut.Find(game);
        new Monkey(game, seed) { IsExcused = IsAboutTheFile }.Play(StepsAfter);

        static void Ask(GameDriver game)
        {
            game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
            Require(!WayOut.OpenPanels.Exists(panel => panel is LanguagePanel or LogoPanel), "Something came before the question.");
            game.Until("ButtonOk");
        }
    }

    /// <summary>
    /// Something that is not a file stands in a file's place. Nothing may hang or end the game: a slot is not offered, a
    /// cloud copy cannot be loaded, the settings go on from their backup or, without one, ask, and what stood there is kept.
    /// </summary>
    private void RunNoFile(string target, Damage damage, int seed)
    {
        var isAlone = target == SettingsFile.FileName && seed % 2 == 0;
        Lay(target, _goodFiles[target], withBackup: !isAlone);
        File.Delete(PathOf(target));
        var kind = Garbler.Lay(PathOf(target), damage);

        using (var game = new GameDriver(_options))
        {
            if (isAlone)
            {
                game.Until(() => WayOut.IsAsking(UnreadableSaveQuestion.MessageKey));
                game.Until("ButtonOk");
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

        // A pipe or a device holds nothing, and the game may write a good file in its place; a folder's contents are kept.
        var setAside = Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(PathOf(target))!, "*.damaged-*.json");
        Require(
            setAside.Append(PathOf(target)).Any(entry => RegularFile.KindOf(entry) == kind) ||
                (kind == FileKind.Special && RegularFile.IsRegular(PathOf(target))),
            $"What stood in the place of {target} was not kept.");
    }

    /// <summary>A value that the game found damaged leaves one copy of the settings as they were, and nothing else.</summary>
    private void RequireKeptOnce(GameDriver game, string? key, byte[] spoilt)
    {
        var kept = Directory.GetFiles(_folder.FullPath, "*damaged*");
        Require(kept.All(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(spoilt)), "A damaged copy holds something else.");
        Require(kept.Length <= 1, $"The settings were kept {kept.Length} times.");
        var isReported = game.Warnings.Exists(warning => warning.StartsWith($"[Settings] {key} ", StringComparison.Ordinal));
        Require(!isReported || kept.Length == 1, $"{key} was reported damaged, but no copy was kept.");
    }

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

        // Folders that an earlier round put in a file's place, or that the game set aside.
        var strays = Directory.GetDirectories(_folder.FullPath, "*.damaged-*", SearchOption.AllDirectories)
            .Concat(_goodFiles.Keys.Select(PathOf).Where(Directory.Exists));
        foreach (var folder in strays.ToList())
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

    // The lock is the running game's, and not part of what it keeps.
    private List<(string File, string Bytes)> Snapshot() =>
        [.. Files().Where(file => file != "Qorvia.lock").Select(file => (file, Convert.ToHexString(File.ReadAllBytes(PathOf(file)))))];

    private string PathOf(string file) => Path.Combine(_folder.FullPath, file);

    private List<string> Files() =>
    [
        .. Directory.EnumerateFiles(_folder.FullPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder.FullPath, path)).Order(StringComparer.Ordinal),
    ];
}
