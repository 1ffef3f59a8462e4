namespace Qorvia;

/// <summary>The goal and the reward of one level of an achievement.</summary>
public class AchievementLevelData : DataRecord<AchievementLevelData>
{
    public MissionValue MonitorValue;
    public MissionValue RewardValue;
}
