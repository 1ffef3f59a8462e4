/*
 * Shows or hides the corner buttons by a stored mode, and keeps the mission badge in step with the
 * rewards waiting to be collected. The Refresh that takes a mode stores it and draws; the one
 * without reapplies the stored mode, which is what the tutorial events call. The click handlers
 * open their panels through CanvasControl and then fill them.
 */
namespace Qorvia;

/// <summary>The corner buttons. Which of them show depends on the screen beneath.</summary>
public class OptionUI : DotweenUI
{
    public Button? ButtonOption;
    public Button? ButtonMission;
    public Button? ButtonDailyReward;
    public Button? ButtonPhoto;
    public Button? ButtonAR;
    public Image? ImageMissionNew;

    public enum EOptionMode
    {
        None,
        MenuMode,
        PageMode,
    }

    public EOptionMode Mode { get; private set; }

    public bool IsMissionNew
    {
        get => UIHelper.GetActive(ImageMissionNew);
        set => UIHelper.SetActive(ImageMissionNew, value);
    }

    public void Refresh(EOptionMode inMode)
    {
        Mode = inMode;
        Refresh();
    }

    /// <summary>
    /// Under None and MenuMode the mission and daily reward buttons are hidden; None hides the
    /// photo button too, which leaves the options button alone.
    /// </summary>
    public void Refresh()
    {
        UIHelper.SetActive(ButtonOption, true);
        UIHelper.SetActive(ButtonMission, Mode == EOptionMode.PageMode);
        UIHelper.SetActive(ButtonDailyReward, Mode == EOptionMode.PageMode);
        UIHelper.SetActive(ButtonPhoto, Mode == EOptionMode.MenuMode);
        UIHelper.SetActive(ButtonAR, false);
        RefreshMissionNew();
    }

    /// <summary>
    /// One collectable reward of either kind is enough: 0 missions and 2 achievements light the
    /// badge.
    /// </summary>
    public void RefreshMissionNew() => IsMissionNew =
        PlayerManager.Player.DailyMissions.GetAllowCollectCount() > 0 || PlayerManager.Player.Achievements.GetAllowCollectCount() > 0;

    public void OnButtonOptionClicked() => CanvasControl.Instance.ShowPanel<OptionPanel>()?.Refresh();

    public void OnButtonMissionClicked() => CanvasControl.Instance.ShowPanel<MissionPanel>()?.Refresh();

    public void OnButtonDailyRewardClicked() => CanvasControl.Instance.ShowPanel<DailyRewardPanel>()?.Refresh(null);

    /// <summary>
    /// Leads to the photo panel from the home screen alone; over another panel the click makes its
    /// sound and changes nothing.
    /// </summary>
    public void OnButtonPhotoClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (CanvasControl.Instance.IsPanelShow<MainMenuPanelV2>())
        {
            CanvasControl.Instance.HidePanel<MainMenuPanelV2>();
            CanvasControl.Instance.ShowPanel<PhotoPanel>();
        }
    }

    public void OnButtonARClicked() => ARKitSceneEntry.Enter();

    protected override void OnStart()
    {
        IsMissionNew = false;
        this.Listen(TutorialManager.FinishedEvent, (_, _) => Refresh());
        this.Listen(TutorialManager.StepFinishedEvent, (_, _) => Refresh());
        // A completed mission leaves the mode as it was, so the badge alone is recounted.
        this.Listen(nameof(EGameEvent.MissionCompleted), (_, _) => RefreshMissionNew());
    }

    protected override void OnDestroy()
    {
        this.StopListening(TutorialManager.FinishedEvent);
        this.StopListening(TutorialManager.StepFinishedEvent);
        this.StopListening(nameof(EGameEvent.MissionCompleted));
    }
}
