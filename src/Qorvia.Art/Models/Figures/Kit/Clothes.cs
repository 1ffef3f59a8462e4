namespace Qorvia.Art;

/// <summary>
/// A person's trunk and the layers worn over it. Angles run round the body from the front; heights are from the ground.
/// </summary>
internal static class Clothes
{
    public const float Neck = 1.02f;
    public const float Jacket = 0.42f;
    public const float Coat = 0.3f;
    public const float Gown = 0.13f;

    private const float Depth = 0.88f;
    private const float LayerThickness = 0.011f;

    private static readonly Curve Girth = Curve.Linear((0, 0.37f), (0.7f, 0.275f), (0.92f, 0.22f), (Neck, 0.11f));
    private static readonly float[] Bends = [0.7f, 0.92f];

    public static void Trunk(this ModelBuilder m, Paint paint, float hem)
    {
        using var _ = m.Stretched(1, 1, Depth);
        m.Lathe(paint, 0, 0, 0, 9, [.. Levels(hem, Neck).SelectMany(y => new[] { Girth.Evaluate(y), y })]);
    }

    /// <summary>
    /// A panel that reaches so many degrees to each side at its lower and upper edge: a belt, an apron, a collar.
    /// </summary>
    public static void Wrap(this ModelBuilder m, Paint paint, float bottom, float top, float reach = 180, float? topReach = null,
        float angle = 0, int layer = 1)
    {
        float[] levels = Levels(bottom, top);
        int columns = (int)MathF.Ceiling(MathF.Max(reach, topReach ?? 0) / 18 * m.Fineness);
        m.Surface(paint, columns, levels.Length - 1, (across, up) =>
        {
            float y = levels[(int)MathF.Round(up * (levels.Length - 1))];
            return On(angle + (2 * across - 1) * float.Lerp(reach, topReach ?? reach, (y - bottom) / (top - bottom)), y,
                layer + 0.6f);
        });
    }

    /// <summary>A band from the right shoulder to the left hip.</summary>
    public static void Sash(this ModelBuilder m, Paint paint, float width = 0.07f) =>
        m.Surface(paint, m.Refined(12), 1, (around, up) =>
            On(360 * around, 0.73f + 0.22f * float.SinPi(2 * around) + (up - 0.5f) * width, 2));

    /// <summary>A button, a badge or a printed flower.</summary>
    public static void Spot(this ModelBuilder m, Paint paint, float angle, float y, float radius = 0.028f)
    {
        using var _ = m.At(On(angle, y, 2.2f), angle, -11);
        m.Disc(paint, 0, 0, 0, radius, 5);
    }

    public static void Buttons(this ModelBuilder m, Paint paint, float angle = 0)
    {
        for (int i = 0; i < 3; i++)
            m.Spot(paint, angle, 0.56f + 0.125f * i);
    }

    /// <summary>Spots all round.</summary>
    public static void Print(this ModelBuilder m, Paint first, Paint second, float bottom = 0.5f)
    {
        const int count = 14;
        for (int i = 0; i < count; i++)
            m.Spot(i % 2 == 0 ? first : second, 20 + i * 137.5f, float.Lerp(bottom, 0.86f, (float)i / count), 0.042f);
    }

    public static void Collar(this ModelBuilder m, Paint paint) => m.Wrap(paint, 0.76f, Neck, 0, 62, layer: 2);

    public static void Apron(this ModelBuilder m, Paint paint, float hem)
    {
        m.Wrap(paint, hem, 0.66f, 62);
        m.Wrap(paint, 0.66f, 0.9f, 40, 32);
        m.Wrap(paint.Shade(0.85f), 0.63f, 0.68f, layer: 2);
    }

    /// <summary>A thick roll round the neck.</summary>
    public static void Scarf(this ModelBuilder m, Paint paint)
    {
        m.Lathe(paint, 0, 0.87f, 0, 8, 0.22f, 0, 0.3f, 0.08f, 0.22f, 0.17f);
        m.Wrap(paint, 0.58f, 0.9f, 15, angle: 28, layer: 4);
    }

    private static float[] Levels(float bottom, float top) => [bottom, .. Bends.Where(y => y > bottom && y < top), top];

    private static Vector3 On(float angle, float y, float layer)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        float radius = Girth.Evaluate(y) + layer * LayerThickness;
        return new Vector3(sin * radius, y, cos * radius * Depth);
    }
}
