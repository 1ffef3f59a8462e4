using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>
/// What a house front is made of. Each piece faces +z and is placed by the middle of its lower edge, on the wall's surface.
/// </summary>
public static class Facades
{
    /// <summary>
    /// A barred window that is lit at night, with open shutters if they have a paint (34 triangles, 66 with shutters).
    /// </summary>
    public static void Window(this ModelBuilder m, Paint frame, float x, float y, float z, float width = 0.8f, float height = 1.1f,
        Paint? shutters = null)
    {
        using var _ = m.At(x, y, z);
        m.Box(frame, 0, 0, 0.02f, width + 0.18f, height + 0.09f, 0.1f);
        m.Panel(Pane, 0, 0.04f, 0.085f, width, height - 0.04f);
        m.Panel(frame, 0, 0, 0.1f, 0.06f, height);
        m.Panel(frame, 0, height * 0.58f, 0.1f, width, 0.06f);
        m.Box(PaleStone, 0, -0.1f, 0.08f, width + 0.32f, 0.1f, 0.22f);
        if (shutters is not { } paint)
            return;
        m.Mirror(() =>
        {
            using var hinge = m.At(width / 2 + 0.06f, 0, 0.06f, yaw: -20);
            m.Box(paint, width * 0.21f, 0, 0, width * 0.42f, height + 0.05f, 0.05f);
            m.Panel(paint.Shade(0.78f), width * 0.21f, height * 0.1f, 0.04f, width * 0.26f, height * 0.36f);
            m.Panel(paint.Shade(0.78f), width * 0.21f, height * 0.56f, 0.04f, width * 0.26f, height * 0.4f);
        });
    }

    /// <summary>A round latticed window, placed by its centre.</summary>
    public static void MoonWindow(this ModelBuilder m, Paint frame, float x, float y, float z, float radius)
    {
        using var _ = m.At(x, y, z);
        m.Disc(frame, 0, 0, 0.03f, radius * 1.2f, 12);
        m.Disc(Pane, 0, 0, 0.05f, radius, 12);
        m.Mirror(() => m.Panel(frame, radius / 3, -radius, 0.07f, radius / 7, 2 * radius));
        m.Panel(frame, 0, radius * 0.26f, 0.07f, 2 * radius, radius / 7);
        m.Panel(frame, 0, -radius * 0.4f, 0.07f, 2 * radius, radius / 7);
    }

    /// <summary>A double door with knockers under a lit fanlight.</summary>
    public static void Door(this ModelBuilder m, Paint leaves, float x, float y, float z, float width = 1.3f, float height = 2.1f)
    {
        using var _ = m.At(x, y, z);
        m.Box(DarkWood, 0, 0, 0.02f, width + 0.24f, height + 0.12f, 0.12f);
        m.Panel(Pane, 0, height * 0.86f, 0.1f, width, height * 0.13f);
        m.Mirror(() =>
        {
            m.Panel(leaves, width / 4 + 0.01f, 0.04f, 0.1f, width / 2 - 0.03f, height * 0.8f);
            m.Disc(Gold, width * 0.11f, height * 0.42f, 0.12f, width * 0.055f, 6);
        });
    }

    /// <summary>A wall pierced by round arches, placed by the middle of its base (about 70 triangles a bay).</summary>
    public static void Arcade(this ModelBuilder m, Paint wall, Paint trim, float x, float y, float z, float width, float height,
        int bays = 3, float thickness = 0.4f)
    {
        const float pier = 0.42f, crown = 0.35f;
        const int steps = 6;
        using var _ = m.At(x, y, z);
        float bay = (width - pier) / bays, radius = (bay - pier) / 2;
        float arch = MathF.Min(radius, height * 0.3f), spring = height - crown - arch;
        List<float> outline = [-width / 2, height, -width / 2, 0];
        for (int i = 0; i < bays; i++)
        {
            float centre = (i - (bays - 1) / 2f) * bay;
            outline.AddRange([centre - radius, 0]);
            for (int step = 0; step <= steps; step++)
                outline.AddRange([centre - radius * float.CosPi((float)step / steps), spring + arch * float.SinPi((float)step / steps)]);
            outline.AddRange([centre + radius, 0]);
            m.Taper(trim, centre, height - crown - 0.04f, 0, 0.16f, crown - 0.04f, thickness + 0.1f, 0.28f, thickness + 0.1f);
        }

        m.Extrude(wall, 0, thickness, [.. outline, width / 2, 0, width / 2, height]);
        m.Row(bays + 1, bay, _ => m.Box(trim, 0, spring - 0.14f, 0, pier + 0.12f, 0.14f, thickness + 0.12f));
    }

