/*
 * Draws the shaved-ice parlour at three sizes, plus its heaped-bowl emblem, as overrides of
 * StoreDesign. Shop and Grand share Parlour, which builds the ground floor with its awnings and
 * tables and returns the Storey whose top carries the rest: a low plinth for Shop, a round upper
 * room for Grand. Emblem heights are added up by hand here, so a change to a plinth, drum or
 * canopy height must be matched in the RaiseEmblem call.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The shaved-ice parlour: sky blue and white, pink stripes, and a heaped bowl on the roof.</summary>
internal sealed class IceParlour() : StoreDesign(4, Colours)
{
    private static readonly Paint Sky = Paint.Hex(0x8FD8E8), Berry = Paint.Hex(0xF2668B), Mango = Paint.Hex(0xFFB52E), Snow = Color.White;

    /// <summary>
    /// Reads Sky and Berry, so it must stay below them. Sundae indexes Wares with 0 to 2, so three
    /// entries are the minimum.
    /// </summary>
    private static readonly Livery Colours = new(Sky, Paper, Paint.Hex(0x5CC4D8), Berry, "冰店", Glazing.Round)
    {
        Wares = [Berry, Lime, Orange],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(Paper.Mix(Sky, 0.3f));
        m.BoothFrame(Livery, Paper);
        m.Cart(Livery);
        m.RoundCanopy(Berry, Paper, 0, Booth.Top, Booth.Middle, 2, 0.7f, 16);
        RaiseEmblem(m, Booth.Top + 0.5f, Booth.Middle, StallEmblem);
        m.Row(3, 0.9f, i => Sundae(m, i, CounterTop, CounterZ + 0.2f));
        m.CafeTable(Paper, Berry, -1.4f, 2.25f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = Parlour(m);
        m.Cylinder(Paper, 0, ground.Top, ground.Middle, 1.1f, 0.8f, 12);
        m.NameBoard(Livery, ground.Top, ground.Front + 0.2f);
        // The 0.8 is the height of the plinth drawn above, which puts the emblem on top of it.
        RaiseEmblem(m, ground.Top + 0.8f, ground.Middle, ShopEmblem * 1.15f);
    }

    protected override void Grand(ModelBuilder m)
    {
        const float radius = 1.8f, height = 2.9f;
        const int sides = 12;
        var ground = Parlour(m);
        m.NameBoard(Livery, ground.Top, ground.Front + 0.2f);
        // Within this scope height 0 is the flat roof of the ground floor; the emblem below is
        // placed outside it and so adds ground.Top again.
        using (m.At(0, ground.Top, ground.Middle))
        {
            m.Cylinder(Sky, 0, 0, 0, radius, height, sides);
            m.Hoop(Berry, sides, radius + 0.03f, 0.75f, radius + 0.03f, 0.95f);
            // A 12-sided drum with corners at radius 1.8 has flat faces about 1.74 from the axis,
            // so 0.97 of the radius, 1.746, sets the windows just proud of the wall.
            m.Ring(6, radius * 0.97f, _ => m.Window(Paper, 0, 1.2f, 0, 0.66f, 1.05f));
            m.RoundCanopy(Berry, Paper, 0, height - 0.1f, 0, 2.55f, 1, 20);
            m.Mirror(() => m.PottedPlant(Berry, 2, 0.1f, 1.35f));
        }

        m.Mirror(() => m.Lantern(Mango, 2.55f, 2.4f, 2.15f, 0.22f));
        RaiseEmblem(m, ground.Top + height + 0.5f, ground.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 12;
        m.Lathe(Blue.Mix(Sky, 0.35f), 0, 0, 0, sides, 0.75f, 0, 0.45f, 0.28f, 1.15f, 0.62f, 1.5f, 1.15f);
        m.Hoop(Paper, sides, 1.41f, 0.98f, 1.52f, 1.16f);
        m.Lathe(Snow, 0, 1.15f, 0, sides, 1.36f, 0, 1.2f, 0.5f, 0.8f, 1.05f);
        // The syrup starts at height 1.9, where the ice beneath has a radius of about 1.02, so
        // 1.06 wraps just outside it. It closes at 2.66, inside the cherry centred at 2.85.
        m.Lathe(Mango, 0, 1.9f, 0, sides, 1.06f, 0, 0.82f, 0.4f, 0.4f, 0.7f, 0, 0.76f);
        m.Ring(6, 1, i => m.Egg(Mango, 0, 1.85f, 0, 0.3f, 0.3f + 0.12f * (i % 2), 0.2f, 6));
        // With five balls the even places 0, 2 and 4 take Berry, so the last and first, which are
        // neighbours on the ring, match.
        m.Ring(5, 1.25f, i => m.Ball(i % 2 == 0 ? Berry : Lime, 0.2f, 1.3f, 0, 0.24f, 5));
        m.Ball(Red, 0, 2.85f, 0, 0.29f);
        m.Rod(Berry, new(0.6f, 1.9f, -0.2f), new(1.5f, 2.9f, -0.3f), 0.1f);
        m.Egg(Berry, 1.55f, 2.95f, -0.3f, 0.26f, 0.3f, 0.1f, 6);
    }

    private Storey Parlour(ModelBuilder m)
    {
        var ground = new Storey(0, 3);
        m.Forecourt(Paper.Mix(Pink, 0.35f));
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Terrace(Livery, ground);
        m.Awning(Berry, Paper, 0, 2.85f, ground.Front + 0.1f, 5.3f, 0.95f, 0.45f);
        foreach (int side in (ReadOnlySpan<int>)[1, 3])
        {
            // Disposed at the end of each pass, so the second wall isn't placed relative to the
            // first.
            using var _ = m.OnWall(ground, side);
            m.Awning(Berry, Paper, 0, 2.75f, 0, 3.2f, 0.5f, 0.3f);
        }

        m.Mirror(() => m.CafeTable(Paper, Berry, 1.8f, 2.45f));
        return ground;
    }

    private void Sundae(ModelBuilder m, int flavour, float y, float z)
    {
        m.Cone(Snow, 0, y, z, 0.1f, 0.22f, 0.26f, 6);
        m.Ball(Livery.Wares[flavour], 0, y + 0.3f, z, 0.22f, 6);
    }
}
