namespace Qorvia;

/// <summary>A boost that lasts until a time on the wall clock, and so survives a restart.</summary>
public class BaseBuffEffect : IEndTimes
{
    [Stored] private string _endTime = "";
    private StoredTime _end;

    public DateTime EndTime
    {
        get => _end.Read(_endTime);
        set => _endTime = value.ToText();
    }

    public virtual string EndTimeKey => "BaseBuffEndTime";

    public virtual bool IsEffect => EndTime > DateTimeHelper.Now;

    public virtual int EffectValue => 1;

    /// <summary>Starts the buff, or adds to the time that it has left.</summary>
    public virtual void AddSeconds(int inSeconds)
    {
        EndTime = Saturating.Add(IsEffect ? EndTime : DateTimeHelper.Now, TimeSpan.FromSeconds(inSeconds));
        Save();
        UpdateEffect();
    }

    /// <summary>Shows the notice again, with the end where it moved.</summary>
    public void MoveEndTimes(Func<string, string> inMove)
    {
        _endTime = inMove(_endTime);
        Save();
        if (IsEffect)
        {
            UpdateEffect();
        }
    }

    public virtual void Save() => PrefsHelper.SetString(EndTimeKey, _endTime);

    public virtual void Load()
    {
        _endTime = PrefsHelper.GetString(EndTimeKey, "");
        if (IsEffect)
        {
            UpdateEffect();
        }
    }

    /// <summary>Puts the buff's countdown on the message board.</summary>
    public virtual void UpdateEffect()
    {
    }

    protected void Announce(MessageBoardData inNotice, bool inChangesProduction)
    {
        inNotice.CalculateProduce = inChangesProduction;
        MessageBoardHelper.Send(inNotice.CountingDownTo(EndTime));
    }

    /// <summary>A notice with the text and icon of an oracle reward.</summary>
    protected static MessageBoardData OracleNotice(string inId, int inRewardId)
    {
        var reward = GameDataManager.Instance.GetOracleRewardData(inRewardId);
        return new MessageBoardData { Id = inId, Message = reward?.Description ?? "", Icon = reward?.Icon ?? "" };
    }
}
