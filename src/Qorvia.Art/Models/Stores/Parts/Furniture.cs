using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What several stores put out in front.</summary>
internal static class Furniture
{
    public static void Stool(this ModelBuilder m, Paint paint, float x, float z) =>
        m.Lathe(paint, x, 0, z, 6, 0.24f, 0, 0.16f, 0.4f, 0.28f, 0.46f, 0.28f, 0.58f);

    /// <summary>A round table with a bowl on it, between two stools.</summary>
    public static void CafeTable(this ModelBuilder m, Paint top, Paint stools, float x, float z)
    {
        using var _ = m.At(x, 0, z);
        m.Lathe(top, 0, 0, 0, 7, 0.16f, 0, 0.08f, 0.72f, 0.48f, 0.76f, 0.48f, 0.86f);
        m.Cone(Paper, 0, 0.86f, 0, 0.1f, 0.16f, 0.2f, 6);
        m.Mirror(() => m.Stool(stools, 0.72f, 0.1f));
    }

    /// <summary>A low table for wares, along x.</summary>
    /// <returns>The height of its top.</returns>
    public static float Trestle(this ModelBuilder m, Paint paint, float width)
    {
        const float height = 0.65f;
        m.Slab(paint, 0, height - 0.1f, 0, width, 0.1f, 0.75f, 0.03f);
        m.Mirror(() => m.Box(DarkWood, width * 0.38f, 0, 0, 0.12f, height - 0.1f, 0.6f));
        return height;
    }

    /// <summary>A level round, such as the surface of what a pot holds.</summary>
    public static void Round(this ModelBuilder m, Paint paint, float y, float radius, int sides) =>
        m.Face(paint, ModelBuilder.Circle(new(0, y, 0), radius, sides));

    /// <summary>A painted band around something turned on the y axis.</summary>
    public static void Hoop(this ModelBuilder m, Paint paint, int sides, float radius, float y, float topRadius, float top) =>
        m.Band(paint, ModelBuilder.Circle(new(0, y, 0), radius, sides), ModelBuilder.Circle(new(0, top, 0), topRadius, sides));

    /// <summary>A square brick chimney that smokes.</summary>
    public static void Chimney(this ModelBuilder m, float x, float z, float height, float girth = 0.8f)
    {
        int courses = (int)(height / 0.7f);
        float Girth(int course) => girth * float.Lerp(1.25f, 1, (float)course / courses);
        for (int i = 0; i < courses; i++)
        {
            m.Taper(Terracotta.Mix(Sand, i % 2 * 0.16f).Mottled(), x, height * i / courses, z, Girth(i), height / courses, Girth(i),
                Girth(i + 1), Girth(i + 1));
        }

        m.Box(Paper, x, height - 0.75f, z, girth + 0.1f, 0.16f, girth + 0.1f);
        m.Box(Brick.Shade(0.85f), x, height - 0.25f, z, girth + 0.22f, 0.3f, girth + 0.22f);
        m.Tile(Ink, x, height + 0.07f, z, girth * 0.75f, girth * 0.75f);
        m.Smoke(x, height, z, 1.1f);
    }
}
