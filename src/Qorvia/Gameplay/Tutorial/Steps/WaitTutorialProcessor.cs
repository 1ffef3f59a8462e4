/*
 * Has no timer of its own: it shows the default panel and calls Finished at once, leaving the
 * delay to the base class.
 */
namespace Qorvia;

/// <summary>Lets the row's waiting time pass.</summary>
public class WaitTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        DefaultTutorialPanel();
        Finished();
    }
}
