namespace Vorthal;

/// <summary>The value channels, which carry a changing value such as the coin total to every display of it.</summary>
public class RenewManager : Framework
{
    public List<RenewRegistData> RegistDatas = [];

    public static RenewManager Instance => FrameworkManager.GetFramework<RenewManager>();

    public void SendRenewData(string inEventName, RenewData? inData) => GetRegistData(inEventName).SendData(inData);

    public void SendRenewData(int inEventId, RenewData? inData) => GetRegistData(inEventId).SendData(inData);

    public RenewRegistData GetRegistData(string inEventName)
    {
        foreach (var channel in RegistDatas)
        {
            if (channel.EventName == inEventName)
            {
                return channel;
            }
        }

        RegistDatas.Add(new RenewRegistData { EventName = inEventName, CustomEvent = true });
        return RegistDatas[^1];
    }

    public RenewRegistData GetRegistData(int inEventId)
    {
        foreach (var channel in RegistDatas)
        {
            if (!channel.CustomEvent && channel.EventId == inEventId)
            {
                return channel;
            }
        }

        RegistDatas.Add(new RenewRegistData { EventId = inEventId });
        return RegistDatas[^1];
    }

    /// <summary>Attaches the listener to the channel that it names, and brings it up to date.</summary>
    public void RegisterEvent(RenewListener inListener)
    {
        var channel = inListener.CustomEvent ? GetRegistData(inListener.EventName) : GetRegistData(inListener.EventId);
        inListener.Channel = channel;
        if (channel.LastData is not null)
        {
            inListener.RenewLast();
        }
    }

    public void UnRegisterEvent(RenewListener inListener) => inListener.Channel = null;
}
