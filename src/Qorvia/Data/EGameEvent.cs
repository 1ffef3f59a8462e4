namespace Qorvia;

/// <summary>The game's events. A member's name is the name under which it is posted.</summary>
public enum EGameEvent
{
    AddBoardMessage,
    RemoveBoardMessage,
    SkillShow1,
    SkillShow2,
    SkillShow3,
    BuildingLevelUpDone,
    ResidentInviteDone,
    UnlockSkillDone,
    MissionRecordUpdated,
    MissionStoreLevelUp,
    MissionCompleted,
    CalculateProduce,
    CalculateInvateCost,
    ResidentDiscover,
    SpecialMissionUpdate,
    AdmobResult,
    EffectShadowChanged,
}
