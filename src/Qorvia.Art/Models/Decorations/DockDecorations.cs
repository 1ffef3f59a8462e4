/*
 * Models four moored boats, each with goods or flags on the quay. Mooring turns a boat method and
 * an ashore method into a Decoration with two models: the full scene, and the boat alone as its
 * sample. The boats are drawn along z with the bow towards +z, and Mooring turns them by 90
 * degrees. Cabin and Chest are shared parts that open their own frame, so their callers give only
 * a position and sizes.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What is moored beside the pier and stacked on the quay, which lies towards -z.</summary>
public static class DockDecorations
{
    public static readonly Decoration[] All =
    [
        Mooring("FishingBoat", FishingBoat, Catch),
        Mooring("RedSailJunk", Junk, Cargo),
        Mooring("TreasureShip", TreasureShip, m => m.Row(3, 1.5f, i => Chest(m, 0, 0, 0, 20 * i - 20))),
        Mooring("DragonBoat", DragonBoat, Pennants),
    ];

    /// <summary>
    /// The ashore part is drawn first, in a frame of its own and before Grounded is cleared, so the
    /// clearing applies to the boat alone. The boat then goes to sea level and bobs. The sample
    /// leaves out quay, sea level and bobbing.
    /// </summary>
    private static Decoration Mooring(string name, Action<ModelBuilder> boat, Action<ModelBuilder> ashore) => new(name, new Model(m =>
    {
        using (m.At(-6.5f, 0, -1.7f))
            ashore(m);
        m.Grounded = false;
        using var _ = m.At(-9.4f, TownPlan.SeaLevel, 3.4f, yaw: 90);
        using var afloat = m.Floating(Boats.Bob);
        boat(m);
    }), new Model(m =>
    {
        m.Grounded = false;
        using var _ = m.At(0, 0, 0, yaw: 90);
        boat(m);
    }));

    private static void FishingBoat(ModelBuilder m)
    {
        m.Hull(Blue, Paper, 8.5f, 3, 1.15f);
        // Pitching by 90 degrees lays the cylinder along z, from -2.4 to 0, as a canopy. The hoops
        // below are 0.05 wider, so they stand out from the straw.
        using (m.At(0, 1.15f, -2.4f, pitch: 90))
            m.Cylinder(Straw.Mottled(), 0, 0, 0, 1.12f, 2.4f, 10);
        foreach (float z in (ReadOnlySpan<float>)[-2.3f, -1.2f, -0.1f])
        {
            using var _ = m.At(0, 1.15f, z, pitch: 90);
            m.Cylinder(Wood, 0, -0.06f, 0, 1.17f, 0.12f, 10);
        }

        m.Rod(DarkWood, new(0, 0.7f, 1), new(0, 4.6f, 1), 0.09f);
        m.Rod(DarkWood, new(0, 2, 1), new(0, 4, 3.9f), 0.06f);
        // The tip, at 2 + 1.45 = 3.45, meets the slanting boom, which is at the same height where
        // z is 3.1.
        m.Cone(Straw.Mix(Stone, 0.5f).Mottled(), 0, 2, 3.1f, 0.55f, 1.45f, sides: 6);
        m.Bunting(new(0, 4.5f, 1), new(0, 2.2f, -4), 6, 0.2f, Red, Gold, Paper);
        m.Lantern(LanternRed, 0, 4, 3.8f, 0.26f);
        m.Crate(0.4f, 0.7f, 1.8f);
        m.Row(2, 2.9f, _ => m.Ball(Orange, 0, 0.7f, 0, 0.3f, 6));
    }

    private static void Junk(ModelBuilder m)
    {
        m.Hull(DarkWood, Gold, 11.5f, 3.8f, 1.5f, 0.8f);
        Cabin(m, Wood, Slate, 1, -3.2f, 2.4f, 2.8f, 1.9f);
        m.BattenedSail(Red, 1, 0.6f, 4.6f, 6.2f);
        m.BattenedSail(Red, 1.2f, 3.9f, 2.7f, 4);
        m.Mirror(() => m.Lantern(LanternRed, 1.1f, 3.4f, -5.5f, 0.3f));
    }

    private static void TreasureShip(ModelBuilder m)
    {
        m.Hull(Red, Gold, 13, 4.6f, 1.7f, 0.8f);
        Cabin(m, Red, Jade, 1, -2.8f, 3.1f, 4.4f, 2.2f);
        // The upper cabin's floor at 3.6 lies inside the lower roof, which starts at 3.15, so no
        // gap shows.
        Cabin(m, Red, Gold, 3.6f, -2.8f, 2.1f, 2.8f, 1.8f);
        m.BattenedSail(Gold.Mix(Paper, 0.25f), 1.4f, 2.8f, 4.4f, 6.6f);
        m.Tube(Gold, 0.4f, 0.14f, 5, ModelBuilder.Curve(new(0, 2.6f, 6.2f), new(0, 3.4f, 7.8f), new(0, 4.6f, 6.7f), 4));
        m.LanternString(new(0, 9, 2.8f), new(0, 3.4f, -6.4f), 7, 0.3f, LanternRed, Gold);
        Chest(m, 0, 1.05f, 4.1f, 90);
        m.Blob(Gold.Lit(0.6f).Mottled(0.12f), 0, 1.2f, 1, 1.3f, 0.7f);
    }

    private static void DragonBoat(ModelBuilder m)
    {
        m.Hull(Jade, Gold, 11.5f, 2, 0.9f);
        m.Tube(Jade, 0.5f, 0.36f, 6, ModelBuilder.Curve(new(0, 0.7f, 5), new(0, 1.2f, 6.6f), new(0, 2.7f, 5.9f), 4));
        m.Tube(Jade, 0.5f, 0.1f, 5, ModelBuilder.Curve(new(0, 0.7f, -5.2f), new(0, 1.2f, -7), new(0, 2.8f, -6.2f), 4));
        m.Cone(Red, 0, 2.6f, -6.2f, 0.4f, 0.9f, sides: 4);
        m.Block(Jade, 0, 2.5f, 6.1f, 1, 0.9f, 1.1f, 0.18f);
        m.Block(Gold, 0, 2.85f, 6.95f, 0.8f, 0.38f, 0.9f, 0.1f);
        m.Box(Red, 0, 2.45f, 6.85f, 0.66f, 0.22f, 0.8f);
        m.Mirror(() =>
        {
            m.Ball(Paper, 0.42f, 3.25f, 6.4f, 0.22f, 6);
            m.Ball(Ink, 0.54f, 3.27f, 6.5f, 0.12f, 5);
            m.Tube(Gold, 0.13f, 0.03f, 4, new(0.3f, 3.3f, 5.9f), new(0.5f, 4, 5.4f), new(0.45f, 4.5f, 5.4f));
            // Six paddles a side, at z from -3.6 to 2.4. The limit lies 0.1 past the last one, so
            // rounding in the float steps cannot drop it.
            for (float z = -3.6f; z < 2.5f; z += 1.2f)
            {
                m.Rod(PaleWood, new(0.5f, 1.5f, z + 0.4f), new(1.4f, 0.4f, z), 0.06f, 3);
                m.Tube(Red, 0.13f, 0.24f, 3, new(1.4f, 0.4f, z), new(1.85f, -0.1f, z - 0.2f));
            }
        });
        m.Lathe(Red, 0, 0.7f, 3.3f, 8, 0.5f, 0, 0.66f, 0.5f, 0.55f, 1);
        // The drum skin lies 0.02 above the drum's upper edge at 1.7, clear of it.
        m.Face(Paper, ModelBuilder.Circle(new(0, 1.72f, 3.3f), 0.52f, 8));
        m.Bunting(new(0, 2.8f, 5.6f), new(0, 2.8f, -6.2f), 14, 0.3f, Red, Gold, Paper, Blue);
    }

    /// <summary>
    /// The turn by 90 degrees lays length along the boat and width across it. The roof starts 0.05
    /// below the wall tops to close the seam.
    /// </summary>
    private static void Cabin(ModelBuilder m, Paint walls, Paint tiles, float y, float z, float width, float length, float height)
    {
        using var _ = m.At(0, y, z, yaw: 90);
        m.Walls(walls, 0, 0, 0, length, height, width);
        // Rows of panes on both long sides, 0.03 off the wall. The cast rounds down: a length of
        // 2.8 gives 2 panes, 4.4 gives 4, and below 1 there are none.
        m.Ring(2, width / 2 + 0.03f, _ => m.Row((int)length, 0.9f, _ => m.Panel(Pane, 0, height - 1.05f, 0, 0.55f, 0.6f)));
        m.PlainRoof(tiles, walls, 0, height - 0.05f, 0, length + 0.7f, width + 0.9f, 0.9f);
    }

    private static void Chest(ModelBuilder m, float x, float y, float z, float yaw)
    {
        using var _ = m.At(x, y, z, yaw);
        m.Box(DeepRed, 0, 0, 0, 1.15f, 0.65f, 0.8f);
        // The bands are 0.02 higher and 0.04 deeper than the chest, so they stand out from its
        // faces.
        m.Row(2, 0.7f, _ => m.Box(Gold, 0, 0, 0, 0.12f, 0.67f, 0.84f));
        m.Blob(Gold.Lit(0.6f).Mottled(0.12f), 0, 0.62f, 0, 0.42f, 0.7f, 6);
        // The frame sits on the upper back edge, so the open lid leans back about its hinge.
        using (m.At(0, 0.65f, -0.4f, pitch: -15))
            m.Box(DeepRed, 0, 0, 0, 1.15f, 0.7f, 0.16f);
    }

    private static void Catch(ModelBuilder m)
    {
        m.Crate(0, 0, 0, 0.9f, 8);
        m.Crate(1.1f, 0, 0.1f, 0.8f, -14);
        m.Row(3, 0.25f, _ => m.Egg(Water.Mix(Paper, 0.5f), 0, 0.95f, 0, 0.11f, 0.09f, 0.4f, 5));
        m.Blob(Jade.Mix(Stone, 0.3f).Mottled(0.1f), -1.6f, 0.1f, 0, 0.85f, 0.45f);
        m.Ball(Orange, -1.3f, 0.5f, 0.2f, 0.2f, 5);
    }

    private static void Cargo(ModelBuilder m)
    {
        m.Row(2, 1, i => m.Crate(0, 0, 0, 0.9f, 10 * i));
        // Stands on the two crates below, whose size of 0.9 is its height; change both together.
        m.Crate(0, 0.9f, 0, 0.8f, 25);
        m.Barrel(-1.7f, 0, 0.2f, 1);
        m.Jar(Blue, 1.7f, 0, 0.2f, 1);
    }

    private static void Pennants(ModelBuilder m) => m.Row(3, 2, i =>
    {
        m.Cone(DarkWood, 0, 0, 0, 0.09f, 3.8f, 0.05f, 4);
        using var hoist = m.At(0, 3, 0);
        // Opened after the pole is drawn, so that only the cloth sways. Its upper corner, at 3 +
        // 0.8, meets the pole's tip at 3.8.
        using var wind = m.Swaying(0.6f);
        m.Sheet(i == 1 ? Gold : Red, new(0, 0.8f, 0), new(1.4f, -0.4f, 0.2f), new(0, -0.6f, 0));
    });
}
