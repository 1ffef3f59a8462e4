/*
 * Hosts the spending pages as clones of their templates, one shown at a time, with tabs that
 * appear as the tutorial allows. Opening takes two steps: BeforeOpen readies the town and the tabs
 * while the panel is still coming in, and AfterOpen shows the page that DefaultPage asks for.
 * ShowPage is the one way to change page: it moves the highlight and the camera, switches the
 * pages and refreshes the chosen one. Tutorial events keep arriving while the panel is closed, so
 * their handlers first ask whether it is showing.
 */
namespace Qorvia;

/// <summary>The panel in which the player spends: five tabs, a page for each, and the town above them.</summary>
public class MainGamePanelV2 : SlidingPanel
{
    public new const string Name = "UIPrefabs/MainGamePanelV2";
    public const string MessageBoardFestivalId = "FestivalRemain";

    public SceneObject ChildPageRoot = null!;

    /// <summary>Indexed by <see cref="EMainPage"/>, like <see cref="Pages"/> and <see cref="PageButtons"/>.</summary>
    public List<BaseMainPageUIV2?> PageTemplates = [];
    public List<MainPageButton?> PageButtons = [];
    public Button? ButtonMenuOff;

    /// <summary>The page to show once the panel has opened. Whoever opens it sets this straight afterwards.</summary>
    public EMainPage DefaultPage;

    /// <summary>
    /// False from BeforeOpen until AfterOpen has shown its page. Tutorial events in between leave
    /// the tabs alone.
    /// </summary>
    private bool _isReady;

    public EMainPage CurrentPage { get; private set; }

    public List<BaseMainPageUIV2?> Pages { get; private set; } = [];

    public BaseMainPageUIV2? ActivePage { get; private set; }

    private static bool IsTutorialOver => TutorialManager.Instance.IsTutorialFinished(ETutorialFlag.Resident);

    private bool IsShowing => Owner.IsActiveSelf && _isReady;

    public override void BeforeOpen()
    {
        _isReady = false;
        PrepareTown(ECameraMode.FollowAnchor, inShowPole: false);
        // Leaves CurrentPage at the page of the last visit; AfterOpen replaces it.
        ShowPage(EMainPage.None);

        // Or tabs that the tutorial has not opened yet would slide in, only to vanish.
        RefreshPageButton();
    }

    public override void AfterOpen()
    {
        MainClickPanel.Instance?.OptionMode = OptionUI.EOptionMode.PageMode;
        TutorialManager.Instance.Pause = false;
        TutorialHelper.ChekcTutorial();
        // Calls ShowPage directly, because a tab click on the page already current is ignored. If
        // the last visit ended on Temple and this one starts there, the page must still be
        // refreshed.
        ShowPage(DefaultPage == EMainPage.None ? EMainPage.Temple : DefaultPage);
        _isReady = true;
        // Catches up with any tutorial step that finished before _isReady was set.
        RefreshPageButton();
    }

    /// <summary>
    /// The pages are hidden, not destroyed, and the next opening uses the same clones.
    /// </summary>
    public override void AfterClose() => Pages.ForEach(page => UIHelper.SetActive(page, false));

    public override void OnLanguageChanged() => Pages.ForEach(page => page?.OnLanguageChanged());

    public override void OnBackButtonClicked() => OnButtonCloseClicked();

    /// <summary>
    /// The page's value is the index, so Store is entry 2. A page beyond the end of the list gives
    /// null.
    /// </summary>
    public MainPageButton? GetPageButton(EMainPage inPage) => PageButtons.ElementAtOrDefault((int)inPage);

    /// <summary>None only clears the tabs' highlight, and leaves the pages as they are.</summary>
    public void ShowPage(EMainPage inPage)
    {
        // Comes before the early return, so the festival notice is renewed on opening as well as
        // on each change of page.
        ShowMessageBoardFestival();
        PageButtons.ForEach(tab => tab?.Selected = tab.PageType == inPage);
        if (inPage == EMainPage.None)
        {
            return;
        }

        CurrentPage = inPage;
        MoveCamera();
        foreach (var (index, page) in Pages.Index())
        {
            // An entry may be empty, as the one for None can be, and is passed over so that the
            // indexes still match the enum.
            if (page is null)
            {
                continue;
            }

            var isChosen = index == (int)inPage;
            page.Owner.SetActive(isChosen);
            if (isChosen)
            {
                ActivePage = page;
                // Tells the page whether the panel was opened for the shop. It goes by
                // DefaultPage, not by the page being shown, so changing tabs does not alter it.
                page.Refresh([DefaultPage == EMainPage.Shop]);
            }

            // Sent for the hidden pages too, at each change: one message ending in _Show, and one
            // ending in _Hide for each of the others.
            FrameworkManager.Instance.SendMessage(page.Name + (isChosen ? "_Show" : "_Hide"));
        }
    }

