/*
 * Draws one store at three sizes, and the teapot that crowns it. Stall, Shop and Grand each lay
 * out a building in the shared Livery and finish by passing RaiseEmblem the height and depth at
 * which the teapot is to stand. Emblem models the teapot around its own origin, independent of the
 * building below. In Shop and Grand the height is the value that CrownRoof returns, so the roof is
 * drawn before the teapot.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The tea house: jade tiles, a red veranda and a giant teapot.</summary>
internal sealed class TeaHouse() : StoreDesign(2, Colours)
{
    /// <summary>
    /// Static fields initialise from top to bottom and Colours reads Clay, so this line has to stay
    /// above it.
    /// </summary>
    private static readonly Paint Clay = Paint.Hex(0xD2643C), Glaze = Paint.Hex(0xFFF3D2);

    private static readonly Livery Colours = new(Paint.Hex(0xF6E7BE), DarkWood, Jade, Jade, "茶坊", Glazing.Round)
    {
        Wares = [Clay, DarkLeaves],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(Straw);
        m.BoothFrame(Livery, DarkLeaves);
        m.Counter(Livery);
        m.RoundCanopy(Jade, Jade.Mix(Paper, 0.3f), 0, Booth.Top, Booth.Middle, 2, 0.7f);
        RaiseEmblem(m, Booth.Top + 0.45f, Booth.Middle, StallEmblem);
        m.Row(4, 0.6f, i => m.Cone(i % 2 == 0 ? Paper : Clay, 0, CounterTop, CounterZ + 0.2f, 0.11f, 0.22f, 0.18f, 6));
        m.CafeTable(Wood, Jade, -1.4f, 2.2f);
        m.Lantern(LanternRed, -1.7f, 2.3f, 0.75f, 0.24f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var rooms = new Storey(0, 3, 4.6f, 0.4f);
        // The posts and the roof use porch while the walls use rooms, so the roof reaches out over
        // the platform in front.
        var porch = rooms with { Front = 1.7f, Width = 4.8f };
        m.Forecourt(PaleStone);
        m.Rooms(Livery, rooms);
        m.ShopFront(Livery, rooms);
        m.Box(PaleWood, 0, 0, 1.1f, 5.1f, 0.22f, 1.5f);
        m.Posts(Red, porch, porch.Front, 4);
        m.Mirror(() =>
        {
            m.Railing(Red, 1.6f, 0.2f, porch.Front, 1.6f, 0.75f, 0.55f);
            m.Lantern(LanternRed, 1.6f, 2.85f, 1.95f);
        });
        m.NameBoard(Livery, 2.3f, 2.15f, 0.75f);
        m.CafeTable(Wood, Jade, -1.7f, 2.45f);
        m.PottedPlant(Clay, 2.2f, 0, 2.4f, 1.1f, Paper);
        RaiseEmblem(m, m.CrownRoof(Livery, porch), porch.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 3);
        var veranda = new Storey(ground.Top, 2.7f, 5.3f, 2.1f);
        var upper = veranda with { Width = 3.8f, Front = 0.8f };
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        // The ground storey is given the height veranda.Top, so the front posts run on past the
        // veranda floor to carry the roof.
        m.Posts(Red, ground with { Width = veranda.Width, Height = veranda.Top }, veranda.Front, 4, 0.13f);
        m.Veranda(PaleWood, Red, veranda);
        m.Rooms(Livery, upper);
        m.Windows(Livery, upper, 0, 2);
        m.WindowBoxes(ground, 3, 2, Paper);
        m.Posts(Red, veranda, veranda.Back + 0.1f, 2);
        m.NameBoard(Livery, 2.5f, 2.25f);
        m.Mirror(() =>
        {
            m.Lantern(LanternRed, 1.75f, 5.5f, 2.25f, 0.3f);
            m.CafeTable(Wood, Jade, 1.8f, 2.5f);
        });
        RaiseEmblem(m, m.CrownRoof(Livery, veranda with { Width = 5.1f }, 1.2f), veranda.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 12;
        // The numbers after the side count are pairs of radius and height: the body is widest at
        // 1.33, 0.95 up, and narrows to 0.68 at 1.75, where the lid starts with a radius of 0.78
        // and so overhangs it.
        m.Lathe(Glaze, 0, 0, 0, sides, 0.75f, 0, 1.22f, 0.45f, 1.33f, 0.95f, 1.13f, 1.48f, 0.68f, 1.75f);
        m.Hoop(Red, sides, 1.28f, 0.62f, 1.35f, 0.95f);
        m.Lathe(Red, 0, 1.75f, 0, sides, 0.78f, 0, 0.55f, 0.24f, 0, 0.34f);
        m.Ball(Gold, 0, 2.22f, 0, 0.22f, 6);
        m.Tube(Glaze, 0.42f, 0.18f, 6, new(1, 0.65f, 0), new(1.6f, 0.85f, 0), new(1.85f, 1.45f, 0), new(2.25f, 1.75f, 0));
        // With t from 0 to 1 the handle leaves the body at (-1.1, 1.55), swings out to (-2, 1) and
        // returns at (-1.1, 0.45).
        m.Tube(Glaze, 0.16f, 0.16f, 5,
            ModelBuilder.Trace(7, t => new(-1.1f - 0.9f * float.SinPi(t), 1 + 0.55f * float.CosPi(t), 0)));
        m.Smoke(2.3f, 1.8f, 0, 0.7f);
    }
}
