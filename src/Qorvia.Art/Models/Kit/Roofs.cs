using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Curved roofs of ribbed tiles. Each is placed by the middle of its eaves, and its ridge runs along x.</summary>
public static class Roofs
{
    /// <summary>Wider roofs have wider ribs, as they are seen from farther away.</summary>
    private const float RibSpacing = 0.5f, RibSpacingPerMetre = 0.016f;
    private const float RibHeight = 0.11f;
    private const float EaveThickness = 0.16f;
    private const float EaveGloom = 0.8f;
    private const int Courses = 3;

    /// <summary>
    /// Two sagging slopes over gable walls, with a ridge whose ends rise by <paramref name="tail"/> and fork (about 550 triangles
    /// at 6 m).
    /// </summary>
    public static void GableRoof(this ModelBuilder m, Paint tiles, Paint gable, Paint ridge, float x, float y, float z,
        float width, float depth, float rise, float tail = 0.6f)
    {
        using var _ = m.At(x, y, z);
        float half = width / 2, reach = depth / 2, lift = tail * 0.4f;
        Vector3 Surface(float u, float t) => new(u * half, rise * Fall(t) + lift * u * u, t * reach);

        m.Ring(2, 0, _ =>
        {
            m.Slope(tiles, width, Surface);
            m.Mirror(() => m.Tube(ridge, 0.15f, 0.15f, 4, ModelBuilder.Trace(Courses, t => Surface(1, t) + new Vector3(0, 0.05f, 0))));
            using (m.At(0, 0, 0, yaw: 90))
            {
                float wall = reach * 0.86f;
                float Height(float t) => rise * Fall(t) + lift * 0.75f;
                m.Decal(gable, half - 0.3f, -wall, -0.1f, wall, -0.1f, wall, Height(0.86f), reach / 3, Height(1 / 3f), 0, Height(0),
                    -reach / 3, Height(1 / 3f), -wall, Height(0.86f));
            }
        });
        using (m.At(0, rise, 0))
            m.Ridge(ridge, width, lift, tail);
    }

    /// <summary>
    /// Four sagging slopes with upturned corners, rising to a rectangle: a pavilion roof when that is a point, a skirt
    /// around an upper storey when it is the storey's size. Put a gable roof on it for a temple roof.
    /// </summary>
    public static void HipRoof(this ModelBuilder m, Paint tiles, Paint hips, float x, float y, float z,
        float width, float depth, float rise, float topWidth = 0, float topDepth = 0, float flare = 0.45f)
    {
        using var _ = m.At(x, y, z);
        m.Ring(4, 0, side =>
        {
            var (eave, top) = side % 2 == 0
                ? (new Vector2(width, depth), new Vector2(topWidth, topDepth))
                : (new Vector2(depth, width), new Vector2(topDepth, topWidth));
            Vector3 Surface(float u, float t) => new(u * float.Lerp(top.X, eave.X, t) / 2,
                rise * Fall(t) + flare * t * t * MathF.Abs(u * u * u), float.Lerp(top.Y, eave.Y, t) / 2);

            m.Slope(tiles, (eave.X * 2 + top.X) / 3, Surface);
            float thickness = 0.08f + flare * 0.14f;
            var tip = Surface(1, 1) + new Vector3(0.45f, 0.9f, 0.45f) * flare;
            m.Tube(hips, thickness * 1.2f, thickness * 0.6f, 4,
                [.. ModelBuilder.Trace(Courses, t => Surface(1, t) + new Vector3(0, 0.06f, 0)), tip]);
        });
    }

