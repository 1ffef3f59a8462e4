using static Qorvia.Art.Dyes;

namespace Qorvia.Art;

/// <summary>Paint, hair and whiskers for a head of radius 1 around the origin.</summary>
internal static class Heads
{
    private const float LayerThickness = 0.014f;

    /// <summary>An oval painted on the face; a share of a half leaves its lower half.</summary>
    public static void Dab(this ModelBuilder m, Paint paint, float x, float y, float radiusX, float radiusY, int layer = 1,
        int sides = 8, float share = 1) =>
        m.Surface(paint, m.Refined(sides), 1, (around, inwards) =>
        {
            var (sin, cos) = float.SinCosPi(1 + 2 * around * share);
            return OnFace(x + cos * radiusX * (1 - inwards), y + sin * radiusY * (1 - inwards), layer);
        });

    /// <summary>
    /// A brush stroke on the face that bows up by <paramref name="rise"/> and climbs by <paramref name="slant"/> towards +x.
    /// </summary>
    public static void Arc(this ModelBuilder m, Paint paint, float x, float y, float reach, float rise, float width,
        float slant = 0, int steps = 4) =>
        m.Surface(paint, (int)MathF.Ceiling(steps * m.Fineness), 1, (along, across) =>
        {
            float t = 2 * along - 1;
            var side = new Vector2(2 * rise * t - slant, reach).Normalized() * (across - 0.5f) * width * (1 - 0.3f * t * t);
            return OnFace(x + t * reach + side.X, y + rise * (1 - t * t) + slant * t + side.Y, 1);
        });

    /// <summary>
    /// Hair or cloth that hugs the skull, from <paramref name="crown"/> down to so many degrees from the top at the brow, the
    /// ears and the nape.
    /// </summary>
    public static void Scalp(this ModelBuilder m, Paint paint, float brow, float ears, float nape, float radius = 1.09f,
        float fringe = 0, float crown = 0, float parting = 0)
    {
        const int locks = 7;
        Vector3 At(float around, float up, float reach)
        {
            float fromFront = 2 * MathF.Min(around, 1 - around);
            float edge = fromFront < 0.5f
                ? float.Lerp(brow, ears, MathX.SmoothStep((fromFront - 0.17f) / 0.27f))
                : float.Lerp(ears, nape, MathX.SmoothStep((fromFront - 0.5f) * 3));
            edge += fringe * (MathF.Abs(around * locks % 1 - 0.5f) * 4 - 1) - parting * MathF.Max(0, 1 - fromFront * locks);
            var (sinDown, cosDown) = float.SinCosPi(float.Lerp(edge, crown, up) / 180);
            var (sin, cos) = float.SinCosPi(2 * around);
            return new Vector3(sin * sinDown, cosDown, cos * sinDown) * reach;
        }

        int repeats = (int)MathF.Ceiling(m.Fineness);
        m.Surface(paint, 2 * locks * repeats, (crown > 0 ? 2 : 4) * repeats, (around, up) => At(around, up, radius));
        m.Surface(paint.Shade(0.8f), 2 * locks * repeats, 1, (around, up) => At(around, 0, float.Lerp(0.9f, radius, up)));
    }

    public static void Hair(this ModelBuilder m, Paint paint, float parting = 0) =>
        m.Scalp(paint, 60, 92, 128, fringe: parting > 0 ? 0 : 6, parting: parting);

    /// <summary>Only as much hair as shows under a hat.</summary>
    public static void HairUnderHat(this ModelBuilder m, Paint paint, float ears = 92) =>
        m.Scalp(paint, 64, ears, 128, 1.1f, fringe: 5, crown: 48);

    public static void Bob(this ModelBuilder m, Paint paint) => m.Scalp(paint, 66, 128, 134, 1.15f, fringe: 2);

    /// <summary>A tapering lock that bends through a point.</summary>
    public static void Lock(this ModelBuilder m, Paint paint, Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
        m.Tube(paint, radius, radius * 0.15f, 5, ModelBuilder.Curve(root, bend, tip, (int)MathF.Ceiling(2 * m.Fineness)));

    /// <summary>A plump bunch of hair that swings from its tie.</summary>
    public static void Ponytail(this ModelBuilder m, string name, Paint hair, Paint tie, Vector3 root, float length,
        float pitch, float roll)
    {
        m.Ball(tie, root.X, root.Y, root.Z, 0.2f, 5);
        using var joint = m.Joint(name, root.X, root.Y, root.Z, Gaits.Dangle);
        using var _ = m.At(root, pitch: pitch, roll: roll);
        m.Dome(hair, 0, -length, 0, 6, 0, 0, 0.26f, length * 0.35f, 0.34f, length * 0.7f, 0.1f, length);
    }

    public static void Moustache(this ModelBuilder m, Paint paint, float radius, float curl) =>
        m.Mirror(() =>
            m.Lock(paint, new(0.03f, -0.31f, 0.97f), new(0.36f, -0.42f, 0.98f), new(0.46f, -0.36f + curl, 0.92f), radius));

    public static void Beard(this ModelBuilder m, Paint paint, float width, float length)
    {
        using var _ = m.At(0, -0.5f, 0.72f, pitch: -16);
        using var flat = m.Stretched(1, 1, 0.6f);
        m.Dome(paint, 0, -length, 0, 7, 0, 0, width * 0.75f, length * 0.45f, width, length * 0.82f, width * 0.6f, length);
    }

    /// <summary>A round rim before the right eye, with a dark glass in it if that has a paint.</summary>
    public static void Lens(this ModelBuilder m, Paint rim, Paint? glass = null)
    {
        const float radius = 0.26f;
        using var _ = m.At(Face.EyeX + 0.02f, Face.EyeY, 0.98f, yaw: 17);
        m.Surface(rim, m.Refined(9), 1, (around, inwards) =>
            new Vector3(float.CosPi(2 * around), float.SinPi(2 * around), 0) * (radius + 0.05f * (1 - inwards)));
        if (glass is not { } paint)
            return;
        m.Disc(paint, 0, 0, -0.01f, radius + 0.02f, 9);
        m.Face(paint.Mix(White, 0.55f), new(-0.02f, 0.03f, 0), new(0.05f, -0.02f, 0), new(0.17f, 0.1f, 0), new(0.1f, 0.16f, 0));
    }

    public static void Spectacles(this ModelBuilder m, Paint rim, Paint? glass = null)
    {
        m.Panel(rim, 0, Face.EyeY + 0.03f, 1.06f, 0.3f, 0.05f);
        m.Mirror(() =>
        {
            m.Lens(rim, glass);
            m.Rod(rim, new(0.68f, 0, 0.89f), new(1.02f, 0.04f, 0.2f), 0.03f, 3);
        });
    }

    private static Vector3 OnFace(float x, float y, int layer) =>
        new Vector3(x, y, MathF.Sqrt(MathF.Max(0, 1 - x * x - y * y))) * (1 + layer * LayerThickness);
}
