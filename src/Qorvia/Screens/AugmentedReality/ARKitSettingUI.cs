/*
 * Drives the placing of the town as one routine, ProcessSetting. It waits for the session to
 * report a plane, then each frame moves the scene entry's anchor to the plane in the middle of the
 * view and poses the marker from the entry. The sliders write rotation and scale to the same
 * entry, so the marker follows them too. The place button only sets a flag, which ends the loop
 * and leads to the caller's callback.
 */
namespace Qorvia;

/// <summary>Waits for a surface, then keeps a marker on it in the middle of the view until the player places the town.</summary>
public class ARKitSettingUI : Component
{
    private const float SettleSeconds = 1;

    private static readonly Vector2 AimPoint = new(0.5f);

    public SceneObject Label_Setting_1 = null!;
    public SceneObject Label_Setting_2 = null!;
    public SceneObject AnchorTemplate = null!;
    public SceneObject SettingsAnchor = null!;
    public ARKitUI ARkitUi = null!;
    public Text? TextCurrentAnchorCount;

    private SceneObject? _arAnchor;
    private Routine? _setting;
    private bool _arAnchorPlaced;

    private static int AnchorCount => ARKitHelper.Session.PlaneAnchors.Count;

    public void StartSetting(Action inCallback)
    {
        ARkitUi.StartSetting();
        Label_Setting_1.SetActive(false);
        ShowAiming(false);
        Owner.SetActive(true);
        // A routine left from an earlier start would run beside the new one and could call back as
        // well.
        _setting?.Stop();
        _setting = StartRoutine(ProcessSetting(inCallback));
    }

    public void OnButtonPlaceClicked()
    {
        Log.Info("Button Place Clicked");
        SettingsAnchor.SetActive(false);
        _arAnchorPlaced = true;
    }

    public void SpawnARAnchor()
    {
        // Removes the earlier copy first, so that there is one marker at most.
        DestoryARAnchor();
        _arAnchor = AnchorTemplate.Clone();
        PoseMarker();
        _arAnchor.SetActive(false);
    }

    public void DestoryARAnchor()
    {
        _arAnchor.OrNull()?.Destroy();
        _arAnchor = null;
    }

    /// <summary>Where the middle of the view meets a plane. Feature points do not count.</summary>
    public bool TestHit(out Vector3 outPosition)
    {
        // Tries the known extent of a detected plane first and a horizontal plane second. Without
        // any plane no test is made, and the result is false with a zero position.
        var hit = AnchorCount == 0
            ? null
            : ARKitHelper.Session.HitTest(AimPoint, EARHitTestResultType.ExistingPlaneUsingExtent)
                ?? ARKitHelper.Session.HitTest(AimPoint, EARHitTestResultType.HorizontalPlane);
        outPosition = hit?.Position ?? Vector3.Zero;
        return hit is not null;
    }

    protected override void OnWake() => SpawnARAnchor();

    protected override void OnDestroy() => DestoryARAnchor();

    private IEnumerator<Wait> ProcessSetting(Action inCallback)
    {
        // A flag left from an earlier placing would end the aiming loop before its first pass.
        _arAnchorPlaced = false;
        Label_Setting_1.SetActive(true);
        yield return Wait.Seconds(SettleSeconds);
        while (AnchorCount == 0)
        {
            yield return Wait.EndOfFrame;
        }

        Label_Setting_1.SetActive(false);
        ShowAiming(true);
        // No count is -1, so the first pass writes the text; later passes do so only when the
        // count changes.
        var shownCount = -1;
        while (!_arAnchorPlaced)
        {
            if (shownCount != AnchorCount)
            {
                shownCount = AnchorCount;
                UIHelper.SetText(TextCurrentAnchorCount, "Current Anchor Count:" + shownCount.ToText());
            }

            // On a miss the anchor keeps its last position, so the marker stays where it was.
            if (ARKitHelper.PlaneHitTest(AimPoint, out var position, out _))
            {
                ARKitSceneEntry.Instance?.AnchorPos = position;
            }

            PoseMarker();
            yield return Wait.EndOfFrame;
        }

        // The caller takes over from the entry's anchor, which outlives the marker destroyed next.
        inCallback();
        DestoryARAnchor();
        Owner.SetActive(false);
    }

    private void ShowAiming(bool inOnOff)
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)
            [Label_Setting_2, ARkitUi.RotateRoot, ARkitUi.ScaleRoot, _arAnchor, SettingsAnchor])
        {
            // The marker is null before it is spawned and after it is destroyed.
            part?.SetActive(inOnOff);
        }
    }

    private void PoseMarker()
    {
        if (_arAnchor is { Transform: var marker } && ARKitSceneEntry.Instance is { } entry)
        {
            (marker.Position, marker.Euler, marker.LocalScale) = (entry.AnchorPos, entry.AnchorRotate, entry.AnchorScale);
        }
    }
}