    /// <summary>A cheap gable roof for what is only seen from afar: its ribs are painted on (about 130 triangles).</summary>
    public static void PlainRoof(this ModelBuilder m, Paint tiles, Paint gable, float x, float y, float z, float width, float depth,
        float rise)
    {
        const float lift = 0.25f;
        using var _ = m.At(x, y, z);
        int stripes = (int)(width / 1.1f) * 2 + 1;
        Vector3 Surface(float u, float t) => new(u * width / 2, rise * Fall(t) + lift * u * u, t * depth / 2);
        m.Ring(2, 0, _ =>
        {
            for (int i = 0; i < 2 * stripes; i++)
            {
                float left = 2f * (i / 2) / stripes - 1, right = left + 2f / stripes, top = i % 2 * 0.5f;
                m.Face(tiles.Shade(i / 2 % 2 == 0 ? 0.9f : 1),
                    Surface(left, top + 0.5f), Surface(right, top + 0.5f), Surface(right, top), Surface(left, top));
            }

            using (m.At(0, 0, 0, yaw: 90))
                m.Decal(gable.Shade(EaveGloom), width / 2 - 0.3f, -depth * 0.42f, 0, depth * 0.42f, 0, depth / 4,
                    rise * Fall(0.5f) + 0.15f, 0, rise + 0.15f,
                    -depth / 4, rise * Fall(0.5f) + 0.15f);
        });
        m.Tube(tiles.Mix(Paper, 0.45f), 0.17f, 0.17f, 4, Surface(-1.1f, 0) + new Vector3(0, 0.3f, 0), Surface(-0.7f, 0),
            Surface(0.7f, 0),
            Surface(1.1f, 0) + new Vector3(0, 0.3f, 0));
    }

    /// <summary>One tiled slope that leans against a wall at <paramref name="z"/> and falls towards +z.</summary>
    public static void LeanToRoof(this ModelBuilder m, Paint tiles, float x, float y, float z, float width, float reach, float rise)
    {
        using var _ = m.At(x, y, z);
        Vector3 Surface(float u, float t) => new(u * width / 2, rise * Fall(t) + 0.15f * t * u * u * u * u, t * reach);
        m.Slope(tiles, width, Surface);
        m.Mirror(() => m.Tube(tiles.Shade(0.8f), 0.11f, 0.11f, 4, ModelBuilder.Trace(Courses, t => Surface(1, t))));
    }

    /// <summary>A ridge beam that bows up by <paramref name="lift"/> and ends in swallow tails.</summary>
    public static void Ridge(this ModelBuilder m, Paint paint, float width, float lift, float tail)
    {
        float half = width / 2, girth = 0.17f + tail * 0.1f;
        m.Tube(paint, girth, girth, 4,
            ModelBuilder.Trace(6, t => new Vector3((2 * t - 1) * half, 0.1f + lift * MathF.Pow(2 * t - 1, 2), 0)));
        if (tail <= 0)
            return;
        m.Mirror(() =>
        {
            foreach (float fork in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            {
                m.Tube(paint, girth, 0.03f, 4, ModelBuilder.Curve(new(half - 0.15f, 0.08f + lift, 0),
                    new(half + tail * 0.55f, 0.1f + lift + tail * 0.15f, 0), new(half + tail * 0.75f, lift + tail, fork * tail), 3));
            }
        });
    }

    /// <summary>The height of a slope from 1 at the ridge to 0 at the eaves: steep above, flattening out below.</summary>
    private static float Fall(float t) => (1 - t) * (1 - 0.5f * t);

    /// <summary>Tiles a surface that runs from -1 to 1 along the eaves and from 0 to 1 down to them.</summary>
    private static void Slope(this ModelBuilder m, Paint tiles, float width, Func<float, float, Vector3> surface)
    {
        int columns = 2 * Math.Max(2, (int)MathF.Round(width / (RibSpacing + RibSpacingPerMetre * width)));
        Vector3 Point(int column, int course) =>
            surface(2f * column / columns - 1, (float)course / Courses) + new Vector3(0, column % 2 * RibHeight, 0);

        var drop = new Vector3(0, -EaveThickness, 0);
        for (int column = 0; column < columns; column++)
        {
            var tone = tiles.Shade(column % 2 == 0 ? 1.05f : 0.89f).Mottled(0.025f);
            for (int course = 0; course < Courses; course++)
                m.Face(tone, Point(column, course + 1), Point(column + 1, course + 1), Point(column + 1, course), Point(column, course));
            if (column % 2 == 0)
            {
                Vector3 left = Point(column, Courses), right = Point(column + 2, Courses);
                m.Face(tiles.Mix(Paper, 0.3f), left + drop, right + drop, right, Point(column + 1, Courses), left);
            }
        }

        m.Face(DarkWood, surface(-1, 0.4f) + drop * 3, surface(1, 0.4f) + drop * 3, surface(1, 1) with { Y = drop.Y },
            surface(-1, 1) with { Y = drop.Y });
    }
}
