/*
 * Completes within its own Execute call: after the base set-up it runs Act, an empty hook for
 * subclasses, and then goes straight to Finished.
 */
namespace Qorvia;

/// <summary>A step that does nothing.</summary>
public class NoneTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        LogTalk(nameof(Execute));
        Act();
        Finished();
    }

    public override void Finished()
    {
        LogTalk(nameof(Finished));
        base.Finished();
    }

    protected virtual void Act()
    {
    }
}
