namespace Qorvia;

/// <summary>Presses the target's button on the player's behalf. No kind of row asks for it.</summary>
public class ButtonExecTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : NoneTutorialProcessor(inFlag, inData)
{
    protected override void Act() => SceneObject.Find(Data.TargetName)?.GetInChildren<Button>()?.Clicked.Invoke();
}
