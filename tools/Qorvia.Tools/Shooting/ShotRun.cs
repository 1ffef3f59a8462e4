namespace Qorvia.Tools;

/// <summary>One shot set at work: it starts games, and stops at the views that are worth a look.</summary>
internal abstract class ShotRun(IShotSet set, DriverOptions options)
{
    private GameDriver? _game;

    /// <summary>The language and the size that were asked for.</summary>
    public DriverOptions Options => options;

    public GameDriver Game => _game ?? throw new InvalidOperationException("No game has been started.");

    protected List<string> Problems { get; } = [];

    /// <summary>Goes through the set. Gives what went wrong instead of throwing, so that a broken set does not stop the others.</summary>
    public List<string> Take()
    {
        try
        {
            set.Take(this);
        }
        catch (Exception error)
        {
            Problems.Add(error is DriverException or FatalException ? error.Message : error.ToString());
        }

        EndGame();
        return [.. Problems.Distinct().Select(problem => $"{set.Name}: {problem}")];
    }

    /// <summary>Starts a game, ending the one before it.</summary>
    public GameDriver Start(DriverOptions? changed = null)
    {
        EndGame();
        return _game = new GameDriver(changed ?? options);
    }

    /// <summary>Whether any view whose name begins so is asked for. A set uses it to skip slow preparations.</summary>
    public abstract bool Wants(string name = "");

    /// <summary>Stops at the game's screen, or at the given picture.</summary>
    public abstract void Save(string name, Texture? picture = null);

    protected string FullName(string name) => $"{set.Name}-{name}";

    protected virtual IEnumerable<string> ComplaintsOf(GameDriver game) => game.Errors;

    private void EndGame()
    {
        _game?.Dispose();
        Problems.AddRange(_game is null ? [] : ComplaintsOf(_game));
        _game = null;
    }
}
