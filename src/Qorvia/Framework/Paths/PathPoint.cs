namespace Vorthal;

/// <summary>The kind of curve that was chosen for a point when its path was drawn.</summary>
public enum EPathCurveType
{
    EaseInAndOut,
    Linear,
    Custom,
}

/// <summary>One point of a path, in the space of the path's object. Its handles are offsets from its position.</summary>
[Cloned]
public class PathPoint(Vector3 inPos, Quaternion inRot)
{
    public Vector3 Position = inPos;
    public Quaternion Rotation = inRot;
    public Vector3 HandlePrev = -Vector3.UnitZ;
    public Vector3 HandleNext = Vector3.UnitZ;
    public EPathCurveType CurveTypeRotation = EPathCurveType.EaseInAndOut;
    public Curve AniCurveRotation = Curve.Smooth((0, 0), (1, 1));
    public EPathCurveType CurveTypePosition = EPathCurveType.Linear;

    /// <summary>Maps the progress through the segment that starts here to the curve's parameter.</summary>
    public Curve AniCurvePosition = Curve.Linear((0, 0), (1, 1));
    public bool Chained = true;
}
