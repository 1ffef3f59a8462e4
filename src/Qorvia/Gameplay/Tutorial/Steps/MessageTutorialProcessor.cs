namespace Qorvia;

/// <summary>Shows the row on the overlay, until the overlay reports the player's tap.</summary>
public class MessageTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        ShowPanel(Finished);
    }
}

/// <summary>A message about a part of the screen, which the overlay lifts out of the dark.</summary>
public class UiTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : MessageTutorialProcessor(inFlag, inData);

/// <summary>A message for which the overlay takes no tap but that on the target's button.</summary>
public class ButtonTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : MessageTutorialProcessor(inFlag, inData);
