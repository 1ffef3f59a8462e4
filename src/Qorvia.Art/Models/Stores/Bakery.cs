/*
 * Draws the cake bakery as a stall, a shop and a grand house, with an emblem of stacked steamers
 * for the top. Shop and Grand both start from Bakehouse, which lays out the ground floor, and
 * differ in the storeys and roof above it. The roof and canopy calls draw and also return a
 * height, which RaiseEmblem needs. Stove and Emblem build their stacks from the same Basket, and
 * all buns come from Bun.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The cake bakery: pink tiles, a brick chimney and a stack of steamers heaped with buns.</summary>
internal sealed class Bakery() : StoreDesign(5, Colours)
{
    private const float BasketHeight = 0.55f;

    private static readonly Paint Bamboo = Paint.Hex(0xF5D088), Rose = Paint.Hex(0xF06C8A), Cocoa = Paint.Hex(0xB0744C);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Rose and Cocoa,
    /// which it reads.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0xFFF0D8), Cocoa, Paint.Hex(0xF592A4), Rose, "米香", Glazing.Shuttered)
    {
        Wares = [Rose, Cocoa, Paper],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleWood);
        m.BoothFrame(Livery, Cocoa);
        m.Counter(Livery);
        RaiseEmblem(m, m.ClothCanopy(Livery.Tiles, Paper) - 0.1f, Booth.Middle, StallEmblem);
        Buns(m, CounterTop, CounterZ + 0.25f, 5);
        m.Chimney(2.1f, -1, 3.1f, 0.45f);
        Stove(m, 1.9f, 2.1f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.1f, 4.8f);
        // The chimney height is passed in because it has to clear the roof: 5.6 over one storey
        // here, 8.2 over two in Grand.
        Bakehouse(m, ground, chimney: 5.6f);
        m.Awning(Rose, Paper, 0, 2.75f, ground.Front + 0.1f, 4.8f, 0.85f, 0.35f);
        var platform = m.CrownRoof(Livery, ground);
        m.NameBoard(Livery, 2.85f, ground.Front + 0.5f, 0.75f);
        RaiseEmblem(m, platform, ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 3.1f, 4.8f);
        var upper = ground.Above(2.5f);
        Bakehouse(m, ground, chimney: 8.2f);
        m.Awning(Rose, Paper, 0, 2.8f, ground.Front + 0.1f, 4.8f, 0.95f, 0.4f);
        m.Rooms(Livery with { Wall = Pink.Mix(Paper, 0.6f) }, upper);
        m.Windows(Livery, upper, 0, 2);
        m.WindowBoxes(upper, 0, 2, Rose);
        m.NameBoard(Livery, 2.85f, ground.Front + 0.3f);
        m.BladeSign(Livery, 2.35f, 3.9f, upper.Front);
        m.Mirror(() => m.Lantern(LanternRed, 2.7f, upper.Top + 0.1f, 1.55f, 0.24f));
        RaiseEmblem(m, m.CrownRoof(Livery, upper, platform: 2), upper.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int baskets = 3, sides = 10;
        for (int i = 0; i < baskets; i++)
        {
            // The baskets shift 0.07 to alternate sides. A turn of 18 degrees is half of one of
            // the ten sides, so the corners of each basket sit over the flats of the one below.
            using var _ = m.At(i % 2 * 0.14f - 0.07f, i * BasketHeight, 0, 18 * i);
            Basket(m, 1.3f, BasketHeight, sides);
        }

        using var top = m.At(0, baskets * BasketHeight, 0);
        m.Round(Leaves, 0.02f, 1.08f, sides);
        Paint[] doughs = [Pink, Color.White, Color.White];
        m.Ring(doughs.Length, 0.62f, i => Bun(m, doughs[i], 0, 0, 0.6f, 8));
        Bun(m, Color.White, 0.52f, 0, 0.6f, 8);
        m.Smoke(0, 0.9f, 0, 0.8f);
    }

    private void Bakehouse(ModelBuilder m, Storey ground, float chimney)
    {
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Chimney(2.4f, -2.2f, chimney);
        Stove(m, 2, 2.4f);
        using var _ = m.At(-1.7f, 0, 2.45f);
        // Trestle draws the table and returns the height of its top, on which the buns are then
        // set. The frame opened above places both.
        Buns(m, m.Trestle(PaleWood, 1.9f), 0, 3);
    }

    private static void Stove(ModelBuilder m, float x, float z)
    {
        using var _ = m.At(x, 0, z);
        m.Slab(Brick, 0, 0, 0, 1, 0.65f, 0.95f);
        m.Panel(LanternRed, 0, 0.15f, 0.49f, 0.45f, 0.3f);
        for (int i = 0; i < 3; i++)
        {
            using var level = m.At(0, 0.65f + 0.26f * i, 0);
            Basket(m, 0.43f, 0.26f, 7);
        }

        // The lid's height is the top of the stack: 0.65 for the slab plus three baskets of 0.26
        // gives 1.43. Change it together with the loop.
        m.Cone(Bamboo, 0, 1.43f, 0, 0.43f, 0.2f, sides: 7);
    }

    private static void Basket(ModelBuilder m, float radius, float height, int sides)
    {
        m.Cylinder(Bamboo, 0, 0, 0, radius, height, sides);
        m.Hoop(Wood, sides, radius * 1.04f, 0, radius * 1.04f, height * 0.25f);
    }

    private static void Buns(ModelBuilder m, float y, float z, int count) =>
        m.Row(count, 0.6f, i => Bun(m, i % 2 == 0 ? Paper : Pink, y, z, 0.26f, 6));

    private static void Bun(ModelBuilder m, Paint dough, float y, float z, float radius, int sides)
    {
        using var _ = m.At(0, y, z, scale: radius);
        // The profile is a list of radius and height pairs for a bun of radius 1, scaled by the
        // frame. At 0.26 the bun is widest at a height of about 0.12 and ends at about 0.31.
        m.Lathe(dough, 0, 0, 0, sides, 0.8f, 0, 1, 0.45f, 0.75f, 0.95f, 0, 1.2f);
    }
}
