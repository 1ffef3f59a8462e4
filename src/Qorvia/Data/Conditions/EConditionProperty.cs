namespace Qorvia;

/// <summary>What an unlock condition tests.</summary>
public enum EConditionProperty
{
    Level,
    Number,
    Unlock,
    TotalNumber,
}
