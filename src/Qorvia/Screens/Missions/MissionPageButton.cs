namespace Qorvia;

public enum EMissionType
{
    DailyMission,
    Achievement,
}

/// <summary>A tab of the missions screen.</summary>
public class MissionPageButton : BasePageButton
{
    public EMissionType MissionType;
}
