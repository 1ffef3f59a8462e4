using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What shops and grand shophouses are put together from.</summary>
internal static class Shophouses
{
    public const float FloorLevel = 0.08f;

    /// <summary>Paves the whole plot.</summary>
    public static void Forecourt(this ModelBuilder m, Paint paint) => m.Slab(paint, 0, 0, 0, 5.8f, FloorLevel, 5.9f, 0.04f);

    /// <summary>Draws on a wall of a storey, from the middle of its foot. The sides count from the front, 1 facing +x.</summary>
    public static ModelBuilder.Scope OnWall(this ModelBuilder m, Storey storey, int side) => side switch
    {
        0 => m.At(0, storey.Floor, storey.Front),
        2 => m.At(0, storey.Floor, storey.Back, yaw: 180),
        _ => m.At((2 - side) * storey.Width / 2, storey.Floor, storey.Middle, yaw: 90 * side),
    };

    /// <summary>A storey with its corner posts, its sides and its back. The front is left bare.</summary>
    public static void Rooms(this ModelBuilder m, Livery livery, Storey storey)
    {
        bool onGround = storey.Floor == 0;
        m.Walls(livery.Wall, 0, storey.Floor, storey.Middle, storey.Width, storey.Height, storey.Depth);
        var (course, courseHeight) = onGround ? (Stone, 0.5f) : (livery.Trim, 0.22f);
        m.Box(course, 0, storey.Floor, storey.Middle, storey.Width + 0.12f, courseHeight, storey.Depth + 0.12f);
        m.Mirror(() =>
        {
            foreach (float z in (ReadOnlySpan<float>)[storey.Front - 0.06f, storey.Back + 0.06f])
                m.Box(livery.Trim, storey.Width / 2 - 0.06f, storey.Floor, z, 0.3f, storey.Height - 0.02f, 0.3f);
        });
        int sideWindows = storey.Depth > 3.5f ? 2 : 1;
        m.Windows(livery, storey, 1, sideWindows);
        m.Windows(livery, storey, 3, sideWindows);
        if (onGround)
            m.BackDoor(livery, storey);
        else
            m.Windows(livery, storey, 2, 2);
    }

    public static void Windows(this ModelBuilder m, Livery livery, Storey storey, int side, int count)
    {
        using var _ = m.OnWall(storey, side);
        var (spacing, centre, height) = WindowPlan(storey, side, count);
        Paint? shutters = livery.Glazing == Glazing.Shuttered ? livery.Accent : null;
        m.Row(count, spacing, _ =>
        {
            if (livery.Glazing == Glazing.Round)
                m.MoonWindow(livery.WindowFrames, 0, centre, 0, height * 0.44f);
            else
                m.Window(livery.WindowFrames, 0, centre - height / 2, 0, 0.72f, height, shutters);
        });
    }

    /// <summary>Flowers under the sills of a wall's <see cref="Windows"/>.</summary>
    public static void WindowBoxes(this ModelBuilder m, Storey storey, int side, int count, Paint petals)
    {
        using var _ = m.OnWall(storey, side);
        var (spacing, centre, height) = WindowPlan(storey, side, count);
        float sill = centre - height / 2;
        m.Row(count, spacing, _ =>
        {
            m.Box(Terracotta, 0, sill - 0.3f, 0.22f, 1, 0.24f, 0.32f);
            m.Egg(Leaves.Mottled(), 0, sill - 0.04f, 0.25f, 0.56f, 0.22f, 0.22f, 6);
            m.Row(3, 0.3f, _ => m.Blossom(petals, 0, sill + 0.13f, 0.32f));
        });
    }

    /// <summary>A door between two lit shop windows full of wares.</summary>
    public static void ShopFront(this ModelBuilder m, Livery livery, Storey storey)
    {
        using var _ = m.OnWall(storey, 0);
        float width = storey.Width / 2 - 1.2f;
        m.Door(livery.Accent, 0, FloorLevel, 0, 1.2f);
        m.Mirror(() => m.Shelves(livery, 0.85f + width / 2, 0.7f, 0, width, 1.4f));
    }

    /// <summary>Two lit shelves of wares in a frame.</summary>
    public static void Shelves(this ModelBuilder m, Livery livery, float x, float y, float z, float width, float height)
    {
        using var _ = m.At(x, y, z);
        m.Box(livery.Trim, 0, -0.08f, 0.03f, width + 0.16f, height + 0.16f, 0.12f);
        int count = Math.Max(2, (int)(width / 0.42f));
        for (int shelf = 0; shelf < 2; shelf++)
        {
            float level = shelf * (height / 2 + 0.03f);
            m.Panel(Pane, 0, level, 0.105f, width, height / 2 - 0.03f);
            m.Row(count, width / count, i =>
            {
                using var jar = m.At(0, level, 0.125f, scale: height * m.Roll(0.24f, 0.32f));
                var paint = livery.Wares[(i + shelf) % livery.Wares.Length];
                m.Decal(paint, 0, -0.28f, 0, 0.28f, 0, 0.45f, 0.55f, 0.18f, 1, -0.18f, 1, -0.45f, 0.55f);
            });
        }
    }

    /// <summary>Two storeys, the upper one carried over the pavement by an arcade.</summary>
    /// <returns>The upper storey, which still needs a roof.</returns>
    public static Storey ArcadedHouse(this ModelBuilder m, Livery livery, Paint arcade, Paint keystones)
    {
        var ground = new Storey(0, 3, Front: 0.8f);
        var upper = ground.Above(2.5f) with { Front = 1.8f };
        m.Rooms(livery, ground);
        m.ShopFront(livery, ground);
        m.Arcade(arcade, keystones, 0, 0, 1.62f, 5.1f, ground.Height);
        m.Rooms(livery, upper);
        m.Windows(livery, upper, 0, 3);
        return upper;
    }