    public void OnButtonMainPageClicked(MainPageButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // A second click on the current tab would otherwise restart the page and lose what was
        // chosen on it.
        if (inButton.PageType != CurrentPage)
        {
            ShowPage(inButton.PageType);
        }
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        ClosePanel();
        CanvasControl.Instance.ShowPanel<MainMenuPanelV2>();
        CameraController.Instance?.GoAnchorFar(BaseMainPageUIV2.CameraSeconds);
    }

    /// <summary>Shows the tabs that the tutorial has opened.</summary>
    public void RefreshPageButton()
    {
        UIHelper.SetActive(GetPageButton(EMainPage.Temple), true);
        UIHelper.SetActive(GetPageButton(EMainPage.Store), TutorialHelper.IsAllowStore());
        UIHelper.SetActive(GetPageButton(EMainPage.Residents), TutorialHelper.IsAllowResident());
        UIHelper.SetActive(GetPageButton(EMainPage.Decoration), IsTutorialOver);
        UIHelper.SetActive(GetPageButton(EMainPage.Shop), IsTutorialOver);
        UIHelper.SetActive(ButtonMenuOff, IsTutorialOver);
    }

    /// <summary>Puts up, renews or removes the notice of how long the festival still runs.</summary>
    public void ShowMessageBoardFestival()
    {
        if (GameDataManager.Instance.GetCurrentFestival() is not { } festival)
        {
            MessageBoardHelper.Remove(MessageBoardFestivalId);
            return;
        }

        // A festival without a token still gets its notice, with an empty icon name.
        var icon = GameDataManager.Instance.GetCurrentToken()?.Icon ?? "";
        var notice = MessageBoardData.Localized(MessageBoardFestivalId, icon, "Msg_Board_FestivalRemain", festival.LocalizeName);
        // The board removes the notice with this id before it adds a unique one, so repeated calls
        // leave one notice, not a stack.
        notice.IsUnique = true;
        MessageBoardHelper.Send(notice.CountingDownTo(festival.EndTime));
    }

    protected override void OnWake()
    {
        // An empty template gives an empty page, which keeps each page at the index of its enum
        // value.
        Pages = PageTemplates.ConvertAll(template => template?.Clone(ChildPageRoot.Transform));
        Pages.ForEach(page => UIHelper.SetActive(page, false));
        // Heard from waking until destruction, whether the panel is open or not.
        this.Listen(TutorialManager.FinishedEvent, OnTutorialFinished);
        this.Listen(TutorialManager.StepFinishedEvent, OnTutorialStepFinished);
    }

    protected override void OnDestroy()
    {
        this.StopListening(TutorialManager.FinishedEvent);
        this.StopListening(TutorialManager.StepFinishedEvent);
        base.OnDestroy();
    }

    /// <summary>The store and decoration pages move the camera themselves, to whatever is chosen on them.</summary>
    private void MoveCamera()
    {
        // None does not get here, since ShowPage returns before it changes CurrentPage.
        switch (CurrentPage)
        {
            case EMainPage.Temple:
                StreetManager.Instance?.CameraGoDecoration(EDecorationPart.Temple, BaseMainPageUIV2.CameraSeconds);
                break;
            case EMainPage.Residents:
                CameraController.Instance?.GoAnchorNear(BaseMainPageUIV2.CameraSeconds);
                break;
            case EMainPage.Shop:
                CameraController.Instance?.GoAnchorShop(BaseMainPageUIV2.CameraSeconds);
                break;
        }
    }

    private void OnTutorialFinished(string inEvent, object? inData)
    {
        if (IsShowing)
        {
            TutorialHelper.ChekcTutorial();
        }

        OnTutorialStepFinished(inEvent, inData);
        // Outside the check for showing, so the daily reward is looked at even if the tutorial
        // ends while this panel is closed.
        if (IsTutorialOver)
        {
            DailyRewardManager.Instance.Check();
        }
    }

    private void OnTutorialStepFinished(string inEvent, object? inData)
    {
        // Nothing is lost by ignoring a step while closed, because opening the panel redraws the
        // tabs.
        if (IsShowing)
        {
            Log.Info("MainGamePanel OnTutorialFInished");
            RefreshPageButton();
        }
    }
}
