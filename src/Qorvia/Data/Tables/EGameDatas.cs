namespace Qorvia;

/// <summary>The kinds of table. A member's name also names the table's file.</summary>
public enum EGameDatas
{
    GameSetting,
    Localize,
    Building,
    Resident,
    Skill,
    Tutorial,
    Conversation,
    DailyReward,
    Oracles,
    OracleReward,
    DailyMission,
    Achievement,
    Festival,
    Decoration,
    Shop,
    Token,
    SpecialMission,
}
