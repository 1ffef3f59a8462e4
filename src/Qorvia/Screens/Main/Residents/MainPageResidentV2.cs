/*
 * Lists the residents of the chosen sub-page and hands the clicked one to InviteUi. RefreshList
 * rebuilds the rows, and ShowDetail fills the detail, whose own Refresh calls RefreshInviteCount
 * here so that counters and cards follow an invitation. RefreshInviteCount must therefore not
 * redraw the detail, or the two would call each other without end.
 */
namespace Qorvia;

/// <summary>The residents page: everyone who has been discovered, and their invitations.</summary>
public class MainPageResidentV2 : ListPage<ResidentPageButton, ResidentElementUIV2, ResidentInfo>
{
    public ResidentPageButton? ButtonResidentFestival;
    public Text? TextResidentCommonCount;
    public Text? TextResidentFestivalCount;
    public ResidentInviteUI InviteUi = null!;

    public List<ResidentInfo> ResidentInfos { get; private set; } = [];

    protected override PageDetail Detail => InviteUi;

    public override void RefreshSubPage()
    {
        var hasFestival = GameDataManager.Instance.GetCurrentFestival() is not null;
        UIHelper.SetText(TextResidentCommonCount, KindsText(EResidentType.Common));
        UIHelper.SetText(TextResidentFestivalCount, KindsText(EResidentType.Festival));
        UIHelper.SetActive(TextResidentFestivalCount, hasFestival);
        ButtonResidentFestival?.Interactable = hasFestival;
    }

    public void RefreshElements()
    {
        // Until a sub-page is chosen the common residents are listed. The sort is stable, so
        // residents with equal SortId keep the order in which GetInfos gave them.
        ResidentInfos = [.. InfosOf(CurrentPage?.Type ?? EResidentType.Common).OrderBy(resident => resident.Data.SortId)];
        ShowRows(ResidentInfos);
    }

    public void OnResidentPageButtonClicked(ResidentPageButton inButton) => OnPageButtonClicked(inButton);

    public void OnResidentElementClicked(ResidentElementUIV2 inElement) => OnElementClicked(inElement);

    public void OnButtonResdientManagerClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (CanvasControl.Instance.ShowPanel<ResidentManagerPanel>() is { } manager)
        {
            // Closing the manager redraws the counters and cards through this callback, but not
            // the detail.
            manager.OnPanelClosedCallback = RefreshInviteCount;
            manager.Refresh();
        }
    }

    /// <summary>Redraws the counters and every card.</summary>
    public void RefreshInviteCount()
    {
        RefreshSubPage();
        Elements.ForEach(element => element.Refresh());
    }

    /// <summary>
    /// Redraws the counters and one card only. A resident of the other sub-page has no card in the
    /// list, and then just the counters change.
    /// </summary>
    public void CheckResidentState(ResidentInfo inInfo)
    {
        RefreshSubPage();
        Elements.Find(element => element.Info == inInfo)?.Refresh();
    }

    /// <summary>
    /// The event's data is read as the resident's id. The card is switched on but not redrawn.
    /// </summary>
    public void OnResidentDiscoverEvent(string inEvent, object? inData) =>
        UIHelper.SetActive(Elements.Find(element => element.Info?.Id == inData as int?), true);

    public override void OnElementClicked(ResidentElementUIV2 inElement)
    {
        // The stored mark goes as well as the card's own, since the card reads it again from
        // NewDatas whenever it is redrawn.
        Player.Residents.NewDatas.RemoveNew(inElement.Info!.Id);
        inElement.IsNew = false;
        base.OnElementClicked(inElement);
    }

    protected override void RefreshList(ResidentPageButton inButton) => RefreshElements();

    protected override void ShowDetail(ResidentElementUIV2 inElement)
    {
        InviteUi.Refresh(inElement.Info!);
        AnalyticsHelper.LogOpenUI(EPlayerScreen.ResidentPage, inElement.Info!.Data.LocalizeName.DefaultMessage());
    }

    protected override void OnWake() => this.Listen(nameof(EGameEvent.ResidentDiscover), OnResidentDiscoverEvent);

    protected override void OnDestroy() => this.StopListening(nameof(EGameEvent.ResidentDiscover));

    /// <summary>
    /// The list and the second number of each counter both come from here, so they count the same
    /// residents.
    /// </summary>
    private static List<ResidentInfo> InfosOf(EResidentType inType) =>
        Player.Residents.GetInfos(inType, inCheckFestival: inType == EResidentType.Festival);

    private static string KindsText(EResidentType inType) =>
        CountText(Player.Residents.GetInviteKinds(inType, inCheckFestival: inType == EResidentType.Festival), InfosOf(inType).Count);
}
