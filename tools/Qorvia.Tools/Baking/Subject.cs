using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>What sits for a picture.</summary>
/// <param name="Meshes">All that is drawn.</param>
/// <param name="Framed">The points that the picture must hold.</param>
/// <param name="IsBust">Whether what runs out of the bottom of the picture is rounded off.</param>
internal sealed record Subject(Mesh[] Meshes, Vector3[] Framed, bool IsBust = false)
{
    /// <summary>The ink line round each part of a figure, in metres.</summary>
    private const float LineWidth = 0.011f;

    /// <summary>How much of the chest a bust shows, as a share of the head's height.</summary>
    private const float ChestShare = 0.42f;

    public static Subject Building(Mesh mesh) => new([mesh], [.. mesh.Vertices.Select(vertex => vertex.Position)]);

    /// <summary>The upper part of something tall and thin.</summary>
    public static Subject Top(Mesh mesh) =>
        new([mesh], [.. mesh.Vertices.Select(vertex =>
            vertex.Position with { Y = MathF.Max(vertex.Position.Y, mesh.Bounds.Max.Y * 0.42f) })], true);

    public static Subject Figure(Mesh mesh) => Building(mesh) with { Meshes = [mesh, Lines(mesh)] };

    /// <summary>The head and chest of a figure without its arms, or all of it when it has no head of its own.</summary>
    public static Subject Bust(Puppet puppet)
    {
        var instance = puppet.Create("Sitter");
        var bones = instance.Get<MeshRenderer>()!.Bones;
        bool IsIn(Vertex vertex, string part) => vertex.Bone > 0
            && Lineage(bones[vertex.Bone - 1]).Any(name => name.StartsWith(part));

        var mesh = puppet.Mesh;
        var neck = bones.FirstOrDefault(bone => bone.Owner.Name == "Head")?.Position;
        List<Vector3> head = [.. mesh.Vertices.Where(vertex => IsIn(vertex, "Head")).Select(vertex => vertex.Position)];
        var kept = mesh.Indices.Chunk(3)
            .Where(face => !IsIn(mesh.Vertices[face[0]], "Arm") && !IsIn(mesh.Vertices[face[0]], "Tail"))
            .SelectMany(face => face);
        var armless = new Mesh(mesh.Vertices, [.. kept]);
        instance.DestroyNow();
        if (neck is not { } pivot)
        {
            return Figure(mesh);
        }

        var chest = pivot - (Vector3.UnitY * ChestShare * (head.Max(point => point.Y) - pivot.Y));
        return Figure(armless) with { Framed = [chest, .. head.Where(point => point.Y > chest.Y)], IsBust = true };
    }

    private static IEnumerable<string> Lineage(Transform? bone) => bone is null ? [] : Lineage(bone.Parent).Append(bone.Owner.Name);

    /// <summary>A slightly larger copy turned inside out, of which only a rim shows round every shape.</summary>
    private static Mesh Lines(Mesh mesh)
    {
        static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.One;
        Vector3 Position(int index) => mesh.Vertices[index].Position;
        var faces = mesh.Indices.Chunk(3)
            .Select(face => (Indices: face,
                Normal: Vector3.Cross(Position(face[1]) - Position(face[0]), Position(face[2]) - Position(face[0]))))
            .Where(face => face.Normal != Vector3.Zero)
            .Select(face => face with { Normal = Vector3.Normalize(face.Normal) })
            .ToList();
        var normals = faces.SelectMany(face => face.Indices, (face, index) => (Corner(mesh.Vertices[index]), face.Normal))
            .ToLookup(corner => corner.Item1, corner => corner.Normal);

        // A sheet has no inside, so its copy would only blot it out.
        bool HasBack(int index, Vector3 normal) =>
            normals[Corner(mesh.Vertices[index])].Any(other => Vector3.Dot(other, normal) < -0.9f);
        var solid = faces.Where(face => !face.Indices.All(index => HasBack(index, face.Normal)));

        Vertex Swollen(Vertex vertex) => new(
            vertex.Position + (normals[Corner(vertex)].Aggregate(Vector3.Zero, Vector3.Add).Normalized() * LineWidth),
                Vector3.UnitY, Palette.Ink.Color);
        return new Mesh([.. mesh.Vertices.Select(Swollen)], [.. solid.SelectMany(face => face.Indices.Reverse())]);
    }
}
