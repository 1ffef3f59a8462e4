namespace Qorvia;

/// <summary>Drives the town's camera: eased moves between anchors, and a free orbit round the current one.</summary>
public partial class CameraController : SceneSingleton<CameraController>
{
    /// <summary>The share of a move, at either end, over which its lift comes and goes.</summary>
    private const float LiftShare = 0.1f;

    public Camera MyCamera = null!;
    public ECameraMode Mode = ECameraMode.FollowAnchor;
    public CameraAnchor? Anchor;
    public bool EditorUpdate;
    public bool AutoFollow = true;
    public bool FollowImmediately;

    /// <summary>The anchor is a picked resident, so dragging does not pan.</summary>
    public bool RoleFollow;
    public CameraAnchor? AnchorStreeFar;
    public CameraAnchor? AnchorStreeNear;
    public CameraAnchor? AnchorStreePhoto;
    public CameraAnchor? AnchorShopPage;
    public Ease EaseMode = Ease.InOutCubic;
    public float FollowSpeed = 1;
    public float FollowRotSpped = 1;

    private Routine? _move;
    private ECameraMode _lastMode;

    /// <summary>Whether an eased move is running; the camera takes no other orders meanwhile.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Eases to an anchor. A move that is replaced, or has no anchor, never calls back.</summary>
    public void GoAnchor(CameraAnchor? inAnchor, float inDuration, Action? inCallback = null)
    {
        ResetPanOffset();
        _move?.Stop();
        IsMoving = false;
        if (inAnchor.IsAlive())
        {
            // A move without a duration calls back at once, and the callback may begin a move of its own.
            var move = StartRoutine(ProcessGoAnchor(inAnchor, inDuration, inCallback));
            _move = move.IsDone ? _move : move;
        }
    }

    public void GoAnchorFar(float inDuration, Action? inCallback = null) => GoAnchor(AnchorStreeFar, inDuration, inCallback);

    public void GoAnchorNear(float inDuration, Action? inCallback = null) => GoAnchor(AnchorStreeNear, inDuration, inCallback);

    public void GoAnchorShop(float inDuration, Action? inCallback = null) => GoAnchor(AnchorShopPage, inDuration, inCallback);

    public void GoAnchorPhoto(float inDuration, Action? inCallback = null) => GoAnchor(AnchorStreePhoto, inDuration, inCallback);

    public void SetAnchor(CameraAnchor? inAnchor, bool inImmediately)
    {
        Anchor = inAnchor;
        ResetPanOffset();
        if (inImmediately)
        {
            UpdateGoAnchor(true);
        }
    }

    /// <summary>Where a building first stands between the target and a camera position, if one does.</summary>
    public Vector3? FindObstruction(Vector3 inCameraPosition) =>
        BoxCollider.Linecast(GetTargetPos(), inCameraPosition, Layers.Mask(TownLayers.Building))?.Point;

    public void CheckParam()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        MyCamera = Get<Camera>()!;
    }

    protected override void OnLateUpdate()
    {
        if (IsMoving)
        {
            return;
        }

        if (Mode != _lastMode)
        {
            _lastMode = Mode;
            if (Mode == ECameraMode.Photo)
            {
                InitZoomRotate();
            }
        }

        if (Mode == ECameraMode.Photo)
        {
            UpdateOrbit();
        }
        else if (Mode == ECameraMode.FollowAnchor)
        {
            UpdateGoAnchor(false);
        }
    }

    private void UpdateGoAnchor(bool inImmediately)
    {
        if (Anchor.IsMissing() || !AutoFollow)
        {
            return;
        }

        var snaps = inImmediately || FollowImmediately;
        Transform.Rotation = MathX.Lerp(Transform.Rotation, Anchor.CameraRotation, snaps ? 1 : FollowRotSpped * Time.Delta);
        Transform.Position = MathX.Lerp(Transform.Position, Anchor.CameraPosition, snaps ? 1 : FollowSpeed * Time.Delta);
    }

    private IEnumerator<Wait> ProcessGoAnchor(CameraAnchor inAnchor, float inDuration, Action? inCallback)
    {
        IsMoving = true;
        Anchor = inAnchor;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        for (var start = Time.Game; Time.Game < start + inDuration;)
        {
            var progress = EaseMode.At((float)(Time.Game - start) / inDuration);
            Transform.Position = OverRoofs(MathX.Lerp(position, inAnchor.CameraPosition, progress), progress);
            Transform.Rotation = MathX.Lerp(rotation, inAnchor.CameraRotation, progress);
            DeflectWhenFollowing();
            yield return Wait.Frame;
        }

        Transform.Position = inAnchor.CameraPosition;
        Transform.Rotation = inAnchor.CameraRotation;
        IsMoving = false;
        DeflectWhenFollowing();
        InitZoomRotate();
        inCallback?.Invoke();
    }

    /// <summary>Lifts a point of a move over what stands in its way. The two ends stay where they are.</summary>
    private Vector3 OverRoofs(Vector3 inPoint, float inProgress) =>
        MathX.Lerp(inPoint, Room?.Admit(inPoint, false) ?? inPoint, MathF.Min(inProgress, 1 - inProgress) / LiftShare);

    // The fixed anchors all stand in the open, but a resident's goes wherever the resident does.
    private void DeflectWhenFollowing()
    {
        if (RoleFollow)
        {
            Deflect();
        }
    }
}
