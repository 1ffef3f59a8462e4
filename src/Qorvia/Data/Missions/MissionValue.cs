namespace Qorvia;

/// <summary>A goal or a reward: a whole number or a big number. Two values are compared in the kind of the left one.</summary>
public struct MissionValue
{
    public int IntValue;
    public BigNum BigNumValue;
    public EValueType ValueType;

    public readonly bool IsIntValue => ValueType == EValueType.Int;

    private readonly bool IsBig => ValueType == EValueType.BigNum;

    public static bool operator ==(MissionValue inLeft, MissionValue inRight) =>
        inLeft.IsBig ? inLeft.BigNumValue == inRight.BigNumValue : inLeft.IntValue == inRight.IntValue;

    public static bool operator !=(MissionValue inLeft, MissionValue inRight) => !(inLeft == inRight);

    public static bool operator <(MissionValue inLeft, MissionValue inRight) =>
        inLeft.IsBig ? inLeft.BigNumValue < inRight.BigNumValue : inLeft.IntValue < inRight.IntValue;

    public static bool operator >(MissionValue inLeft, MissionValue inRight) =>
        inLeft.IsBig ? inLeft.BigNumValue > inRight.BigNumValue : inLeft.IntValue > inRight.IntValue;

    public static bool operator <=(MissionValue inLeft, MissionValue inRight) => !(inLeft > inRight);

    public static bool operator >=(MissionValue inLeft, MissionValue inRight) => !(inLeft < inRight);

    /// <summary>Takes the kind in which such a reward is given. An unknown reward changes nothing.</summary>
    public void SetValueType(EMissionReward inReward)
    {
        if (Enum.IsDefined(inReward))
        {
            ValueType = inReward is EMissionReward.Coin or EMissionReward.CoinWeighted ? EValueType.BigNum : EValueType.Int;
        }
    }

    /// <summary>Takes the kind in which such a quantity is measured. An unknown monitor changes nothing.</summary>
    public void SetValueType(EMissionMonitor inMonitor)
    {
        if (Enum.IsDefined(inMonitor))
        {
            ValueType = inMonitor == EMissionMonitor.CoinEarned ? EValueType.BigNum : EValueType.Int;
        }
    }

    public override readonly bool Equals(object? inOther) => inOther is MissionValue other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(IntValue, BigNumValue, ValueType);

    public override readonly string ToString() => IsBig ? BigNumValue.ToString() : IntValue.ToText();
}
