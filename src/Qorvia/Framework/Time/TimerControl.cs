namespace Vorthal;

/// <summary>One timer: it ticks at an interval of game time, or waits for a moment on the wall clock.</summary>
public class TimerControl : Component
{
    public const int Forever = -1;

    public string? UniqueKey;
    public int Serial;

    /// <summary>The moment waited for; it moves with the stored end times, so that the wait neither grows nor shrinks.</summary>
    public DateTime EndTime => EndTimes.Move(_aimedAt, DateTimeHelper.Moved - _movedWhenAimed);

    /// <summary>Counts the runs, so that a run can tell that its own callback has stopped or replaced it.</summary>
    private int _run;

    private DateTime _aimedAt;
    private TimeSpan _movedWhenAimed;

    /// <summary>The ticks still to come, or <see cref="Forever"/>.</summary>
    public new int Repeat { get; protected set; }

    public float Interval { get; protected set; }

    public bool IsTicking { get; protected set; }

    public void StartTimer(float inInterval, int inRepeat, Action? inTickCallback, Action? inFinishCallback)
    {
        StopTimer();
        (Interval, Repeat, IsTicking) = (inInterval, inRepeat, true);
        StartRoutine(Tick(_run, inTickCallback, inFinishCallback));
    }

    public void StartTimer(DateTime inEndTime, Action? inFinishCallback)
    {
        StopTimer();
        (_aimedAt, _movedWhenAimed) = (inEndTime, DateTimeHelper.Moved);
        StartRoutine(WaitForEndTime(inFinishCallback));
    }

    public void StopTimer()
    {
        _run++;
        IsTicking = false;
        StopAllRoutines();
    }

    /// <summary>Stops the timer and forgets whose it was, so that nobody can stop its next run in the old name.</summary>
    public void Reset()
    {
        StopTimer();
        (Repeat, Interval, UniqueKey, Serial) = (0, 0, null, 0);
    }

    protected override void OnDestroy() => StopTimer();

    private IEnumerator<Wait> Tick(int inRun, Action? inTickCallback, Action? inFinishCallback)
    {
        while (Repeat != 0)
        {
            yield return Wait.Seconds(Interval);
            Repeat -= Repeat > 0 ? 1 : 0;
            Guard.Run(inTickCallback);
            if (inRun != _run)
            {
                yield break;
            }
        }

        IsTicking = false;
        inFinishCallback?.Invoke();
    }

    private IEnumerator<Wait> WaitForEndTime(Action? inFinishCallback)
    {
        while (DateTimeHelper.Now < EndTime)
        {
            yield return Wait.EndOfFrame;
        }

        inFinishCallback?.Invoke();
    }
}
