namespace Vorthal;

/// <summary>Shows the values of one channel, or raises an event for each. It keeps listening while it is hidden.</summary>
public class RenewListener : Component
{
    public Text? TextTarget;
    public CountNumberUi? CountNumber;
    public SceneObject? ActiveTarget;
    public int EventId;

    /// <summary>Whether to listen to <see cref="EventName"/> rather than to <see cref="EventId"/>.</summary>
    public bool CustomEvent;
    public string EventName = "";
    public ENotifyMode NotifyMode;
    public RenewEvent OnRenewEvent = new();

    public enum ENotifyMode
    {
        BuiltIn,
        Event,
    }

    public RenewData? LastData { get; private set; }

    /// <summary>Whether a value has been handled yet. The first one is shown without counting.</summary>
    public bool Initialed { get; private set; }

    /// <summary>The channel that it is attached to.</summary>
    [NotCloned]
    public RenewRegistData? Channel
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Listeners.Remove(this);
                value?.Listeners.Add(this);
                field = value;
            }
        }
    }

    public void RenewLast()
    {
        if (Channel is not null)
        {
            OnEventNotified(Channel.LastData);
        }
    }

    public virtual void OnEventNotified(object? data)
    {
        LastData = data as RenewData;
        if (NotifyMode == ENotifyMode.Event)
        {
            OnRenewEvent.Invoke();
            Initialed = true;
        }
        else if (LastData is not null)
        {
            Show(LastData);
            Initialed = true;
        }
    }

    protected override void OnWake()
    {
        if (FrameworkManager.IsAvailable)
        {
            RenewManager.Instance.RegisterEvent(this);
        }
    }

    protected override void OnDestroy() => Channel = null;

    private void Show(RenewData inData)
    {
        UIHelper.SetText(TextTarget, inData.TextString);
        UIHelper.SetActive(ActiveTarget, inData.OnOff);
        if (Initialed)
        {
            UIHelper.UpdateNumber(CountNumber, inData.IntFinal);
        }
        else
        {
            UIHelper.SetNumber(CountNumber, inData.IntFinal);
        }
    }
}

/// <summary>A listener whose channel is chosen at run time.</summary>
public class DataRenew : RenewListener;

/// <summary>Raised for each value by a listener in the event mode.</summary>
public class RenewEvent : Signal;
