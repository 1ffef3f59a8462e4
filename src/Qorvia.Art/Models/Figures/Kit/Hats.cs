using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Hats for a head of radius 1 around the origin. They sit tipped back, as the town is seen from above.</summary>
internal static class Hats
{
    private const float Tip = -14;

    /// <summary>The space in which a hat is turned: the head is about 0.95 wide at a height of 0.55.</summary>
    public static ModelBuilder.Scope Worn(this ModelBuilder m, float roll = 0) => m.At(0, 0, 0, pitch: Tip, roll: roll);

    /// <summary>A ribbon round the y axis.</summary>
    public static void Ribbon(this ModelBuilder m, Paint paint, float y, float height, float radius, float topRadius,
        int sides = 10) =>
        m.Band(paint, ModelBuilder.Circle(new(0, y, 0), radius, m.Refined(sides)),
            ModelBuilder.Circle(new(0, y + height, 0), topRadius, m.Refined(sides)));

    public static void ConeHat(this ModelBuilder m, Paint straw, Paint band)
    {
        using var _ = m.Worn();
        m.Lathe(straw, 0, 0.5f, 0, 12, 1.55f, 0, 1.58f, 0.06f, 0, 0.98f);
        m.Ribbon(band, 1.02f, 0.12f, 0.82f, 0.615f, 12);
    }

    public static void BrimmedHat(this ModelBuilder m, Paint cloth, Paint band, float brim, float droop)
    {
        using var _ = m.Worn();
        m.Lathe(cloth, 0, 0.55f, 0, 10, brim, -droop, 1, 0.08f, 0.84f, 0.56f, 0, 0.7f);
        m.Ribbon(band, 0.62f, 0.2f, 1.03f, 0.96f);
    }

    /// <summary>A soft cap with a peak.</summary>
    public static void Cap(this ModelBuilder m, Paint cloth, Paint peak, float height = 0.72f)
    {
        using var _ = m.Worn();
        m.Dome(cloth, 0, 0.42f, 0, 10, 1.08f, 0, 1, height * 0.48f, 0.62f, height * 0.9f, 0, height * 1.04f);
        m.Egg(peak, 0, 0.47f, 0.9f, 0.74f, 0.08f, 0.62f, 7);
    }

    public static void UniformCap(this ModelBuilder m, Paint top, Paint band)
    {
        using var _ = m.Worn();
        m.Ribbon(band, 0.44f, 0.3f, 1.06f, 1.02f);
        m.Dome(top, 0, 0.72f, 0, 10, 1, 0, 1.24f, 0.28f, 0, 0.5f);
        m.Egg(Dyes.Black, 0, 0.46f, 0.86f, 0.7f, 0.07f, 0.52f, 7);
        m.Disc(Gold, 0, 0.78f, 1.17f, 0.18f, 6);
    }

    /// <summary>A round cap with a band and a knob.</summary>
    public static void Skullcap(this ModelBuilder m, Paint cloth, Paint band, Paint knob)
    {
        using var _ = m.Worn();
        m.Dome(cloth, 0, 0.46f, 0, 10, 1.04f, 0, 0.96f, 0.34f, 0.6f, 0.66f, 0, 0.76f);
        m.Ribbon(band, 0.44f, 0.2f, 1.08f, 1.05f);
        m.Ball(knob, 0, 1.33f, 0, 0.17f, 5);
    }

    /// <summary>A strip of cloth round the brow, knotted at the side.</summary>
    public static void Headband(this ModelBuilder m, Paint cloth)
    {
        using var _ = m.Worn();
        m.Ribbon(cloth, 0.24f, 0.28f, 1.18f, 1.07f, 12);
        using (m.At(0.95f, 0.42f, -0.5f, yaw: 118))
            m.Knot(cloth);
    }

    public static void Headscarf(this ModelBuilder m, Paint cloth)
    {
        m.Scalp(cloth, 48, 84, 112, 1.17f);
        using (m.At(0.25f, 1.06f, 0.42f, roll: -12))
            m.Knot(cloth.Shade(1.08f));
    }

    /// <summary>A knot with two ends that stick up.</summary>
    public static void Knot(this ModelBuilder m, Paint cloth) => m.Mirror(() =>
    {
        using var _ = m.At(0, 0, 0, roll: -52);
        m.Dome(cloth, 0, -0.05f, 0, 5, 0, 0, 0.19f, 0.33f, 0, 0.62f);
    });
}
