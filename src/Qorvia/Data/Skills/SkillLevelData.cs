namespace Qorvia;

/// <summary>One level of a skill.</summary>
public class SkillLevelData : DataRecord<SkillLevelData>
{
    public int Level;

    /// <summary>The diamonds that it costs to reach this level from the one below.</summary>
    public int LevelUpCost;

    /// <summary>Taps a second, taps paid at once, or the factor of production, by skill.</summary>
    public float EffectValue;

    public int EffectTimeMin;

    /// <summary>The cool-down, counted from the end of the effect.</summary>
    public int CoolTimeMin;
}
