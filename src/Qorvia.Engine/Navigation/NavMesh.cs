namespace Qorvia.Engine;

/// <summary>
/// Walkable ground, as triangles seen from above. Two triangles connect wherever their edges run along each other, so patches of
/// different sizes can be laid side by side without sharing corners. They must not overlap.
/// </summary>
public sealed class NavMesh
{
    private const float Tolerance = 1e-3f;

    /// <summary>A squared distance so small that the point is on the triangle, and the search can end.</summary>
    private const float OnTheMesh = 1e-10f;

    public NavMesh(Vector3[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Portals = [.. Enumerable.Range(0, TriangleCount).Select(FindPortals)];
        _boxes = [.. Enumerable.Range(0, TriangleCount).Select(BoxOf)];
    }

    /// <summary>
    /// Each triangle's bounds seen from above, a little wider than the triangle, so that no rounding makes them seem farther:
    /// they rule out most triangles before their nearest point is sought.
    /// </summary>
    private readonly Rect[] _boxes;

    public Vector3[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>For each triangle, the openings into its neighbours.</summary>
    internal Portal[][] Portals { get; }

    internal PathFinder PathFinder => field ??= new PathFinder(this);

    /// <summary>Lays level rectangles, whose x and y are the ground's x and z.</summary>
    public static NavMesh FromRectangles(params (Rect Area, float Height)[] patches) => new(
        [.. patches.SelectMany(patch => new Vector3[]
        {
            new(patch.Area.Min.X, patch.Height, patch.Area.Min.Y),
            new(patch.Area.Min.X, patch.Height, patch.Area.Max.Y),
            new(patch.Area.Max.X, patch.Height, patch.Area.Max.Y),
            new(patch.Area.Max.X, patch.Height, patch.Area.Min.Y),
        })],
        [.. patches.SelectMany((_, patch) => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (patch * 4) + corner))]);

    /// <summary>The spot of the mesh that is nearest, seen from above; null for an empty mesh.</summary>
    /// <param name="likelyTriangle">Tried first, and then its neighbours, which spares the search when the point is on one.</param>
    public NavSpot? Nearest(Vector3 point, int likelyTriangle = 0)
    {
        var (flat, nearest, least) = (point.XZ(), (NavSpot?)null, float.PositiveInfinity);
        if ((uint)likelyTriangle < (uint)TriangleCount)
        {
            Try(likelyTriangle, flat, ref nearest, ref least);
            foreach (var portal in Portals[likelyTriangle])
            {
                Try(portal.Neighbour, flat, ref nearest, ref least);
            }
        }

        for (var i = 0; i < TriangleCount && least > OnTheMesh; i++)
        {
            Try((Math.Max(likelyTriangle, 0) + i) % TriangleCount, flat, ref nearest, ref least);
        }

        return nearest;
    }

    private void Try(int triangle, Vector2 point, ref NavSpot? nearest, ref float least)
    {
        if (least <= OnTheMesh || DistanceSquared(_boxes[triangle], point) >= least)
        {
            return;
        }

        var candidate = NearestOn(triangle, point);
        var distance = Vector2.DistanceSquared(candidate.XZ(), point);
        if (distance < least)
        {
            (least, nearest) = (distance, new NavSpot(candidate, triangle));
        }
    }

    internal static float ShareAlong(Vector3 from, Vector3 to, Vector2 point)
    {
        var line = (to - from).XZ();
        return line == Vector2.Zero ? 0 : Vector2.Dot(point - from.XZ(), line) / line.LengthSquared();
    }

    private static float DistanceSquared(Rect box, Vector2 point) =>
        Vector2.DistanceSquared(Vector2.Clamp(point, box.Min, box.Max), point);

    private Rect BoxOf(int triangle)
    {
        var (a, b, c) = (Corner(triangle, 0).XZ(), Corner(triangle, 1).XZ(), Corner(triangle, 2).XZ());
        return Rect.FromCorners(Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Tolerance), Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Tolerance));
    }

    private Vector3 Corner(int triangle, int corner) => Vertices[Indices[(triangle * 3) + (corner % 3)]];

    private Vector3 NearestOn(int triangle, Vector2 point)
    {
        var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
        var area = MathX.Cross((b - a).XZ(), (c - a).XZ());
        var towardsB = MathX.Cross(point - a.XZ(), (c - a).XZ()) / area;
        var towardsC = MathX.Cross((b - a).XZ(), point - a.XZ()) / area;
        if (towardsB >= 0 && towardsC >= 0 && towardsB + towardsC <= 1)
        {
            return new Vector3(point.X, a.Y + ((b.Y - a.Y) * towardsB) + ((c.Y - a.Y) * towardsC), point.Y);
        }

        var nearest = a;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = (Corner(triangle, edge), Corner(triangle, edge + 1));
            var candidate = MathX.Lerp(from, to, ShareAlong(from, to, point));
            nearest = Vector2.DistanceSquared(candidate.XZ(), point) < Vector2.DistanceSquared(nearest.XZ(), point) ? candidate : nearest;
        }

        return nearest;
    }

    private Portal[] FindPortals(int triangle)
    {
        var portals = new List<Portal>();
        for (var edge = 0; edge < 3; edge++)
        {
            // Ordered so that someone leaving the triangle through this edge has the first end on the left.
            var (left, right) = (Corner(triangle, edge), Corner(triangle, edge + 1));
            if (MathX.Cross((right - left).XZ(), (Corner(triangle, edge + 2) - left).XZ()) > 0)
            {
                (left, right) = (right, left);
            }

            for (var otherEdge = 0; otherEdge < Indices.Length; otherEdge++)
            {
                var other = otherEdge / 3;
                if (other != triangle && Overlap(left, right, Corner(other, otherEdge), Corner(other, otherEdge + 1)) is var (start, end))
                {
                    portals.Add(new Portal(other, Vector3.Lerp(left, right, start), Vector3.Lerp(left, right, end)));
                }
            }
        }

        return [.. portals];
    }

    private static (float Start, float End)? Overlap(Vector3 from, Vector3 to, Vector3 otherFrom, Vector3 otherTo)
    {
        var direction = (to - from).XZ().Normalized();
        if (MathF.Abs(MathX.Cross(direction, (otherFrom - from).XZ())) > Tolerance || MathF.Abs(MathX.Cross(direction, (otherTo - from).XZ())) > Tolerance)
        {
            return null;
        }

        var (first, second) = (ShareAlong(from, to, otherFrom.XZ()), ShareAlong(from, to, otherTo.XZ()));
        var (start, end) = (MathX.Clamp01(MathF.Min(first, second)), MathX.Clamp01(MathF.Max(first, second)));
        return (end - start) * Vector3.Distance(from, to) > Tolerance ? (start, end) : null;
    }
}

/// <summary>A point of a navigation mesh and the triangle that it lies on.</summary>
public readonly record struct NavSpot(Vector3 Position, int Triangle);

internal readonly record struct Portal(int Neighbour, Vector3 Left, Vector3 Right);
