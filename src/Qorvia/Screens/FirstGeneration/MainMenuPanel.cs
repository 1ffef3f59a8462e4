/*
 * Fades a home screen in and out and leads from it to the main panel, the photo panel or AR. The
 * first two go through GiveWayTo, which closes this panel and then shows the next; the camera is
 * sent to the matching anchor over the time of this panel's fade-out.
 */
namespace Qorvia;

/// <summary>The first home screen. Ordinary play shows <see cref="MainMenuPanelV2"/>.</summary>
public class MainMenuPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/MainMenuPanel";

    public DotweenUI DotweenUi = null!;
    public InspectorUI? InspectUI;
    public Button? ButtonAR;
    public SceneObject? PanelRoot;
    public float AutoHideSec;

    public override void BeforeOpen()
    {
        CameraController.Instance?.Mode = ECameraMode.FollowAnchor;
        MainClickPanel.Instance?.FadeIn();
        // Asked again at each opening, so the button follows a change of IsOffered.
        UIHelper.SetActive(ButtonAR, ARKitSceneEntry.IsOffered);
    }

    public override void AfterOpen() => MainClickPanel.Instance?.AllowClick = true;

    public override IEnumerator<Wait> ProcessDoTweenOpen()
    {
        // The inspector waits until the fade is over, and on closing it goes before the fade
        // starts, so it does not stand over a half-faded screen.
        UIHelper.SetActive(InspectUI, false);
        DotweenUi.FadeIn();
        yield return Wait.Seconds(DotweenUi.DurationShow);
        UIHelper.SetActive(InspectUI, true);
    }

    public override IEnumerator<Wait> ProcessDoTweenClose()
    {
        UIHelper.SetActive(InspectUI, false);
        DotweenUi.FadeOut();
        yield return Wait.Seconds(DotweenUi.DurationHide);
    }

    public void OnButtonMenuClicked()
    {
        GiveWayTo<MainGamePanel>();
        CameraController.Instance?.GoAnchorNear(DotweenUi.DurationHide);
    }

    public void OnButtonPhotoClicked()
    {
        GiveWayTo<PhotoPanel>();
        CameraController.Instance?.GoAnchorPhoto(DotweenUi.DurationHide);
    }

    public void OnButtonARClicked() => ARKitSceneEntry.Enter();

    private void GiveWayTo<T>() where T : BaseUiPanel
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        ClosePanel();
        CanvasControl.Instance.ShowPanel<T>();
    }
}
