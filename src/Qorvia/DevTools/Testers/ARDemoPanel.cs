/*
 * Runs and pauses the shared AR session with settings picked by hand. Three indexes hold the
 * choices for run option, alignment and plane detection; each of their buttons advances one index
 * and rewrites the captions. The choices are read only when a start button is clicked, so changing
 * one leaves a running session as it is until the next start. The scale buttons work apart from
 * this, on the street model alone.
 */
namespace Qorvia;

/// <summary>Tries the AR session's settings by hand, and sizes a model of the street.</summary>
public class ARDemoPanel : Component
{
    public const string SceneName = "ARSessionTestScene";

    /// <summary>
    /// Both steps also serve as the thresholds on the X scale that decide which step comes next, so
    /// changing one moves the limits of the scale buttons as well.
    /// </summary>
    private const float CoarseStep = 0.1f;
    private const float FineStep = 0.01f;

    /// <summary>
    /// The order is the order of the clicks, and the first entry is the choice at the start, as the
    /// indexes begin at 0. This holds for the two arrays below too.
    /// </summary>
    private static readonly (EARRunOption Value, string Caption)[] RunOptions =
    [
        (EARRunOption.Full, "Full"),
        (EARRunOption.ResetTracking, "Tracking"),
        (EARRunOption.RemoveExistingAnchors, "Anchors"),
        (EARRunOption.None, "None"),
    ];

    private static readonly EARAlignment[] AlignmentOptions =
        [EARAlignment.Camera, EARAlignment.Gravity, EARAlignment.GravityAndHeading];
    private static readonly EARPlaneDetection[] PlaneOptions = [EARPlaneDetection.Horizontal, EARPlaneDetection.None];

    public Transform StreeRoot = null!;
    public Button? ButtonStop, ButtonStart, ButtonStartNWS, ButtonOpt, ButtonAlign, ButtonPlaneOpt;
    public Text? TextButtonStop, TextButtonStart, TextButtonStartNWS, TextButtonOpt, TextButtonAlign, TextButtonPlaneOpt;

    private int _currentOptionIndex;
    private int _currentAlignmentIndex;
    private int _currentPlaneIndex;

    private EARAlignment Alignment => AlignmentOptions[_currentAlignmentIndex];

    private EARPlaneDetection PlaneDetection => PlaneOptions[_currentPlaneIndex];

    public void OnButtonOptClicked() => Cycle(ref _currentOptionIndex, RunOptions.Length);

    public void OnButtonAlignClicked() => Cycle(ref _currentAlignmentIndex, AlignmentOptions.Length);

    public void OnButtonPlaneOptClicked() => Cycle(ref _currentPlaneIndex, PlaneOptions.Length);

    public void OnButtonStartClicked() => ARKitHelper.Session.Run(
        new ARConfiguration(TracksWorld: true, Alignment, PlaneDetection, PointCloud: false, LightEstimation: false),
        RunOptions[_currentOptionIndex].Value);

    /// <summary>
    /// Only the alignment comes from the choices here. Plane detection is fixed to None, and the
    /// chosen run option is not passed on.
    /// </summary>
    public void OnButtonStartNWSClicked() => ARKitHelper.Session.Run(
        new ARConfiguration(TracksWorld: false, Alignment, EARPlaneDetection.None, PointCloud: true, LightEstimation: true));

    public void OnButtonStopClicked() => ARKitHelper.Session.Pause();

    /// <summary>
    /// At 0.01 or less the fine step is added, above it the coarse one: 0.01 grows to 0.02, then
    /// 0.12, then 0.22.
    /// </summary>
    public void OnButtonScaleUpClicked() => Resize(StreeRoot.LocalScale.X > FineStep ? CoarseStep : FineStep);

    /// <summary>
    /// Steps are coarse above 0.1 and fine from there down to 0.01: 0.22 shrinks to 0.12, 0.02 and
    /// 0.01. At 0.01 or below the scale is set to 0.01 on all axes, so further clicks do not bring
    /// it to zero or turn it negative.
    /// </summary>
    public void OnButtonScaleDownClicked()
    {
        if (StreeRoot.LocalScale.X > FineStep)
        {
            Resize(StreeRoot.LocalScale.X > CoarseStep ? -CoarseStep : -FineStep);
        }
        else
        {
            StreeRoot.LocalScale = new Vector3(FineStep);
        }
    }

    public void OnButtonRelocateClicked()
    {
    }

    protected override void OnStart() => RefreshCaptions();

    // Rounded, or a step from a hair above its threshold would leave a model of no size.
    private void Resize(float inStep) =>
        StreeRoot.LocalScale = Vector3.Round((StreeRoot.LocalScale + new Vector3(inStep)) * 10_000) / 10_000;

    private void Cycle(ref int ioIndex, int inCount)
    {
        // The remainder wraps the index to the start and keeps it inside its array: with three
        // alignments it runs 0, 1, 2, 0.
        ioIndex = (ioIndex + 1) % inCount;
        RefreshCaptions();
    }

    private void RefreshCaptions()
    {
        UIHelper.SetText(TextButtonOpt, RunOptions[_currentOptionIndex].Caption);
        UIHelper.SetText(TextButtonAlign, Alignment.ToString());
        UIHelper.SetText(TextButtonPlaneOpt, PlaneDetection.ToString());
    }
}
