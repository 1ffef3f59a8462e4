/*
 * Lists residents by kind on tabbed pages and swaps the list for a detail view of one of them.
 * Refresh prepares the panel and, through the popup's callback, opens a page; OnPageButtonClicked
 * then fills the list for that page's kind. CurrentPage decides which residents the list and the
 * collected figures cover, while the placed and invited totals span the kinds. Changes made in the
 * detail view reach the list and totals when that view is closed.
 */
namespace Qorvia;

/// <summary>Every resident by kind: how many are invited and how many walk the street, and a closer look at each.</summary>
public class ResidentManagerPanel : BaseUiPanel
{
    private const string Share = "{0}/{1}";
    private const string ShareOfFullStreet = "{0}/<color=#D0104C>{1}</color>";
    private const string ModelFolder = "Prefabs/Role/";

    public PopupObjects PopupSubPage = null!;

    /// <summary>The first one opens by default.</summary>
    public List<ResidentPageButton> PageButtons = [];

    public Text? TextHalfPriceCount;
    public Text? TextTotalPlaced;
    public Text? TextTypeCollected;
    public Text? TextTypeCollectedPercent;
    public Image? ImageTypeProgress;

    /// <summary>By <see cref="EResidentType"/> number.</summary>
    public List<Text> TextResidentCounts = [];

    public ResidentElementIcon? IconTemplate;
    public SceneObject ContentRoot = null!;
    public SceneObject? ListRoot;
    public ResidentDetailUI DetailUi = null!;
    public Action? OnPanelClosedCallback;

    public List<ResidentElementIcon> Icons { get; private set; } = [];

    public List<ResidentInfo> Infos { get; private set; } = [];

    public ResidentElementIcon? SelectedIcon { get; private set; }

    public ResidentPageButton? CurrentPage { get; private set; }

    private static PlayerResidents Residents => PlayerManager.Player.Residents;

    /// <summary>
    /// Before a page is chosen Common stands in, which lets Refresh draw the totals while
    /// CurrentPage is still null.
    /// </summary>
    private EResidentType Kind => CurrentPage?.Type ?? EResidentType.Common;

    public override void AfterOpen() => AnalyticsHelper.LogOpenUI(EPlayerScreen.ResidentManager);

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    public override void OnBackButtonClicked()
    {
        if (UIHelper.GetActive(DetailUi))
        {
            OnButtonDetailUiCloseClicked();
        }
        else
        {
            OnButtonCloseClicked();
        }
    }

    public void Refresh()
    {
        ShowDetail(false);
        UIHelper.SetText(TextHalfPriceCount, "X{0}".Fill(Residents.HalfPriceCount));
        Icons = ContentRoot.GetComponentsInChildren(IconTemplate, 0);
        // Clearing the page makes the coming click count as a change; otherwise reopening on the
        // same tab would leave the list unbuilt.
        CurrentPage = null;
        PageButtons.ForEach(tab => tab.Selected = tab.IsNew = false);
        RefreshSubPage();
        // A tab chosen before the callback runs is kept; else the first one opens, so PageButtons
        // must not be empty.
        PopupSubPage.Play(() => OnPageButtonClicked(CurrentPage ?? PageButtons[0]));
    }

    public void RefreshSubPage()
    {
        // Texts are matched to kinds by position in the enum's value order, and Zip stops at the
        // shorter side.
        foreach (var (kind, text) in Enum.GetValues<EResidentType>().Zip(TextResidentCounts))
        {
            UIHelper.SetText(text, Share.Fill(Residents.GetTotalPlaced(kind, false), Residents.GetTotalInvited(kind, false)));
        }

        // The second number is how many could be out at once. With a limit of 20, 12 invited show
        // a plain 12, while 25 show a coloured 20; exactly 20 is coloured too.
        var (invited, most) = (Residents.GetTotalInvited(), GameDataManager.GameSettting.ResidentActiveMax);
        var format = invited < most ? Share : ShareOfFullStreet;
        UIHelper.SetText(TextTotalPlaced, format.Fill(Residents.GetTotalPlaced(), Math.Min(invited, most)));
        RefreshCollected();
    }

    public void RefreshCollected()
    {
        var (have, total) = (Residents.GetInviteKinds(Kind, false), Residents.GetDatas(Kind, false).Count);
        // A kind without residents would divide by zero, so the divisor is at least 1 and the
        // share is 0. With 3 of 8 the fraction is 0.375, shown as 37.5%.
        var fraction = (float)have / Math.Max(total, 1);
        UIHelper.SetText(TextTypeCollected, Share.Fill(have, total));
        UIHelper.SetFillAmount(ImageTypeProgress, fraction);
        UIHelper.SetText(TextTypeCollectedPercent, "{0:0.0}%".Fill(fraction * 100));
    }

    public void RefreshElements()
    {
        Infos = [.. Residents.GetInfos(Kind, false).OrderBy(info => info.Data.SortId)];
        // One icon is requested per entry of Infos, in the same order, so an index means the same
        // resident in both lists.
        Icons = ContentRoot.GetComponentsInChildren(IconTemplate, Infos.Count);
        foreach (var (index, icon) in Icons.Index())
        {
            icon.Owner.Name = $"{IconTemplate?.Name}_{index}";
            icon.Refresh(Infos[index]);
        }
    }

    public void OnPageButtonClicked(ResidentPageButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (inButton != CurrentPage)
        {
            CurrentPage = inButton;
            PageButtons.ForEach(tab => tab.Selected = tab == inButton);
            RefreshCollected();
            RefreshElements();
        }
    }

    public void OnButtonResidentClicked(ResidentElementIcon inIcon)
    {
        // The icon's own colour entry decides: it is 0 for a resident neither invited nor within
        // reach, who gets the cancel sound and no detail view.
        if (inIcon is not { ColorInvited.Index: > 0, Info: { } resident })
        {
            UIAudioHelper.Play(eAudioType.ButtonCancel);
            return;
        }

        UIAudioHelper.Play(eAudioType.ButtonOk);
        SelectedIcon = inIcon;
        DetailUi.Refresh(resident);
        ShowDetail(true);
        DemoCamera.Instance?.SetModel(ModelFolder + resident.Data.Model, resident.Data.DemoCameraOffset);
    }

    public void OnButtonDetailUiCloseClicked()
    {
        // The detail buttons may have changed this resident's counts, so its icon and the totals
        // are redrawn without rebuilding the list.
        SelectedIcon?.Refresh();
        ShowDetail(false);
        RefreshSubPage();
    }

    public void OnButtonStoreAllResdientsClicked()
    {
        ResidentManager.Instance?.StoreAllResidents();
        RefreshSubPage();
        // Storing can touch residents of the open page, so the icons that are listed redraw their
        // counts as well.
        Icons.ForEach(icon => icon.Refresh());
    }

    public void OnButtonCloseClicked()
    {
        var callback = OnPanelClosedCallback;
        // Cleared before the call, so the callback runs once and may itself set a new one for the
        // next closing.
        OnPanelClosedCallback = null;
        ClosePanel();
        callback?.Invoke();
    }

    /// <summary>
    /// List and detail view exclude each other, and the demo camera is enabled only along with the
    /// detail view.
    /// </summary>
    private void ShowDetail(bool inOnOff)
    {
        UIHelper.SetActive(DetailUi, inOnOff);
        UIHelper.SetActive(ListRoot, !inOnOff);
        DemoCamera.Instance?.Enable = inOnOff;
    }
}
