/*
 * Draws an unbuilt plot as one static model: a lawn, a picket fence with a gate gap, a pile of
 * building materials, a sign lamp and some planting. Draw lays the lawn first and then raises the
 * frame by its thickness, so Fence, Materials and Sign can treat y = 0 as the top of the grass.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>A plot that waits for its store. Twelve stand side by side in a new town, so it is kept low and calm.</summary>
public static class EmptyLot
{
    public static readonly Model Lot = new(Draw);

    private const float Lawn = 0.14f, HalfWidth = 2.3f, HalfDepth = 2.65f, FenceHeight = 0.55f;

    private static void Draw(ModelBuilder m)
    {
        m.Lamplight = StoreLight.FromTheStreet;
        // The extra 0.3 leaves a margin of 0.15 outside the fence line on each side.
        m.Slab(Leaves.Mix(Lime, 0.7f), 0, 0, 0, 2 * HalfWidth + 0.3f, Lawn, 2 * HalfDepth + 0.3f);
        using var _ = m.At(0, Lawn, 0);
        Fence(m);
        Materials(m);
        Sign(m);
        m.Bush(Leaves, -1.55f, 0, -1.95f, 0.6f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.4f, 2), (1.7f, 1.1f), (-1.6f, 0.5f), (-0.5f, -1.9f)])
        {
            using var clump = m.At(x, 0, z, m.Roll(0, 120));
            // Picked once per clump, so its three blossoms share a colour while their heights
            // differ.
            var petals = m.Pick(Pink, Paper);
            m.Ring(3, 0.22f, _ => m.Blossom(petals, 0, m.Roll(0.06f, 0.16f), 0, 0.15f));
        }
    }

    private static void Fence(ModelBuilder m)
    {
        // Draws a rail and the posts after the start, leaving out the one at from. Runs that meet
        // at a corner therefore do not double its post, and the back left corner, where no run
        // ends, gets its own slab below.
        void Run(Vector3 from, Vector3 to, int gaps)
        {
            var rail = new Vector3(0, FenceHeight * 0.65f, 0);
            m.Rod(Paper, from + rail, to + rail, 0.06f);
            for (int i = 1; i <= gaps; i++)
            {
                var post = Vector3.Lerp(from, to, (float)i / gaps);
                m.Slab(Paper, post.X, 0, post.Z, 0.17f, FenceHeight, 0.17f);
            }
        }

        Run(new(-HalfWidth, 0, -HalfDepth), new(HalfWidth, 0, -HalfDepth), 3);
        m.Slab(Paper, -HalfWidth, 0, -HalfDepth, 0.17f, FenceHeight, 0.17f);
        m.Mirror(() =>
        {
            Run(new(HalfWidth, 0, -HalfDepth), new(HalfWidth, 0, HalfDepth), 3);
            // One gap means one post, at x = 0.8. With its mirror image it leaves a gateway 1.6
            // wide, and the gold balls top these two posts.
            Run(new(HalfWidth, 0, HalfDepth), new(0.8f, 0, HalfDepth), 1);
            m.Ball(Gold.Lit(0.8f), 0.8f, FenceHeight + 0.12f, HalfDepth, 0.16f, 6);
        });
        for (int i = 0; i < 3; i++)
            m.Cylinder(PaleStone, i % 2 * 0.2f - 0.1f, 0, 2.35f - 0.68f * i, 0.33f, 0.04f, 6);
    }

    /// <summary>Bricks, timber and sand, delivered and waiting.</summary>
    private static void Materials(ModelBuilder m)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(1.25f, 0.2f), (1.67f, 0.2f), (1.46f, 0.55f)])
        {
            using var _ = m.At(x, y, -2.2f + m.Roll(0, 0.25f), pitch: 90);
            m.Cylinder(Wood.Mottled(), 0, 0, 0, 0.22f, 1.5f, 6);
            // The pale core starts 0.01 before the log and is 0.02 longer, so it shows at both
            // ends as cut wood.
            m.Cylinder(Straw, 0, -0.01f, 0, 0.16f, 1.52f, 6);
        }

        m.Blob(Sand, -0.55f, 0, -0.6f, 0.7f, 0.7f);
        m.Rod(DarkWood, new(-0.55f, 0.3f, -0.6f), new(-0.8f, 1.1f, -0.5f), 0.05f);
        for (int course = 0; course < 2; course++)
        {
            using var _ = m.At(0.45f, 0.24f * course, 0, yaw: 25);
            // The lower course has two blocks and the upper one, which the centred row sets over
            // the joint.
            m.Row(2 - course, 0.54f, _ => m.Box(Terracotta.Mottled(0.08f), 0, 0, 0, 0.5f, 0.23f, 0.5f));
        }
    }

    /// <summary>A lamp on a post that wishes luck to all four sides.</summary>
    private static void Sign(ModelBuilder m)
    {
        const float post = 0.95f, size = 0.7f;
        using var _ = m.At(-1.5f, 0, 1.85f);
        m.Box(DarkWood, 0, 0, 0, 0.14f, post, 0.14f);
        m.Box(LanternRed.Lit(0.6f), 0, post, 0, size, size, size);
        // The ring's radius is half the lamp plus 0.015, which holds each character just in front
        // of its face.
        m.Ring(4, size / 2 + 0.015f, _ => m.Character(Gold.Lit(), 0, post + size / 2, 0, 0.46f, '吉'));
        m.Taper(Jade, 0, post + size, 0, size + 0.3f, 0.3f, size + 0.3f, 0.12f, 0.12f);
    }
}
