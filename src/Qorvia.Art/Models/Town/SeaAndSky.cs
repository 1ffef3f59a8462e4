/*
 * Supplies the sea, a single cloud and a small flock of gulls as separate models. Sea draws its
 * surface, wavelets and foam inside one floating frame, so that the three rise and fall together.
 * Surface and Wavelets ask Terrain where the coast lies and bend their points with Terrain.Curved,
 * which keeps the water in line with the land, while Foam follows the straight quays.
 */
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
        Wavelets(m);
        Foam(m);
    });

    public static readonly Model Cumulus = new(m =>
    {
        m.Grounded = false;
        m.Blob(Cloud, 0, 0.25f, 0, 1.25f, 0.68f, 8);
        m.Blob(Cloud, 1.25f, 0, 0.2f, 0.95f, 0.62f);
        m.Blob(Cloud, -1.15f, -0.05f, -0.2f, 0.75f, 0.7f);
    });

    /// <summary>A few gulls around the origin, heading the way that a positive yaw carries them.</summary>
    public static readonly Model Gulls = new(m =>
    {
        m.Grounded = false;
        foreach (var (bearing, radius, y) in
            (ReadOnlySpan<(float, float, float)>)[(0, 11, 0), (22, 13, 1.2f), (170, 9, -1), (250, 14, 2)])
        {
            using var turn = m.At(0, y, 0, bearing);
            // The first frame turns to the bearing, and this one moves out along it and turns the
            // bird side-on to the radius: at bearing 0 it sits on +z and heads for +x. The roll
            // banks it into the circle.
            using var place = m.At(0, 0, radius, yaw: 90, roll: -12);
            m.Egg(Cloud, 0, 0, 0, 0.16f, 0.14f, 0.45f, 5);
            m.Rod(Orange, new(0, 0, 0.35f), new(0, 0, 0.58f), 0.04f, 3);
            m.Mirror(() =>
            {
                m.Sheet(Cloud, new(0, 0, 0.2f), new(0.5f, 0.22f, 0.25f), new(0.5f, 0.22f, -0.08f), new(0, 0, -0.18f));
                m.Sheet(Cloud.Shade(0.85f), new(0.5f, 0.22f, 0.25f), new(1.1f, 0.08f, -0.1f), new(0.5f, 0.22f, -0.08f));
            });
        }
    });

    private const int Spokes = 56, Rings = 13;
    private static readonly Paint Shallows = Paint.Hex(0x6FD6D2), Deep = Paint.Hex(0x38A2D2), Cloud = Paint.Hex(0xFFFFFF);

    /// <summary>
    /// The colour shifts from Shallows at the coast to Deep 26 units out.
    /// </summary>
    private static Paint Tint(Vector3 point) => Shallows.Mix(Deep, -Terrain.Inland(point.X, point.Z) / 26);

    private static void Surface(ModelBuilder m)
    {
        // Each ring is 1.155 times wider than the last, from 29 to about 189, so faces grow with
        // distance. The points involve no rolls, so a ring computed twice matches exactly and
        // leaves no seam.
        static Vector3[] Ring(int index) =>
            [.. ModelBuilder.Circle(new Vector3(0, SeaLevel, 0), 29 * MathF.Pow(1.155f, index), Spokes).Select(Terrain.Curved)];

        for (int ring = 0; ring < Rings; ring++)
        {
            Vector3[] inner = Ring(ring), outer = Ring(ring + 1);
            for (int i = 0; i < Spokes; i++)
            {
                Vector3[] corners = [inner[i], outer[i], outer[(i + 1) % Spokes], inner[(i + 1) % Spokes]];
                // One corner less than 8 inland is enough to keep a face, so the water runs on
                // beneath the beach and its ragged edge stays hidden.
                if (corners.Any(corner => Terrain.Inland(corner.X, corner.Z) < 8))
                    m.Face(Water, corners, [.. corners.Select(corner => Tint(corner).Color)]);
            }
        }
    }

    /// <summary>Crests that the swell lifts out of the water and sinks again.</summary>
    private static void Wavelets(ModelBuilder m)
    {
        for (int left = 160; left > 0;)
        {
            var point = new Vector3(m.Roll(-60, 95), SeaLevel + 0.06f, m.Roll(-85, 75));
            // Points on land or within 2 of the coast are drawn again without being counted, so
            // 160 crests are always placed. The loop relies on the rolled area holding open sea.
            if (Terrain.Inland(point.X, point.Z) > -2)
                continue;
            left--;
            using var _ = m.At(Terrain.Curved(point), m.Roll(5, 25), scale: m.Roll(0.6f, 1.4f));
            m.Face(Tint(point).Mix(Cloud, 0.55f).Lit(0.12f), new(-1, 0, 0), new(0, 0.02f, 0.16f), new(1, 0, 0), new(0, 0.02f, -0.1f));
        }
    }

    private static void Foam(ModelBuilder m)
    {
        var foam = Shallows.Mix(Cloud, 0.75f);
        void Along(float length)
        {
            float reach = 0.5f;
            for (float x = 0; x < length; x += 1.5f)
            {
                // The next depth is carried over as the following strip's start, so the outer edge
                // stays unbroken. Strips are 1.5 long, and a length of 4 is covered up to 4.5.
                float next = m.Roll(0.3f, 0.95f);
                m.Face(foam, new(x, 0, reach), new(x + 1.5f, 0, next), new(x + 1.5f, 0, 0), new(x, 0, 0));
                reach = next;
            }
        }

        // The half turn points local x west and local z out to sea, and the quarter turn below
        // does the same southwards along the east quay.
        using (m.At(East, SeaLevel + 0.12f, South, yaw: 180))
            Along(East - West);
        using (m.At(East, SeaLevel + 0.12f, North, yaw: 90))
            Along(North - South);
    }
}
