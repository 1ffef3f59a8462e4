/*
 * Draws the bus stop's shelters, each as one method handed directly to a Decoration. Every shelter
 * calls Platform, which sets the lamplight and adds the step, the bench and the sign on its post,
 * and then builds its own walls and roof around that. Timetable is shared by the sign and the
 * wooden shelter's back wall. Thin flat parts are layered with small z offsets, so their order
 * from back to front is held in the numbers.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The bus stop's shelters, open towards the road at +z.</summary>
public static class ShelterDecorations
{
    public static readonly Decoration[] All =
    [
        new("WoodenShelter", WoodenShelter),
        new("TiledPavilion", TiledPavilion),
        new("CatShelter", CatShelter),
    ];

    private static void WoodenShelter(ModelBuilder m)
    {
        Platform(m, Wood);
        m.Mirror(() =>
        {
            m.Box(DarkWood, 1.9f, 0, -0.9f, 0.2f, 2.7f, 0.2f);
            m.Box(DarkWood, 1.9f, 0, 0.7f, 0.2f, 2.95f, 0.2f);
        });
        m.Row(8, 0.47f, _ => m.Box(PaleWood.Mix(Wood, m.Roll(0, 0.6f)), 0, 0.3f, -0.95f, 0.43f, 2.2f, 0.08f));
        // The planks' front face is at -0.91, so -0.89 puts the board just clear of it.
        Timetable(m, 0.9f, 1.3f, -0.89f, 1.4f);
        m.Signboard(Red, Gold, -0.8f, 1.35f, -0.92f, 0.8f, 0.8f, "春");
        // The pitch matches the posts: the front ones are 0.25 taller over a depth of 1.6, a slope
        // of about 9 degrees. Change the heights and the pitch together.
        using (m.At(0, 2.8f, 0, pitch: -9))
            m.Row(13, 0.37f, i =>
                m.Box(Water.Mix(Slate, 0.35f).Shade(i % 2 == 0 ? 1 : 0.88f), 0, 0, 0, 0.37f, i % 2 == 0 ? 0.16f : 0.08f, 2.6f));
        m.Lantern(Pane, 1.3f, 2.95f, 1.05f, 0.24f);
    }

    private static void TiledPavilion(ModelBuilder m)
    {
        Platform(m, Red);
        // Two half turns times the mirror give four columns, at x 1.8 and z 0.9 on either side.
        m.Ring(2, 0.9f, _ => m.Mirror(() => m.Cylinder(Red, 1.8f, 0, 0, 0.17f, 2.9f, 6)));
        m.Railing(Red, 0, 0.1f, -0.9f, 3.6f, 1.2f, 0.6f, 0.1f);
        m.Box(Gold, 0, 2.6f, 0, 3.9f, 0.35f, 2.1f);
        m.HipRoof(Jade, Gold, 0, 2.95f, 0, 5.2f, 3.4f, 1.3f, 2.4f, 0, 0.55f);
        using (m.At(0, 4.25f, 0))
            m.Ridge(Gold, 2.4f, 0.12f, 0.55f);
        m.Mirror(() => m.Lantern(LanternRed, 2.3f, 3.15f, 1.45f, 0.28f));
    }

    private static void CatShelter(ModelBuilder m)
    {
        var fur = Paint.Hex(0xFFFBF2);
        Platform(m, Red);
        m.Block(fur, 0, 0, -1.1f, 4.2f, 2.7f, 0.6f, 0.2f);
        m.Block(fur, 0, 2.3f, -0.1f, 4.6f, 2, 2.6f, 0.5f);
        m.Box(Red, 0, 2.15f, -0.1f, 4.1f, 0.25f, 2.3f);
        m.Ball(Gold.Lit(), 0, 2.15f, 1.15f, 0.27f);
        m.Mirror(() =>
        {
            m.Block(fur, 1.85f, 0, 0.1f, 0.65f, 2.4f, 1.9f, 0.2f);
            m.Egg(fur, 1.85f, 0.3f, 1.1f, 0.48f, 0.34f, 0.5f, 6);
            m.Taper(Ink.Mix(Iron, 0.5f), 1.35f, 4.2f, 0.3f, 1.2f, 1.1f, 0.6f, 0.08f, 0.1f);
            m.Face(Pink, new(1.02f, 4.35f, 0.59f), new(1.68f, 4.35f, 0.59f), new(1.35f, 5, 0.44f));
            // The head's front is at 1.2, and eye, pupil and glint follow at 1.22, 1.24 and 1.26.
            // Distinct depths keep each disc visible over the one behind.
            m.Disc(Gold.Lit(), 0.9f, 3.42f, 1.22f, 0.33f);
            m.Disc(Ink, 0.9f, 3.42f, 1.24f, 0.21f);
            m.Disc(fur, 0.83f, 3.51f, 1.26f, 0.07f, 6);
            // Starts at x 0 so that the mirrored half joins it to make one mouth.
            m.Tube(Ink, 0.035f, 0.035f, 3, new(0, 3.1f, 1.22f), new(0.16f, 2.92f, 1.22f), new(0.38f, 3.02f, 1.22f));
            m.Rod(Ink, new(1.4f, 3.1f, 1.22f), new(2.7f, 3.3f, 1.3f), 0.03f, 3);
            m.Rod(Ink, new(1.4f, 2.98f, 1.22f), new(2.7f, 2.85f, 1.3f), 0.03f, 3);
        });
        m.Decal(Pink.Mix(Red, 0.3f), 1.26f, -0.16f, 3.28f, 0.16f, 3.28f, 0, 3.08f);
        // Opened last because these scopes run to the end of the method: only the tail sways,
        // about its root inside the back wall.
        using var root = m.At(2, 0.4f, -1.1f);
        using var wind = m.Swaying(0.3f);
        m.Tube(Ink.Mix(Iron, 0.5f), 0.3f, 0.22f, 6, ModelBuilder.Curve(Vector3.Zero, new(1.7f, 0, 0), new(1.1f, 2.6f, 0)));
    }

    private static void Timetable(ModelBuilder m, float x, float y, float z, float size)
    {
        using var _ = m.At(x, y, z, scale: size);
        m.Panel(Paper, 0, 0, 0, 0.52f, 0.66f);
        m.Panel(Jade, 0, 0.52f, 0.015f, 0.52f, 0.14f);
        // Lines start at 0.07, 0.18, 0.29 and 0.40, and the last ends at 0.44, below the heading
        // at 0.52. A fifth would run into it.
        for (int line = 0; line < 4; line++)
            m.Panel(Slate, 0, 0.07f + 0.11f * line, 0.015f, 0.38f, 0.04f);
    }

    /// <summary>What every shelter has: a step, a bench and the stop's round sign.</summary>
    private static void Platform(ModelBuilder m, Paint bench)
    {
        m.Lamplight = _ => 0.25f;
        m.Slab(PaleStone, 0, 0, 0, 4.8f, 0.14f, 2.8f);
        m.Bench(bench, 0, 0.14f, -0.4f, 2.8f);
        // This shift ends with the method, so the caller goes on drawing around the shelter's own
        // origin.
        using var _ = m.At(-3.1f, 0, 1.9f);
        m.Cone(DarkStone, 0, 0, 0, 0.34f, 0.3f, 0.2f, 6);
        m.Cylinder(Paper, 0, 0.3f, 0, 0.06f, 2.2f, 4);
        // Draws the sign's face twice, back to back, 0.07 out from the centre so that both clear
        // the post's radius of 0.06. Within a face the layers rise by 0.015 each.
        m.Ring(2, 0.07f, _ =>
        {
            m.Disc(Red, 0, 2.7f, 0, 0.56f, 12);
            m.Disc(Paper.Lit(0.7f), 0, 2.7f, 0.015f, 0.44f, 12);
            m.Panel(Jade, 0, 2.56f, 0.03f, 0.62f, 0.36f);
            m.Panel(Paper.Lit(0.7f), 0, 2.74f, 0.045f, 0.5f, 0.12f);
            m.Mirror(() => m.Disc(Ink, 0.17f, 2.54f, 0.045f, 0.075f, 6));
            Timetable(m, 0, 1.3f, 0, 1);
        });
    }
}
