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
        Woods(m, 95, 190, 110);
        Mountains(m);
    });

    /// <summary>The trees near enough to cast shadows.</summary>
    public static readonly Model NearWoods = new(m => Woods(m, 40, 95, 130));

    private const int Spokes = 60, Rings = 24;
    private const float InnerRadius = 28, RingGrowth = 1.105f;

    /// <summary>How far inland a point is; negative at sea.</summary>
    public static float Inland(float x, float z)
    {
        float eastCoast = East + MathF.Max(0, z - 40) * (0.35f + 0.2f * MathF.Sin(z * 0.05f));
        float southCoast = South - MathF.Max(0, West - x) * (0.7f + 0.2f * MathF.Sin(x * 0.06f));
        return MathF.Min(eastCoast - x, z - southCoast);
    }

    public static float Height(float x, float z)
    {
        float inland = Inland(x, z);
        float outside = OutsideTown(x, z);
        float rolling = 9 + 5 * MathF.Sin(x * 0.075f + 1.3f) * MathF.Cos(z * 0.068f + 0.4f) + 3 * MathF.Sin(x * 0.031f - z * 0.052f);
        float hills = rolling * MathX.SmoothStep(outside / 34) * MathX.SmoothStep(inland / 24);
        float cutting = x > TunnelX - 3 ? MathX.SmoothStep((MathF.Abs(z - (RoadNear + RoadFar) / 2) - 6) / 8) : 1;
        return hills * cutting - 0.15f - 3 * MathX.SmoothStep((4 - inland) / 9);
    }

    private static float OutsideTown(float x, float z) =>
        new Vector2(MathF.Max(0, MathF.Max(West - x, x - East)), MathF.Max(0, MathF.Max(South - z, z - North))).Length();

    private static void Ground(ModelBuilder m)
    {
        var points = new Vector3[Rings + 1, Spokes];
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                float radius = InnerRadius * MathF.Pow(RingGrowth, ring + m.Roll(-0.25f, 0.25f));
                var (x, z) = float.SinCosPi(2 * (spoke + ring * 0.5f + m.Roll(-0.2f, 0.2f)) / Spokes);
                points[ring, spoke] = new Vector3(x * radius, Height(x * radius, z * radius), z * radius);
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
        bool builtOver = OutsideTown(a.X, a.Z) + OutsideTown(b.X, b.Z) + OutsideTown(c.X, c.Z) == 0;
        if (drowned || builtOver)
            return;
        var middle = (a + b + c) / 3;
        var green = Leaves.Mix(Lime, 0.45f + 0.45f * MathF.Sin(middle.X * 0.09f) * MathF.Sin(middle.Z * 0.11f)).Mix(DarkLeaves, middle.Y / 30);
        m.Face((middle.Y < -0.45f ? Sand : green).Mottled(0.025f), a, b, c);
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
            if (clearing || onRoad || Inland(x, z) < 7 || OutsideTown(x, z) < 1)
                continue;
            count--;
            using var _ = m.At(x, Height(x, z) - 0.3f, z, scale: m.Roll(0.8f, 1.25f) * (0.8f + distance / 260));
            if (count % 3 == 0)
            {
                m.Lathe(DarkLeaves.Mix(Jade, m.Roll(0, 0.5f)).Shade(0.9f), 0, 0, 0, 5, 2, 0.3f, 0.8f, 2.9f, 1.4f, 2.8f, 0, 5.8f);
                continue;
            }

            var leaves = count % 17 == 0 ? Pink : count % 13 == 0 ? Gold : DarkLeaves.Mix(Leaves, m.Roll(0.1f, 0.9f));
            m.Blob(leaves, 0, 1.6f, 0, 2.3f, 0.95f, 6);
        }
    }

    private static void Mountains(ModelBuilder m)
    {
        var rock = Paint.Hex(0x5B9A86);
        for (float bearing = -118; bearing < 16; bearing += 9)
        {
            var (x, z) = float.SinCosPi(bearing / 180);
            float distance = m.Roll(215, 300);
            m.Blob(rock, x * distance, 0, z * distance, m.Roll(36, 52), m.Roll(0.6f, 1.1f), 8);
        }

        ReadOnlySpan<(float X, float Z, float Size)> islands = [(105, 95, 12), (122, 88, 7), (150, -10, 20), (168, 12, 11), (170, 210, 26),
            (70, -130, 10), (84, -122, 5), (-30, -200, 22), (-4, -215, 12), (190, -150, 24)];
        foreach (var (x, z, size) in islands)
        {
            m.Blob(Sand, x, SeaLevel, z, size * 1.18f, 0.1f, 8);
            m.Blob(DarkLeaves.Mix(Leaves, 0.5f), x, SeaLevel - 1, z, size, 0.7f, 8);
        }
    }
}
