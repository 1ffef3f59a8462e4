/*
 * Supplies the two halves of a store's row: the offer of a locked store, and the level and income
 * of an open one. StoreRowDetail keeps the info and leaves the drawing to Show, doing nothing
 * until one is bound. StoreElementUI refreshes both halves and decides which is visible.
 */
namespace Qorvia;

/// <summary>The part of a store's row that shows in one of the store's two states.</summary>
public abstract class StoreRowDetail : Component
{
    public StoreInfo? Info { get; private set; }

    public void Refresh(StoreInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public void Refresh()
    {
        if (Info is not null)
        {
            Show(Info);
        }
    }

    protected abstract void Show(StoreInfo inInfo);
}

/// <summary>What a store would earn, and the price of opening it.</summary>
public class StoreLockedDetailUI : StoreRowDetail
{
    public Text? TextName;
    public Text? TextAutoProduce;
    public Text? TextResidentAdd;
    public CurrencyUI CostUnlock = null!;
    public Button ButtonUnlock = null!;
    public Image? ImageUnable;

    protected override void Show(StoreInfo inInfo)
    {
        UIHelper.SetText(TextName, inInfo.Data.Name);
        UIHelper.SetText(TextAutoProduce, LocalizeManager.Localize("Msg_AutoProduceCoinPerSec").Fill(inInfo.Produce));
        CostUnlock.RefreshCoinPrice(inInfo.Cost);
    }

    protected override void OnUpdate()
    {
        if (Info is not null)
        {
            // The balance can change without a refresh of the row, so this is polled at each
            // update instead of being set in Show. The image is the button's opposite: it shows
            // while the coins fall short.
            ButtonUnlock.Interactable = PlayerManager.Player.CanPayCoin(Info.Cost);
            UIHelper.SetActive(ImageUnable, !ButtonUnlock.Interactable);
        }
    }
}

/// <summary>An open store's level and income.</summary>
public class StoreUnlockDetailUI : StoreRowDetail
{
    public Text? TextLevelName;
    public CoinProduceUI CoinProduceUi = null!;

    protected override void Show(StoreInfo inInfo)
    {
        UIHelper.SetText(TextLevelName, LocalizeManager.Localize("Msg_LevelName").Fill(inInfo.Level, inInfo.Data.Name));
        // The income shown here is FinalProduce, whereas the locked half quotes Produce.
        CoinProduceUi.Refresh(EProduce.Auto, inInfo.FinalProduce);
    }
}
