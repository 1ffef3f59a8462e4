/*
 * Keeps at most one event wait per tutorial, keyed by flag, and listens for the event by name.
 * When it arrives, the matching callbacks run at once, and the waits for that name are released at
 * the end of the frame.
 */
namespace Qorvia;

// Waiting, on behalf of the steps, for time to pass and for game events.
public partial class TutorialManager
{
    private readonly Dictionary<ETutorialFlag, TutorialEvent> _tutorialEvents = [];

    public void WaitTime(float inSeconds, Action inCallback) => StartRoutine(ProcessWaitTime(inSeconds, inCallback));

    /// <summary>A tutorial waits for one event at a time.</summary>
    public virtual void RegisterGameEvent(ETutorialFlag inFlag, string inEvent, Action? inCallback)
    {
        _tutorialEvents[inFlag] = new TutorialEvent(inEvent, inCallback);
        this.Listen(inEvent, OnGameManagerEventReceived);
    }

    /// <summary>Releases every wait for that event.</summary>
    public virtual void UnRegisterGameEvent(string inEvent)
    {
        foreach (var (flag, _) in _tutorialEvents.Where(wait => wait.Value.Name == inEvent).ToList())
        {
            _tutorialEvents.Remove(flag);
        }

        // Listening goes by event name, not by tutorial, so it ends only once the waits of all
        // tutorials for that name are gone.
        this.StopListening(inEvent);
    }

    public virtual void OnGameManagerEventReceived(string inEvent, object? inData)
    {
        StartRoutine(ProcessUnRegister(inEvent));
        // Runs over a copy, because a callback may finish a step and change the dictionary.
        _tutorialEvents.Values.Where(wait => wait.Name == inEvent).ToList().ForEach(wait => wait.Callback?.Invoke());
    }

    protected virtual IEnumerator<Wait> ProcessUnRegister(string inEvent)
    {
        yield return Wait.EndOfFrame;
        UnRegisterGameEvent(inEvent);
    }

    protected override void OnDestroy() => ReleaseAllGameEvents();

    private static IEnumerator<Wait> ProcessWaitTime(float inSeconds, Action inCallback)
    {
        yield return Wait.Seconds(inSeconds);
        inCallback();
    }

    /// <summary>
    /// The copy allows removal during the loop. If two tutorials wait for the same event, the first
    /// call releases both and the second finds none.
    /// </summary>
    private void ReleaseAllGameEvents() => _tutorialEvents.Values.ToList().ForEach(wait => UnRegisterGameEvent(wait.Name));

    private sealed record TutorialEvent(string Name, Action? Callback);
}
