/*
 * Builds the street's tree decorations, each through Grove, which pairs two models: four
 * placements drawn under Mirror, and one tree alone at the origin. The tree methods keep a common
 * contract: they draw around the origin with the trunk's foot at height 0, because Grove sets
 * place, turn, scale and sway before calling them. A new kind of tree needs such a method and an
 * entry in All.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The street's trees: great ones by the temple and at the corners, small ones in the beds.</summary>
public static class TreeDecorations
{
    public static readonly Decoration[] All =
    [
        Grove("Banyans", Banyan),
        Grove("PlumBlossoms", Plum),
        Grove("GoldenGinkgos", Ginkgo),
        Grove("SnowyPines", SnowyPine),
    ];

    private static Decoration Grove(string name, Action<ModelBuilder> tree) => new(name, new Model(m => m.Mirror(() =>
    {
        // Each tuple is x, z and scale, so a tree of size 0.6 at (6.2, -1) is drawn at six tenths
        // of its modelled height.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(17, 24.5f, 1.5f), (31.6f, -19.6f, 0.95f),
            (6.4f, -16.3f, 0.64f), (6.2f, -1, 0.6f)])
        {
            // Both scopes close at the end of each pass, so no tree inherits the place or sway of
            // the one before.
            using var _ = m.At(x, 0, z, m.Roll(0, 360), scale: size);
            using var wind = m.Swaying(0.08f);
            tree(m);
        }
    })), new Model(tree));

    private static void Banyan(ModelBuilder m)
    {
        var leaves = DarkLeaves.Mix(Leaves, 0.35f).Mottled(0.04f);
        m.Lathe(DarkWood.Mix(Stone, 0.2f).Mottled(), 0, 0, 0, 6, 0.7f, 0, 0.36f, 0.6f, 0.34f, 1.8f, 0.7f, 2.9f);
        m.Blob(leaves.Shade(1.12f), 0, 4, 0, 1.65f, 0.75f, 8);
        m.Ring(4, 1.35f, i =>
        {
            m.Blob(leaves.Shade(0.95f + 0.05f * i), 0, m.Roll(3, 3.4f), 0, m.Roll(1.1f, 1.3f), 0.72f);
            m.Tube(Wood, 0.06f, 0.03f, 3, new(0.3f, 2.7f, 0.3f), new(0.3f, m.Roll(0.9f, 1.6f), 0.3f));
        });
    }

    private static void Plum(ModelBuilder m)
    {
        var bark = DarkWood.Shade(0.8f);
        m.Tube(bark, 0.34f, 0.2f, 5, new(0, 0, 0), new(0.25f, 1, 0), new(0, 1.9f, 0));
        m.Blob(Pink.Mix(Paper, 0.3f).Mottled(0.04f), 0, 4.1f, 0, 1.35f, 0.8f);
        m.Ring(4, 0, i =>
        {
            // Even boughs end at 2.8 and odd ones at 3.25, which staggers the blossom placed 0.2
            // above each tip.
            float height = 2.8f + 0.45f * (i % 2);
            m.Tube(bark, 0.16f, 0.08f, 3, new(0, 1.7f, 0), new(0, height, 1.3f));
            m.Blob(Pink.Mix(Red, 0.05f * i).Mottled(0.04f), 0, height + 0.2f, 1.35f, 1.05f, 0.78f);
        });
    }

    private static void Ginkgo(ModelBuilder m)
    {
        var leaves = Paint.Hex(0xFACB3E).Mottled(0.04f);
        m.Cone(DarkWood, 0, 0, 0, 0.32f, 3, 0.16f, 5);
        m.Torus(Red, 0, 1.1f, 0, 0.28f, 0.08f, 5);
        m.Blob(leaves.Shade(1.05f), 0, 4.6f, 0, 1.1f, 1.25f);
        m.Ring(4, 0.8f, i =>
        {
            m.Blob(leaves.Mix(Orange, 0.08f * i), 0, 2.9f + 0.4f * (i % 2), 0, 1, 1.05f);
            m.Sheet(Red, new(0, 2.6f, 0.75f), new(0.2f, 2.6f, 0.75f), new(0.2f, 1.4f, 0.75f), new(0, 1.5f, 0.75f));
        });
    }

    private static void SnowyPine(ModelBuilder m)
    {
        m.Cylinder(DarkWood, 0, 0, 0, 0.28f, 1.2f, 5);
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers start at 1, 2.05, 3.1 and 4.15 with scales 1, 0.81, 0.62 and 0.43. Each snow
            // cap peaks 2.35 above its tier's base before scaling, so the last ends near 5.16,
            // just inside the ball whose underside is at 5.1. Changing the tiers means moving the
            // ball.
            using var _ = m.At(0, 1 + tier * 1.05f, 0, tier * 25, scale: 1 - tier * 0.19f);
            m.Cone(Jade.Mix(DarkLeaves, 0.5f).Shade(0.8f), 0, 0, 0, 2, 0.7f, 1.4f, 7);
            m.Lathe(Paint.Hex(0xF4F8FF), 0, 0.45f, 0, 7, 1.72f, 0, 1.55f, 0.3f, 0, 1.9f);
        }

        m.Ball(Gold.Lit(), 0, 5.3f, 0, 0.2f, 5);
    }
}
