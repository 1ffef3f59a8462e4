/*
 * Polls the temple's level in OnUpdate instead of waiting for an event. The last level shown is
 * kept, so the notice is sent again only on a change: with a target of 5, going from 3 to 4
 * refreshes it and 5 reaches the goal.
 */
namespace Qorvia;

/// <summary>Leaves the player free until the temple is high enough.</summary>
public class TempleLevelTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : GoalTutorialProcessor(inFlag, inData)
{
    private int _level;

    public int TargetLevel => Data.IntParam;

    private static int Level => PlayerManager.Player.Stores.TempleInfo.Level;

    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        Tutorial.HidePanel();
        SendNotice(_level = Level, TargetLevel);
    }

    public override void OnUpdate()
    {
        if (AllowUpdate && Level >= TargetLevel)
        {
            ReachGoal();
        }
        else if (AllowUpdate && Level != _level)
        {
            SendNotice(_level = Level, TargetLevel);
        }
    }
}
