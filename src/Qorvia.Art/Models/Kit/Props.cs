using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Small things that hang and stand about.</summary>
public static class Props
{
    /// <summary>A paper lantern that hangs from the point and swings in the wind (about 60 triangles).</summary>
    public static void Lantern(this ModelBuilder m, Paint paper, float x, float y, float z, float radius = 0.28f)
    {
        using var _ = m.At(x, y, z, scale: radius);
        using var wind = m.Swaying(0.6f);
        m.Cone(Gold, 0, -0.55f, 0, 0.6f, 0.55f, sides: 4);
        m.Lathe(paper.Lit(), 0, -2.2f, 0, 7, 0.5f, 0, 1, 0.5f, 1, 1.2f, 0.5f, 1.7f);
        m.Cone(Gold, 0, -3, 0, 0.26f, 1.1f, sides: 3);
    }

    /// <summary>A sagging cord between two points, hung with small lanterns in the paints by turns (about 30 triangles each).</summary>
    public static void LanternString(this ModelBuilder m, Vector3 from, Vector3 to, int count, float sag,
        params ReadOnlySpan<Paint> paints)
    {
        var cord = m.Cord(from, to, count + 1, sag);
        for (int i = 1; i <= count; i++)
        {
            using var _ = m.At(cord[i]);
            using var wind = m.Swaying(0.7f);
            m.Lathe(paints[i % paints.Length].Lit(), 0, -0.62f, 0, 5, 0, 0, 0.3f, 0.16f, 0.3f, 0.44f, 0, 0.62f);
        }
    }

    /// <summary>A sagging cord between two points, hung with pennants in the paints by turns.</summary>
    public static void Bunting(this ModelBuilder m, Vector3 from, Vector3 to, int count, float sag, params ReadOnlySpan<Paint> paints)
    {
        var cord = m.Cord(from, to, count, sag);
        for (int i = 0; i < count; i++)
        {
            var half = (cord[i + 1] - cord[i]) / 2;
            using var _ = m.At(cord[i] + half);
            using var wind = m.Swaying(0.6f);
            m.Sheet(paints[i % paints.Length], -half * 0.8f, half * 0.8f, new(0, -half.Length() * 1.8f, 0));
        }
    }

    /// <summary>A cloth with a forked end that hangs from the point and stirs in the wind.</summary>
    public static void Banner(this ModelBuilder m, Paint cloth, Paint hem, float x, float y, float z, float width, float length)
    {
        using var _ = m.At(x, y, z);
        float half = width / 2, body = length * 0.85f;
        m.Rod(DarkWood, new(-half - 0.08f, 0, 0), new(half + 0.08f, 0, 0), 0.05f);
        using var wind = m.Swaying(0.5f);
        m.Sheet(cloth, new(-half, -body, 0), new(half, -body, 0), new(half, 0, 0), new(-half, 0, 0));
        m.Mirror(() => m.Sheet(hem, new(0, -body, 0), new(half, -length, 0), new(half, -body, 0)));
    }

    /// <summary>A big-bellied jar (about 60 triangles).</summary>
    public static void Jar(this ModelBuilder m, Paint glaze, float x, float y, float z, float height = 0.7f)
    {
        using var _ = m.At(x, y, z, scale: height);
        m.Lathe(glaze, 0, 0, 0, 7, 0.26f, 0, 0.46f, 0.5f, 0.42f, 0.74f, 0.24f, 0.9f, 0.3f, 1);
        m.Face(Ink, ModelBuilder.Circle(new(0, 1.02f, 0), 0.21f, 7));
    }

    public static void Barrel(this ModelBuilder m, float x, float y, float z, float height = 0.85f)
    {
        using var _ = m.At(x, y, z, scale: height);
        m.Lathe(Wood.Mottled(), 0, 0, 0, 7, 0.34f, 0, 0.43f, 0.5f, 0.34f, 1);
        m.Band(Iron, ModelBuilder.Circle(new(0, 0.68f, 0), 0.42f, 7), ModelBuilder.Circle(new(0, 0.78f, 0), 0.4f, 7));
    }

    public static void Crate(this ModelBuilder m, float x, float y, float z, float size = 0.7f, float yaw = 0)
    {
        using var _ = m.At(x, y, z, yaw, scale: size);
        m.Box(PaleWood, 0, 0, 0, 1, 1, 1);
        m.Ring(4, 0.52f, _ => m.Panel(Wood, 0, 0.14f, 0, 0.72f, 0.72f));
    }

    /// <summary>A plank on two legs, along x.</summary>
    public static void Bench(this ModelBuilder m, Paint paint, float x, float y, float z, float width = 1.6f)
    {
        using var _ = m.At(x, y, z);
        m.Slab(paint, 0, 0.4f, 0, width, 0.12f, 0.5f, 0.04f);
        m.Mirror(() => m.Box(paint.Shade(0.75f), width * 0.36f, 0, 0, 0.14f, 0.4f, 0.4f));
    }

    private static Vector3[] Cord(this ModelBuilder m, Vector3 from, Vector3 to, int steps, float sag)
    {
        var cord = ModelBuilder.Curve(from, (from + to) / 2 - new Vector3(0, 2 * sag, 0), to, steps);
        m.Tube(DarkWood, 0.03f, 0.03f, 3, cord);
        return cord;
    }
}
