namespace Qorvia;

/// <summary>Waits for the game event that the row names, if it names one.</summary>
public class WaitGameEventTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        DefaultTutorialPanel();
        if (Data.GameEvent == "")
        {
            Log.Info($"Receive Event:[{Data.GameEvent}]");
            Finished();
        }
        else
        {
            Log.Info($"Wait Game Event:[{Data.GameEvent}]");
            Tutorial.RegisterGameEvent(Flag, Data.GameEvent, Finished);
        }
    }
}
