namespace Qorvia;

/// <summary>One row of a <see cref="ConditionsUI"/>.</summary>
public class ConditionElementUI : Component
{
    /// <summary>Entry 1 when the condition is met, else entry 0.</summary>
    public EnumIcon? EnumIconMeet;
    public Text? TextCondition;

    public ConditionProgress? Progress { get; private set; }

    public void Refresh(ConditionProgress? inProgress)
    {
        Progress = inProgress;
        Refresh();
    }

    public void Refresh()
    {
        if (Progress is not null)
        {
            UIHelper.SetEnum(EnumIconMeet, Progress.IsMeet ? 1 : 0);
            UIHelper.SetText(TextCondition, Progress.Data.GetConditionDesc(false));
        }
    }
}
