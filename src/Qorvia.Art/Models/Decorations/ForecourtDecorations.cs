/*
 * Builds the paired ornaments that flank the forecourt as ready-made Decoration values. Every
 * entry in All couples a name with a drawing method, and Pair turns that method into two models:
 * one set at x 8 and mirrored to the other side, and one drawn alone at the origin. The drawing
 * methods therefore work around their own origin and leave placement and lamplight to Pair.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The trimmings of the temple's forecourt, centred on the censer.</summary>
public static class ForecourtDecorations
{
    public static readonly Decoration[] All =
    [
        Pair("PottedPines", PottedPines),
        Pair("FestiveBanners", FestiveBanners),
        Pair("GoldenBells", GoldenBells),
    ];

    private static Decoration Pair(string name, Action<ModelBuilder> draw) => new(name, new Model(m =>
    {
        m.Lamplight = _ => 0.2f;
        m.Mirror(() =>
        {
            using var _ = m.At(8, 0, -1.2f);
            draw(m);
        });
    }), new Model(draw));

    private static void PottedPines(ModelBuilder m) => m.Row(2, 2.6f, i =>
    {
        using var _ = m.At(0, 0, 0, i * 160, scale: 1.25f - 0.2f * i);
        m.Lathe(i == 0 ? Blue : Jade, 0, 0, 0, 7, 0.42f, 0, 0.66f, 0.45f, 0.58f, 0.65f, 0.68f, 0.75f);
        m.Face(Lime, ModelBuilder.Circle(new(0, 0.77f, 0), 0.55f, 7));
        m.Tube(DarkWood, 0.16f, 0.07f, 4, new(0, 0.7f, 0), new(0.3f, 1.3f, 0), new(-0.2f, 1.8f, 0), new(0, 2.4f, 0));
        m.Blob(DarkLeaves, 0.6f, 1.5f, 0.1f, 0.55f, 0.45f, 6);
        m.Blob(DarkLeaves.Mix(Leaves, 0.2f), -0.5f, 1.95f, 0, 0.55f, 0.45f, 6);
        m.Blob(DarkLeaves.Mix(Leaves, 0.4f), 0.05f, 2.5f, 0, 0.6f, 0.5f, 6);
    });

    private static void FestiveBanners(ModelBuilder m)
    {
        Paint[] cloths = [Red, Gold, Jade, Blue, Paper];
        const float height = 7;
        m.Row(3, 2, i =>
        {
            m.Taper(Stone, 0, 0, 0, 0.7f, 0.6f, 0.7f, 0.45f, 0.45f);
            m.Cone(Red, 0, 0.6f, 0, 0.11f, height - 0.6f, 0.07f, 5);
            m.Lathe(Gold, 0, height, 0, 4, 0, 0, 0.22f, 0.2f, 0, 0.7f);
            using var hoist = m.At(0, height - 1.2f, 0);
            using var wind = m.Swaying(0.45f);
            for (int stripe = 0; stripe < cloths.Length; stripe++)
            {
                // Along the pole each stripe starts where the one above ends, because 0.62 is both
                // the step and the drop of that edge: 1.1 to 0.48, then 0.48 to -0.14. Change both
                // together or the cloths gap or overlap.
                float top = 1.1f - stripe * 0.62f;
                // Adding i shifts the colours from pole to pole, so the first starts with Red and
                // the second with Gold, and the remainder wraps round after the fifth cloth.
                m.Sheet(cloths[(stripe + i) % cloths.Length], new(0, top, 0), new(1.3f, top - 0.1f, 0.3f), new(1.65f, top - 0.45f, 0.2f),
                    new(1.3f, top - 0.72f, 0.3f), new(0, top - 0.62f, 0));
            }
        });
        m.Bunting(new(-2, 3.2f, 0), new(2, 3.2f, 0), 8, 0.4f, cloths);
    }

    private static void GoldenBells(ModelBuilder m)
    {
        m.Mirror(() =>
        {
            m.Slab(Stone, 2.1f, 0, 0, 0.8f, 0.5f, 1.1f);
            m.Cylinder(Red, 2.1f, 0.5f, 0, 0.19f, 3.8f, 6);
        });
        foreach (var (y, count, size) in (ReadOnlySpan<(float, int, float)>)[(2.35f, 3, 1), (3.85f, 4, 0.75f)])
        {
            m.Box(Red, 0, y, 0, 4.9f, 0.24f, 0.24f);
            m.Row(count, 3.7f / count, _ =>
            {
                // The bell is drawn from -1.25 up to 0, so its crown meets the hook and it swings
                // from there. The scale shortens the hang too: at 0.75 the upper bells reach down
                // about 0.94.
                using var hook = m.At(0, y, 0, scale: size);
                using var wind = m.Swaying(0.35f);
                m.Lathe(Gold.Lit(0.6f), 0, -1.25f, 0, 7, 0.52f, 0, 0.38f, 0.25f, 0.33f, 0.85f, 0, 1.25f);
            });
        }

        m.PlainRoof(Jade, Red, 0, 4.25f, 0, 5.4f, 1.5f, 0.6f);
    }
}
