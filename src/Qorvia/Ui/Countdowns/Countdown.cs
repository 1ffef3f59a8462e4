namespace Vorthal;

/// <summary>The base of the widgets that count down to a moment on the wall clock.</summary>
public abstract class Countdown : Component
{
    private Action? _finishedCallback;
    private DateTime _aimedAt;
    private TimeSpan _movedWhenAimed;

    /// <summary>
    /// The end is a date of the calendar, such as a festival's last day, which stays where it is when the clock is set back
    /// or the zone changes. Any other end is the end of a time left, and moves with the stored end times, so that the time
    /// left neither grows nor shrinks.
    /// </summary>
    public bool IsDate;

    public DateTime EndTime => IsDate ? _aimedAt : EndTimes.Move(_aimedAt, DateTimeHelper.Moved - _movedWhenAimed);

    /// <inheritdoc cref="DateTimeHelper.SecondsLeft"/>
    public int GetLeftSeconds() => DateTimeHelper.SecondsLeft(EndTime);

    protected void Aim(DateTime inEndTime, Action? inFinishedCallback)
    {
        (_aimedAt, _finishedCallback) = (inEndTime, inFinishedCallback);
        _movedWhenAimed = DateTimeHelper.Moved;
    }

    /// <summary>The last step of an ending, because the callback may start the next countdown.</summary>
    protected void ReportFinished()
    {
        var callback = _finishedCallback;
        _finishedCallback = null;
        callback?.Invoke();
    }
}
