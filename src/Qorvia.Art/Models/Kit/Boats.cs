using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What boats are made of. They lie along z with the bow towards +z and the waterline at y = 0.</summary>
public static class Boats
{
    /// <summary>How much of the swell a boat follows.</summary>
    public const float Bob = 0.45f;

    /// <summary>An open hull that sweeps up at both ends, with a coloured strake and an eye on each bow (about 130 triangles).</summary>
    public static void Hull(this ModelBuilder m, Paint planks, Paint strake, float length, float beam, float freeboard, float sheer =
        0.6f)
    {
        ReadOnlySpan<Vector2> plan = [new(0.2f, 1), new(0.78f, 0.6f), new(1, 0.05f), new(0.92f, -0.55f), new(0.58f, -1)];
        Vector2[] outline = [.. plan, .. plan.ToArray().Reverse().Select(point => point * new Vector2(-1, 1))];
        Vector3[] Level(float size, float height, float sweep) =>
        [
            .. outline.Select(point => new Vector3(point.X * beam / 2 * size,
                freeboard * (height + sweep * sheer * point.Y * point.Y), point.Y * length / 2 * (0.5f + size / 2))),
        ];

        Vector3[] keel = Level(0.66f, -0.4f, 0), waist = Level(0.95f, 0.68f, 1), rail = Level(1, 1, 1);
        Vector3[] lip = Level(0.86f, 1, 1), deck = Level(0.7f, 0.6f, 0);
        m.Band(planks, keel, waist);
        m.Band(strake, waist, rail);
        m.Band(strake.Shade(1.1f), rail, lip);
        m.Band(Wood, lip, deck);
        m.Face(PaleWood, deck);
        m.Mirror(() =>
        {
            var bow = (waist[0] + waist[1]) / 2;
            using var _ = m.At(bow, yaw: 90 - float.RadiansToDegrees(MathF.Atan2(waist[1].X - waist[0].X, waist[0].Z - waist[1].Z)));
            m.Disc(Paper, 0, -freeboard * 0.08f, 0.07f, freeboard * 0.26f, 7);
            m.Disc(Ink, 0, -freeboard * 0.08f, 0.09f, freeboard * 0.13f, 5);
        });
    }

    /// <summary>A mast with a fan-shaped sail stiffened by battens (about 90 triangles).</summary>
    public static void BattenedSail(this ModelBuilder m, Paint cloth, float y, float z, float width, float height)
    {
        const int panels = 5;
        using var _ = m.At(0, y, z, yaw: 14);
        m.Cone(DarkWood, 0, 0, 0, 0.13f, height + 1.3f, 0.07f, 5);
        using var wind = m.Swaying(0.06f);
        m.Sheet(Gold, new(0, height + 1.3f, 0), new(0, height + 0.85f, 0), new(0.2f, height + 1.1f, -1.1f));
        Vector3 Luff(float t) => new(0.16f, 1 + t * height * 0.78f, width * 0.2f);
        Vector3 Leech(float t) =>
            new(0.16f + 0.4f * float.SinPi(t), 1.1f + t * height, -width * (0.72f + 0.2f * float.SinPi(t) - 0.35f * t * t));
        for (int i = 0; i <= panels; i++)
        {
            float t = (float)i / panels, next = (i + 1f) / panels;
            m.Rod(DarkWood, Luff(t), Leech(t), 0.06f, 3);
            if (i < panels)
                m.Sheet(cloth.Shade(i % 2 == 0 ? 1 : 0.9f), Luff(t), Leech(t), Leech(next), Luff(next));
        }
    }
}
