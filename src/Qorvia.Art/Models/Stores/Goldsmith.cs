/*
 * Draws the goldsmith as a stall, a shop and a grand house, crowned by a large ingot. Shop and
 * Grand both begin with Approach, which lays the forecourt, the crimson tile and a pair of chests.
 * Ingot serves both as the emblem at full scale and as the small wares on the stall's counter,
 * with fewer sides there. House and roof calls return the storey or height that later calls build
 * on, so their order matters.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The goldsmith: a gilded front under crimson tiles, with a great ingot on top.</summary>
internal sealed class Goldsmith() : StoreDesign(12, Colours)
{
    private static readonly Paint Gilt = Paint.Hex(0xFFCE3F), Crimson = Paint.Hex(0xB82A36);

    /// <summary>
    /// Reads Gilt and Crimson, so it must stay below them: static fields are set in written order.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0x2A6E62), Gilt, Crimson, Crimson, "金行", Glazing.Round)
    {
        Ridge = Gilt,
        WindowFrames = Crimson,
        Wares = [Jade, Crimson, Orange],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(Crimson.Mix(Terracotta, 0.5f));
        m.BoothFrame(Livery, Gilt);
        m.Counter(Livery with { Wall = Gold });
        // The with expression changes a copy, so the roof alone gets the other front and
        // Booth.Middle still places the emblem.
        RaiseEmblem(m, m.CrownRoof(Livery, Booth with { Front = 0.3f }, 0.6f, 1), Booth.Middle - 0.1f, StallEmblem);
        // At a scale of 0.2 an ingot is 0.8 long, which leaves 0.15 between neighbours spaced 0.95
        // apart.
        m.Row(3, 0.95f, _ => Ingot(m, 0, CounterTop, CounterZ + 0.25f, 0.2f, 6));
        Chest(m, -1.6f, 2.2f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.2f, 4.8f);
        Approach(m);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Posts(Gilt, ground with { Width = 4.4f }, 1.5f, 4, 0.15f);
        m.NameBoard(Livery, 2.3f, 1.75f, 0.75f);
        m.Mirror(() => m.Lantern(LanternRed, 2.7f, 3.3f, 1.6f, 0.28f));
        RaiseEmblem(m, m.CrownRoof(Livery, ground), ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        Approach(m);
        var upper = m.ArcadedHouse(Livery, Gilt, Crimson);
        // The gold sheet stands 0.015 in front of the wall, so the two surfaces do not coincide.
        m.Panel(Gold, 0, upper.Floor, upper.Front + 0.015f, upper.Width, upper.Height - 0.5f);
        m.Box(Livery.Wall, 0, upper.Floor - 0.02f, upper.Front, upper.Width + 0.3f, 0.5f, 0.24f);
        m.NameBoard(Livery, 2.75f, 1.95f, 0.95f);
        m.Mirror(() =>
        {
            m.Lantern(LanternRed, 2.75f, upper.Top + 0.1f, 2.15f, 0.3f);
            Coin(m, 1.75f, 3.2f, 1.95f, 0.42f);
        });
        // The attic is worked out before anything is drawn on it, because the skirt roof spans
        // from the upper storey to it and the crown roof and emblem rest on it.
        var attic = upper.Above(1.1f, 0.9f);
        m.SkirtRoof(Livery, upper, attic);
        m.Walls(Livery.Wall, 0, attic.Floor, attic.Middle, attic.Width, attic.Height, attic.Depth);
        RaiseEmblem(m, m.CrownRoof(Livery, attic, 0.6f), attic.Middle, 1.05f);
    }

    protected override void Emblem(ModelBuilder m) => Ingot(m, 0, 0, 0, 1, 14);

    private static void Approach(ModelBuilder m)
    {
        m.Forecourt(Paper.Mix(Stone, 0.2f));
        m.Tile(Crimson, 0, 0.1f, 1.9f, 1.3f, 2.1f);
        m.Mirror(() => Chest(m, 1.9f, 2.45f));
    }

    /// <summary>A boat-shaped ingot with a dome in its middle, nearly four metres long at scale 1.</summary>
    private static void Ingot(ModelBuilder m, float x, float y, float z, float scale, int sides)
    {
        using var _ = m.At(x, y, z, scale: scale);
        // Bends a circle into one level of the hull. The sweep grows with the square of X, so it
        // lifts the two ends and leaves the middle: the rim is at 0.95 amidships and 0.95 + 0.85 =
        // 1.8 at the tips.
        Vector3[] Level(float length, float beam, float height, float sweep) =>
        [
            .. ModelBuilder.Circle(Vector3.Zero, 1, sides)
                .Select(point => new Vector3(point.X * length, height + sweep * point.X * point.X, point.Z * beam)),
        ];

        var shine = Gilt.Lit(0.6f);
        Vector3[] foot = Level(0.95f, 0.65f, 0, 0), belly = Level(1.35f, 0.9f, 0.55f, 0.1f), rim = Level(2, 1.08f, 0.95f, 0.85f);
        Vector3[] lip = Level(1.8f, 0.92f, 1.08f, 0.8f), well = Level(0.8f, 0.6f, 0.85f, 0);
        // The bands climb from foot to rim, cross to the lip and drop into the well. Each joins
        // two levels point by point, which works because all levels have the same number of sides.
        // The dome then stands in the opening left in the middle.
        m.Band(shine.Shade(0.92f), foot, belly);
        m.Band(shine, belly, rim);
        m.Band(shine.Mix(Paper, 0.45f), rim, lip);
        m.Band(shine.Mix(Orange, 0.35f), lip, well);
        m.Egg(shine, 0, 1.3f, 0, 0.92f, 0.85f, 0.74f, Math.Min(sides, 10));
    }

    private static void Coin(ModelBuilder m, float x, float y, float z, float radius)
    {
        // The discs step forward by 0.02 so that each shows in front of the last. The smallest has
        // four sides and makes the coin's square hole.
        m.Disc(Crimson, x, y, z, radius * 1.15f);
        m.Disc(Gilt.Lit(0.6f), x, y, z + 0.02f, radius);
        m.Disc(Crimson, x, y, z + 0.04f, radius * 0.4f, 4);
    }

    private static void Chest(ModelBuilder m, float x, float z)
    {
        using var _ = m.At(x, 0, z);
        m.Box(Crimson, 0, 0, 0, 1.2f, 0.6f, 0.75f);
        // The straps are 0.02 taller than the box and 0.04 deeper, so they stand out from its top,
        // front and back. The heap is centred on the top at 0.6, and its lower half is hidden
        // inside.
        m.Mirror(() => m.Box(Gilt, 0.38f, 0, 0, 0.14f, 0.62f, 0.79f));
        m.Egg(Gilt.Lit(0.6f).Mottled(0.1f), 0, 0.6f, 0, 0.55f, 0.32f, 0.34f, 7);
    }
}
