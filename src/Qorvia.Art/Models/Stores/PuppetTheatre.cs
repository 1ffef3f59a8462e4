/*
 * Draws the puppet theatre at its three sizes, each a building with a stage on its front and a
 * large puppet on its roof. Shop and Grand share Playhouse for the hall, while Stall builds a
 * small booth and scales the stage down to fit. Puppet serves twice: Stage draws two small ones at
 * play, and Emblem draws the big one and adds flags behind it.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The puppet theatre: a painted stage under purple tiles, crowned by a puppet king with flags on his back.</summary>
internal sealed class PuppetTheatre() : StoreDesign(10, Colours)
{
    private static readonly Paint Violet = Paint.Hex(0x8E5CC4), Curtain = Paint.Hex(0xDE3B3B);
    private static readonly Livery Colours = new(Paint.Hex(0xE9D5F5), Violet, Violet, Curtain, "戏台", Glazing.Round) { Ridge = Gold };

    protected override void Stall(ModelBuilder m)
    {
        var booth = new Storey(0, 2.7f, 2.8f, 0, -1.6f);
        m.Pitch(PaleWood);
        m.Walls(Livery.Wall, 0, 0, booth.Middle, booth.Width, booth.Height, booth.Depth);
        m.Windows(Livery, booth, 2, 1);
        // At this scale the curtain posts end at (1.3 + 2.4 + 0.3) * 0.66 = 2.64, just under the
        // booth's top at 2.7.
        using (m.At(0, 0, booth.Front, scale: 0.66f))
            Stage(m, 1.3f);
        m.RoundCanopy(Violet, Gold, 0, booth.Top, -0.6f, 1.85f, 0.6f);
        RaiseEmblem(m, booth.Top + 0.35f, -0.6f, StallEmblem * 0.9f);
        m.Bench(Curtain, -0.6f, 0, 2.2f, 2.2f);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var hall = new Storey(0, 3.5f, 4.8f, 0.6f);
        Playhouse(m, hall);
        // The roof is laid over a hall brought forward to z = 1.2, so that it reaches over the
        // stage; -0.7 is the middle of that deeper hall, (1.2 - 2.6) / 2.
        RaiseEmblem(m, m.CrownRoof(Livery, hall with { Front = 1.2f }, 1, 1.3f), -0.7f, ShopEmblem * 0.9f);
        m.NameBoard(Livery, 3.25f, 1.7f, 0.7f);
    }

    protected override void Grand(ModelBuilder m)
    {
        var hall = new Storey(0, 3.7f, 4.8f, 0.6f);
        var eaves = hall with { Front = 1.2f };
        // The loft is set back from eaves, not hall, because SkirtRoof centres its upper opening
        // on the lower storey: both middles are -0.7, while a loft above hall would have its
        // middle at -1.
        var loft = eaves.Above(1.9f, 0.7f);
        Playhouse(m, hall);
        m.SkirtRoof(Livery, eaves, loft);
        // Copying a record does not run its initialisers again, so WindowFrames stays Violet
        // although Trim becomes Gold.
        m.Rooms(Livery with { Wall = Curtain, Trim = Gold }, loft);
        m.NameBoard(Livery with { Accent = Indigo }, 4.25f, loft.Front + 0.15f, 1);
        m.Mirror(() => m.Lantern(LanternRed, 2.7f, 3.6f, 1.55f, 0.3f));
        RaiseEmblem(m, m.CrownRoof(Livery, loft, 0.9f, 1.3f), loft.Middle, 0.95f);
    }

    protected override void Emblem(ModelBuilder m)
    {
        Puppet(m, Curtain, 10);
        Paint[] flags = [Gold, Jade, Jade, Gold];
        foreach (var (i, flag) in flags.Index())
        {
            // The leans are -45, -15, 15 and 45, never 0, so Sign below gives -1 or 1 and no cloth
            // collapses to a line.
            float lean = (i - 1.5f) * 30;
            using var _ = m.At(0, 0.9f, -0.55f, roll: lean);
            using var wind = m.Swaying(0.15f);
            m.Rod(Paper, Vector3.Zero, new(0, 2.2f, 0), 0.04f, 3);
            m.Sheet(flag, new(0, 1.35f, 0), new(-MathF.Sign(lean) * 0.7f, 1.65f, 0), new(0, 2.2f, 0));
        }
    }

    private void Playhouse(ModelBuilder m, Storey hall)
    {
        m.Forecourt(PaleStone);
        m.Rooms(Livery, hall);
        using (m.OnWall(hall, 0))
            Stage(m, 0.85f);
        m.Mirror(() => m.Bench(Curtain, 1.4f, 0, 2.6f, 1.9f));
    }

    /// <summary>An apron, a painted backdrop of sun and mountains, drawn curtains, and two puppets at play.</summary>
    private static void Stage(ModelBuilder m, float apron)
    {
        const float width = 4.4f, depth = 1.15f, height = 2.4f;
        m.Box(Violet, 0, 0, depth / 2, width, apron, depth);
        m.Slab(Gold, 0, apron - 0.1f, depth / 2, width + 0.2f, 0.14f, depth + 0.2f);
        m.Row(5, 0.82f, i => m.Disc(i % 2 == 0 ? Gold : Pink, 0, apron * 0.48f, depth + 0.02f, 0.24f, 4 + i % 2 * 4));
        using var _ = m.At(0, apron, 0);
        // Backdrop, sun and mountains lie 0.02 apart in z, so that no two share a plane.
        m.Panel(Paint.Hex(0xBFE8F5).Lit(0.8f), 0, 0, 0.1f, width - 0.4f, height);
        m.Disc(LanternRed, 0.1f, 1.35f, 0.12f, 0.36f);
        m.Decal(Jade.Lit(0.5f), 0.14f, -2, 0, 2, 0, 2, 0.6f, 1.1f, 1.3f, 0.2f, 0.5f, -0.7f, 1.1f, -2, 0.4f);
        m.Mirror(() =>
        {
            m.Cylinder(Curtain, width / 2 - 0.1f, 0, depth - 0.2f, 0.14f, height + 0.3f, 6);
            // The inner edge goes from 0.6 at the top to 1.8 at y = 1, where the gold tie sits;
            // the mirrored pair thus leaves 1.2 open above and 3.6 at the tie.
            m.Extrude(Curtain, depth - 0.35f, 0.1f, 2.05f, 0, 2.05f, height, 0.6f, height, 1.15f, 1.6f, 1.8f, 1, 1.65f, 0);
            m.Box(Gold, 1.92f, 0.92f, depth - 0.35f, 0.36f, 0.14f, 0.18f);
        });
        m.Awning(Gold, Curtain, 0, height + 0.2f, 0.1f, width, depth - 0.15f, 0.1f);
        m.Row(2, 1.4f, i =>
        {
            using var wind = m.Swaying(0.8f);
            using var pose = m.At(0, 0, 0.8f, yaw: 25 - 50 * i, scale: 0.48f);
            Puppet(m, i == 0 ? Blue : Pink, 6);
        });
    }

    /// <summary>A glove puppet with its arms flung wide.</summary>
    private static void Puppet(ModelBuilder m, Paint robe, int sides)
    {
        m.Cone(robe, 0, 0, 0, 0.85f, 1.3f, 0.42f, sides);
        m.Hoop(Gold, sides, 0.87f, 0, 0.79f, 0.25f);
        m.Ball(Skin.Mix(Paper, 0.5f), 0, 1.75f, 0, 0.72f, sides);
        m.Lathe(Ink, 0, 2.02f, 0, sides, 0.72f, 0, 0.48f, 0.38f, 0, 0.5f);
        m.Extrude(Gold, 0.5f, 0.4f, -0.7f, 2.05f, 0.7f, 2.05f, 0.75f, 2.5f, 0.35f, 2.35f, 0, 2.75f, -0.35f, 2.35f, -0.75f, 2.5f);
        m.Disc(Curtain, 0, 2.3f, 0.72f, 0.15f, 4);
        m.Decal(Curtain, 0.69f, -0.17f, 1.58f, -0.08f, 1.44f, 0.08f, 1.44f, 0.17f, 1.58f);
        m.Mirror(() =>
        {
            m.Tube(robe, 0.22f, 0.34f, 5, new(0.3f, 0.9f, 0), new(1.15f, 1.3f, 0.2f));
            m.Ball(Skin, 1.3f, 1.38f, 0.22f, 0.22f, 4);
            // Eyes and cheeks follow the round of the head: the cheeks, further from the middle,
            // need a smaller z to lie just outside the ball.
            m.Disc(Ink, 0.25f, 1.8f, 0.7f, 0.1f, 6);
            m.Disc(Pink, 0.4f, 1.62f, 0.63f, 0.12f, 6);
        });
    }
}
