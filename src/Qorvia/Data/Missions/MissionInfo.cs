namespace Qorvia;

/// <summary>Progress on an achievement or a daily mission: a watched value against a goal, and a reward to collect.</summary>
public abstract class MissionInfo<TRow> : RowInfo<TRow> where TRow : class, IMissionRow
{
    public bool IsComplete => GetMonitorValue() >= GetGoalValue();

    public abstract bool IsAllowCollect { get; }

    public string Name => Data?.GetName() ?? "";

    /// <summary>The row's description, with the goal filled in.</summary>
    public string Description => Data?.GetDescription().Fill(GetGoalValue()) ?? "";

    public string RewardString => LocalizeManager.Localize($"Label_MissionReward_{(int)Data.Reward}");

    /// <summary>What collecting would pay now.</summary>
    public string CollectString => LocalizeManager.Localize($"Msg_MissionReward_{(int)Data.Reward}").Fill(
        Data.Reward == EMissionReward.CoinWeighted
            ? ProduceManager.Instance.GetCoinWeighted(GetRewardValue().IntValue)
            : GetRewardValue());

    /// <summary>The day's counters are watched, and not the all-time ones.</summary>
    protected abstract bool IsDaily { get; }

    public abstract MissionValue GetGoalValue();

    public abstract MissionValue GetRewardValue();

    public MissionValue GetMonitorValue() => Data is null ? default : MissionManager.Instance.GetMonitorValue(Data.Monitor, IsDaily);

    public EMissionRecords GetRecordType() => MissionManager.MonitorToRecordType(Data.Monitor);
}
