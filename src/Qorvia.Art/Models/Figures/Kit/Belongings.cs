using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Things that more than one figure carries.</summary>
internal static class Belongings
{
    /// <summary>A bag with a flap and a clasp, facing +z and placed by the middle of its base.</summary>
    public static void Satchel(this ModelBuilder m, Paint leather, float width, float height, float depth)
    {
        m.Slab(leather, 0, 0, 0, width, height, depth, 0.035f);
        m.Panel(leather.Shade(0.8f), 0, height * 0.42f, depth / 2 + 0.006f, width, height * 0.58f - 0.035f);
        m.Disc(Gold, 0, height * 0.42f, depth / 2 + 0.012f, 0.035f, 5);
    }

    /// <summary>A satchel at the left hip, on a strap over the right shoulder.</summary>
    public static void ShoulderBag(this ModelBuilder m, Paint leather)
    {
        m.Sash(leather.Shade(0.9f));
        using (m.At(-0.24f, 0.33f, 0.23f, yaw: -42))
            m.Satchel(leather, 0.3f, 0.27f, 0.13f);
    }

    /// <summary>A bowl filled to the brim, 0.6 of its radius high.</summary>
    public static void Bowl(this ModelBuilder m, Paint glaze, Paint filling, float radius)
    {
        using var _ = m.At(0, 0, 0, scale: radius);
        m.Lathe(glaze, 0, 0, 0, 8, 0.42f, -0.1f, 0.85f, 0.22f, 1, 0.6f);
        m.Cone(filling, 0, 0.605f, 0, 0.88f, 0.06f);
    }

    /// <summary>Sticks that fan upwards from the origin, with coloured tips.</summary>
    public static void Sticks(this ModelBuilder m, Paint stick, Paint tip, int count, float length, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = m.At(0, 0, i % 2 * 0.03f, roll: spread * (i - (count - 1) / 2f));
            float reach = length * (i % 2 == 0 ? 1 : 0.9f);
            m.Cone(stick, 0, -0.08f, 0, 0.018f, reach, 0.02f, 3);
            m.Cone(tip, 0, reach - 0.08f, 0, 0.027f, 0.07f, 0.024f, 3);
        }
    }

    /// <summary>A pole that leans out from the hand, and whatever swings from its tip.</summary>
    public static void Pole(this ModelBuilder m, Vector3 tip, float cord, Action hanging)
    {
        m.Tube(PaleWood, 0.028f, 0.016f, 4, ModelBuilder.Curve(-tip * 0.15f, tip * new Vector3(0.35f, 0.8f, 0.35f), tip, 3));
        using var joint = m.Joint("Cord", tip.X, tip.Y, tip.Z, Gaits.Dangle);
        var end = tip - Vector3.UnitY * cord;
        m.Rod(Paper, tip, end, 0.01f, 3);
        using (m.At(end))
            hanging();
    }

    /// <summary>A fish along x with its head towards +x, about 2.9 long.</summary>
    public static void Fish(this ModelBuilder m, Paint scales, Paint fins)
    {
        m.Egg(scales, 0, 0, 0, 1, 0.66f, 0.42f, 7);
        m.Sheet(fins, new(-0.75f, 0, 0), new(-1.8f, 0.7f, 0), new(-1.5f, 0, 0), new(-1.8f, -0.7f, 0));
        m.Sheet(fins, new(0.4f, 0.5f, 0), new(-0.45f, 1.05f, 0), new(-0.55f, 0.4f, 0));
        m.Ring(2, 0, side =>
        {
            m.Disc(White, side == 0 ? 0.48f : -0.48f, 0.12f, 0.4f, 0.24f, 6);
            m.Disc(Ink, side == 0 ? 0.5f : -0.5f, 0.12f, 0.42f, 0.13f, 5);
        });
    }

    /// <summary>A boat-shaped gold ingot, 2 long and placed by the middle of its base (about 70 triangles).</summary>
    public static void Ingot(this ModelBuilder m, Paint gold)
    {
        Vector3[] Oval(float size, float y, float sweep) =>
        [
            .. ModelBuilder.Circle(Vector3.Zero, 1, m.Refined(10))
                .Select(p => new Vector3(p.X * size, y + sweep * p.X * p.X, p.Z * size * 0.6f)),
        ];

        m.Loft(gold, Oval(0.55f, 0, 0), Oval(1, 0.45f, 0.35f), Oval(0.45f, 0.4f, 0));
        m.Egg(gold.Shade(1.08f), 0, 0.55f, 0, 0.48f, 0.42f, 0.42f, 6);
    }

    /// <summary>A barrel drum, 1 high and placed by the middle of its base.</summary>
    public static void Drum(this ModelBuilder m)
    {
        m.Lathe(Scarlet, 0, 0, 0, 9, 0.5f, 0, 0.66f, 0.45f, 0.57f, 0.85f);
        m.Cone(Paper, 0, 0.85f, 0, 0.59f, 0.15f, 0.55f, 9);
        m.Ring(9, 0.6f, _ => m.Disc(Gold, 0, 0.72f, 0, 0.06f, 4));
    }

    /// <summary>A five-petalled flower that faces +z.</summary>
    public static void Flower(this ModelBuilder m, Paint petals, float x, float y, float z, float radius)
    {
        for (int i = 0; i < 5; i++)
        {
            using var _ = m.At(x, y, z, roll: 72 * i, scale: radius);
            m.Sheet(petals, new(0, 0, 0), new(0.45f, 0.65f, 0.15f), new(0, 1, 0.2f), new(-0.45f, 0.65f, 0.15f));
        }

        m.Disc(Yellow, x, y, z + radius * 0.15f, radius * 0.28f, 5);
    }

    /// <summary>A four-pointed star that faces both ways along z.</summary>
    public static void Star(this ModelBuilder m, Paint paint, float radius)
    {
        float waist = radius * 0.3f;
        m.Sheet(paint, new(-radius, 0, 0), new(0, -waist, 0), new(radius, 0, 0), new(0, waist, 0));
        m.Sheet(paint, new(-waist, 0, 0), new(0, -radius, 0), new(waist, 0, 0), new(0, radius, 0));
    }
}
