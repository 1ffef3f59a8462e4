namespace Qorvia;

/// <summary>What tracks the device in its room and finds surfaces there. Lengths are metres.</summary>
public interface IARSession
{
    /// <summary>What it runs with; null while it is paused.</summary>
    ARConfiguration? Configuration { get; }

    IReadOnlyList<ARPlaneAnchor> PlaneAnchors { get; }

    ARPose CameraPose { get; }

    /// <summary>The vertical angle of the device camera's projection.</summary>
    float FieldOfView { get; }

    void Run(ARConfiguration inConfiguration, EARRunOption inOptions = EARRunOption.None);

    void Pause();

    /// <summary>Takes in this frame's movement.</summary>
    void Update();

    /// <summary>The nearest thing of that one type under a point of the viewport.</summary>
    ARPose? HitTest(Vector2 inViewportPoint, EARHitTestResultType inType);
}

public readonly record struct ARPose(Vector3 Position, Quaternion Rotation);

/// <summary>A level surface that the session has found.</summary>
public readonly record struct ARPlaneAnchor(Vector3 Center, Vector2 Extent);

/// <summary>Without world tracking a session follows only how the device turns, and finds no planes.</summary>
public sealed record ARConfiguration(
    bool TracksWorld, EARAlignment Alignment, EARPlaneDetection PlaneDetection, bool PointCloud, bool LightEstimation);

[Flags]
public enum EARRunOption
{
    None = 0,
    ResetTracking = 1,
    RemoveExistingAnchors = 2,
    Full = ResetTracking | RemoveExistingAnchors,
}

public enum EARAlignment
{
    Gravity,
    GravityAndHeading,
    Camera,
}

public enum EARPlaneDetection
{
    None,
    Horizontal,
}

public enum EARHitTestResultType
{
    FeaturePoint = 1,
    HorizontalPlane = 2,
    ExistingPlaneUsingExtent = 16,
}
