namespace Vorthal;

/// <summary>The base of the widgets that count down to a moment on the wall clock.</summary>
public abstract class Countdown : Component
{
    private Action? _finishedCallback;

    public DateTime EndTime { get; private set; }

    /// <summary>Rounded up, so that it is 0 only when the time has come.</summary>
    public int GetLeftSeconds() => (int)Math.Clamp(Math.Ceiling((EndTime - DateTimeHelper.Now).TotalSeconds), 0, int.MaxValue);

    protected void Aim(DateTime inEndTime, Action? inFinishedCallback) => (EndTime, _finishedCallback) = (inEndTime, inFinishedCallback);

    /// <summary>The last step of an ending, because the callback may start the next countdown.</summary>
    protected void ReportFinished()
    {
        var callback = _finishedCallback;
        _finishedCallback = null;
        callback?.Invoke();
    }
}
