/*
 * Lists the player's stores and, for a clicked card, moves the camera and fills DetailUI. The
 * detail calls CheckStoreUnlockState whenever it redraws, so the counter and that card follow a
 * purchase. That method must leave the detail alone, or the two would call each other without end.
 */
namespace Qorvia;

/// <summary>The store page: a card for every store, open or not. The camera goes to the chosen one.</summary>
public class MainPageStoreV2 : ListPage<StorePageButton, StoreElementUIV2, StoreInfo>
{
    public Text? TextStoreCommonCount;
    public Text? TextStoreSpecialCount;
    public StoreDetailUI DetailUI = null!;

    public List<StoreInfo> StoreInfos => Player.Stores.Infos;

    protected override PageDetail Detail => DetailUI;

    public override void RefreshSubPage()
    {
        // With 3 of 12 stores unlocked, CountText gets 3 and 12.
        UIHelper.SetText(TextStoreCommonCount, CountText(StoreInfos.Count(store => store.Unlocked), StoreInfos.Count));
        UIHelper.SetText(TextStoreSpecialCount, "未開放");
    }

    public void RefreshStoreCommonElements() => ShowRows(StoreInfos);

    public void OnStorePageButtonClicked(StorePageButton inButton) => OnPageButtonClicked(inButton);

    public void OnStoreElementClicked(StoreElementUIV2 inElement) => OnElementClicked(inElement);

    /// <summary>Redraws the counter and that store's card.</summary>
    public void CheckStoreUnlockState(StoreInfo inInfo)
    {
        RefreshSubPage();
        Elements.Find(element => element.Info == inInfo)?.Refresh();
    }

    public void OnMissionStoreLevelUp(string inEvent, object? inData)
    {
        // Neither argument is read, so the page is redrawn as a whole and not just one card.
        RefreshSubPage();
        RefreshUIs();
    }

    protected override void RefreshList(StorePageButton inButton)
    {
        // A sub-page of another building type leaves the listed rows as they are.
        if (inButton.BuildingType == EBuildingType.Store)
        {
            RefreshStoreCommonElements();
        }
    }

    protected override void ShowDetail(StoreElementUIV2 inElement)
    {
        var store = inElement.Info!;
        // Without a StreetManager the camera stays put, and the detail is still filled.
        StreetManager.Instance?.CameraGoBuilding(store, CameraSeconds);
        DetailUI.Refresh(store);
        AnalyticsHelper.LogOpenUI(EPlayerScreen.StorePage, store.Data.LocalizeName.DefaultMessage());
    }

    protected override void OnWake() => this.Listen(nameof(EGameEvent.MissionStoreLevelUp), OnMissionStoreLevelUp);

    protected override void OnDestroy() => this.StopListening(nameof(EGameEvent.MissionStoreLevelUp));
}
