namespace Qorvia;

/// <summary>A step with a goal, whose progress stands on the message board until the goal is met.</summary>
public abstract class GoalTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    protected string NoticeId { get; } = $"{inData.Event}Tutorail_{(int)inFlag}_{inData.Id}";

    public override void OnTutorialSkip() => MessageBoardHelper.Remove(NoticeId);

    protected void SendNotice(object inValue, object inGoal)
    {
        var notice = MessageBoardData.Localized(NoticeId, inIcon: "", Data.BoardMessageKey, inValue, inGoal);
        (notice.UseDefaultEndTime, notice.IsUnique, notice.Infinite) = (false, true, true);
        MessageBoardHelper.Send(notice);
    }

    protected void ReachGoal()
    {
        MessageBoardHelper.Remove(NoticeId);
        Finished();
    }
}
