namespace Qorvia.Engine;

/// <summary>What <c>OnDrawGizmos</c> draws with. Everything, solids too, is drawn as lines over the scene.</summary>
public static class Gizmos
{
    private const int RingPoints = 24;

    static Gizmos() => App.OnShutdown(BeginFrame);

    public static Color Color { get; set; } = Color.White;

    /// <summary>Takes the points that are drawn into the world.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The camera that the gizmos are drawn for.</summary>
    public static Camera? Camera => Camera.Main;

    public static void DrawLine(Vector3 from, Vector3 to) =>
        DebugLines.Add(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color);

    /// <summary>Joins each corner to the next, and the last to the first.</summary>
    public static void DrawLoop(params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            DrawLine(corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    public static void DrawCube(Vector3 center, Vector3 size) =>
        DrawEdges(center, Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);

    /// <summary>The twelve edges of a box, given the ways from its centre to three of its faces.</summary>
    public static void DrawEdges(Vector3 center, Vector3 right, Vector3 up, Vector3 forward)
    {
        ReadOnlySpan<Vector3> corners = [right + forward, right - forward, -right - forward, forward - right];
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, next) = (center + corners[i], center + corners[(i + 1) % corners.Length]);
            DrawLine(corner + up, next + up);
            DrawLine(corner - up, next - up);
            DrawLine(corner - up, corner + up);
        }
    }

    /// <summary>A ring round each of the three axes.</summary>
    public static void DrawSphere(Vector3 center, float radius)
    {
        DrawRing(center, Vector3.UnitX * radius, Vector3.UnitY * radius);
        DrawRing(center, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        DrawRing(center, Vector3.UnitZ * radius, Vector3.UnitX * radius);
    }

    /// <summary>The <see cref="GizmoIcon"/> of that path, centred on a point of the world and facing the camera.</summary>
    public static void DrawIcon(Vector3 position, string path)
    {
        if (Camera is not { } camera || Resources.Load<GizmoIcon>(path) is not { } icon
            || camera.WorldToScreen(position) is not { Z: > 0 } at)
        {
            return;
        }

        // Through the middle of a pixel a line stays sharp.
        var center = Vector2.Round(at.XY()) + new Vector2(0.5f);
        foreach (var (from, to) in icon.Lines)
        {
            DebugLines.Add(camera.ScreenToWorld(center + from, at.Z), camera.ScreenToWorld(center + to, at.Z), Color);
        }
    }

    internal static void BeginFrame() => (Color, Matrix) = (Color.White, Matrix4x4.Identity);

    private static void DrawRing(Vector3 center, Vector3 across, Vector3 along)
    {
        Span<Vector3> points = stackalloc Vector3[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RingPoints);
            points[i] = center + (across * cos) + (along * sin);
        }

        DrawLoop(points);
    }
}

/// <summary>A small sign made of lines, in pixels from its middle.</summary>
public sealed record GizmoIcon((Vector2 From, Vector2 To)[] Lines);
