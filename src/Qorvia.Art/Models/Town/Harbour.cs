/*
 * Supplies two models: Pier, built around its own origin so that it can be placed as a unit, and
 * Waterfront, whose pieces stand at town coordinates. Waterfront sets out bollards, benches and
 * the crane on the quay, then rocks and boats at sea level. Each boat opens a floating frame
 * inside its position, so hull, seats or sail bob as one.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The dock's pier, and what stands along the quays and floats off them.</summary>
public static class Harbour
{
    /// <summary>The pier runs from its origin on the quay towards +z.</summary>
    public static readonly Model Pier = new(m =>
    {
        m.Grounded = false;
        // Thirteen planks 0.62 apart and 0.56 wide leave narrow gaps, with their tops at -0.04,
        // the height at which the barrel stands.
        for (float z = 0.3f; z < 8; z += 0.62f)
            m.Box(PaleWood.Mix(Wood, m.Roll(0.1f, 0.6f)), m.Roll(-0.06f, 0.06f), -0.2f, z, 3.2f, 0.16f, 0.56f);
        m.Mirror(() =>
        {
            // The piles fall at z 1, 4.3 and 7.6, and the lantern post rises from the last one.
            for (float z = 1; z < 8; z += 3.3f)
            {
                m.Cylinder(DarkWood, 1.65f, SeaLevel - 0.5f, z, 0.2f, 2.3f, 6);
                m.Cylinder(Straw, 1.65f, 0.15f, z, 0.24f, 0.18f, 6);
            }
        });
        m.Rod(DarkWood, new(1.65f, 0, 7.6f), new(1.65f, 3, 7.6f), 0.1f);
        m.Rod(DarkWood, new(1.8f, 2.9f, 7.6f), new(0.7f, 2.9f, 7.6f), 0.07f);
        m.Lantern(LanternRed, 0.9f, 2.9f, 7.6f, 0.32f);
        m.Barrel(1, -0.04f, 2.3f);
    });

    public static readonly Model Waterfront = new(m =>
    {
        for (float x = West + 5; x < East; x += 6.3f)
            Bollard(m, x, South + 0.45f);
        foreach (float x in (ReadOnlySpan<float>)[-18, -8, 24])
        {
            m.Bench(Wood, x, 0, South + 1.8f, 2);
            m.PottedPlant(Terracotta, x + 1.7f, 0, South + 1.8f, 1.1f, Pink);
        }

        Crane(m);
        m.Grounded = false;
        // The farthest rock is 60.8 from the origin, where the world has dropped by less than
        // 0.04, so the rocks are placed without Terrain.Curved.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-41, -32, 2.2f), (-38, -32.5f, 1.2f), (37, 45, 2.4f),
            (38, 41, 1.3f), (45, -40, 2), (47.5f, -38, 1.1f)])
            m.Blob(Stone.Mottled(), x, SeaLevel + 0.3f, z, size, sides: 6);
        Skiff(m, -10, South - 2, 82, Red);
        Skiff(m, -22, South - 3, 110, Gold);
        Skiff(m, East + 2.2f, -2, 8, Jade);
        Sailboat(m, 51, 20, 130, Paper);
        Sailboat(m, 64, 58, 120, Orange);
        Sailboat(m, -8, -62, 70, Paper);
    });

    /// <summary>The timber crane and the cargo at which the coast road ends.</summary>
    private static void Crane(ModelBuilder m)
    {
        using var _ = m.At(East - 2.2f, 0, RoadFar + 1.2f, yaw: 115);
        m.Cone(Stone, 0, 0, 0, 0.9f, 0.6f, 0.7f, 6);
        m.Box(DarkWood, 0, 0.6f, 0, 0.36f, 4.2f, 0.36f);
        m.Rod(Wood, new(0, 1.4f, 0), new(0, 5.2f, 4), 0.18f);
        m.Rod(Straw, new(0, 4.7f, 0), new(0, 5.2f, 4), 0.04f, 3);
        m.Crate(-2, 0, -0.3f, 1.2f, 20);
        m.Barrel(-3, 0, 0.8f, 1.1f);
        using var hook = m.At(0, 5.2f, 4);
        // The sway is opened inside the frame at the jib's tip, so rope and crate swing together
        // while the crane stays still. The rope ends at -2.2, just inside the crate's top at
        // -2.15.
        using var wind = m.Swaying(0.25f);
        m.Rod(Straw, Vector3.Zero, new(0, -2.2f, 0), 0.04f, 3);
        m.Crate(0, -3.1f, 0, 0.95f, 30);
    }

    private static void Bollard(ModelBuilder m, float x, float z) => m.Lathe(Iron, x, 0.1f, z, 5, 0.18f, 0, 0.15f, 0.35f, 0.27f, 0.5f);

    private static void Skiff(ModelBuilder m, float x, float z, float yaw, Paint paint)
    {
        using var _ = m.At(x, SeaLevel, z, yaw);
        using var afloat = m.Floating(Boats.Bob);
        m.Hull(Paper, paint, 4, 1.6f, 0.55f);
        m.Box(Wood, 0, 0.45f, -0.5f, 1.4f, 0.1f, 0.4f);
        m.Box(Wood, 0, 0.45f, 0.6f, 1.3f, 0.1f, 0.4f);
    }

    private static void Sailboat(ModelBuilder m, float x, float z, float yaw, Paint cloth)
    {
        // The sailboats lie far enough out to need the curve of the world: the one at (64, 58) is
        // 86.4 from the origin and sinks by about 1.5. Placed flat, it would hover over the water.
        using var _ = m.At(Terrain.Curved(new(x, SeaLevel, z)), yaw);
        using var afloat = m.Floating(Boats.Bob);
        m.Hull(Wood, Red, 6, 2.2f, 0.8f);
        m.BattenedSail(cloth, 0.5f, 0.6f, 3.4f, 5);
    }
}
