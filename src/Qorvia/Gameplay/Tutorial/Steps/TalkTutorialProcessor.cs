/*
 * Opens the talk panel with the scene given by IntParam and hands it Finished as the callback, so
 * the step lasts until the panel calls back. Finished closes the panel before the base completes
 * the step.
 */
namespace Qorvia;

/// <summary>Plays a talk scene to its end.</summary>
public class TalkTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        LogTalk(nameof(Execute));
        CanvasControl.Instance.ShowPanel<TalkPanel>()?.Play(Data.IntParam, Finished);
        Tutorial.HidePanel();
    }

    public override void Finished()
    {
        LogTalk(nameof(Finished));
        CanvasControl.Instance.HidePanel<TalkPanel>();
        base.Finished();
    }
}
