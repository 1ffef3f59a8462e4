namespace Qorvia;

/// <summary>How a list of conditions stands.</summary>
public class Conditions
{
    public List<ConditionProgress> ProgressList = [];

    /// <summary>Every condition holds.</summary>
    public bool IsMeet;
}
