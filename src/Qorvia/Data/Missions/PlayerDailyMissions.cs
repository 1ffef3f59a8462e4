namespace Qorvia;

/// <summary>The player's daily missions.</summary>
public class PlayerDailyMissions() : MissionList<DailyMissionInfo, DailyMissionTableData>(KeyInfo, EGameDatas.DailyMission)
{
    public const string KeyInfo = "DailyMissionInfo_{0}";

    public DailyMissionInfo LoadMission(int inId) => LoadInfo(inId);

    public void SaveMission(DailyMissionInfo inInfo) => SaveInfo(inInfo);

    /// <summary>Saves every mission, after a reset or not.</summary>
    public void Save(bool inReset) => SaveAllInfos();

    public void ResetAll()
    {
        Infos.ForEach(info => info.Reset());
        SaveAllInfos();
    }
}
