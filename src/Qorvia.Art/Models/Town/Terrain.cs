/*
 * Shapes the land and answers questions about it for the other models. Inland, OutsideTown and
 * Relief describe a flat map from coordinates alone, and Curved bends a finished point down with
 * distance. Ground, Woods and Mountains decide on the flat map what goes where and apply Curved as
 * they place it, so a point must not be curved before it is tested. Hills holds the ground, far
 * trees and peaks, and NearWoods the closer trees as a model of its own.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The land around the town: wooded hills behind it and to the west, then mountains in the haze.</summary>
public static class Terrain
{
    public static readonly Model Hills = new(m =>
    {
        m.Grounded = false;
        Ground(m);
        Woods(m, 80, 100, 26);
        Mountains(m);
    });

    /// <summary>The trees near enough to cast shadows.</summary>
    public static readonly Model NearWoods = new(m => Woods(m, 40, 80, 70));

    private const int Spokes = 56, Rings = 16;
    private const float InnerRadius = 30, RingGrowth = 1.11f;
    private const float LevelRadius = 56, WorldRadius = 300;

    /// <summary>
    /// How far the world has curved away at a point. It is a small one, so that the sky shows even from above the town.
    /// </summary>
    private static float Drop(float x, float z)
    {
        // The world is level up to 56 from the origin, then falls as a parabola that approximates
        // a sphere of radius 300: at 116 the drop is 60 * 60 / 600 = 6.
        float beyond = MathF.Max(0, new Vector2(x, z).Length() - LevelRadius);
        return beyond * beyond / (2 * WorldRadius);
    }

    /// <summary>How far inland a point is; negative at sea.</summary>
    public static float Inland(float x, float z)
    {
        // The east coast is straight up to z 40 and then slants away eastwards. The sine varies
        // the slope between 0.15 and 0.55, so it wavers without turning back.
        float eastCoast = East + MathF.Max(0, z - 40) * (0.35f + 0.2f * MathF.Sin(z * 0.05f));
        float southCoast = South - MathF.Max(0, West - x) * (0.7f + 0.2f * MathF.Sin(x * 0.06f));
        // Land has to lie within both coasts, so the nearer one decides.
        return MathF.Min(eastCoast - x, z - southCoast);
    }

    /// <summary>The height of the land as if the world were flat.</summary>
    private static float Relief(float x, float z)
    {
        float inland = Inland(x, z);
        float outside = OutsideTown(x, z);
        float rolling =
            6.5f + 3.5f * MathF.Sin(x * 0.075f + 1.3f) * MathF.Cos(z * 0.068f + 0.4f) + 2 * MathF.Sin(x * 0.031f - z * 0.052f);
        // Both factors are zero at the town's edge and the shore, so the hills rise over 34 units
        // from the town and 24 from the sea.
        float hills = rolling * MathX.SmoothStep(outside / 34) * MathX.SmoothStep(inland / 24);
        // At the tunnel and east of it the land is flat within 6 of the road's centre and regains
        // full height at 14. Further west it stays uncut, so the hill closes over the tunnel.
        float cutting = x > TunnelX - 3 ? MathX.SmoothStep((MathF.Abs(z - (RoadNear + RoadFar) / 2) - 6) / 8) : 1;
        // The hills drop to 0.4 of their height within 9 of x 18 and are whole again 39 away.
        float saddle = 1 - 0.6f * MathX.SmoothStep(1.3f - MathF.Abs(x - 18) / 30);
        // The last term is nothing from 4 inland and sinks the land by 3 from 5 out at sea, which
        // makes the beach and the sea bed.
        return hills * saddle * cutting - 0.15f - 3 * MathX.SmoothStep((4 - inland) / 9);
    }

    /// <summary>The height above which there is neither land, nor a tree, nor a boat.</summary>
    public static float Canopy(float x, float z)
    {
        const float treeHeight = 9, mastHeight = 5;
        float outside = OutsideTown(x, z);
        float trees = Relief(x, z) + treeHeight * MathX.SmoothStep(outside / 4) * MathX.SmoothStep(Inland(x, z) / 4);
        // Trees count fully from 4 outside the town and 4 inland. The mast height rises over 24
        // units and takes over where the land lies low, as at sea.
        return MathF.Max(trees, mastHeight * MathX.SmoothStep(outside / 24));
    }

    /// <summary>Where a point of the flat map lies on the curved world.</summary>
    public static Vector3 Curved(Vector3 point) => point with { Y = point.Y - Drop(point.X, point.Z) };

    /// <summary>
    /// Zero inside the town's rectangle, otherwise the straight distance to its nearest edge or
    /// corner.
    /// </summary>
    private static float OutsideTown(float x, float z) =>
        new Vector2(MathF.Max(0, MathF.Max(West - x, x - East)), MathF.Max(0, MathF.Max(South - z, z - North))).Length();

    private static void Ground(ModelBuilder m)
    {
        // The points are rolled once and stored, so neighbouring facets share the same corners.
        // Rolling them per facet would tear the ground open.
        var points = new Vector3[Rings + 1, Spokes];
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                float radius = InnerRadius * MathF.Pow(RingGrowth, ring + m.Roll(-0.25f, 0.25f));
                // Each ring is turned half a spoke from the last, so its points fall between their
                // neighbours. The jitter of 0.2 either way is too small for two spokes to change
                // places.
                var (x, z) = float.SinCosPi(2 * (spoke + ring * 0.5f + m.Roll(-0.2f, 0.2f)) / Spokes);
                points[ring, spoke] = new Vector3(x * radius, Relief(x * radius, z * radius), z * radius);
            }
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                int next = (spoke + 1) % Spokes;
                Facet(m, points[ring, spoke], points[ring + 1, spoke], points[ring, next]);
                Facet(m, points[ring, next], points[ring + 1, spoke], points[ring + 1, next]);
            }
        }
    }

    private static void Facet(ModelBuilder m, Vector3 a, Vector3 b, Vector3 c)
    {
        bool drowned = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < SeaLevel - 0.3f;
        // The distances are never negative, so the sum is zero just when all three corners lie in
        // the town. A facet with one corner outside is kept and reaches in under the edge.
        bool builtOver = OutsideTown(a.X, a.Z) + OutsideTown(b.X, b.Z) + OutsideTown(c.X, c.Z) == 0;
        if (drowned || builtOver)
            return;
        var middle = (a + b + c) / 3;
        var green = Leaves.Mix(Lime, 0.45f + 0.45f * MathF.Sin(middle.X * 0.09f) * MathF.Sin(middle.Z * 0.11f)).Mix(DarkLeaves,
            middle.Y / 26);
        // Sand or green is chosen by the flat height, and the corners are curved last of all.
        m.Face((middle.Y < -0.45f ? Sand : green).Mottled(0.03f), Curved(a), Curved(b), Curved(c));
    }

    private static void Woods(ModelBuilder m, float from, float to, int count)
    {
        while (count > 0)
        {
            var (x, z) = float.SinCosPi(m.Roll(0, 2));
            float distance = m.Roll(from, to);
            (x, z) = (x * distance, z * distance);
            bool clearing = MathF.Sin(x * 0.13f + 2) * MathF.Sin(z * 0.12f) < -0.1f;
            bool onRoad = x > TunnelX - 6 && z < RoadNear + 4;
            // A rejected spot is rolled again without lowering the count, so the full number is
            // planted, provided the band between from and to has ground that passes.
            if (clearing || onRoad || Inland(x, z) < 7 || OutsideTown(x, z) < 1)
                continue;
            count--;
            bool near = distance < 72;
            using var _ = m.At(Curved(new(x, Relief(x, z) - 0.3f, z)), m.Roll(0, 360), scale: m.Roll(0.8f, 1.2f));
            // count has already been lowered, so a call with 70 uses 69 down to 0: multiples of 3
            // become conifers, then 10, 20, 40 and 50 turn Pink and 14, 28 and 56 Gold.
            if (count % 3 == 0)
            {
                m.Lathe(DarkLeaves.Mix(Jade, m.Roll(0, 0.6f)), 0, 0, 0, 5, 1.9f, 0.4f, 0.8f, 2.7f, 1.35f, 2.6f, 0, 5.4f);
                continue;
            }

            var leaves = count % 10 == 0 ? Pink : count % 14 == 0 ? Gold : DarkLeaves.Mix(Leaves, m.Roll(0.2f, 1));
            // From 72 outwards the crown sits lower and the trunk is left out, which saves faces
            // where it would hardly be seen.
            m.Blob(leaves, 0, near ? 2.7f : 1.6f, 0, 2.1f, 0.95f);
            if (near)
                m.Cone(DarkWood, 0, 0, 0, 0.4f, 3, sides: 4);
        }
    }

    private static void Mountains(ModelBuilder m)
    {
        // Twelve bearings from -122 to -1 put the peaks at negative x, from the south-west round
        // to the north.
        for (float bearing = -122; bearing < 0; bearing += 11)
        {
            var (x, z) = float.SinCosPi(bearing / 180);
            float distance = m.Roll(135, 175);
            using var _ = m.At(Curved(new(x * distance, 0, z * distance)));
            // Farther peaks gain up to 12 in height, which nearly makes up for the extra drop
            // between 135 and 175, about 13.
            float height = m.Roll(14, 24) + (distance - 135) * 0.3f, radius = m.Roll(24, 32);
            Peak(m, Paint.Hex(0x6DB39A).Mix(Paint.Hex(0x8DBBD0), (distance - 135) / 40), radius, height);
        }

        ReadOnlySpan<(float X, float Z, float Size)> islands =
            [(88, 66, 8), (99, 60, 4.5f), (112, -14, 11), (118, 2, 6), (48, -92, 7), (58, -88, 3.5f), (-22, -118, 12), (-6, -122, 7)];
        foreach (var (x, z, size) in islands)
        {
            using var _ = m.At(Curved(new(x, SeaLevel - 0.4f, z)));
            m.Blob(Sand, 0, 0, 0, size * 1.15f, 0.2f, 7);
            Peak(m, DarkLeaves.Mix(Leaves, 0.5f), size, size * 0.85f);
        }
    }

    private static void Peak(ModelBuilder m, Paint paint, float radius, float height)
    {
        const int sides = 8;
        // Each point is scaled on its own for a craggy outline. The height jitter is a share of
        // reach, so a reach of 0 gathers the ring into one sharp summit.
        Vector3[] Level(float y, float reach) =>
        [
            .. ModelBuilder.Circle(Vector3.Zero, reach, sides)
                .Select(point => (point * m.Roll(0.82f, 1.15f)) with { Y = y + reach * m.Roll(-0.1f, 0.1f) }),
        ];

        // The levels go from bottom to top with the same number of points. The lowest is wider and
        // lies below the origin, so the foot is buried.
        m.Loft(paint.Mottled(0.04f), Level(-0.3f * height, radius * 1.2f), Level(height * 0.5f, radius * 0.58f),
            Level(height * 0.87f, radius * 0.27f), Level(height, 0));
    }
}
