namespace Qorvia;

/// <summary>One tutorial's state in a line.</summary>
public class DebugTutorialUI : Component
{
    public Text TextState = null!;

    public void Refresh(ETutorialFlag inFlag) => TextState.Value = $"{inFlag}:{Describe(TutorialManager.Instance, inFlag)}";

    private static string Describe(TutorialManager inTutorial, ETutorialFlag inFlag)
    {
        // The states are made when the service is initialised.
        if (!inTutorial.IsInitialized)
        {
            return "NULL";
        }

        var state = inTutorial.GetState(inFlag);
        return inTutorial.IsTutorialFinished(inFlag)
            ? "Finished"
            : "({0})[{1}] Start={2}".Fill(inTutorial.GetTutorialId(inFlag), state.Data?.Event.ToString() ?? "Data is null", state.Start);
    }
}
