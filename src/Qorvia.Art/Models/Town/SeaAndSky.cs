using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The water out to the haze, and the clouds above it.</summary>
public static class SeaAndSky
{
    public static readonly Model Sea = new(m =>
    {
        m.Grounded = false;
        using var _ = m.Floating();
        Surface(m);
        Foam(m);
    });

    public static readonly Model Clouds = new(m =>
    {
        m.Grounded = false;
        m.Ring(13, 0, _ =>
        {
            using var place = m.At(m.Roll(-30, 30), m.Roll(20, 44), m.Roll(170, 250), scale: m.Roll(5, 9));
            m.Row(3, 1.15f, i => m.Blob(Paint.Hex(0xFFFFFF), 0, i == 1 ? 0.2f : 0, m.Roll(-0.3f, 0.3f), i == 1 ? 1.25f : m.Roll(0.7f, 1), 0.6f, 6));
        });
    });

    private const int Spokes = 40, Rings = 16;
    private static readonly Paint Shallows = Paint.Hex(0x74D2CC), Deep = Paint.Hex(0x3D9CC4);

    private static void Surface(ModelBuilder m)
    {
        static Vector3[] Ring(int index) => ModelBuilder.Circle(new Vector3(0, SeaLevel, 0), 28 * MathF.Pow(1.09f + 0.009f * index, index), Spokes);
        static Color Tint(Vector3 point) => Shallows.Mix(Deep, Math.Clamp(-Terrain.Inland(point.X, point.Z) / 26, 0, 1)).Color;

        for (int ring = 0; ring < Rings; ring++)
        {
            Vector3[] inner = Ring(ring), outer = Ring(ring + 1);
            for (int i = 0; i < Spokes; i++)
            {
                Vector3[] corners = [inner[i], outer[i], outer[(i + 1) % Spokes], inner[(i + 1) % Spokes]];
                if (ring == Rings - 1 || corners.Any(corner => Terrain.Inland(corner.X, corner.Z) < 8))
                    m.Face(Water, corners, [.. corners.Select(Tint)]);
            }
        }
    }

    private static void Foam(ModelBuilder m)
    {
        var foam = Shallows.Mix(Paint.Hex(0xFFFFFF), 0.7f);
        void Along(float length)
        {
            float reach = 0.5f;
            for (float x = 0; x < length; x += 1.5f)
            {
                float next = m.Roll(0.3f, 0.95f);
                m.Face(foam, new(x, 0, reach), new(x + 1.5f, 0, next), new(x + 1.5f, 0, 0), new(x, 0, 0));
                reach = next;
            }
        }

        using (m.At(East, SeaLevel + 0.12f, South, yaw: 180))
            Along(East - West);
        using (m.At(East, SeaLevel + 0.12f, North, yaw: 90))
            Along(North - South);
    }
}
