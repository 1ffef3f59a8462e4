using System.Text.Json.Nodes;
using Qorvia.Desktop;

namespace Qorvia.Tests;

/// <summary>The game on one of a player's devices. Each has its own data folder, and all share one cloud folder.</summary>
public abstract class ServicesTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("qorvia-test-").FullName;
    private GameDriver? _game;

    protected ServicesTest() => Log.Written += Record;

    protected static Player Player => PlayerManager.Player;

    protected static DataBindUI Page => SceneObject.FindFirst<DataBindUI>()!;

    protected GameDriver Game => _game ?? SwitchTo("desk");

    protected Answers Answers => Game.StandIns.Answers;

    protected string CloudFolder => Path.Combine(_folder, "cloud");

    protected List<string> LogLines { get; } = [];

    /// <summary>Runs before each start of the game.</summary>
    protected Action<AppHost>? Prepare { get; set; }

    /// <summary>Where the next start's stand-ins read and write their files; null is the disk.</summary>
    protected IFileAccess? ServicesFiles { get; set; }

    public void Dispose()
    {
        _game?.Dispose();
        Log.Written -= Record;
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and plays on that device a minute later.</summary>
    protected GameDriver SwitchTo(string device)
    {
        var options = new DriverOptions
        {
            Language = ELanguage.English,
            DataFolder = Path.Combine(_folder, device),
            CloudFolder = CloudFolder,
            Prepare = Prepare,
            ServicesFiles = ServicesFiles,
        };
        if (_game is not null)
        {
            options = options with { StartTime = Time.UtcNow.AddMinutes(1) };
            _game.Dispose();
        }

        return _game = Directory.Exists(options.DataFolder) ? new GameDriver(options).Enter() : GameDriver.InTown(options: options);
    }

    protected void OpenAccountPage()
    {
        CanvasControl.Instance.ShowPanel<OptionPanel>()!.Refresh();
        Settle();
    }

    protected void Settle() => Game.Wait(0.6);

    protected void Press(string name)
    {
        Game.Until(name, seconds: 3);
        Game.Click(name);
        Settle();
    }

    protected void SignIn(string name = "Mei")
    {
        Settle();
        OpenAccountPage();
        Press("DataBindUI/ButtonSignIn");
        SceneObject.FindFirst<SignInSheet>()!.InputName.Value = "";
        Press("InputName");
        Game.Type(name);
        Press("SignInSheet/ButtonAccept");
    }

    /// <summary>Checks that the one open dialog is that message, and presses one of its buttons.</summary>
    protected void Answer(string messageKey, string button = "ButtonConfirm")
    {
        Settle();
        var shown = Assert.Single(SceneObject.FindAll<DialogMessageUI>()).TextMessage!.Value;
        Assert.StartsWith(LocalizeManager.Localize(messageKey).Split('{')[0], shown);
        Press("DialogMessageUI/" + button);
    }

    protected void AssertNoDialog()
    {
        Settle();
        Assert.Empty(SceneObject.FindAll<DialogMessageUI>());
    }

    /// <summary>The values of each analytics line of that kind and name, oldest first.</summary>
    protected List<JsonNode> Reported(string name, string kind = "event") =>
    [
        .. File.ReadLines(Game.StandIns.AnalyticsPath).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line[kind] == name).Select(line => line["values"]!),
    ];

    private void Record(LogLevel level, string line) => LogLines.Add(line);
}
