namespace Qorvia;

/// <summary>Which field of a <see cref="MissionValue"/> holds its value.</summary>
public enum EValueType
{
    Int,
    BigNum,
}
