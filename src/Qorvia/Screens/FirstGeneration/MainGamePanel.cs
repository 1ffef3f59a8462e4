/*
 * Runs a sliding panel that shows one page at a time. OnWake clones the templates into Pages,
 * which ShowPage needs: it activates the page whose index equals the EMainPage value, refreshes it
 * and hides the others. CurrentPage keeps the choice between closing and reopening, as BeforeOpen
 * shows it again.
 */
namespace Qorvia;

/// <summary>The first main panel, whose pages are lists of rows. Ordinary play shows <see cref="MainGamePanelV2"/>.</summary>
public class MainGamePanel : SlidingPanel
{
    public new const string Name = "UIPrefabs/MainGamePanel";

    public DotweenUI DotweenPage = null!;
    public PageContentsUI PageContentsUi = null!;
    public PageRootUI PageRootUi = null!;
    public PageMenuUI? PageMenuUi;
    public PlayerValuesUI? PlayerValuesUi;
    public InspectorUI? InspectorUi;
    public Text? TextTitle;
    public Button? ButtonManagerResident;
    /// <summary>
    /// ShowPage does not set this. A caller whose choice should last sets it first, as
    /// OnButtonMainPageClicked does.
    /// </summary>
    public EMainPage CurrentPage;

    /// <summary>In the order of <see cref="EMainPage"/>, not counting empty entries.</summary>
    public List<BaseMainPageUI?> PageTemplates = [];

    public List<BaseMainPageUI> Pages { get; private set; } = [];

    public BaseMainPageUI? CurrentPageUi { get; private set; }

    public override void BeforeOpen()
    {
        MainClickPanel.Instance?.FadeIn();
        ShowPage(CurrentPage);
    }

    public override void OnLanguageChanged()
    {
        // The hidden pages are not told: ShowPage refreshes a page when it is next chosen.
        CurrentPageUi?.OnLanguageChanged();
        ShowTitle(CurrentPage);
    }

    public override IEnumerator<Wait> ProcessDoTweenOpen()
    {
        // Jumping to the hidden position first makes the slide cover its whole way, wherever the
        // panel was left. The wait at the end lasts as long as the slide.
        DotweenRoot.RectTransform.AnchoredPosition = PositionHide;
        DotweenRoot.MoveTo(PositionShow, DurationShow, EaseShow);
        DotweenPage.FadeIn(DurationShow, EaseShow);
        UIHelper.SetActive(InspectorUi, true);
        yield return Wait.Seconds(DurationShow);
    }

    public override IEnumerator<Wait> ProcessDoTweenClose()
    {
        DotweenRoot.MoveTo(PositionHide, DurationHide, EaseHide);
        DotweenPage.FadeOut(DurationHide, EaseHide);
        UIHelper.SetActive(InspectorUi, false);
        yield return Wait.Seconds(DurationHide);
    }

    public void ShowPage(EMainPage inPage)
    {
        foreach (var (index, page) in Pages.Index())
        {
            var isChosen = index == (int)inPage;
            page.Owner.SetActive(isChosen);
            if (isChosen)
            {
                page.Refresh();
                CurrentPageUi = page;
            }

            // A message goes out for each page on every call, also for those that were hidden
            // already.
            FrameworkManager.Instance.SendMessage(page.Name + (isChosen ? "_Show" : "_Hide"));
        }

        ShowTitle(inPage);
        UIHelper.SetActive(ButtonManagerResident, inPage == EMainPage.Residents);
    }

    public void OnButtonMainPageClicked(MainPageButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // The button of the page already shown just plays its sound, so neither the refresh nor
        // the animation runs again.
        if (inButton.PageType != CurrentPage)
        {
            CurrentPage = inButton.PageType;
            ShowPage(CurrentPage);
            PageContentsUi.PlayShowAni();
        }
    }

    public void OnButtonManagerResidentClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        CanvasControl.Instance.ShowPanel<ResidentManagerPanel>()?.Refresh();
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        ClosePanel();
        CanvasControl.Instance.ShowPanel<MainMenuPanelV2>();
        // The camera is given the same time as the panel's slide out.
        CameraController.Instance?.GoAnchorFar(DurationHide);
    }

    /// <summary>
    /// OfType drops the empty entries, so later pages move up: from [A, null, B], B gets index 1
    /// and answers to the EMainPage value 1.
    /// </summary>
    protected override void OnWake() =>
        Pages = [.. PageTemplates.OfType<BaseMainPageUI>().Select(template => template.Clone(PageRootUi.Transform))];

    private void ShowTitle(EMainPage inPage) => UIHelper.SetText(TextTitle, LocalizeManager.Localize("PageTitle_" + inPage));
}
