namespace Qorvia.Tools;

/// <summary>Plays at random, and fails at the first thing that no player should be able to cause. The seed decides every move.</summary>
public sealed partial class Monkey
{
    private const int RememberedSteps = 40;
    private const int StepsBetweenWaysOut = 200;

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Queue<string> _lastSteps = new();
    private readonly (int Weight, Action Make)[] _moves;
    private readonly Watchman _watchman;
    private int _step;

    /// <param name="game">A game at any point of its run.</param>
    /// <param name="seed">Decides the moves.</param>
    /// <param name="keepsRunning">Leaves out all that ends the run or moves the wall clock.</param>
    public Monkey(GameDriver game, int seed, bool keepsRunning = false)
    {
        (_game, _random, _watchman) = (game, new Random(seed), new Watchman(game));
        _moves = [.. HandMoves(), .. keepsRunning ? [] : MachineMoves()];
        _nextRestore = keepsRunning ? int.MaxValue : 0;
    }

    public Coverage Coverage { get; } = new();

    /// <summary>The step from which the monkey agrees, once, to erase the game.</summary>
    public int EraseFrom { get; set; } = int.MaxValue;

    /// <summary>Otherwise the monkey presses the skip button, but answers no.</summary>
    public bool SkipsTutorial { get; init; }

    /// <summary>Picks out the logged errors that were to be expected.</summary>
    public Predicate<string> IsExcused { get; init; } = _ => false;

    /// <summary>A checksum of all moves so far. Two runs that differ in it have not gone the same way.</summary>
    public uint Trace { get; private set; }

    public void Play(int steps)
    {
        try
        {
            for (var end = _step + steps; _step < end;)
            {
                _step++;
                Move();
                _game.Errors.RemoveAll(IsExcused);
                _watchman.Check();
            }
        }
        catch (Exception error)
        {
            var what = error is DriverException ? error.Message : error.ToString();
            throw new DriverException($"Step {_step} went wrong: {what}\nThe last steps:\n{string.Join('\n', _lastSteps)}");
        }
    }

    private void Move()
    {
        if (App.IsQuitRequested)
        {
            Restart();
        }
        else if (MustDecline)
        {
            Back();
        }
        else if (_step % StepsBetweenWaysOut == 0)
        {
            FindTheWayOut();
        }
        else
        {
            Draw(_moves, move => move.Weight).Make();
        }

        NoticeRestores();
    }

    private void Note(string move)
    {
        var line = $"{_step} {Time.LocalNow:yyyy-MM-dd HH:mm:ss} [{string.Join(' ', WayOut.OpenPanels.Select(panel => panel.GetType().Name))}] {move}";
        Trace = line.Aggregate(Trace, (sum, letter) => (sum * 31) + letter);
        _lastSteps.Enqueue(line);
        if (_lastSteps.Count > RememberedSteps)
        {
            _lastSteps.Dequeue();
        }
    }

    private bool OneIn(int count) => _random.Next(count) == 0;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private T Draw<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var left = _random.NextDouble() * choices.Sum(weightOf);
        return choices.SkipWhile(choice => (left -= weightOf(choice)) > 0).DefaultIfEmpty(choices[^1]).First();
    }
}
