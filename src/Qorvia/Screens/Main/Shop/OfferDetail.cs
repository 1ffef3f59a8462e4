namespace Qorvia;

/// <summary>The detail of a shop row. Its button shows the price or, while the row is locked, what would unlock it.</summary>
public abstract class OfferDetail : PageDetail
{
    public Image? ImageIcon;
    public Text? TextName;
    public Text? TextDescription;
    public Button? ButtonBuy;

    /// <summary>Entry 0 for a price, 1 for a video, and 2 for a video that the player is spared.</summary>
    public EnumText? LabelBuy;
    public Text? TextCondition;
    public CurrencyUI CostBuy = null!;

    /// <summary>Stands where the button was, once there is nothing left to do with the row.</summary>
    public SceneObject? LabelDone;

    public ShopTableData? ShopData { get; protected set; }

    protected void ShowOffer(ShopTableData inRow, string inName, string inDescription, string inIcon)
    {
        UIHelper.SetText(TextName, inName);
        UIHelper.SetText(TextDescription, inDescription);
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, inIcon);

        var isMet = ShopHelper.IsUnlocked(inRow);
        UIHelper.SetActive(LabelBuy, isMet);
        UIHelper.SetActive(CostBuy, isMet);
        UIHelper.SetActive(TextCondition, !isMet);
        if (isMet)
        {
            ShopHelper.RefreshCostUi(inRow, CostBuy, ButtonBuy);
            UIHelper.SetEnum(LabelBuy, inRow.CostType != ECostType.WatchAds ? 0 : Player.IsAdFreeUser() ? 2 : 1);
        }
        else
        {
            UIHelper.SetText(TextCondition, ConditionHelper.GetMissingDesc(inRow.UnlockConditions, inShort: false));
            UIHelper.SetInteractable(ButtonBuy, false);
        }
    }

    protected override void RefreshAffordable()
    {
        if (ShopData is not null && UIHelper.GetActive(CostBuy))
        {
            ShopHelper.RefreshCostUi(ShopData, CostBuy, ButtonBuy);
        }
    }
}
