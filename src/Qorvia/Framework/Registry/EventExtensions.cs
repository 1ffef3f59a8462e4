namespace Vorthal;

/// <summary>Joining and leaving an event, safely also while the framework is being torn down.</summary>
public static class EventExtensions
{
    public static void Listen(this Component inReceiver, string inEvent, FrameworkManager.EventCallback inCallback)
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.RegisterEvent(inEvent, inReceiver, inCallback);
        }
    }

    public static void StopListening(this Component inReceiver, string inEvent)
    {
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.UnRegisterEvent(inEvent, inReceiver);
        }
    }
}
