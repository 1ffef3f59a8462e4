using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Trees, bushes and flowers, no two alike.</summary>
public static class Plants
{
    /// <summary>A broad-leaved tree (about 150 triangles).</summary>
    public static void Tree(this ModelBuilder m, Paint leaves, float x, float y, float z, float height = 4.5f)
    {
        using var _ = m.At(x, y, z, m.Roll(0, 360), scale: height / 4.5f);
        using var wind = m.Swaying(0.12f);
        m.Tube(DarkWood, 0.3f, 0.14f, 5, new(0, -0.1f, 0), new(0.1f, 1.2f, 0), new(-0.05f, 2.6f, 0));
        m.Blob(leaves.Mottled(0.04f), 0, 3.35f, 0, 1.45f);
        m.Ring(3, 1.05f, i =>
            m.Blob(leaves.Shade(0.88f + 0.06f * i).Mottled(0.04f), 0, m.Roll(2.3f, 2.8f), 0, m.Roll(0.9f, 1.1f), sides: 6));
    }

    /// <summary>A low round shrub (24 triangles).</summary>
    public static void Bush(this ModelBuilder m, Paint leaves, float x, float y, float z, float radius = 0.5f) =>
        m.Blob(leaves.Mottled(0.05f), x, y + radius * 0.5f, z, radius, sides: 6);

    /// <summary>A five-petalled flower head that looks up (5 triangles).</summary>
    public static void Blossom(this ModelBuilder m, Paint petals, float x, float y, float z, float radius = 0.14f)
    {
        using var _ = m.At(x, y, z, m.Roll(0, 360), m.Roll(0, 25));
        var rim = ModelBuilder.Circle(Vector3.Zero, radius, 5);
        for (int i = 0; i < rim.Length; i++)
            m.Face(petals, [rim[i], rim[(i + 1) % rim.Length], new(0, radius * 0.45f, 0)],
                [petals.Color, petals.Color, petals.Mix(Straw, 0.7f).Color]);
    }

    /// <summary>A shrub in a pot, flowering if the blossoms have a paint (about 60 triangles).</summary>
    public static void PottedPlant(this ModelBuilder m, Paint pot, float x, float y, float z, float height = 1, Paint? blossoms = null)
    {
        using var _ = m.At(x, y, z, scale: height);
        m.Cone(pot, 0, 0, 0, 0.2f, 0.4f, 0.3f, 6);
        m.Bush(Leaves, 0, 0.45f, 0, 0.38f);
        if (blossoms is { } petals)
            m.Ring(4, 0.23f, i => m.Blossom(petals, 0, 0.84f + 0.05f * (i % 2), 0, 0.13f));
    }
}
