/*
 * Builds the practice room with its table, and the models laid over it: marker, tray, plane
 * outline and feature points. The room, the outline and the points are in metres around the
 * table's top, while Marker and Tray use the town's own coordinates from TownPlan. Frame draws the
 * square border that three of them share.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The room that stands in for a camera's picture, and what the AR mode draws in it. The table's top is at the origin.</summary>
public static class PracticeRoom
{
    public const float TableHeight = 0.72f;

    public static readonly Vector2 TableSize = new(1.5f, 1);

    public static readonly Model Room = new(m =>
    {
        m.Grounded = false;
        // Lowers the floor and walls by the table's height, so that the table's top stays at zero.
        using (m.At(0, -TableHeight, 0))
        {
            // 24 strips of 0.3 make 7.2, the length of a wall, and each strip gets its own
            // mottling.
            m.Row(24, 0.3f, _ => m.Tile(Plaster.Mix(Straw, 0.4f).Mottled(0.04f), 0, 0, 0, 0.3f, 7.2f));
            m.Cylinder(Jade.Mix(Plaster, 0.45f), 0, 0, 0, 1.55f, 0.01f, 24);
            m.Ring(4, 3.6f, _ => Wall(m));
        }

        Table(m);
    });

    /// <summary>The town's outline, at the town's own size, with an arrow up the street to the temple.</summary>
    public static readonly Model Marker = new(m =>
    {
        m.Grounded = false;
        Frame(m, Paper.Lit(), TrayWidth, 1.6f);
        // The shaft runs from z = -28 to 8, where the arrowhead takes over and narrows to its tip
        // at 24.
        m.Box(Jade, 0, 0, -10, 9, 1, 36);
        m.Loft(Jade, [new(0, 0, 24), new(13, 0, 8), new(-13, 0, 8)], [new(0, 1, 24), new(13, 1, 8), new(-13, 1, 8)]);
        m.Box(Red, 0, 0, TownPlan.Temple.Z, 22, 6, 12);
        m.Taper(Orange, 0, 6, TownPlan.Temple.Z, 28, 5, 17, 18, 1);
        // Store ids start at 1, so the last one is StoreCount itself.
        for (int id = 1; id <= TownPlan.StoreCount; id++)
        {
            m.Slab(Paper, TownPlan.Plot(id).X + 5 * TownPlan.Side(id), 0, TownPlan.Plot(id).Z, 5, 3, 5, 0.6f);
        }
    });

    /// <summary>A lacquered tray with the sea and the land in it, which takes the place of the town's surroundings.</summary>
    public static readonly Model Tray = new(m =>
    {
        const float edge = TrayWidth / 2, depth = 3;
        m.Grounded = false;
        // The rim stands from -3 up to 0.4, a little above the town's ground.
        using (m.At(0, -depth, 0)) Frame(m, DeepRed, TrayWidth, depth + 0.4f);
        m.Tile(Water, 0, TownPlan.SeaLevel, 0, TrayWidth, TrayWidth);
        // The centre is the mean of two borders and the size is their difference: -64 to East - 1
        // along x, South + 1 to 64 along z. The top lies at -0.3, just under the town's ground.
        m.Box(Leaves, (TownPlan.East - 1 - edge) / 2, -depth, (TownPlan.South + 1 + edge) / 2,
            TownPlan.East - 1 + edge, depth - 0.3f, edge - TownPlan.South - 1);
        for (float along = -12; along < edge - 3; along += 4)
        {
            m.Blob(DarkLeaves.Mix(Leaves, m.Roll(0, 0.7f)), m.Roll(-59, -45), 2, along, m.Roll(2.6f, 3.6f));
        }
    });

    /// <summary>
    /// The outer edge measures 0.98 + 2 * 0.008 = 0.996, so the outline just fits a unit square.
    /// </summary>
    public static readonly Model PlaneOutline = new(m => Frame(m, Water.Lit(), 0.98f, 0.008f));

    public static readonly Model FeaturePoints = new(m =>
    {
        for (int i = 0; i < 120; i++)
        {
            m.Ball(Gold.Lit(), m.Roll(-0.5f, 0.5f) * TableSize.X, 0.004f, m.Roll(-0.5f, 0.5f) * TableSize.Y, 0.004f, 5);
        }
    });

    private const float TrayWidth = 128;

    /// <summary>
    /// Each bar starts at one inner corner and runs on through the next outer corner. Four quarter
    /// turns therefore close the square without overlapping, and the clear space inside is exactly
    /// the given side.
    /// </summary>
    private static void Frame(ModelBuilder m, Paint paint, float side, float thickness) =>
        m.Ring(4, (side + thickness) / 2, i => m.Box(paint, thickness / 2, 0, 0, side + thickness, thickness, thickness));

    /// <summary>
    /// The room lies towards -z. Wall, window frame and panes have their faces at -0.05, -0.09 and
    /// -0.11, so none is hidden in the one behind.
    /// </summary>
    private static void Wall(ModelBuilder m)
    {
        m.Box(Paper, 0, 0, 0, 7.2f, 3, 0.1f);
        m.Box(Wood, 0, 0, -0.05f, 7.2f, 0.5f, 0.1f);
        m.Row(3, 2.2f, _ =>
        {
            m.Box(DarkWood, 0, 0.7f, -0.05f, 1.5f, 1.3f, 0.08f);
            m.Row(3, 0.47f, _ => m.Box(Water.Mix(Paper, 0.6f), 0, 0.77f, -0.07f, 0.41f, 1.16f, 0.08f));
        });
    }

    private static void Table(ModelBuilder m)
    {
        const float top = 0.04f;
        const int planks = 10;
        var (width, depth) = (TableSize.X, TableSize.Y);
        m.Row(planks, width / planks, _ =>
            m.Slab(PaleWood.Mix(Wood, m.Roll(0.15f, 0.45f)), 0, -top, 0, width / planks, top, depth, 0.002f));
        // Mirroring doubles the two legs to four; they end at -0.04, under the planks.
        m.Mirror(() =>
        {
            m.Box(DarkWood, width / 2 - 0.1f, -TableHeight, depth / 2 - 0.1f, 0.07f, TableHeight - top, 0.07f);
            m.Box(DarkWood, width / 2 - 0.1f, -TableHeight, 0.1f - depth / 2, 0.07f, TableHeight - top, 0.07f);
        });

        // A tea set and two books give the town something to be small beside.
        using (m.At(0.56f, 0, 0.36f))
        {
            // The numbers after the 14 sides are pairs of radius and height, from the foot to the
            // knob at 0.12.
            m.Lathe(Terracotta, 0, 0, 0, 14, 0.04f, 0, 0.068f, 0.035f, 0.064f, 0.07f, 0.032f, 0.098f, 0.008f, 0.104f, 0.012f, 0.12f);
            m.Tube(Terracotta, 0.014f, 0.007f, 6, new(-0.05f, 0.035f, 0), new(-0.09f, 0.055f, 0), new(-0.11f, 0.095f, 0));
            using (m.At(0.072f, 0.055f, 0, pitch: 90)) m.Torus(Terracotta, 0, 0, 0, 0.028f, 0.007f);
            m.Cone(Paper, 0.03f, 0, -0.15f, 0.018f, 0.04f, 0.032f, 12);
            m.Cylinder(Bronze, 0.03f, 0.04f, -0.15f, 0.027f, 0.001f, 12);
        }

        using (m.At(-0.57f, 0, 0.34f, yaw: 14)) m.Slab(Indigo, 0, 0, 0, 0.17f, 0.03f, 0.23f, 0.003f);
        using (m.At(-0.57f, 0.03f, 0.34f, yaw: -6)) m.Slab(Red, 0, 0, 0, 0.14f, 0.022f, 0.2f, 0.003f);
    }
}
