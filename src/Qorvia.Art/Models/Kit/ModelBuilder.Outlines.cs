namespace Qorvia.Art;

public sealed partial class ModelBuilder
{
    /// <summary>
    /// An upright outline of x and y pairs, concave or not and wound either way, made thick around <paramref name="z"/>.
    /// </summary>
    public void Extrude(Paint paint, float z, float thickness, params ReadOnlySpan<float> outline)
    {
        var front = Outline(outline, z + thickness / 2);
        var back = Outline(outline, z - thickness / 2);
        Band(paint, back, front);
        foreach (var (a, b, c) in Triangulate(front))
        {
            Face(paint, front[a], front[b], front[c]);
            Face(paint, back[c], back[b], back[a]);
        }
    }

    /// <summary>A ground plan of x and z pairs, raised from <paramref name="y"/>.</summary>
    public void Prism(Paint paint, float y, float height, params ReadOnlySpan<float> plan)
    {
        using (At(0, y, 0, pitch: 90))
            Extrude(paint, -height / 2, height, plan);
    }

    /// <summary>An upright outline of x and y pairs without thickness, facing +z.</summary>
    public void Decal(Paint paint, float z, params ReadOnlySpan<float> outline)
    {
        var points = Outline(outline, z);
        foreach (var (a, b, c) in Triangulate(points))
            Face(paint, points[a], points[b], points[c]);
    }

    private static Vector3[] Outline(ReadOnlySpan<float> pairs, float z)
    {
        var points = new Vector3[pairs.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector3(pairs[2 * i], pairs[2 * i + 1], z);
        float area = 0;
        for (int i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a polygon into triangles by clipping its ears.</summary>
    private static List<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++, misses++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            bool Covers(int i) => i != a && i != b && i != c && Turn(points[a], points[b], points[i]) >= 0
                && Turn(points[b], points[c], points[i]) >= 0 && Turn(points[c], points[a], points[i]) >= 0;
            if (Turn(points[a], points[b], points[c]) <= 0 || left.Exists(Covers))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = -1;
        }

        return triangles;
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
