using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What market stalls are put together from.</summary>
internal static class Stalls
{
    public const float CounterTop = 1.05f, CounterZ = 0.75f;

    /// <summary>The room under a stall's canopy.</summary>
    public static readonly Storey Booth = new(0, 2.4f, 3.2f, 0.5f, -1.7f);

    /// <summary>Boards or matting on a patch of the lawn that the plot was.</summary>
    public static void Pitch(this ModelBuilder m, Paint floor)
    {
        m.Slab(Leaves.Mix(Lime, 0.7f), 0, 0, 0, 5.4f, 0.05f, 5.6f, 0.03f);
        const int boards = 7;
        m.Row(boards, 0.66f, i => m.Box(floor.Shade(i % 2 == 0 ? 1 : 0.93f), 0, 0, 0.45f, 0.66f, Shophouses.FloorLevel, 4.9f));
        m.Mirror(() => m.Bush(Leaves, 2.15f, 0, -2.25f, m.Roll(0.4f, 0.58f)));
    }

    /// <summary>Four posts and a back wall of shelves.</summary>
    public static void BoothFrame(this ModelBuilder m, Livery livery, Paint posts)
    {
        m.Posts(posts, Booth, Booth.Front, 2, 0.1f);
        m.Posts(posts, Booth, Booth.Back, 2, 0.1f);
        m.Box(livery.Wall, 0, 0, Booth.Back, Booth.Width, 2, 0.1f);
        m.Shelves(livery, 0, 0.75f, Booth.Back + 0.05f, 2.5f, 1.1f);
        using (m.OnWall(Booth, 2))
            m.Signboard(livery.Accent, Paper, 0, 0.7f, 0.03f, 1, 1, livery.Trade);
    }

    /// <summary>A counter with the store's trade on its cloth.</summary>
    public static void Counter(this ModelBuilder m, Livery livery, float width = 3)
    {
        m.Box(livery.Wall, 0, 0, CounterZ, width, CounterTop - 0.1f, 0.9f);
        m.Slab(PaleWood, 0, CounterTop - 0.12f, CounterZ, width + 0.2f, 0.12f, 1.1f, 0.04f);
        m.Panel(livery.Accent, 0, 0.16f, CounterZ + 0.56f, 1.1f, CounterTop - 0.2f);
        m.Character(Paper.Lit(0.7f), 0, 0.6f, CounterZ + 0.58f, 0.58f, livery.Name[0]);
    }

    /// <summary>A counter on two spoked wheels, with handles to push it by.</summary>
    public static void Cart(this ModelBuilder m, Livery livery)
    {
        m.Counter(livery, 2.8f);
        m.Mirror(() =>
        {
            using var _ = m.At(1.02f, 0.5f, CounterZ + 0.5f, pitch: 90);
            m.Torus(DarkWood, 0, 0.06f, 0, 0.38f, 0.08f, 10);
            m.Ring(3, 0, _ => m.Rod(PaleWood, new(-0.36f, 0.06f, 0), new(0.36f, 0.06f, 0), 0.04f, 3));
        });
        foreach (float z in (ReadOnlySpan<float>)[CounterZ - 0.35f, CounterZ + 0.35f])
            m.Rod(DarkWood, new(-1.4f, 0.75f, z), new(-2.2f, 0.95f, z), 0.06f);
    }

    /// <summary>Striped cloth over a ridge pole.</summary>
    /// <returns>The height of the ridge.</returns>
    public static float ClothCanopy(this ModelBuilder m, Paint first, Paint second)
    {
        const float rise = 0.6f;
        using var _ = m.At(0, Booth.Top + rise, Booth.Middle);
        float reach = Booth.Depth / 2 + 0.2f, width = Booth.Width + 0.5f;
        m.Ring(2, 0, _ => m.Awning(first, second, 0, 0, 0, width, reach, rise));
        m.Mirror(() => m.Sheet(first, new(width / 2, 0, 0), new(width / 2, -rise, reach), new(width / 2, -rise, -reach)));
        m.Rod(DarkWood, new(-width / 2 - 0.15f, 0, 0), new(width / 2 + 0.15f, 0, 0), 0.08f);
        return Booth.Top + rise;
    }

    /// <summary>Two layers of straw over a storey.</summary>
    /// <returns>The height of its flat top.</returns>
    public static float Thatch(this ModelBuilder m, Paint straw, Storey storey)
    {
        using var _ = m.At(0, storey.Top, storey.Middle);
        const int bundles = 6;
        const float layerHeight = 0.45f;
        for (int layer = 0; layer < 2; layer++)
        {
            var eaves = new Vector2(storey.Width + 0.8f, storey.Depth + 0.7f) / 2 - new Vector2(0.42f * layer);
            float y = layer * layerHeight * 0.8f;
            Vector2 foot = 2 * eaves - new Vector2(0.2f), top = 2 * eaves - new Vector2(1.3f);
            m.Taper(straw.Shade(0.8f), 0, y - 0.1f, 0, foot.X, layerHeight + 0.08f, foot.Y, top.X, top.Y);
            m.Ring(4, 0, side =>
            {
                var (along, reach) = side % 2 == 0 ? (eaves.X, eaves.Y) : (eaves.Y, eaves.X);
                Vector3 Point(float bundle, float climb) =>
                    new((2 * bundle / bundles - 1) * (along - 0.62f * climb), y + layerHeight * climb, reach - 0.62f * climb);
                for (int i = 0; i < bundles; i++)
                    m.Face(straw.Mottled(0.09f), Point(i, 0), Point(i + 0.5f, -0.22f), Point(i + 1, 0), Point(i + 1, 1), Point(i, 1));
            });
        }

        return storey.Top + 1.8f * layerHeight;
    }

    /// <summary>A round striped canopy with a scalloped edge, placed by the middle of its rim.</summary>
    public static void RoundCanopy(this ModelBuilder m, Paint first, Paint second, float x, float y, float z,
        float radius, float rise, int stripes = 12)
    {
        using var _ = m.At(x, y, z);
        float half = radius * MathF.Tan(MathF.PI / stripes), hem = 0.1f + radius * 0.08f;
        m.Ring(stripes, radius, i =>
        {
            var paint = i % 2 == 0 ? first : second;
            m.Sheet(paint, new(-half, 0, 0), new(half, 0, 0), new(0, rise, -radius));
            m.Face(paint.Shade(0.94f), new(-half, 0, 0), new(-half * 0.6f, -hem, 0), new(half * 0.6f, -hem, 0), new(half, 0, 0));
        });
    }

    /// <summary>A pole with a cloth that names the store's trade, at a corner of the plot.</summary>
    public static void TradeFlag(this ModelBuilder m, Livery livery, float x, float z, float yaw)
    {
        const float height = 3.1f;
        using var _ = m.At(x, 0, z, yaw);
        m.Cylinder(DarkWood, 0, 0, -0.12f, 0.06f, height + 0.2f, 5);
        m.Banner(livery.Accent, Gold, 0, height, 0, 0.8f, 1.35f);
        using var top = m.At(0, height, 0);
        using var wind = m.Swaying(0.5f);
        m.Ring(2, 0.03f, _ => m.Character(Paper.Lit(0.7f), 0, -0.58f, 0, 0.56f, livery.Name[0]));
    }
}
