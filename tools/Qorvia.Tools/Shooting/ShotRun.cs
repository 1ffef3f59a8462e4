namespace Qorvia.Tools;

/// <summary>One shot set at work: it starts games and saves their pictures.</summary>
internal sealed class ShotRun(string folder, string setName, string only, DriverOptions options) : IDisposable
{
    private readonly List<string> _errors = [];
    private GameDriver? _game;

    /// <summary>Options that draw, in the language and the size that were asked for.</summary>
    public DriverOptions Options => options;

    public GameDriver Game => _game ?? throw new InvalidOperationException("No game has been started.");

    public int Saved { get; private set; }

    /// <summary>What its games logged; complete once it is disposed.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Starts a game, ending the one before it.</summary>
    public GameDriver Start(DriverOptions? changed = null)
    {
        Dispose();
        return _game = new GameDriver(changed ?? options);
    }

    /// <summary>Whether any picture whose name begins so is asked for. A set uses it to skip slow preparations.</summary>
    public bool Wants(string name = "") =>
        FullName(name).StartsWith(only, StringComparison.OrdinalIgnoreCase)
        || only.StartsWith(FullName(name), StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves the game's screen, or the given picture, as "set-name.png".</summary>
    public void Save(string name, Texture? picture = null)
    {
        if (FullName(name).StartsWith(only, StringComparison.OrdinalIgnoreCase))
        {
            var file = Path.Combine(folder, FullName(name) + ".png");
            AtomicFile.WriteBytes(file, (picture ?? Game.Capture()).EncodePng());
            Console.WriteLine($"shot {file}");
            Saved++;
        }
    }

    public void Dispose()
    {
        _game?.Dispose();
        _errors.AddRange(_game?.Errors ?? []);
        _game = null;
    }

    private string FullName(string name) => $"{setName}-{name}";
}
