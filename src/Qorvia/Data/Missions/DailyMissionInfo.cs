namespace Qorvia;

/// <summary>Whether today's reward of a daily mission has been taken.</summary>
public class DailyMissionInfo : MissionInfo<DailyMissionTableData>
{
    public bool Collected;

    public override bool IsAllowCollect => !Collected && IsComplete;

    protected override bool IsDaily => true;

    public override MissionValue GetGoalValue() => Data?.MonitorValue ?? default;

    public override MissionValue GetRewardValue() => Data?.RewardValue ?? default;

    public void Reset() => Collected = false;
}
