namespace Qorvia;

/// <summary>Ends its tutorial, whatever rows may follow.</summary>
public class FinishTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        // Recorded before Finished, whose report may be delayed by the row's waiting time, so the
        // record does not depend on it.
        Tutorial.SaveFinished(Flag);
        Tutorial.HidePanel();
        Finished();
    }
}
