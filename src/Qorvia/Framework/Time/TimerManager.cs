/*
 * Takes timers from a pool, numbers them and wraps the caller's finish callback, so that a run
 * that ends and a stop both go through Finish, which gives the timer back. Stops search the
 * children of TimerRoot. Apart from these, one held timer calls the second-tick handlers; it
 * starts with the first of them and stops with the last.
 */
namespace Vorthal;

/// <summary>Hands out pooled timers. A timer is back in the pool, and no longer its caller's, once it has finished.</summary>
public class TimerManager : Framework
{
    private int _serial;

    public delegate void TickEventHandler();

    private event TickEventHandler? SecondTickEvent;

    public static TimerManager Instance => FrameworkManager.GetFramework<TimerManager>();

    public SceneObject TimerRoot { get; protected set; } = null!;

    /// <summary>
    /// Drawn from the pool without HandOut, so its serial stays 0 and StopTimers passes it by.
    /// </summary>
    public TimerControl SecondTickTimer => field = field.OrNull() ?? TimerControlPool.Generator()!;

    public RecycleableCache<TimerControl> TimerControlPool => field ??= new(MakeNewTimerControl);

    /// <summary>One tick after the interval.</summary>
    public TimerControl StartTimer(float inTickInterval, Action? inOnTickCallback) =>
        StartTimer(inTickInterval, 1, inOnTickCallback, null);

    /// <summary>
    /// A repeat of 0 finishes without a tick, and TimerControl.Forever never counts down to the
    /// finish.
    /// </summary>
    public TimerControl StartTimer(float inTickInterval, int inRepeat, Action? inOnTickCallback, Action? inOnFinishedCallback)
    {
        var timer = HandOut(inUniqueKey: null);
        timer.StartTimer(inTickInterval, inRepeat, inOnTickCallback, () => Finish(timer, inOnFinishedCallback));
        return timer;
    }

    public TimerControl StartTimer(DateTime inEndTime, Action? inOnFinishedCallback) =>
        StartTimer("", inEndTime, inOnFinishedCallback);

    /// <summary>Replaces an earlier timer of the same key, whose callback then never runs.</summary>
    public TimerControl StartTimer(string? inUniqueKey, DateTime inEndTime, Action? inOnFinishedCallback)
    {
        // An empty key replaces nothing; otherwise each new timer without a key would stop the
        // others that carry the same empty one.
        if (!string.IsNullOrEmpty(inUniqueKey))
        {
            StopTimer(inUniqueKey);
        }

        var timer = HandOut(inUniqueKey);
        timer.StartTimer(inEndTime, () => Finish(timer, inOnFinishedCallback));
        return timer;
    }

    public void StopTimer(string? inUniqueKey) => StopTimers(timer => timer.UniqueKey == inUniqueKey);

    public void StopTimer(int inSerial) => StopTimers(timer => timer.Serial == inSerial);

    public void RegisterSecondTickEvent(TickEventHandler inEventHandler)
    {
        // A handler registered twice is still called once a second; with no handlers yet the list
        // is null, which passes too.
        if (SecondTickEvent?.GetInvocationList().Contains(inEventHandler) != true)
        {
            SecondTickEvent += inEventHandler;
        }

        // A running timer is left alone, since a restart would put off the next tick for the other
        // handlers.
        if (!SecondTickTimer.IsTicking)
        {
            SecondTickTimer.StartTimer(1, TimerControl.Forever, () => SecondTickEvent?.Invoke(), null);
        }
    }

    public void UnregisterSecondTickEvent(TickEventHandler inEventHandler)
    {
        SecondTickEvent -= inEventHandler;
        if (SecondTickEvent is null)
        {
            SecondTickTimer.StopTimer();
        }
    }

    /// <summary>Forgets the idle timers.</summary>
    public void DestroyAllTimerControl() => TimerControlPool.Destroy();

    protected override void OnWake() => TimerRoot = new SceneObject(nameof(TimerRoot), Transform);

    private TimerControl MakeNewTimerControl() => new SceneObject("TimeControl", TimerRoot.Transform).Add<TimerControl>();

    private TimerControl HandOut(string? inUniqueKey)
    {
        var timer = TimerControlPool.Generator()!;
        // The first serial is 1, which leaves 0 to mean idle.
        timer.Serial = ++_serial;
        timer.UniqueKey = inUniqueKey;
        return timer;
    }

    private void Finish(TimerControl inTimer, Action? inCallback)
    {
        // The reset comes before the callback, because the callback may start a timer and be given
        // this same one; resetting afterwards would stop that new run.
        inTimer.Reset();
        TimerControlPool.Recycle(inTimer);
        inCallback?.Invoke();
    }

    // Only a timer that is handed out has a serial.
    private void StopTimers(Predicate<TimerControl> inMatch) =>
        TimerRoot.GetAllInChildren<TimerControl>().FindAll(timer => timer.Serial != 0 && inMatch(timer))
            .ForEach(timer => Finish(timer, null));
}
