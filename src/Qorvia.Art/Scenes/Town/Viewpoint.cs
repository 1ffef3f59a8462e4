namespace Qorvia.Art;

/// <summary>A point to look at, and where the camera stands: at a bearing from it, raised by an angle, at a distance.</summary>
public readonly record struct Viewpoint(Vector3 Target, float Bearing, float Elevation, float Distance)
{
    /// <summary>The share of the screen's height that is free above the main panel, less a margin.</summary>
    private const float FreeShare = 0.54f;

    /// <summary>How far the middle of that room is above the middle of the screen.</summary>
    private const float FreeOffset = 0.19f;

    /// <summary>The turn of an anchor, whose forward axis points at the camera.</summary>
    private Quaternion Rotation => MathX.Euler(-Elevation, Bearing, 0);

    public Vector3 CameraPosition => Target + Rotation.Rotate(Vector3.UnitZ) * Distance;

    public CameraAnchor AddAnchor(string name, Transform? parent)
    {
        var anchor = new SceneObject(name, parent).Add<CameraAnchor>();
        Pose(anchor);
        return anchor;
    }

    public void Pose(CameraAnchor anchor) =>
        (anchor.Transform.Position, anchor.Transform.Rotation, anchor.Distance) = (Target, Rotation, Distance);

    /// <summary>Frames something of the given apparent height in the room that the main panel leaves.</summary>
    public static Viewpoint AbovePanel(Vector3 centre, float height, float bearing, float elevation)
    {
        float viewHeight = height / FreeShare;
        var view = new Viewpoint(centre, bearing, elevation, viewHeight / 2 / MathF.Tan(TownViews.FieldOfView / 2 * MathX.DegToRad));
        return view with { Target = centre - view.Rotation.Rotate(Vector3.UnitY) * viewHeight * FreeOffset };
    }
}
