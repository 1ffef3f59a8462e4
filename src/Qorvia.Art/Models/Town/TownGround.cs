/*
 * Builds the town's level ground as one model, in layers: greens at -0.1, the backing behind the
 * stores at -0.03, tarmac at -0.02, then stones and road markings at 0, so that the higher hides
 * the lower. Edges and levels come from TownPlan. Pave lays the stones of each paved area, while
 * Quay draws a wall in a frame of its own, which Ground places and turns. The greens are laid
 * before the lamplight is set, the rest after it.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The level ground of the town: greens, paving, kerbs, the coast road and the quay walls.</summary>
public static class TownGround
{
    /// <summary>
    /// The lambda reads Flags, which is initialised after this field, so it must not run until the
    /// class's static fields are all set.
    /// </summary>
    public static readonly Model Ground = new(m =>
    {
        Greens(m);
        m.Lamplight = Lamplight;
        Paving(m);
        Road(m);
        // A yaw of 180 runs the wall west from the south-east corner with its water side to the
        // south; the 90 below runs the other south from the north-east corner, facing east.
        using (m.At(East, 0, South, yaw: 180))
            Quay(m, East - West);
        using (m.At(East, 0, North, yaw: 90))
            Quay(m, North - South);
    });

    private static readonly Paint Flags = Paint.Hex(0xE8D0A8);

    /// <summary>Lays a rectangle with staggered stones of about the given size over a bed of mortar.</summary>
    public static void Pave(this ModelBuilder m, Paint stones, float y, float left, float near, float right, float far, float width,
        float depth)
    {
        const float joint = 0.07f;
        m.Tile(stones.Shade(0.82f) with { Mottle = 0 }, (left + right) / 2, y - 0.012f, (near + far) / 2, right - left, far - near);
        // Rows are resized to fill the area exactly: from -22 to -18 at a depth of 1.35, 2.96
        // rounds to 3 rows of 1.33. Far must exceed near.
        int rows = Math.Max(1, (int)MathF.Round((far - near) / depth));
        depth = (far - near) / rows;
        for (int row = 0; row < rows; row++)
        {
            // Odd rows start half a stone early and are clipped to the edges. Stopping 0.1 short
            // of the right edge leaves the last stone wider than the joint taken off it.
            for (float x = left - row % 2 * width / 2; x < right - 0.1f; x += width)
            {
                float from = MathF.Max(x, left), to = MathF.Min(x + width, right);
                m.Tile(stones, (from + to) / 2, y, near + (row + 0.5f) * depth, to - from - joint, depth - joint);
            }
        }
    }

    private static void Greens(ModelBuilder m)
    {
        const int cells = 8;
        static Vector3 Corner(int i, int k) =>
            new(float.Lerp(West, East, (float)i / cells), -0.1f, float.Lerp(South, North, (float)k / cells));
        // The tint depends on position alone, so neighbouring cells agree at shared corners and no
        // seam shows.
        static Color Tint(Vector3 point) => Leaves.Mix(Lime, 0.45f + 0.4f * MathF.Sin(point.X * 0.4f) * MathF.Sin(point.Z * 0.3f)).Color;
        for (int i = 0; i < cells * cells; i++)
        {
            var (column, row) = Math.DivRem(i, cells);
            Vector3[] corners = [Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row), Corner(column, row)];
            m.Face(Leaves, corners, [.. corners.Select(Tint)]);
        }
    }

    private static void Paving(ModelBuilder m)
    {
        const float course = 2, backLane = 8.6f;
        var stones = Flags.Mottled(0.03f);
        m.Mirror(() =>
        {
            for (float z = -18; z < ForecourtStart; z += course)
            {
                // The front line draws in by about 0.35 per course; measured at the near edge,
                // where it is widest, the paving reaches the fronts all along.
                float front = FrontLine(z) + 0.3f;
                m.Pave(stones, 0, AvenueHalfWidth, z, front, z + course, z % (2 * course) == 0 ? 2 : 2.6f, course / 2);
            }

            static Vector3 Behind(float distance, float z) => new(FrontLine(z) + distance, -0.03f, z);
            for (float z = -18; z < ForecourtStart; z += 5)
                m.Face(Flags.Shade(0.96f), Behind(-1, z + 5), Behind(backLane, z + 5), Behind(backLane, z), Behind(-1, z));
            m.Pave(stones, 0, AvenueHalfWidth, RoadNear, 34, -18, 2.2f, 1.35f);
        });
        m.Pave(PaleStone.Mottled(0.035f), 0, -16, ForecourtStart, 16, 29, 2, 1.5f);
        // These two lie outside the mirroring, as the bus stop and the extra building each stand
        // on one side only.
        m.Pave(stones, 0, -29, -18, -20, -15, 2.2f, 1.5f);
        m.Pave(stones, 0, 20, -18, 34, -9.5f, 2.2f, 1.7f);
    }

    private static void Road(ModelBuilder m)
    {
        const float middle = (RoadNear + RoadFar) / 2, width = RoadNear - RoadFar, end = East - 1;
        var tarmac = Paint.Hex(0x8B9099);
        m.Tile(tarmac, (TunnelX - 8 + end) / 2, -0.02f, middle, end - TunnelX + 8, width);
        foreach (float z in (ReadOnlySpan<float>)[RoadNear, RoadFar])
            m.Slab(Paper.Mix(Stone, 0.3f), (TunnelX + end) / 2, -0.2f, z, end - TunnelX, 0.25f, 0.3f, 0.04f);
        for (float x = TunnelX + 1; x < end - 2; x += 3.4f)
        {
            // Leaves the middle free for the crossing, whose stripes reach 2.75 either way.
            if (MathF.Abs(x) > 5)
                m.Tile(Straw, x, 0, middle, 1.7f, 0.18f);
        }

        for (int i = 0; i < 5; i++)
            m.Tile(Paper, 0, 0, RoadFar + 0.75f + i * 0.98f, 5.5f, 0.52f);
        m.Pave(Stone.Mix(Flags, 0.55f).Mottled(0.035f), 0, West, South + 0.6f, end, RoadFar, 2.4f, 1.3f);
    }

    /// <summary>A wall of big blocks along +x, with the water towards +z.</summary>
    private static void Quay(ModelBuilder m, float length)
    {
        // Rounding down keeps blocks at least 2.6 wide: a length of 75 gives 28 of 2.68. A length
        // under 2.6 gives no blocks.
        int blocks = (int)(length / 2.6f);
        float block = length / blocks;
        for (int i = 0; i < blocks; i++)
        {
            m.Panel(Stone.Mottled(0.09f), (i + 0.5f) * block, SeaLevel - 0.6f, 0, block, 0.5f - SeaLevel);
            m.Box(PaleStone.Shade(m.Roll(0.92f, 1.04f)), (i + 0.5f) * block, -0.25f, -0.42f, block - 0.05f, 0.37f, 1.15f);
        }

        // Stands 0.02 proud of the wall, so that the two surfaces don't flicker through each
        // other.
        m.Panel(DarkLeaves.Mix(Stone, 0.4f), length / 2, SeaLevel - 0.3f, 0.02f, length, 0.65f);
    }
}
