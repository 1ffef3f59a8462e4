namespace Qorvia;

/// <summary>Posts the game's events.</summary>
public static class GameEvents
{
    /// <summary>Queues the event for late in this frame. Does nothing while the services are being torn down.</summary>
    public static void Post(this EGameEvent inEvent, object? inData = null)
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.SendMessage(Enum.GetName(inEvent)!, inData);
        }
    }
}
