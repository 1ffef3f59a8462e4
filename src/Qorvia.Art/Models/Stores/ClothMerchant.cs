/*
 * Draws the cloth merchant as a stall, a shop and a grand house, with a drying frame hung with
 * cloth as the emblem. The Dyes array ties it together: the livery's wares, the bolts, the vats,
 * the banners and the hanging lengths take their colours from it. Shop and Grand share Wares for
 * the goods out in front, and Stall places its own bolts and vats.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The cloth merchant: an indigo house under a tall frame from which the dyed lengths hang to dry.</summary>
internal sealed class ClothMerchant() : StoreDesign(8, Colours)
{
    private static readonly Paint Woad = Paint.Hex(0x3F5FB8);
    /// <summary>
    /// Inside this class the name means this array, not the type Qorvia.Art.Dyes. It must stay
    /// between Woad, which it reads, and Colours, which reads it, because static fields are set in
    /// written order.
    /// </summary>
    private static readonly Paint[] Dyes = [Woad, Paint.Hex(0xF06C93), Gold, Paint.Hex(0x45B8A6), Paint.Hex(0xE8523C)];
    private static readonly Livery Colours = new(Paint.Hex(0x7F9BDC), Paper, Woad, Woad, "布行") { Wares = Dyes };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleWood);
        m.BoothFrame(Livery, Wood);
        m.Counter(Livery);
        RaiseEmblem(m, m.ClothCanopy(Woad, Paper) - 0.25f, Booth.Middle, StallEmblem);
        Bolts(m, CounterTop, CounterZ + 0.1f, 5);
        Vat(m, -1.9f, 2, Dyes[1]);
        Vat(m, -1.05f, 2.4f, Woad);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.1f);
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Terrace(Livery, ground);
        m.Awning(Woad, Paper, 0, 2.85f, ground.Front + 0.1f, 5, 0.8f, 0.35f);
        m.NameBoard(Livery, 3, ground.Front + 0.2f, 0.75f);
        Wares(m);
        RaiseEmblem(m, ground.Top + 0.1f, ground.Middle, 0.95f);
    }

    protected override void Grand(ModelBuilder m)
    {
        m.Forecourt(PaleStone);
        var upper = m.ArcadedHouse(Livery, Paper, Woad);
        m.WindowBoxes(upper, 0, 3, Pink);
        m.Terrace(Livery, upper);
        m.Parapet(Woad, Paper, 0, upper.Top + 0.1f, 1.85f, 5.1f, 1.1f);
        m.NameBoard(Livery, 2.6f, 1.95f);
        m.Mirror(() => m.Rod(DarkWood, new(2.35f, 5.35f, 1.8f), new(2.35f, 5.35f, 2.4f), 0.05f));
        // A row of two spaced 4.7 apart puts the banners at x = -2.35 and 2.35, just under the
        // mirrored rods at 5.35.
        m.Row(2, 4.7f, i => m.Banner(Dyes[1 + i], Paper, 0, 5.3f, 2.3f, 0.7f, 3.6f));
        Wares(m);
        RaiseEmblem(m, upper.Top + 0.1f, -0.55f, 1.15f);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const float height = 3.1f, half = 1.65f;
        m.Mirror(() =>
        {
            // The two legs at each end cross at a height of about 3.03, where the bar at 3.0 lies
            // between them.
            m.Rod(Wood, new(half, 0, 0.75f), new(half, height + 0.25f, -0.08f), 0.08f);
            m.Rod(Wood, new(half, 0, -0.75f), new(half, height + 0.25f, 0.08f), 0.08f);
        });
        m.Rod(Wood, new(-half - 0.25f, height - 0.1f, 0), new(half + 0.25f, height - 0.1f, 0), 0.08f);
        using var _ = m.At(0, height, 0);
        using var wind = m.Swaying(0.32f);
        m.Ring(2, 0, side => m.Row(Dyes.Length, 0.62f, i =>
        {
            // The second side is turned by half a turn, which reverses its row. Counting
            // backwards, its first length takes dye 4 and hangs behind dye 4 of the front, so both
            // halves of a cloth match.
            int dye = side == 0 ? i : Dyes.Length - 1 - i;
            var fall = ModelBuilder.Curve(Vector3.Zero, new(0, -0.7f, 0.45f), new(0, -2.2f - 0.3f * (dye % 2), 0.7f), 6);
            var across = new Vector3(0.28f, 0, 0);
            for (int k = 1; k < fall.Length; k++)
            {
                // The last strip but one is paler and makes a band near the hem. Odd dyes hang 0.3
                // lower than even ones.
                var paint = k == fall.Length - 2 ? Dyes[dye].Mix(Paper, 0.7f) : Dyes[dye];
                m.Sheet(paint, fall[k] - across, fall[k] + across, fall[k - 1] + across, fall[k - 1] - across);
            }
        }));
    }

    private static void Wares(ModelBuilder m)
    {
        Vat(m, 2.2f, 2.45f, Woad);
        Vat(m, 1.3f, 2.5f, Dyes[1]);
        using var _ = m.At(-1.7f, 0, 2.5f);
        Bolts(m, m.Trestle(PaleWood, 1.9f), 0, 4);
    }

    /// <summary>
    /// Count must not exceed the five entries of Dyes, which i indexes directly. Pitching lays each
    /// bolt along Z, and starting at -0.42 centres its length of 0.85 on z.
    /// </summary>
    private static void Bolts(ModelBuilder m, float y, float z, int count) => m.Row(count, 0.44f, i =>
    {
        using var _ = m.At(0, y + 0.18f, z - 0.42f, pitch: 90);
        m.Cylinder(Dyes[i], 0, 0, 0, 0.2f, 0.85f, 6);
    });

    private static void Vat(ModelBuilder m, float x, float z, Paint dye)
    {
        using var _ = m.At(x, 0, z);
        m.Cone(Wood.Mottled(), 0, 0, 0, 0.34f, 0.7f, 0.44f, 7);
        m.Round(dye, 0.72f, 0.36f, 7);
    }
}
