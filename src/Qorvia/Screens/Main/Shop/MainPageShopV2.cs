/*
 * Lists the rows of the chosen sub-page's type that are in season, shows the clicked one in
 * DetailUI and sells it. A purchase ends in a callback that pays out and records the row, then
 * redraws the page.
 */
namespace Qorvia;

/// <summary>The shop page: coins, diamonds, tickets and boosts.</summary>
public class MainPageShopV2 : ListPage<ShopPageButton, ShopElementUIV2, ShopTableData>
{
    public const string KeyNotShowAgain = "NotShowAgain";

    private const int DiamondSubPage = 1;

    public ShopDetailUI DetailUI = null!;

    public List<ShopTableData> ShopDatas { get; private set; } = [];

    protected override PageDetail Detail => DetailUI;

    /// <param name="inParam">A first entry of true opens the diamonds.</param>
    public override void Refresh(object[]? inParam)
    {
        base.Refresh(inParam);
        SuggestLinkOnce();
    }

    public void RefreshShopElements(EShopType inShopType)
    {
        ShopDatas = ShopHelper.RowsInOrder(row => row.ShopType == inShopType && ShopHelper.IsInSeason(row));
        ShowRows(ShopDatas);
    }

    public void OnShopPageButtonClicked(ShopPageButton inButton) => OnPageButtonClicked(inButton);

    public void OnShopElementClicked(ShopElementUIV2 inElement) => OnElementClicked(inElement);

    /// <summary>
    /// The redraw follows a failed payment too. The row comes from the callback and not from
    /// DetailUI, so choosing another card meanwhile does not change what is paid out. Each paid row
    /// is recorded, not just those with LimitOne.
    /// </summary>
    public void OnButtonBuyClicked() => ShopHelper.ShopBuy(DetailUI.ShopData!, (isPaid, row) =>
    {
        if (isPaid)
        {
            RewardHelper.PayReward(row);
            Player.Data.ShopLimitOneList.AddNew(row.Id);
        }

        RefreshUIs();
    });

    /// <summary>
    /// Null, an empty array or another first entry opens sub-page 0. If the wanted button does not
    /// exist, the result is null.
    /// </summary>
    protected override ShopPageButton? FirstSubPage(object[]? inParam) =>
        SubPageButtons.ElementAtOrDefault(inParam is [true, ..] ? DiamondSubPage : 0);

    protected override void RefreshList(ShopPageButton inButton) => RefreshShopElements(inButton.ShopType);

    protected override void ShowDetail(ShopElementUIV2 inElement)
    {
        DetailUI.Refresh(inElement.Data!);
        AnalyticsHelper.LogOpenUI(EPlayerScreen.ShopPage, inElement.Data!.LocalizeName.DefaultMessage());
    }

    private static void SuggestLinkOnce()
    {
        if (PrefsHelper.GetBool(KeyNotShowAgain) || FirebaseManager.Instance.IsDataLinked)
        {
            return;
        }

        DialogBox.Show(
            EDialogType.Message,
            DialogMessage.Localized(EDialogTitle.Dialog_Title_Hint, "Label_LinkHint"),
            inOkCallback: () => CanvasControl.Instance.ShowPanel<OptionPanel>()?.Refresh(),
            inCancelCallback: () => { });
        // Set as soon as the box is shown, whatever the answer. A player whose data is linked
        // returns earlier, without setting it.
        PrefsHelper.SetBool(KeyNotShowAgain, true);
    }
}
