/*
 * Hides the overlay, then compares the player's coins with the row's target at each update,
 * renewing the progress notice until the target is reached.
 */
namespace Qorvia;

/// <summary>Leaves the player free until there are enough coins.</summary>
public class CoinTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : GoalTutorialProcessor(inFlag, inData)
{
    public BigNum TargetCoin { get; } = new(inData.StrParam);

    private static BigNum Coin => PlayerManager.Player.Coin;

    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        Tutorial.HidePanel();
        SendNotice(Coin, TargetCoin);
    }

    public override void OnUpdate()
    {
        // Finished clears AllowUpdate before any waiting time, so the goal is not reported again
        // meanwhile.
        if (AllowUpdate && Coin >= TargetCoin)
        {
            ReachGoal();
        }
        else if (AllowUpdate)
        {
            SendNotice(Coin, TargetCoin);
        }
    }
}
