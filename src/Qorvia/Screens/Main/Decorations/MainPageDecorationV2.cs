/*
 * Turns the chosen sub-page into shop rows for ListPage to lay out as cards, and fills the detail
 * area from the chosen card. A purchase comes back through a callback to Deliver, which records
 * ownership; that path and the apply button both end in Apply, which puts the decoration up and
 * redraws the cards and the detail.
 */
namespace Qorvia;

/// <summary>The decoration page, which sells decorations and puts them up. The camera goes to the chosen one's place.</summary>
public class MainPageDecorationV2 : ListPage<DecorationPageButton, DecorationElementUI, ShopTableData>
{
    /// <summary>The first sub-page is the festival's, which is not always open.</summary>
    private const int OpeningSubPage = 1;

    public DecorationPageButton? PageButtonFestival;

    /// <summary>Entry 1 while a festival runs, else entry 0.</summary>
    public EnumText? EnumFestival;
    public DecorationDetailUI DetailUI = null!;

    public List<SlotData> BagDecorations { get; } = [];

    public List<ShopTableData> ShopDatas { get; private set; } = [];

    protected override PageDetail Detail => DetailUI;

    /// <summary>
    /// The festival button stays visible without a festival, but cannot be pressed.
    /// </summary>
    public override void RefreshSubPage()
    {
        var hasFestival = GameDataManager.Instance.GetCurrentFestival() is not null;
        PageButtonFestival?.Interactable = hasFestival;
        UIHelper.SetEnum(EnumFestival, hasFestival ? 1 : 0);
    }

    public void RefreshDecorationElements(DecorationPageButton inPageButton)
    {
        // An ordinary sub-page also keeps rows that are out of season if the player owns them, so
        // that they can still be put up. The festival sub-page has no such exception: an owned
        // festival decoration leaves it when its season ends, but stays under its own shop type.
        ShopDatas = ShopHelper.RowsInOrder(row => inPageButton.Festival
            ? row is { IsDecoration: true, FestivalId: not 0 } && ShopHelper.IsInSeason(row)
            : row.ShopType == inPageButton.ShopType && (ShopHelper.IsInSeason(row) || IsOwned(row)));
        ShowRows(ShopDatas);
    }

    /// <summary>
    /// Needs a detail that has been filled from a card. What is delivered is the row that the
    /// purchase hands back, not the one the detail shows by then.
    /// </summary>
    public void OnButtonBuyClicked() => ShopHelper.ShopBuy(DetailUI.ShopData!, (isPaid, row) =>
    {
        if (isPaid)
        {
            Deliver(row);
        }
    });

    public void OnButtonApplyClicked()
    {
        if (DetailUI.DecorationData is { } decoration && Player.Decorations.IsOwn(decoration.Id))
        {
            Apply(decoration);
        }
    }

    /// <summary>
    /// With fewer than two sub-page buttons this is null, and ListPage then opens none.
    /// </summary>
    protected override DecorationPageButton? FirstSubPage(object[]? inParam) => SubPageButtons.ElementAtOrDefault(OpeningSubPage);

    protected override void RefreshList(DecorationPageButton inButton) => RefreshDecorationElements(inButton);

    protected override void ShowDetail(DecorationElementUI inElement)
    {
        if (inElement.DecorationData is { } decoration)
        {
            StreetManager.Instance?.CameraGoDecoration(decoration.Part, CameraSeconds);
            AnalyticsHelper.LogOpenUI(EPlayerScreen.DecorationPage, decoration.LocalizeName.DefaultMessage());
        }

        // Runs for a card without a decoration too, since that is what hides the detail area,
        // which ListPage has just switched on.
        DetailUI.Refresh(inElement);
    }

    private static bool IsOwned(ShopTableData inRow) => ShopHelper.DecorationIdOf(inRow) is { } id && Player.Decorations.IsOwn(id);

    /// <summary>
    /// Called once the payment has succeeded, so a row that leads to no decoration is logged as an
    /// error.
    /// </summary>
    private void Deliver(ShopTableData? inRow)
    {
        if (inRow is null)
        {
            Log.Error("Buy Result: Success , But ShopTableData is null");
        }
        else if (ShopHelper.DecorationIdOf(inRow) is not { } id)
        {
            Log.Error($"Buy Result : Success , But ShopData[{inRow.Id}]Goods Count = 0 or  Goods[0] not Decoration ");
        }
        else if (GameDataManager.Instance.GetDecoration(id) is not { } decoration)
        {
            Log.Error($"Buy Result: Success , Buy Decoration data[{id}] not found.");
        }
        else
        {
            // Ownership is recorded first, because Apply redraws the cards and the detail, and
            // they read it.
            Player.Decorations.AddOwn(id);
            Apply(decoration);
        }
    }

    private void Apply(DecorationTableData inDecoration)
    {
        DecorationController.Instance?.ApplyEquip(inDecoration.Part, inDecoration.Id, inShow: true, inSave: true);
        // The whole list is redrawn, since the card applied to that part until now must lose its
        // mark.
        RefreshUIs();
    }
}