    /// <summary>The crest of a shophouse: a cornice, a scrolled gable with a medallion, and a finial at each end.</summary>
    public static void Parapet(this ModelBuilder m, Paint wall, Paint trim, float x, float y, float z, float width, float height = 1.3f)
    {
        using var _ = m.At(x, y, z);
        float w = width / 2, h = height;
        ReadOnlySpan<Vector2> edge = [new(w, 0), new(w, 0.42f * h), new(0.55f * w, 0.42f * h), new(0.42f * w, 0.52f * h),
            new(0.34f * w, 0.74f * h), new(0.2f * w, 0.93f * h), new(0.07f * w, h)];
        List<float> outline = [];
        List<Vector3> coping = [];
        for (int i = 0; i < 2 * edge.Length; i++)
        {
            var point = i < edge.Length ? edge[i] : edge[2 * edge.Length - 1 - i] * new Vector2(-1, 1);
            outline.AddRange([point.X, point.Y]);
            if (point.Y > 0)
                coping.Add(new Vector3(point, 0));
        }

        m.Extrude(wall, 0, 0.24f, [.. outline]);
        using (m.Stretched(1, 1, 2.6f))
            m.Tube(trim, 0.09f, 0.09f, 4, [.. coping]);
        m.Box(trim, 0, -0.08f, 0.03f, width + 0.2f, 0.18f, 0.48f);
        m.Disc(trim, 0, h * 0.52f, 0.14f, h * 0.24f);
        m.Mirror(() =>
        {
            m.Box(trim, w - 0.15f, 0, 0, 0.38f, h * 0.56f, 0.38f);
            m.Ball(trim, w - 0.15f, h * 0.56f + 0.15f, 0, 0.19f, 6);
        });
    }

    /// <summary>
    /// A framed board with writing on it, across or down as its shape suggests. <see cref="Lettering"/> knows the characters.
    /// </summary>
    public static void Signboard(this ModelBuilder m, Paint board, Paint ink, float x, float y, float z, float width, float height,
        string text)
    {
        using var _ = m.At(x, y, z);
        m.Box(ink, 0, 0, 0.05f, width, height, 0.1f);
        m.Panel(board, 0, 0.06f, 0.115f, width - 0.12f, height - 0.12f);
        bool across = width >= height;
        float step = (MathF.Max(width, height) - 0.2f) / Math.Max(text.Length, 1);
        float size = MathF.Min(step * 0.85f, MathF.Min(width, height) * 0.66f);
        for (int i = 0; i < text.Length; i++)
        {
            float offset = ((text.Length - 1) / 2f - i) * step;
            m.Character(ink.Lit(0.7f), across ? offset : 0, height / 2 + (across ? 0 : offset), 0.13f, size, text[i]);
        }
    }

    /// <summary>A striped awning with a scalloped edge, fixed to the wall at <paramref name="y"/> (8 triangles a stripe).</summary>
    public static void Awning(this ModelBuilder m, Paint first, Paint second, float x, float y, float z, float width,
        float reach = 1.2f, float drop = 0.5f)
    {
        using var _ = m.At(x, y, z);
        int stripes = (int)(width / 0.9f) * 2 + 1;
        float half = width / stripes / 2;
        m.Row(stripes, 2 * half, i =>
        {
            var paint = i % 2 == 0 ? first : second;
            m.Sheet(paint, new(-half, -drop, reach), new(half, -drop, reach), new(half, 0, 0), new(-half, 0, 0));
            m.Face(paint.Shade(0.94f), new(-half, -drop - 0.16f, reach), new(-half / 2, -drop - 0.28f, reach),
                new(half / 2, -drop - 0.28f, reach),
                new(half, -drop - 0.16f, reach), new(half, -drop, reach), new(-half, -drop, reach));
        });
    }

    /// <summary>Posts and two rails along x.</summary>
    public static void Railing(this ModelBuilder m, Paint paint, float x, float y, float z, float width, float height = 0.8f,
        float spacing = 0.9f, float girth = 0.12f)
    {
        using var _ = m.At(x, y, z);
        int gaps = Math.Max(1, (int)MathF.Round(width / spacing));
        m.Row(gaps + 1, width / gaps, _ => m.Box(paint, 0, 0, 0, girth, height, girth));
        m.Box(paint, 0, height * 0.72f, 0, width, girth * 0.7f, girth * 0.6f);
        m.Box(paint.Shade(0.9f), 0, height * 0.3f, 0, width, girth * 0.6f, girth * 0.5f);
    }

    /// <summary>A flight of steps whose top is at <paramref name="z"/>, descending towards +z.</summary>
    public static void Steps(this ModelBuilder m, Paint paint, float x, float y, float z, float width, float height, int count,
        float tread = 0.4f)
    {
        for (int i = 0; i < count; i++)
            m.Box(paint.Shade(i % 2 == 0 ? 1 : 0.95f), x, y, z + (i + 0.5f) * tread, width, height * (count - i) / count, tread);
    }
}
