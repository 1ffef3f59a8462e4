namespace Vorthal;

/// <summary>What a dialog shows. The value is the index of its view in <see cref="DialogBox.DialogUIs"/>.</summary>
public enum EDialogType
{
    Message,
    ResidentInvite,
    UnlockSkill,
    OracleReward,
    SkillLevelUp,
    Buy,
    ResidentDiscover,
}
