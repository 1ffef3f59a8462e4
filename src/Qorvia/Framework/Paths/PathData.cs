namespace Vorthal;

/// <summary>A chain of cubic Bezier segments. Segment i leads from point i to the next, the last one back to the first.</summary>
public partial class PathData : Component
{
    public List<PathPoint> Points = [];
    public PathVisual Visual = new();
    public bool Looped;
    public bool AlwaysShow = true;

    private const float DirectionStep = 0.05f;
    private const float EndTolerance = 0.00001f;

    public Vector3 GetPointPos(int inIndex) => At(inIndex) is { } point ? ToWorld(point.Position) : Vector3.Zero;

    public void SetPointPos(int inIndex, Vector3 inPos) => At(inIndex)?.Position = ToLocal(inPos);

    public Vector3 GetHandlePrev(int inIndex) => At(inIndex) is { } point ? ToWorld(point.Position + point.HandlePrev) : Vector3.Zero;

    public void SetHandlePrev(int inIndex, Vector3 inPos) => At(inIndex)?.HandlePrev = ToLocal(inPos) - Points[inIndex].Position;

    public Vector3 GetHandleNext(int inIndex) => At(inIndex) is { } point ? ToWorld(point.Position + point.HandleNext) : Vector3.Zero;

    public void SetHandleNext(int inIndex, Vector3 inPos) => At(inIndex)?.HandleNext = ToLocal(inPos) - Points[inIndex].Position;

    public Quaternion GetPointRot(int inIndex) =>
        At(inIndex) is { } point ? Transform.Rotation * point.Rotation : Quaternion.Identity;

    public void SetPointRot(int inIndex, Quaternion inRot) => At(inIndex)?.Rotation = Quaternion.Inverse(Transform.Rotation) * inRot;

    public int GetNextIndex(int index) => (index + 1) % Math.Max(1, Points.Count);

    public (Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End) GetBezierPoints(int inIndex) =>
        (GetPointPos(inIndex), GetHandleNext(inIndex), GetHandlePrev(GetNextIndex(inIndex)), GetPointPos(GetNextIndex(inIndex)));

    public Vector3 GetBezierPosition(int inIndex, float inLerpTime)
    {
        var (p0, p1, p2, p3) = GetBezierPoints(inIndex);
        var (a, b, c) = (Mix(p0, p1), Mix(p1, p2), Mix(p2, p3));
        return Mix(Mix(a, b), Mix(b, c));

        Vector3 Mix(Vector3 inFrom, Vector3 inTo) => MathX.Lerp(inFrom, inTo, inLerpTime);
    }

    /// <summary>The way ahead, not normalised. At the very end of a segment it is that of the next one.</summary>
    public Vector3 GetBezierDirection(int inIndex, float inLerpTime)
    {
        var (index, t) = inLerpTime > 1 - EndTolerance ? (GetNextIndex(inIndex), 0) : (inIndex, MathF.Max(0, inLerpTime));
        return GetBezierPosition(index, t + DirectionStep) - GetBezierPosition(index, t);
    }

    public Quaternion GetLerpRotation(int inIndex, float inLerpTime) =>
        Quaternion.Lerp(GetPointRot(inIndex), GetPointRot(GetNextIndex(inIndex)), inLerpTime);

    /// <summary>Measures a segment in steps, and hands out the local point at the end of each.</summary>
    public float GetBezierLength(int inIndex, int inSegmentCount, out List<Vector3> outPoints)
    {
        outPoints = [];
        var (length, previous) = (0f, GetPointPos(inIndex));
        for (var step = 1; step <= inSegmentCount; step++)
        {
            var position = GetBezierPosition(inIndex, Pace(inIndex, (float)step / inSegmentCount));
            length += Vector3.Distance(previous, position);
            outPoints.Add(ToLocal(position));
            previous = position;
        }

        return length;
    }

    private PathPoint? At(int inIndex) => Points.Count > 0 ? Points[inIndex] : null;

    private float Pace(int inIndex, float inProgress) => At(inIndex)?.AniCurvePosition.Evaluate(inProgress) ?? 0;

    private Vector3 ToWorld(Vector3 inLocal) => Transform.TransformPoint(inLocal);

    private Vector3 ToLocal(Vector3 inWorld) => Transform.InverseTransformPoint(inWorld);
}
