/*
 * Builds the temple as one model. Draw sets the lamplight, lays the terrace at ground level, then
 * opens a frame raised by TerraceHeight in which the hall, the upper hall and the two towers are
 * drawn, so their heights count from the terrace top. The lions and the censer come after that
 * frame has closed and stand on the ground. Frieze and Column are shared parts, and Tower takes
 * the instrument it houses as a delegate. The parts fit by matching numbers, so a changed wall or
 * roof size has to be followed through its neighbours.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The temple: a two-tiered hall between a bell tower and a drum tower, on a stone terrace.</summary>
public static class TempleModel
{
    /// <summary>
    /// Draw reads Tiles, which is initialised after this field, so it must not run until the static
    /// fields are set.
    /// </summary>
    public static readonly Model Temple = new(Draw);

    private const float TerraceHeight = 1.6f;
    private static readonly Paint Tiles = Orange;

    private static void Draw(ModelBuilder m)
    {
        // The glow centres on a point before the hall. The argument of SmoothStep is 1 at a
        // distance of 2.55 and 0 at 19.55, and the result is scaled to a strength of 0.38.
        m.Lamplight = point => 0.38f * MathX.SmoothStep(1.15f - Vector3.Distance(point, new Vector3(0, 4, 6)) / 17);
        Terrace(m);
        using (m.At(0, TerraceHeight, 0))
        {
            Hall(m);
            UpperHall(m);
            // The towers are two calls and not a Mirror because they hold different instruments.
            Tower(m, 10.4f, Bell);
            Tower(m, -10.4f, Drum);
        }

        m.Mirror(() => m.StoneLion(4.5f, 0, 9.3f));
        m.Censer(0, 0, 12.2f);
    }

    private static void Terrace(ModelBuilder m)
    {
        m.Slab(DarkStone, 0, 0, -0.25f, 27.6f, 0.35f, 14.9f, 0.12f);
        m.Box(Stone, 0, 0, -0.25f, 27, TerraceHeight - 0.2f, 14.3f);
        // The slab starts at 1.35 while the box beneath ends at 1.4, so the two overlap and leave
        // no gap.
        m.Slab(PaleStone, 0, TerraceHeight - 0.25f, -0.25f, 27.4f, 0.25f, 14.7f);
        m.Steps(PaleStone, 0, 0, 7.1f, 6.4f, TerraceHeight, 6, 0.45f);
        // The red runner is lifted and brought forward by 0.02, as its faces would otherwise
        // coincide with those of the pale steps and flicker.
        m.Steps(Red, 0, 0.02f, 7.12f, 2.4f, TerraceHeight, 6, 0.45f);
        m.Tile(Red, 0, TerraceHeight + 0.02f, 5, 2.4f, 4.3f);
        m.Mirror(() =>
        {
            // The yaw turns the outline's x towards +z, down the stairs: the side wall slopes from
            // 2.3 at the terrace to 0.7 at its far end, 3 units out.
            using (m.At(3.4f, 0, 7.1f, yaw: -90))
                m.Extrude(Paper.Mix(Stone, 0.3f), 0, 0.45f, 0, 0, 3, 0, 3, 0.7f, 0, TerraceHeight + 0.7f);
            // Centred on 8.4 with a length of 10, the railing runs from x 3.4, at the stair wall,
            // to 13.4, where the side railing meets it at z 6.75.
            m.Railing(Paper, 8.4f, TerraceHeight, 6.75f, 10, 0.95f, 2, 0.24f);
            using (m.At(13.4f, TerraceHeight, -0.25f, yaw: 90))
                m.Railing(Paper, 0, 0, 0, 14, 0.95f, 2.8f, 0.24f);
            using (m.At(8.6f, 0.5f, 6.92f))
                m.Row(4, 2.3f, _ => m.Panel(DarkStone.Mix(Stone, 0.4f), 0, 0, 0, 1.8f, 0.65f));
        });
    }

    private static void Hall(ModelBuilder m)
    {
        // front repeats the wall's own sum, -1.2 + 7.6 / 2 = 2.6. The frames for the back at -5
        // and the sides at 6.3 follow from the same wall, so move them together.
        const float height = 5, front = 2.6f, porch = 4.7f;
        m.Walls(Red, 0, 0, -1.2f, 12.6f, height + 0.4f, 7.6f);
        m.Box(Stone, 0, 0, -1.2f, 12.8f, 0.9f, 7.8f);
        m.Door(DeepRed, 0, 0, front + 0.1f, 2.4f, 3.3f);
        m.Mirror(() =>
        {
            m.Door(Jade, 2.9f, 0, front + 0.1f, 1.5f, 2.8f);
            m.MoonWindow(Gold, 5.1f, 2.2f, front, 0.7f);
            // Just the column at 1.9 passes x < 2, so the pair beside the main door gets the gold
            // coil. Column tops at 4.4 end inside the beam, which starts at 4.2.
            foreach (float x in (ReadOnlySpan<float>)[1.9f, 4.2f, 6.4f])
                Column(m, x, porch, height - 0.6f, coiled: x < 2);
            m.Lantern(LanternRed, 3.05f, height - 1.05f, porch + 0.75f, 0.55f);
            m.Lantern(LanternRed, 5.3f, height - 1.05f, porch + 0.75f, 0.55f);
            using (m.At(6.3f, 0, -1.2f, yaw: 90))
                m.Row(2, 3.4f, _ => m.MoonWindow(Gold, 0, 2.6f, 0, 0.7f));
        });
        using (m.At(0, 0, -5, yaw: 180))
        {
            m.Row(2, 8, _ => m.MoonWindow(Gold, 0, 2.6f, 0, 0.9f));
            m.Signboard(DeepRed, Gold, 0, 1.3f, 0, 2.6f, 2.6f, "福");
        }

        Frieze(m, height - 0.8f, -0.15f, 13.3f, 10.1f);
        m.HipRoof(Tiles, Jade, 0, height + 0.1f, -0.15f, 16, 12.6f, 2.3f, 9, 5.2f, 0.95f);
    }

    private static void UpperHall(ModelBuilder m)
    {
        // This frame lasts to the end of the method. Its origin at 7.2 lies a little below the top
        // of the lower roof, 5.1 + 2.3 = 7.4, so the walls rise out of the tiles.
        using var _ = m.At(0, 7.2f, -0.15f);
        m.Walls(Red, 0, 0, 0, 9, 2.9f, 5.2f);
        m.Slab(Jade, 0, 0, 0, 9.5f, 0.5f, 5.7f, 0.12f);
        m.Ring(2, 2.6f, _ => m.Mirror(() =>
        {
            m.Window(Gold, 2.55f, 0.75f, 0, 0.7f, 0.9f);
            m.Window(Gold, 3.7f, 0.75f, 0, 0.7f, 0.9f);
        }));
        using (m.At(0, 0.45f, 3.25f, pitch: -8))
            m.Signboard(Indigo, Gold, 0, 0, 0, 3.6f, 1.45f, "平安宮");
        Frieze(m, 1.95f, 0, 9.3f, 5.5f);
        m.HipRoof(Tiles, Jade, 0, 2.85f, 0, 12.6f, 8.4f, 1.15f, 8.4f, 4.6f, 0.9f);
        m.Mirror(() =>
        {
            m.Lantern(LanternRed, 5.9f, 3.3f, 3.8f, 0.36f);
            m.Lantern(LanternRed, 5.9f, 3.3f, -3.8f, 0.36f);
        });

        // The roof's rise is taken from ridge, as are the heights of the dragons and the pearl, so
        // changing this one number moves them together.
        const float ridge = 5.9f;
        m.GableRoof(Tiles, Red, Jade, 0, 3.95f, 0, 9, 4.9f, ridge - 3.95f, 1.6f);
        m.Mirror(() =>
        {
            // The dragon's body trails along +x from its head, so the mirrored pair face each
            // other across the pearl.
            m.RidgeDragon(0.9f, ridge + 0.45f, 0);
            using (m.At(4.24f, 4.9f, 0, yaw: 90))
                m.Disc(Gold, 0, 0, 0, 0.45f);
        });
        m.FlamingPearl(0, ridge + 0.25f, 0);
    }

    /// <summary>The painted beam and the brackets that carry a roof.</summary>
    private static void Frieze(ModelBuilder m, float y, float z, float width, float depth)
    {
        using var _ = m.At(0, y, z);
        m.Box(Jade, 0, 0, 0, width, 0.5f, depth);
        m.Box(Indigo, 0, 0.5f, 0, width - 0.2f, 0.5f, depth - 0.2f);
        m.Ring(4, 0, side =>
        {
            // Ring turns the frame a quarter for each side, so even sides take the width as their
            // length and stand half the depth out, and odd sides the reverse.
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            // Rounding down keeps the brackets at least 1.65 apart, and the row is then spread
            // over the whole side: 13.3 gives 8 brackets at 1.66. A side shorter than 1.65 would
            // give a count of zero.
            int count = (int)(length / 1.65f);
            m.Row(count, length / count, _ =>
            {
                m.Panel(Gold, 0, 0.15f, reach + 0.02f, 0.7f, 0.2f);
                m.Taper(Gold, 0, 0.5f, reach, 0.2f, 0.4f, 0.2f, 0.7f, 0.8f);
            });
        });
    }

    private static void Column(ModelBuilder m, float x, float z, float height, bool coiled)
    {
        using var _ = m.At(x, 0, z);
        m.Lathe(PaleStone, 0, 0, 0, 8, 0.5f, 0, 0.56f, 0.25f, 0.36f, 0.5f);
        m.Cylinder(Red, 0, 0.5f, 0, 0.33f, height - 0.5f);
        m.Taper(Gold, 0, height - 0.7f, 0, 0.5f, 0.5f, 0.3f, 1.5f, 0.3f);
        if (coiled)
            m.Tube(Gold, 0.07f, 0.16f, 4,
                ModelBuilder.Trace(16, t => new(0.38f * float.SinPi(5 * t), 0.7f + 2.6f * t, 0.38f * float.CosPi(5 * t))));
    }

    private static void Tower(ModelBuilder m, float x, Action<ModelBuilder> instrument)
    {
        using var _ = m.At(x, 0, 1.6f);
        m.Walls(Plaster, 0, 0, 0, 3.8f, 3.5f, 3.8f);
        m.Box(Brick, 0, 0, 0, 3.95f, 0.9f, 3.95f);
        m.Ring(4, 1.9f, _ =>
        {
            m.MoonWindow(Jade, 0, 1.95f, 0, 0.6f);
            m.Box(Red, 1.85f, 0, -0.05f, 0.4f, 3.4f, 0.4f);
        });
        m.HipRoof(Tiles, Jade, 0, 3.3f, 0, 5.4f, 5.4f, 0.9f, 3, 3, 0.45f);
        m.Slab(PaleStone, 0, 4.1f, 0, 3.3f, 0.25f, 3.3f);
        // Each quarter turn places one post at the corner (1.25, 1.25) and one rail between posts,
        // so four turns close the open chamber.
        m.Ring(4, 1.25f, _ =>
        {
            m.Cylinder(Red, 1.25f, 4.3f, 0, 0.18f, 2.6f, 6);
            m.Box(Red, 0, 4.75f, 0, 2.5f, 0.12f, 0.1f);
        });
        m.Box(Jade, 0, 6.55f, 0, 2.9f, 0.45f, 2.9f);
        m.HipRoof(Tiles, Jade, 0, 6.95f, 0, 4.6f, 4.6f, 1.9f, flare: 0.6f);
        m.Lathe(Gold, 0, 8.7f, 0, 6, 0.3f, 0, 0.45f, 0.35f, 0.15f, 0.65f, 0.28f, 0.9f, 0, 1.5f);
        // The instrument is drawn around its own origin, and this frame hangs it between the posts
        // above the floor slab.
        using (m.At(0, 4.9f, 0))
            instrument(m);
    }

    private static void Bell(ModelBuilder m) => m.Lathe(Gold.Lit(0.4f), 0, 0, 0, 8, 0.8f, 0, 0.6f, 0.3f, 0.52f, 1.1f, 0.1f, 1.5f);

    private static void Drum(ModelBuilder m)
    {
        // The pitch lays the lathe's axis along z, and starting at -0.6 centres the 1.2 long drum
        // in the tower.
        using var _ = m.At(0, 0.55f, -0.6f, pitch: 90);
        m.Lathe(DeepRed, 0, 0, 0, 10, 0.65f, 0, 0.85f, 0.6f, 0.65f, 1.2f);
        // One cylinder serves as both skins: it is narrower than the shell but sticks out 0.03 at
        // either end.
        m.Cylinder(Paper.Lit(0.4f), 0, -0.03f, 0, 0.6f, 1.26f, 10);
    }
}
