using System.Runtime.CompilerServices;

namespace Qorvia.Desktop;

/// <summary>The soft light that hangs round lanterns and windows at night, found from a mesh's glowing vertices.</summary>
internal static class Halos
{
    // Glowing faces whose middles lie this close together, in metres, share a halo.
    private const float MergeDistance = 0.9f;

    private const float SizePerRootArea = 2.6f;
    private const float LargestSize = 3.6f;
    private const float Strength = 0.42f;

    // Parts that only gleam faintly give off no light.
    private const int FaintestGlow = 100;

    private static readonly Color Warmth = new(1, 0.78f, 0.5f);
    private static readonly ConditionalWeakTable<Mesh, Halo[]> Found = [];

    /// <summary>Additive, like the light it stands for.</summary>
    public static Material Material { get; } = new(Shading.Additive);

    public static void Add(in MeshDraw draw, ReadOnlySpan<Matrix4x4> matrices, Vector3 eye, float night, WorldQuadList quads)
    {
        var halos = draw.Kept.HalosOf(draw.Mesh, FindOnce);
        if (halos.IsEmpty)
        {
            return;
        }

        // A still mesh's halos only change with the view and the night.
        if (!draw.HasBones && draw.Kept.TryGetHaloCorners(eye, quads, night, out var corners))
        {
            quads.AddDots(corners);
            return;
        }

        var first = quads.Count;
        foreach (ref readonly var halo in halos)
        {
            var matrix = matrices[halo.Bone < matrices.Length ? halo.Bone : 0];
            var center = Vector3.Transform(halo.Center, matrix);
            var size = halo.Size * matrix.X.Length();

            // Brought forward, so that the wall behind a window does not cut it off.
            center += (eye - center).Normalized() * size * 0.35f;
            quads.AddBillboard(center, new Vector2(size), 0, halo.Color.WithAlpha(halo.Color.a * night));
        }

        if (!draw.HasBones)
        {
            draw.Kept.KeepHaloCorners(eye, quads, night, quads.Vertices[(first * 4)..]);
        }
    }

    private static Halo[] FindOnce(Mesh mesh) => Found.GetValue(mesh, Find);

    private static Halo[] Find(Mesh mesh)
    {
        var clusters = new List<Cluster>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var area = a.Glow < FaintestGlow ? 0 : Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            if (area > 0)
            {
                var middle = (a.Position + b.Position + c.Position) / 3;
                ClusterAt(clusters, middle, a.Bone).Add(middle, ((Color)a.Color).WithAlpha(a.Glow / 255f), area);
            }
        }

        return [.. clusters.Select(cluster => cluster.ToHalo())];
    }

    private static Cluster ClusterAt(List<Cluster> clusters, Vector3 point, byte bone)
    {
        var cluster = clusters.FindLast(near => near.Bone == bone && Vector3.Distance(near.Center, point) < MergeDistance);
        if (cluster is null)
        {
            clusters.Add(cluster = new Cluster(bone));
        }

        return cluster;
    }

    internal readonly record struct Halo(Vector3 Center, float Size, Color Color, byte Bone);

    /// <summary>Glowing faces, averaged by their area.</summary>
    private sealed class Cluster(byte bone)
    {
        private Vector3 _places;
        private Vector4 _colors;
        private float _area;

        public byte Bone => bone;

        public Vector3 Center => _places / _area;

        public void Add(Vector3 place, Color color, float area) =>
            (_places, _colors, _area) = (_places + (place * area), _colors + (color.ToVector() * area), _area + area);

        public Halo ToHalo() => new(
            Center,
            MathF.Min(MathF.Sqrt(_area) * SizePerRootArea, LargestSize),
            Color.FromVector(_colors / _area) * Warmth.WithAlpha(Strength),
            bone);
    }
}
