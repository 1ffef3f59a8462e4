/*
 * Draws the hot-spring inn at three sizes, plus its tub emblem, as overrides of StoreDesign. Shop
 * and Grand both start with Bathhouse, which builds the ground floor and forecourt and returns the
 * Storey on which the roof or further floors are placed. Stall uses the shared booth instead,
 * pushed back to leave room for the same Pool. CrownRoof returns the height at which the emblem is
 * raised, so the roof is drawn as part of that call.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The hot-spring inn: timber and white plaster under sea-blue tiles, a steaming pool, and a tub on the roof.</summary>
internal sealed class HotSpringInn() : StoreDesign(11, Colours)
{
    private static readonly Paint Spring = Paint.Hex(0x7FE3DC).Lit(0.6f), Teal = Paint.Hex(0x38A2BE);
    private static readonly Livery Colours = new(Paper, Wood, Teal, Teal, "泉水");

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleStone);
        // The booth, its roof and the emblem move back together; the pool and flag stay outside
        // this scope and keep their own coordinates.
        using (m.At(0, 0, -0.6f))
        {
            m.BoothFrame(Livery, DarkWood);
            m.Bench(PaleWood, 0, 0, -0.8f, 2.2f);
            RaiseEmblem(m, m.CrownRoof(Livery, Booth, 0.6f, 1), Booth.Middle, StallEmblem);
            m.Mirror(() => m.Lantern(Pane, 1.75f, 2.3f, 0.7f, 0.22f));
        }

        Pool(m, 0.4f, 1.45f, 1.75f, 1.2f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = Bathhouse(m);
        RaiseEmblem(m, m.CrownRoof(Livery, ground), ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = Bathhouse(m);
        var first = ground.Above(2.1f, 0.3f);
        var second = first.Above(1.9f, 0.3f);
        // Each pair joins a floor to the one beneath, since the skirt roof needs both. The cast
        // gives the collection expression the target type that foreach needs.
        foreach (var (below, above) in (ReadOnlySpan<(Storey, Storey)>)[(ground, first), (first, second)])
        {
            m.SkirtRoof(Livery, below, above);
            m.Rooms(Livery, above);
            m.Windows(Livery, above, 0, above.Width > 4 ? 3 : 2);
        }

        RaiseEmblem(m, m.CrownRoof(Livery, second, 0.7f, 1.4f), second.Middle, 0.8f);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 10;
        m.Cone(PaleWood.Mottled(), 0, 0, 0, 1.1f, 0.95f, 1.35f, sides);
        // The hoops stand about 0.03 outside the staves, whose radius is 1.17 at height 0.25, and
        // share the tub's side count so that their facets line up.
        m.Hoop(DarkWood, sides, 1.2f, 0.25f, 1.24f, 0.4f);
        m.Hoop(DarkWood, sides, 1.3f, 0.65f, 1.34f, 0.8f);
        m.Round(Spring, 0.97f, 1.18f, sides);
        // Opened after the tub and water are drawn, so the sway takes in just the steam.
        using var wind = m.Swaying(0.15f);
        // Each plume makes one full sideways wave of 0.2 while it climbs from 1.1 to 2.6, or to
        // 3.0 for the middle one.
        m.Row(3, 0.72f, i => m.Tube(Paper.Lit(0.6f), 0.27f, 0.14f, 5,
            ModelBuilder.Trace(7, t => new(0.2f * float.SinPi(2 * t), 1.1f + t * (i == 1 ? 1.9f : 1.5f), 0))));
    }

    private Storey Bathhouse(ModelBuilder m)
    {
        // A front wall at 0.6 leaves the forecourt free for the pool, whose water begins at z 0.9.
        var ground = new Storey(0, 2.8f, Front: 0.6f);
        m.Forecourt(Stone);
        m.Rooms(Livery, ground);
        m.Door(PaleWood, -1.45f, 0.08f, ground.Front);
        // Two banners 0.68 wide at a spacing of 0.72 leave a slit of 0.04 over the middle of the
        // door.
        m.Row(2, 0.72f, i => m.Banner(i == 0 ? Teal : Red, Paper, -1.45f, 2.3f, ground.Front + 0.25f, 0.68f, 0.95f));
        using (m.At(0.9f, 0, 0))
            m.NameBoard(Livery, 1.35f, ground.Front, 0.95f);
        m.Lantern(Pane, -2.65f, 2.75f, 1, 0.26f);
        Pool(m, 1, 1.85f, 1.65f, 0.95f);
        m.Cone(PaleWood, -2.3f, 0, 2.4f, 0.25f, 0.45f, 0.32f, 6);
        return ground;
    }

    private static void Pool(ModelBuilder m, float x, float z, float halfWidth, float halfDepth)
    {
        const int rocks = 10;
        using var _ = m.At(x, 0, z);
        // Rim and water are drawn as a unit circle and stretched into an oval. The scope closes
        // before the rocks, which scale their positions by hand instead, so that the stones
        // themselves aren't stretched.
        using (m.Stretched(halfWidth, 1, halfDepth))
        {
            m.Hoop(DarkStone, rocks, 1.05f, 0, 1, 0.36f);
            m.Round(Spring, 0.36f, 1, rocks);
        }

        foreach (var spot in ModelBuilder.Circle(Vector3.Zero, 1, rocks))
            m.Blob(Stone.Mix(PaleStone, m.Roll(0, 0.6f)), spot.X * halfWidth, 0.28f, spot.Z * halfDepth, m.Roll(0.3f, 0.42f), sides: 5);
        m.Ball(Skin, 0, 0.58f, 0, 0.36f, 6);
        m.Box(Pink, 0, 0.86f, 0, 0.42f, 0.13f, 0.32f);
        m.Mirror(() => m.Panel(Ink, 0.1f, 0.63f, 0.29f, 0.11f, 0.045f));
        m.Mirror(() => m.Smoke(halfWidth / 2, 0.4f, 0, 0.9f));
    }
}
