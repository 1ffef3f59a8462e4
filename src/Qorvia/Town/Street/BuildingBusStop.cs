/*
 * Runs the bus arrival as one routine: camera move, bus clip, dialog, camera return. PlayBorn
 * stores the resident and starts it, and the clip's ResidentInvite event places the model midway
 * through OnAnimationEventCalled. StopPlay undoes the camera, panel and mask when a show is cut
 * short, so a new show begins from a clean stage.
 */
namespace Qorvia;

/// <summary>The show in which an invited resident arrives by bus.</summary>
public class BuildingBusStop : Component
{
    public const string StopState = "Stop";
    public const string StartState = "Start";

    public SceneObject BusStopRoot = null!;
    public CameraAnchor Anchor = null!;
    public Transform RoleBronTransform = null!;
    public Animator BusAnimator = null!;

    private Routine? _show;
    private bool _isWaitingForDialog;

    public ResidentInfo? Info { get; private set; }

    public void PlayBorn(ResidentInfo inInfo)
    {
        Info = inInfo;
        // Stops a running show first, so that two routines never drive the bus and camera
        // together.
        StopPlay();
        _show = StartRoutine(ProcessBorn(inInfo));
    }

    public void StopPlay()
    {
        BusStopRoot.SetActive(false);
        // False both when no show was ever started and when the last one has ended, since an ended
        // show has already restored all this itself.
        if (_show is { IsDone: false })
        {
            _show.Stop();
            RideAlong(false);
            StreetShow.BringPanelBack();
            MaskPanel.Hide();
        }
    }

    public void OnAnimationEventCalled(EAnimationEvent inEvent)
    {
        Log.Info($"On Animation Event:{inEvent}");
        if (inEvent == EAnimationEvent.ResidentInvite)
        {
            // The event carries no resident, so the one stored by PlayBorn is used.
            SpawnResident(Info);
        }
    }

    public void SpawnResident(ResidentInfo? inInfo)
    {
        if (inInfo?.Data is { } row)
        {
            RoleBronTransform.Place(ModelSlot.RolePath + row.Model);
        }
    }

    public void ClearResident() => RoleBronTransform.DestroyChildren();

    protected override void OnStart() => BusStopRoot.SetActive(false);

    private static void RideAlong(bool inOnOff)
    {
        if (CameraController.Instance is { } camera)
        {
            // Turning the ride off leaves the mode as it is and clears only the two follow flags.
            camera.Mode = inOnOff ? ECameraMode.FollowAnchor : camera.Mode;
            (camera.AutoFollow, camera.FollowImmediately) = (inOnOff, inOnOff);
        }
    }

    private IEnumerator<Wait> ProcessBorn(ResidentInfo inInfo)
    {
        MaskPanel.Show();
        // Removes a resident left standing by an earlier show before the stop becomes visible.
        ClearResident();
        BusStopRoot.SetActive(true);
        BusAnimator.Play(StopState);
        yield return Wait.EndOfFrame;

        CameraController.Instance?.GoAnchor(Anchor, StreetShow.MoveSeconds);
        StreetShow.PutPanelAway();
        yield return Wait.Seconds(StreetShow.MoveSeconds);

        RideAlong(true);
        BusAnimator.Play(StartState);
        yield return Wait.For(AnimatorHelper.WaitAnimationEnd(BusAnimator));

        // Set before the dialog opens, so that even an immediate answer is not overwritten and the
        // loop below can end.
        _isWaitingForDialog = true;
        DialogBox.Show(EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = inInfo }, () => _isWaitingForDialog = false, null);
        while (_isWaitingForDialog)
        {
            yield return Wait.EndOfFrame;
        }

        RideAlong(false);
        StreetShow.BringPanelBack();
        CameraController.Instance?.GoAnchorNear(StreetShow.MoveSeconds);
        yield return Wait.Seconds(StreetShow.MoveSeconds);

        MaskPanel.Hide();
        BusStopRoot.SetActive(false);
        // Posted only when the show runs to its end; StopPlay does not post it.
        EGameEvent.ResidentInviteDone.Post();
    }
}
