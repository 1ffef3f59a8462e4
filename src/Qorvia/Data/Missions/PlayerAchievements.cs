/*
 * Ties the shared mission list to the achievement table, so that achievement 5 is stored under
 * AchievementInfo_5, and forwards loading and saving to InfoList.
 */
namespace Qorvia;

/// <summary>The player's achievements.</summary>
public class PlayerAchievements() : MissionList<AchievementInfo, AchievementTableData>(KeyInfo, EGameDatas.Achievement)
{
    public const string KeyInfo = "AchievementInfo_{0}";

    public void LoadAll() => LoadAllInfos();

    public void SaveAll() => SaveAllInfos();

    public AchievementInfo Load(int inId) => LoadInfo(inId);

    public void Save(AchievementInfo inInfo) => SaveInfo(inInfo);
}
