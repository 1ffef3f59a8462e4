namespace Qorvia.Engine;

/// <summary>Lays a navigation mesh in its object's space. Agents walk on the oldest running surface.</summary>
public sealed class NavSurface : Listed<NavSurface>
{
    public static NavSurface? Current => All.IsEmpty ? null : All[0];

    public NavMesh Mesh { get; set; } = new([], []);

    /// <summary>The nearest point of the current surface in the world, or null when none is within that distance.</summary>
    public static Vector3? Sample(Vector3 point, float maxDistance) =>
        Current is { } surface && surface.Nearest(point) is { } spot
        && surface.Transform.TransformPoint(spot.Position) is var found && Vector3.Distance(found, point) <= maxDistance
            ? found
            : null;

    /// <summary>The world position of the corner at that place in the mesh's list of indices.</summary>
    public Vector3 CornerAt(int index) => Transform.TransformPoint(Mesh.Vertices[Mesh.Indices[index]]);

    internal NavSpot? Nearest(Vector3 worldPoint) => Mesh.Nearest(Transform.InverseTransformPoint(worldPoint));
}
