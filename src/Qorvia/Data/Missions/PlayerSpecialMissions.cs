/*
 * Binds the shared InfoList loading and saving to the special mission table.
 */
namespace Qorvia;

/// <summary>The player's special missions.</summary>
public class PlayerSpecialMissions() : InfoList<SpecialMissionInfo, SpecialMissionTableData>(KeyInfo, EGameDatas.SpecialMission)
{
    public const string KeyInfo = "SpecialMission_{0}";
}
