/*
 * Simulates tracking with a camera that orbits a focus point, steered by pointer and wheel. Run
 * sets the configuration, and each Update then moves the hold, derives CameraPose from it and
 * counts the time spent searching for the table. HitTest casts a ray from that pose, so it answers
 * for the latest Update. Heights are measured from the table top, which lies at 0, with the floor
 * below it.
 */
using Qorvia.Art;

namespace Qorvia.Desktop;

/// <summary>
/// Stands in for a device's camera tracking. The device is held over the table of the <see cref="PracticeRoom"/>: a drag
/// carries it round the point that it looks at, a right drag slides that point, and the wheel goes nearer.
/// </summary>
internal sealed class SimulatedARSession : IARSession
{
    private const float SearchSeconds = 1.5f;
    /// <summary>
    /// For a drag as long as the screen is high; a tenth of that turns by 20.
    /// </summary>
    private const float TurnPerScreen = 200;
    private const float LowestPitch = 10, HighestPitch = 85;
    private const float Nearest = 0.3f, Farthest = 2.5f;
    private const float ZoomPerNotch = 0.9f;

    /// <summary>
    /// The focus may go a whole table size from the centre, twice as far as the edge, but keeps its
    /// height because Y is 0.
    /// </summary>
    private static readonly Vector3 Reach = new(PracticeRoom.TableSize.X, 0, PracticeRoom.TableSize.Y);
    private static readonly ARPlaneAnchor[] Table = [new(Vector3.Zero, PracticeRoom.TableSize)];

    private Hold _hold = Hold.First;
    private float _searched;

    public ARConfiguration? Configuration { get; private set; }

    public IReadOnlyList<ARPlaneAnchor> PlaneAnchors => _searched >= SearchSeconds ? Table : [];

    public ARPose CameraPose { get; private set; } = Hold.First.Pose;

    public float FieldOfView => 45;

    public void Run(ARConfiguration inConfiguration, EARRunOption inOptions = EARRunOption.None)
    {
        Configuration = inConfiguration;
        if (inOptions.HasFlag(EARRunOption.ResetTracking))
        {
            (_hold, CameraPose) = (Hold.First, Hold.First.Pose);
        }

        // Starts the search over, so the table is reported again only after another SearchSeconds
        // of detection.
        if (inOptions.HasFlag(EARRunOption.RemoveExistingAnchors) || !inConfiguration.TracksWorld)
        {
            _searched = 0;
        }
    }

    /// <summary>
    /// Without a configuration Update stands still and HitTest finds nothing. The hold and the time
    /// searched are kept for the next Run.
    /// </summary>
    public void Pause() => Configuration = null;

    public void Update()
    {
        if (Configuration is null)
        {
            return;
        }

        FollowMouse();
        // Without world tracking the camera only turns; its position stays where it last was.
        CameraPose = Configuration.TracksWorld ? _hold.Pose : CameraPose with { Rotation = _hold.Pose.Rotation };
        // Time counts only while detection is on, but a table once found stays reported after it
        // is switched off.
        if (Configuration.PlaneDetection == EARPlaneDetection.Horizontal)
        {
            _searched += Time.Delta;
        }
    }

    public ARPose? HitTest(Vector2 inViewportPoint, EARHitTestResultType inType)
    {
        // Half the view's size at depth 1: tan(22.5°) is about 0.41 upwards, times the aspect
        // ratio sideways. Viewport point (0.5, 0.5) then looks straight ahead.
        var spread = new Vector2(Screen.Size.X / Screen.Size.Y, 1) * MathF.Tan(FieldOfView * MathX.DegToRad / 2);
        var ray = new Ray(
            CameraPose.Position, CameraPose.Rotation.Rotate(new Vector3(((2 * inViewportPoint) - Vector2.One) * spread, 1)));
        // A level or rising ray does not meet the table or floor from above, and a level one would
        // divide by zero in AtHeight.
        if (Configuration is not { TracksWorld: true } || ray.Direction.Y >= 0)
        {
            return null;
        }

        var onTop = AtHeight(0);
        var isOnTable = MathF.Abs(onTop.X) <= PracticeRoom.TableSize.X / 2 && MathF.Abs(onTop.Z) <= PracticeRoom.TableSize.Y / 2;
        // The extent type needs a point on the table and the table already found. Other types
        // answer at once, with the floor wherever the ray misses the table.
        return inType == EARHitTestResultType.ExistingPlaneUsingExtent && !(isOnTable && PlaneAnchors.Count > 0)
            ? null
            : new ARPose(isOnTable ? onTop : AtHeight(-PracticeRoom.TableHeight), Quaternion.Identity);

        // From height 0.9 with a direction of -0.6, height 0 is met at (0 - 0.9) / -0.6 = 1.5
        // along the ray.
        Vector3 AtHeight(float y) => ray.At((y - ray.Origin.Y) / ray.Direction.Y);
    }

    private void FollowMouse()
    {
        var drag = Input.PointerDelta / Screen.Size.Y;
        if (Input.IsRightButtonHeld)
        {
            // Turned by the yaw alone so that the slide stays level, and scaled by the distance so
            // that a drag moves the point further from farther away.
            var slide = MathX.Euler(0, _hold.Yaw, 0).Rotate(new Vector3(drag.X, 0, drag.Y)) * _hold.Distance;
            _hold.Focus = Vector3.Clamp(_hold.Focus - slide, -Reach, Reach);
        }
        else if (Input.Touches is [var touch] && !UiPointer.IsOverUi(touch.StartPosition))
        {
            // Only a single touch that began off the interface turns the camera, so dragging a
            // control leaves the view alone.
            var turn = touch.Delta / Screen.Size.Y * TurnPerScreen;
            (_hold.Yaw, _hold.Pitch) = (_hold.Yaw + turn.X, Math.Clamp(_hold.Pitch - turn.Y, LowestPitch, HighestPitch));
        }

        // Each notch multiplies, so two give 0.81 of the distance and a still wheel leaves it
        // unchanged.
        _hold.Distance = Math.Clamp(_hold.Distance * MathF.Pow(ZoomPerNotch, Input.Wheel), Nearest, Farthest);
    }

    /// <summary>How the device is held.</summary>
    private record struct Hold(Vector3 Focus, float Yaw, float Pitch, float Distance)
    {
        public static Hold First => new(Vector3.Zero, 0, 28, 0.9f);

        public readonly ARPose Pose
        {
            get
            {
                var rotation = MathX.Euler(Pitch, Yaw, 0);
                // Steps back from the focus along the view direction, so the focus stays in the
                // middle of the view.
                return new ARPose(Focus - rotation.Rotate(Vector3.UnitZ * Distance), rotation);
            }
        }
    }
}
