namespace Qorvia;

/// <summary>Whether a resident or a mission had reached its goal before an action, and whether it has after it.</summary>
public class ConditionState
{
    public int Id;
    public bool OldMeet;
    public bool NewMeet;

    public bool IsNew => NewMeet && !OldMeet;
}
