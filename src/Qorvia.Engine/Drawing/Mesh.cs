using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">How much it shines by itself at night, 0 to 255.</param>
/// <param name="Sway">How far the breeze moves it sideways, 0 to 255 for a quarter of a metre.</param>
/// <param name="Wave">How far the swell moves it up and down, 0 to 255 for a fifth of a metre.</param>
/// <param name="Bone">0 moves with the renderer's own object, n with the renderer's bone n - 1.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, byte Glow = 0, byte Sway = 0, byte Wave = 0, byte Bone = 0);

/// <summary>Vertex-coloured triangles that never change. The front of triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        TriangleCount = indices.Length / 3;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = vertices.Length > 0 ? Bounds.FromCorners(min, max) : default;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount { get; }

    public Bounds Bounds { get; }
}