    public static void NameBoard(this ModelBuilder m, Livery livery, float y, float z, float height = 0.85f) =>
        m.Signboard(livery.Accent.Shade(0.72f), Gold, 0, y, z, height * (0.25f + livery.Name.Length), height, livery.Name);

    /// <summary>A sign that sticks out from a wall at <paramref name="z"/>, to be read from along the street.</summary>
    public static void BladeSign(this ModelBuilder m, Livery livery, float x, float y, float z)
    {
        const float size = 0.95f;
        m.Rod(Iron, new(x, y + size + 0.05f, z), new(x, y + size + 0.05f, z + size + 0.2f), 0.05f);
        using var _ = m.At(x, y, z + size / 2 + 0.15f, yaw: 90);
        m.Ring(2, -0.04f, _ => m.Signboard(livery.Accent, Paper, 0, 0, 0, size, size, livery.Trade));
    }

    /// <summary>A gable roof whose eaves face the street.</summary>
    public static void EavesRoof(this ModelBuilder m, Livery livery, Storey storey, float rise = 1.3f) =>
        m.GableRoof(livery.Tiles, livery.Wall.Shade(0.85f), livery.Ridge, 0, storey.Top, storey.Middle, storey.Width + 0.6f,
            storey.Depth / 0.86f, rise, 0.35f);

    /// <summary>A gable roof whose gable faces the street.</summary>
    public static void FrontGableRoof(this ModelBuilder m, Livery livery, Storey storey, float rise = 1.6f)
    {
        using var _ = m.At(0, storey.Top, storey.Middle, yaw: 90);
        m.GableRoof(livery.Tiles, livery.Wall.Shade(0.85f), livery.Ridge, 0, 0, 0, storey.Depth + 0.6f, storey.Width / 0.86f, rise, 0.5f);
    }

    /// <summary>A hipped roof that rises to a platform for the store's emblem.</summary>
    /// <returns>The height of the platform.</returns>
    public static float CrownRoof(this ModelBuilder m, Livery livery, Storey storey, float rise = 1.1f, float platform = 1.7f)
    {
        const float overhang = 0.9f, thickness = 0.3f;
        m.HipRoof(livery.Tiles, livery.Ridge, 0, storey.Top, storey.Middle, storey.Width + overhang, storey.Depth + overhang, rise,
            platform, platform, 0.35f);
        m.Slab(livery.Ridge, 0, storey.Top + rise - 0.1f, storey.Middle, platform + 0.2f, thickness, platform + 0.2f);
        return storey.Top + rise - 0.1f + thickness;
    }

    /// <summary>The roof between a storey and the smaller one above it.</summary>
    public static void SkirtRoof(this ModelBuilder m, Livery livery, Storey below, Storey above) =>
        m.HipRoof(livery.Tiles, livery.Ridge, 0, below.Top - 0.1f, below.Middle, below.Width + 0.9f, below.Depth + 0.9f, 0.6f,
            above.Width, above.Depth, 0.3f);

    /// <summary>A flat roof inside a low wall.</summary>
    public static void Terrace(this ModelBuilder m, Livery livery, Storey storey)
    {
        using var _ = m.At(0, storey.Top, storey.Middle);
        m.Box(livery.Trim, 0, -0.1f, 0, storey.Width + 0.4f, 0.18f, storey.Depth + 0.4f);
        m.Tile(livery.Tiles, 0, 0.1f, 0, storey.Width, storey.Depth);
        m.Ring(2, storey.Depth / 2 - 0.05f, _ => m.Slab(livery.Trim, 0, 0, 0, storey.Width + 0.14f, 0.42f, 0.24f));
        m.Mirror(() => m.Slab(livery.Trim, storey.Width / 2 - 0.05f, 0, 0, 0.24f, 0.41f, storey.Depth));
    }

    /// <summary>A floor with a railing on the front and both sides.</summary>
    public static void Veranda(this ModelBuilder m, Paint floor, Paint rails, Storey room)
    {
        m.Box(floor, 0, room.Floor - 0.15f, room.Middle, room.Width + 0.2f, 0.2f, room.Depth + 0.2f);
        foreach (int side in (ReadOnlySpan<int>)[0, 1, 3])
        {
            using var _ = m.OnWall(room, side);
            m.Railing(rails, 0, 0, 0, side == 0 ? room.Width : room.Depth - 0.02f, 0.85f, 1.2f, 0.14f);
        }
    }

    /// <summary>Round posts in a row along x, up to the top of a storey.</summary>
    public static void Posts(this ModelBuilder m, Paint paint, Storey storey, float z, int count, float radius = 0.12f) =>
        m.Row(count, storey.Width / (count - 1), _ => m.Cylinder(paint, 0, storey.Floor, z, radius, storey.Height, 6));

    private static (float Spacing, float Centre, float Height) WindowPlan(Storey storey, int side, int count) =>
        (((side % 2 == 0 ? storey.Width : storey.Depth) - 0.4f) / count, storey.Height * 0.53f, MathF.Min(1.1f, storey.Height * 0.42f));

    private static void BackDoor(this ModelBuilder m, Livery livery, Storey storey)
    {
        using var _ = m.OnWall(storey, 2);
        float x = storey.Width / 5;
        m.Door(livery.Accent, x, FloorLevel, 0, 0.9f, 1.9f);
        m.Awning(livery.Accent, Paper, x, 2.55f, 0, 1.4f, 0.45f, 0.25f);
        m.Window(livery.WindowFrames, -x, 1, 0, 0.72f);
        m.Crate(-x, FloorLevel, 0.1f, 0.55f);
    }
}
