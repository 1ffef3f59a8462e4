namespace Qorvia;

/// <summary>How one condition stands.</summary>
public class ConditionProgress
{
    public bool IsMeet;
    public int ProgressValue;
    public required Condition Data;
}
