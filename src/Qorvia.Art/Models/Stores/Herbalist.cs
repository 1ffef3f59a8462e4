/*
 * Draws the herbalist at three sizes, plus its emblem, as overrides of StoreDesign. Stall is laid
 * out from the shared Booth measurements, while Shop and Grand describe their floors as Storey
 * values and hand them to Dispensary for the ground floor and Roof for the top. Trays and bunches
 * pick their colours from Herbs by index. Positions inside an At scope are relative to it until
 * the scope is disposed, so drawing calls can't be moved freely across those scopes.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The herbalist: moss-green tiles between stepped white gables, drying racks and a bottle gourd.</summary>
internal sealed class Herbalist() : StoreDesign(7, Colours)
{
    private static readonly Paint Moss = Paint.Hex(0x8DB84E), Gourd = Paint.Hex(0xF5B342);
    private static readonly Paint[] Herbs = [DarkLeaves, Red, Gourd, Lime, DarkWood];
    /// <summary>
    /// Static fields are initialised in textual order, so Moss, Gourd and Herbs must stay above
    /// this one or it would read them before they are set.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0xFFFCEE), Wood, Moss, Jade, "草行") { Wares = Herbs };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(Straw);
        m.BoothFrame(Livery, DarkWood);
        m.Counter(Livery);
        // Thatch draws the roof and also returns a height, which goes straight to RaiseEmblem, so
        // the emblem follows the roof.
        RaiseEmblem(m, m.Thatch(Moss.Mix(Straw, 0.4f), Booth), Booth.Middle, StallEmblem);
        m.Row(3, 0.95f, i => Tray(m, Herbs[i], CounterTop, CounterZ + 0.15f));
        DryingRack(m, 1.75f, 2.2f);
        Bunches(m, 2.2f, Booth.Front + 0.2f, 4);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.1f);
        Dispensary(m, ground);
        Roof(m, ground);
        m.NameBoard(Livery, 2.4f, ground.Front + 0.35f, 0.75f);
        RaiseEmblem(m, 4.4f, ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 3);
        var upper = ground.Above(2.5f);
        Dispensary(m, ground);
        m.Rooms(Livery, upper);
        m.Windows(Livery with { Glazing = Glazing.Round }, upper, 0, 3);
        // The veranda is a strip 0.8 deep whose back is the upper floor's front wall.
        m.Veranda(Wood, PaleWood, upper with { Back = upper.Front, Front = upper.Front + 0.8f });
        Bunches(m, upper.Top - 0.15f, upper.Front + 0.3f, 6);
        Roof(m, upper);
        m.NameBoard(Livery, 2.6f, ground.Front + 0.9f);
        m.Mirror(() => m.Lantern(Gourd, 2.4f, 2.85f, 1.95f));
        RaiseEmblem(m, 6.8f, upper.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 10;
        m.Cylinder(DarkWood, 0, -0.25f, 0, 0.7f, 0.35f, 8);
        // The numbers are pairs of radius and height: the belly is widest at 1.12, and the waist
        // narrows to 0.42 at height 1.55, where the red cord goes round.
        m.Lathe(Gourd, 0, 0, 0, sides,
            0.55f, 0, 1.02f, 0.35f, 1.12f, 0.8f, 0.88f, 1.28f, 0.42f, 1.55f, 0.68f, 1.85f, 0.68f, 2.2f, 0.22f, 2.6f);
        m.Torus(Red, 0, 1.55f, 0, 0.5f, 0.14f, 8);
        m.Tube(DarkLeaves, 0.17f, 0.07f, 5, new(0, 2.55f, 0), new(0.05f, 2.85f, 0), new(0.35f, 3.05f, 0));
        using (m.At(-0.5f, 2.75f, 0, roll: -20))
            m.Egg(Leaves, 0, 0, 0, 0.48f, 0.09f, 0.3f, 6);
        m.Mirror(() => m.Egg(Red, 0.3f, 1.6f, 0.6f, 0.3f, 0.19f, 0.1f, 5));
        // At height 0.75 the gourd's radius is about 1.11, so the labels touch its skin; the
        // character stands 0.02 further out to stay clear of the disc.
        m.Ring(2, 1.11f, _ =>
        {
            m.Disc(Red, 0, 0.75f, 0, 0.52f, 10);
            m.Character(Paper, 0, 0.75f, 0.02f, 0.64f, '草');
        });
    }

    private void Dispensary(ModelBuilder m, Storey ground)
    {
        m.Forecourt(Stone.Mix(PaleStone, 0.5f));
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Mirror(() => DryingRack(m, 1.8f, 2.4f));
    }

    /// <summary>A roof between two fire walls that step up to the ridge.</summary>
    private void Roof(ModelBuilder m, Storey storey)
    {
        const int steps = 3;
        const float stepHeight = 0.62f;
        m.GableRoof(Moss, Livery.Wall, Livery.Ridge, 0, storey.Top, storey.Middle, storey.Width - 0.3f, storey.Depth + 0.8f, 1.35f, 0);
        m.Mirror(() =>
        {
            for (int step = 0; step < steps; step++)
            {
                // Multiplying first keeps the division in floats, giving the full length, then two
                // thirds, then one third; (steps - step) / steps in whole numbers would give 1, 0,
                // 0.
                float length = (storey.Depth + 0.6f) * (steps - step) / steps;
                float y = storey.Top + step * stepHeight, x = storey.Width / 2 - 0.1f;
                // Each block starts 0.1 below its step to overlap what is beneath, and is 0.01
                // thinner than the last so that the overlapping faces don't coincide.
                m.Box(Livery.Wall, x, y - 0.1f, storey.Middle, 0.34f - 0.01f * step, stepHeight + 0.1f, length);
                m.Taper(Slate, x, y + stepHeight - 0.02f, storey.Middle, 0.56f, 0.16f, length + 0.24f, 0.2f, length + 0.24f);
            }
        });
    }

    private static void DryingRack(ModelBuilder m, float x, float z)
    {
        using var _ = m.At(x, 0, z);
        m.Mirror(() =>
        {
            m.Rod(Wood, new(0.85f, 0, 0.45f), new(0.85f, 1.55f, -0.35f), 0.06f);
            m.Rod(Wood, new(0.85f, 0, -0.45f), new(0.85f, 1.55f, -0.35f), 0.06f);
        });
        for (int shelf = 0; shelf < 2; shelf++)
        {
            // The shelves rest on the sloping front legs: at heights 0.5 and 1.2 those legs are at
            // about z 0.19 and -0.17, close to the 0.2 and -0.16 used here.
            using var level = m.At(0, 0.5f + 0.7f * shelf, 0.2f - 0.36f * shelf, pitch: 28);
            m.Rod(Wood, new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.05f, 3);
            // Two shelves of two trays read Herbs 0 to 3, so the array needs at least four
            // entries.
            m.Row(2, 0.82f, i => Tray(m, Herbs[2 * shelf + i], 0, 0));
        }
    }

    private static void Tray(ModelBuilder m, Paint herb, float y, float z)
    {
        m.Cone(Straw, 0, y, z, 0.33f, 0.09f, 0.42f, 7);
        m.Cone(herb.Mottled(0.1f), 0, y + 0.09f, z, 0.33f, 0.14f, sides: 7);
    }

    private static void Bunches(ModelBuilder m, float y, float z, int count) => m.Row(count, 0.75f, i =>
    {
        // The origin moves to the hanging point before the sway begins, and the bunch is drawn
        // from 0.6 below it up to it.
        using var _ = m.At(0, y, z);
        using var wind = m.Swaying(0.7f);
        m.Lathe(Herbs[i % Herbs.Length], 0, -0.6f, 0, 4, 0, 0, 0.19f, 0.18f, 0, 0.6f);
    });
}
