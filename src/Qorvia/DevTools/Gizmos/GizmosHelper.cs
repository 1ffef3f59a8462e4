namespace Vorthal;

/// <summary>Shapes for <c>OnDrawGizmos</c>, in world space. Unless it says otherwise, a shape leaves the gizmo colour at its own.</summary>
public partial class GizmosHelper
{
    private const float CircleStep = 0.1f;
    private const float TriangleAngle = 120;

    public static bool DrawableCamera() => Gizmos.Camera is { IsMain: true };

    /// <summary>Nothing is ever selected, as the game has no editor to select it in.</summary>
    public static bool DrawableSelected(object? inObject) => false;

    public static void DrawCircle(Vector3 inCenter, Vector3 inDirection, float inRadius, Color inColor)
    {
        var rotation = MathX.LookRotation(inDirection);
        var previous = At(0);
        Gizmos.Color = inColor;
        for (var angle = CircleStep; angle < MathF.Tau; angle += CircleStep)
        {
            Gizmos.DrawLine(previous, previous = At(angle));
        }

        Gizmos.DrawLine(previous, At(0));

        Vector3 At(float inAngle) => inCenter + rotation.Rotate(new Vector3(MathF.Cos(inAngle), MathF.Sin(inAngle), 0) * inRadius);
    }

    /// <summary>A rectangle, divided into that many columns and rows where they are above 0.</summary>
    public static void DrawPlane(Vector3 inCenter, Vector3 inDirection, Vector2 inSize, int inWidthGrid, int inHeightGrid, Color inColor)
    {
        var (x, y) = (inSize.X / 2, inSize.Y / 2);
        List<LineData> lines = [Line(-x, y, x, y), Line(x, y, x, -y), Line(x, -y, -x, -y), Line(-x, -y, -x, y)];
        lines.AddRange(Divide(inSize.X, inWidthGrid).Select(at => Line(at, y, at, -y)));
        lines.AddRange(Divide(inSize.Y, inHeightGrid).Select(at => Line(-x, at, x, at)));

        var rotation = MathX.LookRotation(inDirection);
        Gizmos.Color = inColor;
        lines.ForEach(line => Gizmos.DrawLine(inCenter + rotation.Rotate(line.Start), inCenter + rotation.Rotate(line.End)));

        static LineData Line(float inX1, float inY1, float inX2, float inY2) => new(new(inX1, inY1, 0), new(inX2, inY2, 0));

        static IEnumerable<float> Divide(float inLength, int inParts) =>
            inParts > 0 ? Enumerable.Range(0, inParts + 1).Select(i => (inLength / inParts * i) - (inLength / 2)) : [];
    }

    public static void DrawRect(Vector3 inCenter, Vector3 inDirection, Vector2 inSize, Color inColor) =>
        DrawPlane(inCenter, inDirection, inSize, 0, 0, inColor);

    public static void DrawCross(Vector3 inCenter, Vector3 inDirection, float inRadius, Color inColor)
    {
        var rotation = MathX.LookRotation(inDirection);
        var (up, right) = (rotation.Rotate(Vector3.UnitY * inRadius), rotation.Rotate(Vector3.UnitX * inRadius));
        Gizmos.Color = inColor;
        Gizmos.DrawLine(inCenter + up, inCenter - up);
        Gizmos.DrawLine(inCenter - right, inCenter + right);
    }

    /// <summary>A box in a transform's own space. The gizmo matrix and colour stay as they were.</summary>
    public static void DrawCube(Transform inTransform, Vector3 inOffset, Vector3 inSize, Color inColor)
    {
        var before = (Gizmos.Matrix, Gizmos.Color);
        (Gizmos.Matrix, Gizmos.Color) = (inTransform.WorldMatrix * before.Matrix, inColor);
        Gizmos.DrawCube(inOffset, inSize);
        (Gizmos.Matrix, Gizmos.Color) = before;
    }

    /// <summary>The edges of a box that reaches as far as its size to either side of its centre.</summary>
    public static void DrawWireCube(Vector3 inCenter, Vector3 inDirection, Vector3 inSize, Color inColor)
    {
        var forward = inDirection.Normalized();
        var side = Turned(forward, 90);
        var up = Vector3.Cross(forward, side).Normalized();
        Gizmos.Color = inColor;
        Gizmos.DrawEdges(inCenter, side * inSize.X, up * inSize.Y, forward * inSize.Z);
    }

    /// <summary>A rectangle that starts in the middle of one end; x is half its width and y its whole length.</summary>
    public static void DrawWireRect(Vector3 inStart, float x, float y, Vector3 inSide, Vector3 inForward, Color inColor)
    {
        Gizmos.Color = inColor;
        Gizmos.DrawLoop(RectCorners(inStart, inSide * x, inForward * y));
    }

    /// <summary><see cref="DrawWireRect"/> for use in any hook, which takes no notice of the gizmo matrix and colour.</summary>
    public static void DrawWireRectDebug(Vector3 inStart, float x, float y, Vector3 inSide, Vector3 inForward, Color inColor)
    {
        var corners = RectCorners(inStart, inSide * x, inForward * y);
        for (var i = 0; i < corners.Length; i++)
        {
            DebugLines.Add(corners[i], corners[(i + 1) % corners.Length], inColor);
        }
    }

    /// <summary>A level triangle that points along the direction.</summary>
    public static void DrawTriangle(Vector3 inCenter, Vector3 inDirection, float inLength, Color inColor) =>
        DrawTriangle(inCenter, inDirection, inLength, TriangleAngle, inColor);

    /// <summary>A level triangle whose other corners lie at that angle to either side of its point.</summary>
    public static void DrawTriangle(Vector3 inCenter, Vector3 inDirection, float inLength, float inAngle, Color inColor)
    {
        Gizmos.Color = inColor;
        DrawTurnedTriangle(inCenter, Quaternion.Identity, inDirection * inLength, inAngle);
    }

    /// <summary>A triangle that is tilted to point along the direction. The gizmo colour stays as it was.</summary>
    public static void DrawTriangle(Vector3 inCenter, float inRadius, Vector3 inFaceDirection, Color inColor)
    {
        var before = Gizmos.Color;
        Gizmos.Color = inColor;
        DrawTurnedTriangle(inCenter, MathX.LookRotation(inFaceDirection), Vector3.UnitZ * inRadius, TriangleAngle);
        Gizmos.Color = before;
    }

    private static void DrawTurnedTriangle(Vector3 inCenter, Quaternion inRotation, Vector3 inPoint, float inAngle) => Gizmos.DrawLoop(
        inCenter + inRotation.Rotate(inPoint),
        inCenter + inRotation.Rotate(Turned(inPoint, inAngle)),
        inCenter + inRotation.Rotate(Turned(inPoint, -inAngle)));

    private static Vector3[] RectCorners(Vector3 inStart, Vector3 inSide, Vector3 inForward) =>
        [inStart + inForward - inSide, inStart + inForward + inSide, inStart + inSide, inStart - inSide];

    /// <summary>Turns a vector about the world's up.</summary>
    private static Vector3 Turned(Vector3 inVector, float inDegrees) => MathX.Euler(0, inDegrees, 0).Rotate(inVector);

    /// <summary>The two ends of a line.</summary>
    public class LineData(Vector3 inStart = default, Vector3 inEnd = default)
    {
        public Vector3 Start = inStart;
        public Vector3 End = inEnd;
    }
}
