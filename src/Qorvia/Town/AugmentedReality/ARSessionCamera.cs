namespace Qorvia;

/// <summary>The device's own view of the room. The session runs for as long as this camera's scene lasts.</summary>
public class ARSessionCamera : Component
{
    private static readonly ARConfiguration FindPlanes =
        new(TracksWorld: true, EARAlignment.Gravity, EARPlaneDetection.Horizontal, PointCloud: true, LightEstimation: true);

    private IARSession _session = null!;

    protected override void OnWake()
    {
        _session = ARKitHelper.Session;
        _session.Run(FindPlanes, EARRunOption.Full);
        Get<Camera>()?.FieldOfView = _session.FieldOfView;
    }

    protected override void OnUpdate()
    {
        _session.Update();
        (Transform.Position, Transform.Rotation) = _session.CameraPose;
    }

    protected override void OnDestroy() => _session.Pause();
}
