/*
 * Picks a random reward and an amount for it, then pays it and shows the message. Refresh makes
 * the draw and calls PayReward, where the reward's type leads to PayCoins or PayMinutes. Both read
 * the amount from RndResult and return the text for the dialog.
 */
namespace Qorvia;

/// <summary>Draws the oracle's gift and pays it as the dialog opens.</summary>
public class DialogOracleRewardUI : DialogPictureUI
{
    private const int LeastMultiple = 2;
    private const int SecondsPerMinute = 60;

    public Text? TextMessage;

    public OracleRewardTableData? Data { get; private set; }

    /// <summary>The drawn amount: a multiple of a coin rate, or the minutes of a buff.</summary>
    public int RndResult { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        var rewards = GameDataManager.Instance.GetOracleRewardDatas();
        // With an empty table there is no reward: the amount is 0, the message stays empty and
        // nothing is paid.
        Data = rewards.Count > 0 ? rewards[Rng.Range(0, rewards.Count)] : null;
        // The upper end is exclusive, hence the 1: limits of 3 and 5 give 3, 4 or 5.
        RndResult = Data is null ? 0 : Rng.Range(Data.RndMin, Data.RndMax + 1);
        PayReward();
    }

    public void PayReward()
    {
        Present(Data?.Icon ?? "", Data?.Name ?? "");
        var buffs = PlayerManager.Player.Buffs;
        // Choosing the text is also what pays, so a second call would pay again.
        UIHelper.SetText(TextMessage, Data?.RewardType switch
        {
            EOracleReward.TapCoinMultiple => PayCoins(Data, ProduceManager.Instance.CoinTap),
            EOracleReward.AutoCoinMultiple => PayCoins(Data, ProduceManager.Instance.CoinAuto),
            EOracleReward.AutoTap5 => PayMinutes(Data, buffs.BuffOracleAutoTap5),
            EOracleReward.DoubleProduce => PayMinutes(Data, buffs.BuffOracleProduceDouble),
            _ => "",
        });
    }

    private string PayCoins(OracleRewardTableData inReward, BigNum inRate)
    {
        // A draw of 1 is raised to 2. The result is stored back, so that the message names the
        // multiple that was paid.
        RndResult = Math.Max(RndResult, LeastMultiple);
        var coins = inRate * RndResult;
        PlayerManager.Player.AddCoin(coins);
        MessageBoardHelper.Send(MessageBoardData.Localized("", GameDataHelper.IconCoin, "Msg_Board_Get_Coin", coins.ToString()));
        return inReward.DialogMessage.Fill(RndResult, coins);
    }

    private string PayMinutes(OracleRewardTableData inReward, BaseBuffEffect inBuff)
    {
        // The draw is in minutes and the buff takes seconds: 3 adds 180.
        inBuff.AddSeconds(RndResult * SecondsPerMinute);
        return inReward.DialogMessage.Fill(RndResult);
    }
}
