/*
 * Keeps its tap count in the prefs under NoticeId, so Execute picks up where an earlier run
 * stopped. Each tap saves the new count, updates the notice, earns coins and checks the goal,
 * which is IntParam taps.
 */
namespace Qorvia;

/// <summary>Counts taps on the overlay, each of which earns like a tap on the town. The count outlasts the run.</summary>
public class TapProgressTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : GoalTutorialProcessor(inFlag, inData)
{
    public int ProgressValue { get; private set; }

    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        ProgressValue = PrefsHelper.GetInt(NoticeId);
        SendNotice(ProgressValue, Data.IntParam);
        ShowPanel(OnTutorailClicked);
        // The saved count may already meet the goal, as with 10 of 10, and then no further tap is
        // needed.
        CheckProgress();
    }

    public void OnTutorailClicked()
    {
        PrefsHelper.SetInt(NoticeId, ++ProgressValue);
        SendNotice(ProgressValue, Data.IntParam);
        ProduceManager.Instance.DoCoinClick(new Vector3(Input.PointerPosition, 0));
        CheckProgress();
    }

    public void CheckProgress()
    {
        var isReached = ProgressValue >= Data.IntParam;
        // Reaching the goal also disables the overlay's button.
        CanvasControl.Instance.FindPanel<TutorialPanel>()?.PanelButton.Interactable = !isReached;
        if (isReached)
        {
            ReachGoal();
        }
    }
}
