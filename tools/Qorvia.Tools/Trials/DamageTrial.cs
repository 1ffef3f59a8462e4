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
        Files().ForEach(file => File.Delete(PathOf(file)));
        foreach (var (file, bytes) in _goodFiles)
        {
            File.WriteAllBytes(PathOf(file), file == target ? new Garbler(new Random(seed)).Spoil(bytes, damage) : bytes);
        }

        // With the backup there, the game would never read the hostile values.
        var isBeyondHelp = (target, damage) is (SettingsFile.FileName, Damage.Hostile);
        if (isBeyondHelp)
        {
            File.Delete(PathOf(SettingsFile.BackupFileName));
        }

        using var game = new GameDriver(_options);
        WayOut.Find(game);
        var holdsPlayer = target == Slot || target.Contains(DatabaseHelper.TablePlayers, StringComparison.Ordinal);
        var isRestored = holdsPlayer && Restore(game, target);
        if (!isBeyondHelp && !isRestored && Watchman.ProgressOf(PlayerManager.Player) is var found && found != _goodProgress)
        {
            throw new DriverException($"The good save\n{_goodProgress}\nbecame\n{found}");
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

    private string PathOf(string file) => Path.Combine(_folder.FullPath, file);

    private List<string> Files() =>
    [
        .. Directory.EnumerateFiles(_folder.FullPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_folder.FullPath, path)).Order(StringComparer.Ordinal),
    ];
}
