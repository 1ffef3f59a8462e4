namespace Qorvia;

/// <summary>The kind of a skill, for the table's authors. The game tells skills apart by id.</summary>
public enum ESkill
{
    AutoTapPerSec,
    OneTimeReward,
    ProduceBoost,
}
