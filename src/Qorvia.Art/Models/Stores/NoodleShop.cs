/*
 * Draws the noodle shop at three sizes, plus its steaming-pot emblem, as overrides of StoreDesign.
 * Shop and Grand each create the ground Storey and pass it to Kitchen, which fits out the open
 * front, before adding roof, signs and lanterns; Grand puts a shuttered floor in between. Stall
 * serves from a cart under the shared booth. Bowls fills the counters of stall and kitchen alike.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The noodle shop: yellow walls under slate, red stools, and a steaming pot with chopsticks lifting the noodles.</summary>
internal sealed class NoodleShop() : StoreDesign(3, Colours)
{
    private static readonly Paint Noodles = Paint.Hex(0xFFE9A6), Enamel = Paint.Hex(0xE04532);

    /// <summary>
    /// Reads Enamel, so it must come after that field.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0xFFD96E), Wood, Paint.Hex(0x7590B0), Enamel, "面店")
    {
        Wares = [Enamel, DarkWood, Jade],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleStone);
        m.BoothFrame(Livery, DarkWood);
        m.Cart(Livery);
        RaiseEmblem(m, m.ClothCanopy(Livery.Wall, Paper) - 0.1f, Booth.Middle, StallEmblem);
        Bowls(m, CounterTop, CounterZ + 0.2f, 3);
        m.Row(3, 1, _ => m.Stool(Enamel, 0.2f, 2.1f));
        m.Lantern(LanternRed, 1.8f, 2.3f, 0.75f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 2.9f);
        Kitchen(m, ground);
        m.FrontGableRoof(Livery, ground);
        m.NameBoard(Livery, 2.85f, ground.Front + 0.05f);
        m.Mirror(() => m.Lantern(LanternRed, 2.6f, 2.85f, 1.55f, 0.3f));
        RaiseEmblem(m, 4.3f, ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 3);
        var upper = ground.Above(2.4f);
        Kitchen(m, ground);
        m.LeanToRoof(Livery.Tiles, 0, 2.85f, ground.Front, 5.5f, 0.95f, 0.6f);
        // A copy of the livery with shutters, needed again for the windows on the next line
        // because Livery itself keeps its own glazing.
        m.Rooms(Livery with { Glazing = Glazing.Shuttered }, upper);
        m.Windows(Livery with { Glazing = Glazing.Shuttered }, upper, 0, 3);
        m.FrontGableRoof(Livery, upper);
        m.NameBoard(Livery, upper.Top - 0.1f, upper.Front + 0.05f, 0.95f);
        m.BladeSign(Livery, 2.45f, 3.9f, upper.Front);
        m.Mirror(() => m.Lantern(LanternRed, 2.55f, 2.8f, 2.1f, 0.33f));
        RaiseEmblem(m, 6.75f, upper.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 12;
        m.Lathe(Enamel, 0, 0, 0, sides, 0.95f, -0.1f, 1.3f, 0.3f, 1.3f, 1.25f);
        m.Hoop(Paper, sides, 1.32f, 0.65f, 1.32f, 0.85f);
        m.Torus(Paper, 0, 1.25f, 0, 1.3f, 0.13f, sides);
        // The broth lies at 1.28, a little above the pot's wall at 1.25, and its edge is hidden
        // inside the thick rim ring.
        m.Round(Paint.Hex(0xE9A441), 1.28f, 1.25f, sides);
        m.Mirror(() => m.Tube(Iron, 0.1f, 0.1f, 4,
            new(1.2f, 0.95f, 0.4f), new(1.75f, 1.05f, 0.3f), new(1.75f, 1.05f, -0.3f), new(1.2f, 0.95f, -0.4f)));
        // Each strand is an arch that begins and ends at 1.2, below the broth, and peaks at 2.72.
        // Alternate shades keep the five neighbours distinguishable.
        m.Row(5, 0.24f, i => m.Tube(Noodles.Shade(i % 2 == 0 ? 1 : 0.93f), 0.13f, 0.13f, 4,
            new(0, 1.2f, 0.45f), new(0.06f, 1.8f, 0.2f), new(0, 2.5f, 0.17f), new(0, 2.72f, 0), new(0, 2.5f, -0.17f), new(0, 1.2f, -0.3f)));
        // Over the middle of the pot the two sticks are at heights of about 2.50 and 2.71, so the
        // noodle arches appear to hang over the lower one. Moving sticks or strands alone would
        // part them.
        m.Tube(DeepRed, 0.07f, 0.12f, 4, new(1.05f, 2.42f, 0), new(-2, 2.65f, 0.1f));
        m.Tube(DeepRed, 0.07f, 0.12f, 4, new(1.05f, 2.55f, 0), new(-1.9f, 3, -0.1f));
        m.Egg(Paper, 0.75f, 1.35f, 0.55f, 0.34f, 0.2f, 0.28f, 6);
        m.Blob(Leaves, -0.7f, 1.35f, 0.6f, 0.3f, sides: 5);
        m.Smoke(0.6f, 1.4f, -0.4f, 1.1f);
    }

    /// <summary>The ground floor: an open kitchen behind a counter, under a short split curtain.</summary>
    private void Kitchen(ModelBuilder m, Storey ground)
    {
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.Shelves(Livery, 0, 1.05f, ground.Front, 4.2f, 1.2f);
        // Six panels 0.66 wide at a spacing of 0.72 leave slits of 0.06 between them.
        m.Row(6, 0.72f, i => m.Banner(Enamel, Paper, 0, 2.65f, ground.Front + 0.25f, 0.66f, 0.55f));
        // Counter and Bowls are placed by the stall's CounterZ, so the origin is shifted to bring
        // both to the shop front together.
        using (m.At(0, 0, ground.Front - 0.4f))
        {
            m.Counter(Livery with { Wall = PaleWood }, 4.2f);
            Bowls(m, CounterTop, CounterZ + 0.2f, 4);
        }

        m.Row(4, 1.15f, _ => m.Stool(Enamel, 0, 2.6f));
    }

    private static void Bowls(ModelBuilder m, float y, float z, int count) => m.Row(count, 1, i =>
    {
        using var _ = m.At(0, y, z);
        m.Cone(i % 2 == 0 ? Enamel : Blue, 0, 0, 0, 0.13f, 0.22f, 0.28f, 6);
        // The noodles lie 0.015 above the bowl's top so that they show, and their radius of 0.22
        // inside 0.28 leaves a coloured rim.
        m.Round(Noodles, 0.235f, 0.22f, 6);
    });
}
