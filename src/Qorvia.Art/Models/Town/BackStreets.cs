/*
 * Builds the background behind the stores as one model. Houses places the homes, rows along both
 * sides of the street and then single ones, and calls House for each, which rolls size, colours
 * and a slight turn so that neighbours differ. Gardens and Tunnel follow with trees, washing, a
 * vegetable bed and the mouth of the road tunnel. Positions are in town coordinates, while each
 * part is drawn in a frame of its own.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The homes and gardens behind the stores: low and quiet in colour, so that the street stands out.</summary>
public static class BackStreets
{
    public static readonly Model Houses = new(m =>
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each side gets five homes 6.7 apart, set back from the stores' front line and turned
            // to the street. On the left they stand at z -10, -3.3, 3.4, 10.1 and 16.8, of which
            // 3.4 alone falls between 0 and 8 and gets two storeys.
            for (float z = side < 0 ? -10 : -5; z < 22; z += 6.7f)
                House(m, side * (FrontLine(z) + 11.6f), z, -side * 100, storeys: z is > 0 and < 8 ? 2 : 1);
            House(m, side * 21.5f, 33, 180 + side * 8, 2);
            House(m, side * 29, 27, 180 - side * 10, 1);
            House(m, side * 26, 42, 180 + side * 20, 1);
        }

        House(m, -34, -4, 180, 1);
        House(m, -33, 15, 95, 2);
        Gardens(m);
        Tunnel(m);
    });

    private static void House(ModelBuilder m, float x, float z, float yaw, int storeys)
    {
        // Starting 0.1 below the ground keeps the foot of the walls from showing a gap.
        using var _ = m.At(x, -0.1f, z, yaw + m.Roll(-3, 3));
        float width = m.Roll(4.6f, 5.4f), depth = m.Roll(3.8f, 4.4f), height = storeys == 1 ? m.Roll(2.5f, 2.9f) : 4.5f;
        var wall = m.Pick(Plaster, Paper, Plaster.Mix(Orange, 0.15f), Brick.Mix(Plaster, 0.25f));
        var joinery = m.Pick(Jade, Blue, DeepRed, DarkWood);
        m.Walls(wall, 0, 0, 0, width, height, depth);
        m.Box(Stone, 0, 0, 0, width + 0.12f, 0.55f, depth + 0.12f);
        m.Panel(Red, 0, 0, depth / 2 + 0.08f, 1.35f, 2.1f);
        m.Panel(joinery.Shade(0.8f), 0, 0, depth / 2 + 0.1f, 0.95f, 1.9f);
        m.Ring(4, 0, side =>
        {
            for (int storey = 0; storey < storeys; storey++)
            {
                // The frame sits 0.03 outside the wall, which is half the depth away on even sides
                // and half the width on odd ones, and each storey lifts it by 2.
                using var sill = m.At(0, 1.1f + storey * 2, (side % 2 == 0 ? depth : width) / 2 + 0.03f);
                // On the narrowest house, 4.6 wide, the two windows centre on 1.38 either way;
                // their inner edges at 0.78 clear the door surround, which ends at 0.675.
                m.Row(side % 2 == 0 ? 2 : 1, width * 0.6f, _ =>
                {
                    m.Panel(joinery, 0, 0, 0, 1.2f, 0.85f);
                    // Listing 1 twice against a single 0.1 weights the draw towards brightly lit
                    // panes.
                    m.Panel(Pane.Lit(m.Pick(1, 1, 0.1f)), 0, 0.08f, 0.02f, 0.6f, 0.7f);
                });
            }
        });
        var tiles = m.Pick(Terracotta.Mix(Brick, 0.6f), Slate.Mix(Stone, 0.2f), Brick.Mix(Stone, 0.2f), Terracotta.Mix(Plaster, 0.12f));
        m.PlainRoof(tiles, wall, 0, height - 0.1f, 0, width + 0.6f, depth + 1, 1.5f);
        // Single-storey homes end here, so chimneys belong to the two-storey ones, and smoke to
        // those of them at negative x.
        if (storeys == 1)
            return;
        m.Box(Brick, width * 0.25f, height, -1, 0.55f, 1.7f, 0.55f);
        if (x < 0)
            m.Smoke(width * 0.25f, height + 1.7f, -1);
    }

    private static void Gardens(ModelBuilder m)
    {
        ReadOnlySpan<Vector2> trees = [new(-36, -12), new(-31.5f, 5), new(-37, 8), new(-36, 23), new(-19, 44),
            new(31, 4), new(30, 17), new(32, 35), new(-30, 34)];
        foreach (var spot in trees)
        {
            // The scale works from the foot of the tree, so trunk and crown grow together and stay
            // joined.
            using var _ = m.At(spot.X, 0, spot.Y, scale: m.Roll(0.9f, 1.3f));
            m.Cylinder(DarkWood, 0, -0.1f, 0, 0.22f, 1.6f, 4);
            m.Blob(Leaves.Mix(DarkLeaves, m.Roll(0, 0.7f)), 0, 2.6f, 0, 1.7f);
        }

        using (m.At(30, 0, 10.5f, yaw: 80))
        {
            m.Mirror(() => m.Cylinder(Wood, 2.4f, -0.1f, 0, 0.08f, 2.4f, 4));
            m.Bunting(new(-2.4f, 2.2f, 0), new(2.4f, 2.2f, 0), 5, 0.2f, Paper, Blue, Pink);
        }

        using (m.At(-29, -0.1f, 21.5f, yaw: 10))
        {
            m.Slab(Earth.Shade(0.8f), 0, 0, 0, 5, 0.15f, 3);
            m.Row(5, 0.9f, i => m.Taper(i % 2 == 0 ? Lime : DarkLeaves, 0, 0.15f, 0, 0.6f, 0.35f, 2.5f, 0.25f, 2.3f));
        }
    }

    private static void Tunnel(ModelBuilder m)
    {
        // After the quarter turn local +z points along +x to the town, so negative z leads into
        // the hillside.
        using var _ = m.At(TunnelX, -0.1f, (RoadNear + RoadFar) / 2, yaw: 90);
        m.Arcade(Stone, PaleStone, 0, 0, 0, 6.6f, 5, 1, 1.2f);
        m.Slab(PaleStone, 0, 5, 0, 8.6f, 0.5f, 1.6f);
        m.Mirror(() => m.Taper(Stone, 4.1f, 0, 0, 1.9f, 5, 1.5f, 1.5f, 1.3f));
        // The near-black box stands back in the arch and fills it, which passes for the depth of a
        // tunnel.
        m.Box(Ink.Shade(0.5f), 0, 0, -0.9f, 6.2f, 4.9f, 1);
        m.Blob(Leaves.Mix(DarkLeaves, 0.2f), 0, 0, -9.5f, 9.6f, 0.9f, 9);
        m.Mirror(() => m.Blob(DarkLeaves, 6, 1, -2.5f, 3.2f, 1.1f));
    }
}
