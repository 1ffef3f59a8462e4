/*
 * Draws a building's income and the prices of 1, 10 and 100 more levels, and turns clicks into
 * calls of LevelUp and TakeReward, which the derived class supplies. ShowProduction leads to
 * ShowLevelUps, which ends in RefreshAffordable; that last step also runs alone after a balance
 * change, so it sets buttons but redraws no price.
 */
namespace Qorvia;

/// <summary>What the temple's and a store's details share: the production, the three level-ups and the reward.</summary>
public abstract class ProducerDetail<TInfo> : PageDetail where TInfo : ProducerInfo
{
    public Text? TextLevelName;
    public CoinProduceUI CoinProduceUi = null!;
    public Text? TextProduceAdd;
    public ProducerRewardUI RewardUi = null!;
    public Button ButtonLevelUpX1 = null!, ButtonLevelUpX10 = null!, ButtonLevelUpX100 = null!;
    public CurrencyUI CostLevelUpX1 = null!, CostLevelUpX10 = null!, CostLevelUpX100 = null!;

    public TInfo? Info { get; protected set; }

    public void OnButtonTempleLevelUpX1Clicked() => LevelUp(1);

    public void OnButtonTempleLevelUpX10Clciked() => LevelUp(10);

    public void OnButtonTempleLevelUpX100Clicked() => LevelUp(100);

    public void OnButtonRewardClicked()
    {
        UIAudioHelper.Play(eAudioType.Level25);
        // The pattern fails on null too, so a press with no building or no due reward only plays
        // the sound.
        if (Info is { IsRewardable: true })
        {
            TakeReward(Info);
            Refresh();
        }
    }

    protected abstract void LevelUp(int inLevelCount);

    protected abstract void TakeReward(TInfo inInfo);

    /// <summary>
    /// Info must already hold the same building as inInfo, because the buttons set at the end go by
    /// Info.
    /// </summary>
    protected void ShowProduction(TInfo inInfo, EProduce inProduceType)
    {
        UIHelper.SetText(TextLevelName, LocalizeManager.Localize("Msg_LevelName").Fill(inInfo.Level, inInfo.Data.Name));
        CoinProduceUi.Refresh(inProduceType, inInfo.FinalProduce);
        ShowLevelUps(inInfo);
    }

    protected void ShowLevelUps(TInfo inInfo)
    {
        UIHelper.SetText(TextProduceAdd, LocalizeManager.Localize("Msg_CoinProduceAdd").Fill(inInfo.FinalAdd));
        CostLevelUpX1.RefreshCoinPrice(inInfo.Cost);
        CostLevelUpX10.RefreshCoinPrice(inInfo.Cost10Total);
        CostLevelUpX100.RefreshCoinPrice(inInfo.Cost100Total);
        RewardUi.Refresh(inInfo);
        RefreshAffordable();
    }

    /// <summary>
    /// Each total is checked by itself: a balance that covers Cost but not Cost10Total enables the
    /// first button and disables the second.
    /// </summary>
    protected override void RefreshAffordable()
    {
        if (Info is not null)
        {
            ButtonLevelUpX1.Interactable = Player.CanPayCoin(Info.Cost);
            ButtonLevelUpX10.Interactable = Player.CanPayCoin(Info.Cost10Total);
            ButtonLevelUpX100.Interactable = Player.CanPayCoin(Info.Cost100Total);
        }
    }
}
