/*
 * Draws the pottery at its three sizes, each with a kiln, rows of jars and a vase on the roof. The
 * base constructor wraps Stall, Shop and Grand into models, and each draws its building inside a
 * shifted scope, then closes it and places the kiln in plot coordinates. RaiseEmblem calls back
 * into Emblem for the vase. Glazes colours both the loose jars and the wares on the shelves.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The pottery: a brick bottle kiln, rows of jars, and a blue-and-white vase.</summary>
internal sealed class Pottery() : StoreDesign(9, Colours)
{
    private static readonly Paint Cobalt = Paint.Hex(0x3870D0), Porcelain = Paint.Hex(0xF8FAFF);
    private static readonly Paint[] Glazes = [Cobalt, Terracotta, Jade.Mix(Paper, 0.35f), Porcelain, DarkWood];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Cobalt and
    /// Glazes or it would take their default values.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0xFBDDB0), Wood, Paint.Hex(0xE58250), Cobalt, "土坊") { Wares = Glazes };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(Sand);
        using (m.At(-0.6f, 0, 0))
        {
            m.BoothFrame(Livery, Wood);
            m.Counter(Livery);
            // Thatch draws the roof and returns its flat top, here 2.4 + 1.8 * 0.45 = 3.21, which
            // the vase then stands on.
            RaiseEmblem(m, m.Thatch(Straw, Booth), Booth.Middle, StallEmblem);
            Jars(m, 0, CounterTop, CounterZ + 0.2f, 4, 0.5f);
        }

        Kiln(m, 1.85f, 1, 0.85f, 2.3f);
        Jars(m, 0, 0, 2.4f, 3, 0.7f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3, 3.4f);
        using (m.At(-0.95f, 0, 0))
        {
            Workshop(m, ground);
            m.FrontGableRoof(Livery, ground, 1.3f);
            m.NameBoard(Livery, 2.55f, ground.Front + 0.05f, 0.75f);
            // FrontGableRoof returns no height, so 4.3 repeats the storey's top, 3, plus the rise
            // of 1.3, and must change with them.
            RaiseEmblem(m, 4.3f, ground.Middle + 0.5f, ShopEmblem);
        }

        Kiln(m, 1.6f, -0.3f, 1.35f, 5.2f);
        Yard(m);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 3, 3.4f);
        var upper = ground.Above(2.4f);
        using (m.At(-0.95f, 0, 0))
        {
            Workshop(m, ground);
            m.LeanToRoof(Livery.Tiles, 0, 2.65f, ground.Front, 3.8f, 0.8f, 0.5f);
            m.Rooms(Livery, upper);
            // Rooms leaves the front bare; this copy of the livery puts shutters on that wall
            // alone.
            m.Windows(Livery with { Glazing = Glazing.Shuttered }, upper, 0, 2);
            m.NameBoard(Livery, 2.85f, ground.Front + 0.55f, 0.75f);
            RaiseEmblem(m, m.CrownRoof(Livery, upper, platform: 1.3f), upper.Middle);
        }

        Kiln(m, 1.5f, 0.1f, 1.5f, 7);
        Yard(m);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 10;
        m.Lathe(Porcelain, 0, 0, 0, sides,
            0.62f, 0, 0.55f, 0.2f, 1.05f, 0.9f, 1.1f, 1.5f, 0.8f, 1.9f, 0.38f, 2.15f, 0.38f, 2.5f, 0.68f, 2.8f);
        // The bands stand about 0.02 outside the vase so that the surfaces do not coincide: at y =
        // 0.52 the vase's radius is 0.55 + 0.5 * 0.32 / 0.7 = 0.78, the band's 0.8.
        m.Hoop(Cobalt, sides, 0.58f, 0.2f, 0.8f, 0.52f);
        m.Hoop(Cobalt, sides, 1.01f, 1.65f, 0.82f, 1.91f);
        m.Hoop(Cobalt, sides, 0.4f, 2.3f, 0.41f, 2.5f);
        m.Round(Cobalt, 2.82f, 0.55f, sides);
        m.Ring(5, 1.06f, _ => m.Decal(Cobalt, 0, 0, 0.85f, 0.3f, 1.18f, 0, 1.52f, -0.3f, 1.18f));
        m.Mirror(() => m.Tube(Cobalt, 0.09f, 0.09f, 4,
            ModelBuilder.Curve(new(0.4f, 2.45f, 0), new(1.25f, 2.6f, 0), new(0.88f, 1.8f, 0), 4)));
    }

    private void Workshop(ModelBuilder m, Storey ground)
    {
        m.Rooms(Livery, ground);
        m.Door(Cobalt, 0.7f, 0, ground.Front, 1.1f);
        m.Shelves(Livery, -0.75f, 0.7f, ground.Front, 1.15f, 1.4f);
    }

    private static void Yard(ModelBuilder m)
    {
        m.Forecourt(Sand);
        Jars(m, 1.6f, 0, 2.55f, 4, 0.62f);
        using var _ = m.At(-1.75f, 0, 2.45f);
        Jars(m, 0, m.Trestle(Wood, 2), 0, 3, 0.6f);
    }

    /// <summary>A bottle-shaped kiln with iron hoops and a fire in its mouth.</summary>
    private static void Kiln(ModelBuilder m, float x, float z, float radius, float height)
    {
        const int sides = 10;
        ReadOnlySpan<float> girths = [1, 1, 0.98f, 0.88f, 0.68f, 0.48f, 0.38f, 0.35f, 0.35f];
        using var _ = m.At(x, 0, z);
        // Nine girths bound eight courses: at height 7 and radius 1.5, a course is 0.875 high and
        // the neck's radius 0.525.
        float course = height / (girths.Length - 1), neck = radius * girths[^1];
        for (int i = 1; i < girths.Length; i++)
        {
            float below = radius * girths[i - 1], above = radius * girths[i];
            m.Hoop(Terracotta.Mix(Sand, i % 2 * 0.16f).Mottled(0.09f), sides, below, (i - 1) * course, above, i * course);
            if (i % 2 == 0)
                m.Hoop(Iron, sides, above + 0.05f, i * course - 0.08f, above + 0.03f, i * course + 0.04f);
        }

        m.Cylinder(PaleStone, 0, height, 0, neck + 0.12f, 0.22f, sides);
        m.Round(Ink, height + 0.24f, neck * 0.8f, sides);
        m.Smoke(0, height + 0.2f, 0, 0.5f + radius / 2);
        // The mouth is drawn in units of 0.75 radius, so it grows with the kiln: at radius 1.5 the
        // arch is 1.35 * 1.125 = 1.52 high.
        using var mouth = m.At(0, 0, radius * 0.92f, scale: radius * 0.75f);
        m.Extrude(PaleStone, 0, 0.4f, -0.65f, 0, 0.65f, 0, 0.65f, 0.9f, 0.35f, 1.35f, -0.35f, 1.35f, -0.65f, 0.9f);
        m.Decal(LanternRed, 0.22f, -0.45f, 0.1f, 0.45f, 0.1f, 0.45f, 0.82f, 0.24f, 1.14f, -0.24f, 1.14f, -0.45f, 0.82f);
        m.Decal(Gold.Lit(), 0.24f, -0.3f, 0.1f, 0.3f, 0.1f, 0.22f, 0.6f, 0.1f, 0.45f, 0, 0.9f, -0.24f, 0.5f);
    }

    private static void Jars(ModelBuilder m, float x, float y, float z, int count, float height)
    {
        using var _ = m.At(x, y, z);
        // A rolled start with steps of one keeps neighbours different: from 3, four jars take
        // glazes 3, 4, 0 and 1.
        int first = (int)m.Roll(0, Glazes.Length);
        m.Row(count, height + 0.04f, i => m.Jar(Glazes[(first + i) % Glazes.Length], 0, 0, 0, height * m.Roll(0.85f, 1.1f)));
    }
}
