/*
 * Shows the daily missions or the achievements as a list of rows, with the frame that belongs to
 * each. Refresh clears the page, pops in the tabs and then opens one through
 * OnMissionPageButtonClicked. That method sets the frame with ShowFrame, fetches the player's list
 * and fills the rows with ShowRows. Meanwhile OnUpdate keeps the daily clock and redraws the rows
 * when the reset time changes. CurrentPage ties these together: it marks the tab, and its type
 * decides which roots are active.
 */
namespace Qorvia;

/// <summary>The day's missions with their bonus and their clock, and the achievements.</summary>
public class MissionPanel : BaseUiPanel
{
    private const float CountdownInterval = 0.5f;

    public MissionElementUI ElementTemplate = null!;
    public SceneObject ContentRoot = null!;
    public PopupObjects PopupElements = null!;
    public PopupObjects PopupPageButtons = null!;

    /// <summary>The first one opens by default.</summary>
    public List<MissionPageButton> PageButtons = [];

    public SceneObject? DailyRemainRoot;
    public Text? TextDailyRemain;
    public SceneObject? DailyMissionFinalRoot;
    public Button? ButtonFinal;
    public RewardIcon? DialyFinalReward;

    /// <summary>Stands in place of the bonus's button once that has been taken.</summary>
    public SceneObject? FinalDoneMark;

    /// <summary>Stands in place of the day's bonus beside the achievements.</summary>
    public SceneObject? AchievementRoot;

    /// <summary>By <see cref="EMissionType"/> number.</summary>
    public EnumText? EnumTextTitle;

    private double _nextCountdownTime;
    /// <summary>
    /// The reset time for which the rows were last redrawn. It starts at the DateTime default, so
    /// the first pass of the clock redraws them as well, unless the record holds that same default.
    /// </summary>
    private DateTime _shownResetTime;

    public MissionPageButton? CurrentPage { get; private set; }

    public List<DailyMissionInfo> DailyMissionInfos { get; private set; } = [];

    public List<AchievementInfo> AchievementInfos { get; private set; } = [];

    public List<MissionElementUI> UIs { get; private set; } = [];

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    /// <summary>
    /// The back button takes the same way out as the close button, so the main screen's mission
    /// mark is refreshed in both cases.
    /// </summary>
    public override void OnBackButtonClicked() => OnButtonCloseClicked();

    public void Refresh()
    {
        ShowFrame(null);
        PageButtons.ForEach(tab => tab.IsNew = false);
        UIs = ContentRoot.GetComponentsInChildren(ElementTemplate, 0);
        // The callback reads CurrentPage only when the tabs have popped in. A tab pressed before
        // then is kept, because OnMissionPageButtonClicked returns early for the current page;
        // otherwise the first tab opens.
        PopupPageButtons.Play(() => OnMissionPageButtonClicked(CurrentPage ?? PageButtons[0]));
    }

    public void OnMissionPageButtonClicked(MissionPageButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (inButton == CurrentPage)
        {
            return;
        }

        ShowFrame(inButton);
        if (inButton.MissionType == EMissionType.Achievement)
        {
            AchievementInfos = PlayerManager.Player.Achievements.Infos;
            ShowRows(AchievementInfos, static info => info.Id, static (row, info) => row.Refresh(info));
            AnalyticsHelper.LogOpenUI(EPlayerScreen.Achievement);
        }
        else
        {
            RefreshFinalButton();
            DailyMissionInfos = PlayerManager.Player.DailyMissions.Infos;
            ShowRows(DailyMissionInfos, static info => info.Id, static (row, info) => row.Refresh(info));
            AnalyticsHelper.LogOpenUI(EPlayerScreen.DailyMission);
        }
    }

    public void RefreshFinalButton()
    {
        var missions = MissionManager.Instance;
        // The button gives way to the mark once the bonus is taken. Before that it can be pressed
        // only when all daily missions are collected, not merely completed.
        UIHelper.SetActive(ButtonFinal, !missions.DailyMissionFinal);
        UIHelper.SetActive(FinalDoneMark, missions.DailyMissionFinal);
        UIHelper.SetInteractable(ButtonFinal, missions.IsAllDailyMissionCollected);
        DialyFinalReward?.Refresh(GameDataManager.GameSettting.DailyMissionFinalReward);
    }

    public void OnButtonDailyFinalClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        MissionManager.Instance.CollectDailyFinal();
        RefreshFinalButton();
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        MainClickPanel.Instance?.OptionUi.RefreshMissionNew();
        ClosePanel();
    }

    protected override void OnUpdate()
    {
        // ShowFrame activates this root on the daily page alone, so neither the clock nor the
        // check for a new day runs beside the achievements.
        if (!UIHelper.GetActive(DailyRemainRoot) || Time.Real < _nextCountdownTime)
        {
            return;
        }

        // Counted from now, in real time: a pass at 10.2 seconds allows the next from 10.7 seconds
        // on.
        _nextCountdownTime = Time.Real + CountdownInterval;
        var missions = MissionManager.Instance;
        if (missions.Records.DailyResetTime != _shownResetTime)
        {
            // A new day can begin under the open list.
            _shownResetTime = missions.Records.DailyResetTime;
            UIs.ForEach(row => row.RefreshDailyMission());
            RefreshFinalButton();
        }

        var left = DateTimeHelper.SecondsToDateTimeString(missions.DailyResetCountdown, inUseAlpha: false, inHideSurplus: false);
        UIHelper.SetText(TextDailyRemain, LocalizeManager.Localize("Msg_TimeLeft").Fill(left));
    }

    /// <summary>Everything round the list.</summary>
    private void ShowFrame(MissionPageButton? inPage)
    {
        CurrentPage = inPage;
        PageButtons.ForEach(tab => tab.Selected = tab == inPage);
        UIHelper.SetEnum(EnumTextTitle, (int)(inPage?.MissionType ?? EMissionType.DailyMission));
        // Without a page these comparisons are all false, so the three roots are hidden while the
        // title falls back to that of the daily missions.
        UIHelper.SetActive(DailyMissionFinalRoot, inPage?.MissionType == EMissionType.DailyMission);
        UIHelper.SetActive(DailyRemainRoot, inPage?.MissionType == EMissionType.DailyMission);
        UIHelper.SetActive(AchievementRoot, inPage?.MissionType == EMissionType.Achievement);
    }

    private void ShowRows<TInfo>(List<TInfo> inInfos, Func<TInfo, int> inIdOf, Action<MissionElementUI, TInfo> inRefresh)
    {
        // One row is requested for each entry, and UIs is replaced as well, since OnUpdate redraws
        // whatever rows it holds.
        UIs = ContentRoot.GetComponentsInChildren(ElementTemplate, inInfos.Count);
        foreach (var (row, info) in UIs.Zip(inInfos))
        {
            row.Owner.Name = $"{ElementTemplate.Name}_{inIdOf(info)}";
            inRefresh(row, info);
        }

        // A position of 1 is the top, so a page does not open where the previous one was scrolled
        // to.
        ContentRoot.GetInParent<ScrollRect>()?.VerticalNormalizedPosition = 1;
        PopupElements.Objects = UIs.ConvertAll(row => row.UIRoot);
        // The mask goes on before the rows pop in, and only the end of that animation takes it off
        // again.
        Mask(true);
        PopupElements.Play(() => Mask(false));
    }
}
