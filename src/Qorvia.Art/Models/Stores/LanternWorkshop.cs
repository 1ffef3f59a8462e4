/*
 * Draws the lantern workshop at three sizes, plus its lantern emblem, as overrides of StoreDesign.
 * Lampion draws one hanging lantern, LanternWall hangs a grid of them on rails, and LanternRack
 * puts such a grid between two posts so that it can stand free. Shop and Grand also hang grids
 * directly on house walls by opening an OnWall scope first. Lanterns take their colours from
 * Papers by index.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The lantern workshop: midnight walls under amber tiles, hung all over with lanterns.</summary>
internal sealed class LanternWorkshop() : StoreDesign(6, Colours)
{
    /// <summary>
    /// Used both across and down. A lantern is 0.66 wide and 0.66 tall, so neighbours are left 0.12
    /// apart in either direction.
    /// </summary>
    private const float LanternSpacing = 0.78f;

    /// <summary>At full glow the halos of so many lanterns run together into white.</summary>
    private const float WallGlow = 0.55f;

    private static readonly Paint[] Papers =
        [LanternRed, Paint.Hex(0xFFC83C), Paint.Hex(0xFF8FB0), Paint.Hex(0x5FD0B4), Paint.Hex(0xFF9238)];

    /// <summary>
    /// Takes Papers as its Wares, so the array must be initialised first, above this line.
    /// </summary>
    private static readonly Livery Colours = new(Paint.Hex(0x3F5C86), Red, Paint.Hex(0xF2A93B), Red, "灯坊") { Ridge = Red, Wares = Papers };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleWood);
        m.BoothFrame(Livery, Red);
        m.Counter(Livery);
        RaiseEmblem(m, m.ClothCanopy(Livery.Tiles, Red) - 0.1f, Booth.Middle, StallEmblem);
        // Uses Papers 1 to 3, leaving out the first. A lantern reaches 0.66 below its hanging
        // point, so 0.62 above the counter lets it rest with its foot just sunk into the top.
        m.Row(3, 0.9f, i => Lampion(m, Papers[i + 1], 0, CounterTop + 0.62f, CounterZ + 0.2f));
        using (m.At(-2, 0, 1.5f, yaw: -50))
            LanternRack(m, 2, 3);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.2f, 4.6f);
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.NameBoard(Livery, 2.3f, 1.7f, 0.75f);
        m.Mirror(() =>
        {
            using var _ = m.At(1.85f, 0, 2.2f, yaw: 15);
            LanternRack(m, 2, 3);
        });
        using (m.OnWall(ground, 3))
            LanternWall(m, 2.95f, 0.4f, 4, 1);
        RaiseEmblem(m, m.CrownRoof(Livery, ground, platform: 1.2f), ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        var ground = new Storey(0, 2.8f, 4.6f);
        var upper = ground.Above(2.9f);
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.Walls(Livery.Wall, 0, upper.Floor, upper.Middle, upper.Width, upper.Height, upper.Depth);
        m.Box(Red, 0, upper.Floor - 0.1f, upper.Middle, upper.Width + 0.3f, 0.25f, upper.Depth + 0.3f);
        // Windows go on wall 2; the other three walls are covered with lanterns below.
        m.Windows(Livery, upper, 2, 2);
        foreach (int side in (ReadOnlySpan<int>)[0, 1, 3])
        {
            using var _ = m.OnWall(upper, side);
            // Three rows from 2.55 put the lowest rail at 0.99 and the lantern feet 0.33 above the
            // floor.
            LanternWall(m, 2.55f, 0.36f, side == 0 ? 6 : 4, 3);
        }

        m.NameBoard(Livery, 2.3f, 1.75f, 0.75f);
        m.Mirror(() =>
        {
            m.Cylinder(Red, 2.6f, 0, 2.6f, 0.08f, 2.5f, 5);
            m.Rod(Red, new(2.6f, 2.4f, 2.6f), new(1.9f, 2.4f, 2.6f), 0.06f);
            m.Lantern(LanternRed, 2, 2.4f, 2.6f, 0.42f);
        });
        RaiseEmblem(m, m.CrownRoof(Livery, upper, platform: 1.4f), upper.Middle);
    }

    protected override void Emblem(ModelBuilder m)
    {
        const int sides = 12;
        // Pairs of radius and height, used for the paper body and again for the ribs, so changing
        // the shape here moves both together.
        ReadOnlySpan<float> profile = [0.65f, 0.35f, 1.2f, 0.72f, 1.42f, 1.35f, 1.2f, 1.98f, 0.65f, 2.35f];
        m.Lathe(LanternRed, 0, 0, 0, sides, profile);
        m.Cylinder(Gold, 0, 0, 0, 0.7f, 0.38f, sides);
        m.Lathe(Gold, 0, 2.32f, 0, sides, 0.7f, 0, 0.7f, 0.24f, 0.15f, 0.32f, 0, 0.7f);
        var rib = new Vector3[profile.Length / 2];
        for (int i = 0; i < rib.Length; i++)
            rib[i] = ModelBuilder.Circle(new(0, profile[2 * i + 1], 0), profile[2 * i], 6)[0];
        // The ring's radius is 0 because the rib's points already carry their distance from the
        // axis.
        m.Ring(6, 0, _ => m.Tube(Gold, 0.05f, 0.05f, 3, rib));
        m.Ring(2, 1.39f, _ => m.Character(Gold.Lit(), 0, 1.35f, 0, 0.85f, '福'));
    }

    private static void LanternRack(ModelBuilder m, int columns, int rows)
    {
        // Adding to the height for each row keeps the lowest rail at 0.35 + 0.78 = 1.13 whatever
        // the row count, with lantern feet at 0.47.
        float top = 0.35f + rows * LanternSpacing;
        m.Row(2, columns * LanternSpacing, _ => m.Box(Red, 0, 0, 0, 0.1f, top + 0.15f, 0.1f));
        LanternWall(m, top, 0, columns, rows);
    }

    /// <summary>Rows of lanterns on rails, downwards from <paramref name="top"/>, their colours running in diagonals.</summary>
    private static void LanternWall(ModelBuilder m, float top, float z, int columns, int rows)
    {
        float half = columns * LanternSpacing / 2;
        for (int row = 0; row < rows; row++)
        {
            float y = top - row * LanternSpacing;
            m.Rod(DarkWood, new(-half, y, z), new(half, y, z), 0.04f, 3);
            // Adding the row shifts the colours one place per rail, which makes the diagonals. The
            // remainder is needed: six columns and three rows reach 7, while Papers has five
            // entries.
            m.Row(columns, LanternSpacing, column => Lampion(m, Papers[(column + row) % Papers.Length], 0, y, z));
        }
    }

    private static void Lampion(ModelBuilder m, Paint paper, float x, float y, float z)
    {
        using var _ = m.At(x, y, z);
        using var wind = m.Swaying(0.45f);
        m.Lathe(paper.Lit(WallGlow), 0, -0.66f, 0, 6, 0.12f, 0, 0.33f, 0.17f, 0.33f, 0.43f, 0, 0.66f);
    }
}
