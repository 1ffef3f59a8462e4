/*
 * Runs nested iterators as one routine: a stack holds the steps, and the innermost is advanced
 * until it yields a wait that is not itself nested steps. Component.StartRoutine makes the first
 * Advance; after that RoutineScheduler asks IsDue in each pass and calls Advance when it holds.
 * Completion, failure and a call from outside all end in Stop, which sets IsDone.
 */
namespace Qorvia.Engine;

/// <summary>The handle of steps that run across frames. Stopping it runs their <c>finally</c> blocks.</summary>
[NotCloned]
public sealed class Routine : IOperation
{
    // Frame times are summed in floating point; without slack a wait of exactly n frames could take n + 1.
    private const double Slack = 1e-6;

    private readonly Component _host;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _dueTime;
    private long _waitingSinceFrame;
    private long _waitingSincePass;
    private bool _isAdvancing;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _host.Forget(this);
        // Steps may stop their own routine from inside MoveNext, and an iterator must not be
        // disposed while it runs, so Advance unwinds once they have returned.
        if (!_isAdvancing)
        {
            Unwind();
        }
    }

    /// <summary>
    /// Frame and due time count only in the Update phase; a fixed step or end of frame needs just a
    /// later pass of its phase.
    /// </summary>
    internal bool IsDue(RoutinePhase phase) =>
        !IsDone && _wait.Phase == phase && _waitingSincePass != RoutineScheduler.Pass
        && (phase != RoutinePhase.Update || (Time.Frame > _waitingSinceFrame && Time.Game + Slack >= _dueTime))
        && _wait.Operation is not { IsDone: false };

    internal void Advance()
    {
        _isAdvancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error($"A routine of {_host} failed: {exception}");
            Stop();
        }

        _isAdvancing = false;
        if (IsDone)
        {
            Unwind();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps resume in the same call, with no frame in between.
                _steps.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                _steps.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                _dueTime = Time.Game + _wait.Duration;
                _waitingSinceFrame = Time.Frame;
                _waitingSincePass = RoutineScheduler.Pass;
                return;
            }
        }

        Stop();
    }

    private void Unwind()
    {
        while (_steps.TryPop(out var steps))
        {
            Guard.Run(steps.Dispose);
        }
    }
}
