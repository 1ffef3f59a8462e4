/*
 * Runs the photo mode from opening to closing, with the camera as the state that needs the most
 * care. Picking a resident starts a routine that flies the camera there, while RoleFollow stays
 * set until EndFollow clears it. EnablePick confines picking to the time between AfterOpen and
 * BeforeClose, so touches during the fades select nobody. Taking and sharing go through the
 * PhotoControls extensions, with the followed resident passed along for the mission records.
 */
namespace Qorvia;

/// <summary>The photo mode: frame the town with the free camera, follow a resident, take a photo and share it.</summary>
public class PhotoPanel : BaseUiPanel, IPhotoControls
{
    public new const string Name = "UIPrefabs/PhotoPanel";

    private const float MoveSeconds = 1;

    public DotweenUI DotweenUi = null!;
    public SceneObject StopFollow = null!;

    /// <summary>
    /// The flight to the picked resident, kept so that a new pick, a stop or closing can cut it
    /// short.
    /// </summary>
    private Routine? _follow;

    public TakePhotoUI TakePhotoUi { get; set; } = null!;

    public SceneObject TakePhotoRoot { get; set; } = null!;

    public SceneObject SharePhotoRoot { get; set; } = null!;

    /// <summary>The resident whom the camera follows.</summary>
    public ResidentAI? SelectedRole { get; private set; }

    public bool EnablePick { get; private set; }

    private static CameraController TownCamera => CameraController.Instance!;

    public override void BeforeOpen()
    {
        EnablePick = false;
        MainClickPanel.Instance?.AllowClick = false;
        MainClickPanel.Instance?.FadeOut();
        this.ShowFraming();
        ResidentManager.Instance?.ShowTokens(false);
        // Drops the resident left selected by the last opening and sends the camera to the photo
        // anchor.
        OnButtonStopFollowClicked();
    }

    public override IEnumerator<Wait> ProcessDoTweenOpen()
    {
        DotweenUi.Hide();
        DotweenUi.FadeIn();
        yield return Wait.Seconds(DotweenUi.DurationShow);
    }

    public override void AfterOpen()
    {
        TownCamera.Mode = ECameraMode.Photo;
        EnablePick = true;
        AnalyticsHelper.LogOpenUI(EPlayerScreen.Photo, "");
    }

    public override void BeforeClose()
    {
        EnablePick = false;
        ResidentManager.Instance?.ShowTokens(true);
        EndFollow();
    }

    public override IEnumerator<Wait> ProcessDoTweenClose()
    {
        DotweenUi.FadeOut();
        yield return Wait.Seconds(DotweenUi.DurationHide);
    }

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    public override void OnBackButtonClicked()
    {
        // During a capture both roots are hidden, so the back button does nothing until the share
        // controls appear.
        if (TakePhotoRoot.IsActiveSelf)
        {
            OnButtonCloseClicked();
        }
        else if (SharePhotoRoot.IsActiveSelf)
        {
            OnButtonBackClicked();
        }
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        ClosePanel();
        CanvasControl.Instance.ShowPanel<MainMenuPanelV2>();
        TownCamera.GoAnchorFar(DotweenUi.DurationHide);
    }

    public void OnButtonTakePhotoClicked() => this.Capture(inHideUi: true);

    public void OnButtonBackClicked() => this.ShowFraming();

    public void OnButtonShareClicked() => this.ShareToSheet(SelectedRole);

    public void OnButtonFbShareClicked() => this.ShareToFacebook(SelectedRole);

    public void OnButtonStopFollowClicked()
    {
        StopFollow.SetActive(false);
        SelectedRole = null;
        EndFollow();
        TownCamera.GoAnchorPhoto(MoveSeconds);
    }

    protected override void OnUpdate()
    {
        // Needs exactly one touch, just lifted and not over the interface. Picking the resident
        // already followed does not restart the flight.
        if (EnablePick && Input.Touches is [{ Phase: TouchPhase.Ended }] && !MainClickPanel.IsPointerOverUIObject()
            && ResidentManager.Instance?.HitRole(TownCamera.MyCamera, Input.PointerPosition) is { } role && role != SelectedRole)
        {
            SelectedRole = role;
            StopFollow.SetActive(true);
            // An old flight would still switch the mode when its second is up. With a second pick
            // 0.4 seconds into the first, that would come 0.6 seconds into the new flight.
            _follow?.Stop();
            _follow = StartRoutine(ProcessFollow(role));
        }
    }

    private static IEnumerator<Wait> ProcessFollow(ResidentAI inRole)
    {
        TownCamera.Mode = ECameraMode.FollowAnchor;
        TownCamera.GoAnchor(inRole.Anchor, MoveSeconds);
        TownCamera.RoleFollow = true;
        yield return Wait.Seconds(MoveSeconds);
        TownCamera.Mode = ECameraMode.Photo;
    }

    private void EndFollow()
    {
        // A flight cut short never reaches its own switch back to Photo, so the mode is restored
        // here. Once the routine is done it has already made that switch.
        TownCamera.RoleFollow = false;
        if (_follow is { IsDone: false })
        {
            _follow.Stop();
            TownCamera.Mode = ECameraMode.Photo;
        }
    }
}
