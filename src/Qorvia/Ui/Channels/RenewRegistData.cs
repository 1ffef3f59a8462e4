namespace Vorthal;

/// <summary>A channel, known by a number or by a name, which remembers the last value sent on it.</summary>
public class RenewRegistData
{
    public int EventId;

    /// <summary>Whether the channel goes by its name rather than by its number.</summary>
    public bool CustomEvent;
    public string EventName = "";
    public List<RenewListener> Listeners = [];
    public RenewData? LastData;

    public void SendData(RenewData? inData)
    {
        LastData = inData;

        // A listener may redraw a list and so attach more listeners.
        for (var i = 0; i < Listeners.Count; i++)
        {
            Listeners[i].OnEventNotified(inData);
        }
    }
}
