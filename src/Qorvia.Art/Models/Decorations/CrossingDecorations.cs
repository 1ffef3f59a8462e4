/*
 * Models the four centrepieces of the crossing: a well, a fountain, an archway and a lantern
 * tower. Each is a method that draws into a ModelBuilder, in metres with y upwards, and is listed
 * in All under its name. Basin serves both well and fountain. Transforms opened with using last
 * until their scope ends, so where a line stands decides which position, tilt or sway it gets.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>What stands at the street's mouth. The carts circle it, so each keeps within 2.1 m or clear of their lanes.</summary>
public static class CrossingDecorations
{
    public static readonly Decoration[] All =
    [
        new("StoneWell", StoneWell),
        new("KoiFountain", KoiFountain),
        new("GrandArchway", GrandArchway),
        new("LanternTower", LanternTower),
    ];

    private static void StoneWell(ModelBuilder m)
    {
        m.Lamplight = _ => 0.15f;
        // The plinth's radius of 2.1 uses up all the room the carts leave.
        m.Lathe(PaleStone, 0, 0, 0, 12, 2.1f, 0, 2.1f, 0.14f, 1.95f, 0.22f);
        Basin(m, Stone.Mottled(0.1f), 1.1f, 1.15f, 0.75f);
        m.Mirror(() => m.Box(DarkWood, 1.15f, 0.2f, 0, 0.2f, 2.6f, 0.2f));
        // The axle runs past the left post, at -1.15, to -1.5. The rope below ends at 1.6, just
        // inside the bucket, whose rim is at 1.64.
        m.Rod(Wood, new(-1.5f, 2.05f, 0), new(1.15f, 2.05f, 0), 0.1f, 5);
        m.Rod(Straw, new(-0.3f, 2.05f, 0), new(0.3f, 2.05f, 0), 0.18f, 6);
        m.Rod(Straw, new(0, 2, 0), new(0, 1.6f, 0), 0.03f, 3);
        m.Cone(Wood, 0, 1.3f, 0, 0.18f, 0.34f, 0.24f, 6);
        m.GableRoof(Terracotta, Wood, Terracotta.Mix(Plaster, 0.4f), 0, 2.65f, 0, 3, 2.2f, 0.8f, 0.35f);
        m.PottedPlant(Blue, 1.1f, 0.2f, 1.25f, 0.85f, Pink);
        m.Barrel(-1.2f, 0.2f, 1.15f, 0.6f);
    }

    private static void KoiFountain(ModelBuilder m)
    {
        m.Lamplight = _ => 0.2f;
        Basin(m, PaleStone.Mottled(0.04f), 2.1f, 0.65f, 0.48f);
        m.Blob(Slate.Mix(Stone, 0.5f), 0, 0.6f, 0, 0.75f);
        m.Ring(3, 1.35f, _ =>
        {
            // The pads lie at 0.5, a little over the water at 0.48, so the two surfaces do not
            // coincide.
            m.Face(Leaves, ModelBuilder.Circle(new(0.3f, 0.5f, 0), 0.3f, 7));
            m.Blossom(Pink, 0.3f, 0.54f, 0, 0.2f);
        });
        Koi(m);
        // Placed by hand just above the koi's mouth, which the tilt in Koi brings to about (-0.42,
        // 3.2); move both together. Drops rise by 0.52, and after 1.4 seconds have fallen to about
        // 0.62, near the basin's rim.
        m.Attach(-0.45f, 3.35f, 0, () => new SceneObject("Spray").Add(new ParticleSystem
        {
            Prewarm = true,
            Rate = 55,
            Lifetime = (1.3f, 1.5f),
            Velocity = new Vector3(0, 2.6f, 0),
            Scatter = new Vector3(1.1f, 0.3f, 1.1f),
            Gravity = new Vector3(0, -6.5f, 0),
            Size = (0.2f, 0.34f),
            Colors = [Color.White, Color.Hex(0xC4F0FA)],
        }).Owner);
    }

    private static void Koi(ModelBuilder m)
    {
        // Tilts the whole fish, drawn upright around its own centre, by 18 degrees.
        using var _ = m.At(-0.1f, 2.2f, 0, roll: 18);
        m.Egg(Orange.Mottled(0.05f), 0, 0, 0, 0.62f, 1.1f, 0.46f, 10);
        m.Egg(Paper, -0.13f, -0.1f, 0, 0.54f, 0.8f, 0.38f);
        m.Torus(Red, 0, 1.05f, 0, 0.17f, 0.09f, 6);
        m.Tube(Orange, 0.42f, 0.16f, 6, new(0, -0.6f, 0), new(0.25f, -1.1f, 0), new(0.8f, -1.2f, 0));
        m.Extrude(Gold, 0, 0.12f, 0.7f, -1.2f, 1.05f, -0.3f, 1.2f, -0.95f, 1.75f, -1.25f, 1.1f, -1.4f);
        m.Extrude(Gold, 0, 0.1f, 0.5f, 0.4f, 0.95f, -0.15f, 0.5f, -0.55f);
        // The flanks face -z and +z, so the sign goes into z. The pupil reaches 0.52 and the
        // eyeball 0.49, which lets the pupil show.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Ball(Paper, 0.05f, 0.58f, side * 0.3f, 0.19f, 7);
            m.Ball(Ink, 0.05f, 0.6f, side * 0.41f, 0.11f, 6);
            m.Egg(Red, 0.15f, -0.2f, side * 0.3f, 0.28f, 0.34f, 0.18f, 6);
            m.Sheet(Gold, new(-0.2f, 0.2f, side * 0.42f), new(-0.6f, -0.3f, side * 0.8f), new(-0.15f, -0.4f, side * 0.7f));
        }
    }

    private static void GrandArchway(ModelBuilder m)
    {
        m.Lamplight = _ => 0.3f;
        m.Mirror(() =>
        {
            // The heights are those of the column tops, 6 and 4.7; the shaft starts on the 0.9
            // base, hence the subtraction.
            foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(1.8f, 6), (5.2f, 4.7f)])
            {
                m.Slab(PaleStone, x, 0, 0, 0.75f, 0.9f, 1.3f, 0.15f);
                m.Cylinder(Red, x, 0.9f, 0, 0.26f, height - 0.9f, 6);
            }

            // Spans x from 1.6 to 5.6, over both columns of this side.
            m.Box(Jade, 3.6f, 4, 0, 4, 0.5f, 0.4f);
            m.Box(Gold, 3.6f, 4.15f, 0, 2.2f, 0.2f, 0.46f);
            m.Box(Red, 3.6f, 4.5f, 0, 3.4f, 0.3f, 0.7f);
            m.HipRoof(Orange, Jade, 3.9f, 4.8f, 0, 4, 1.9f, 0.75f, 2.8f, 0, 0.4f);
            m.Rod(Jade, new(2.3f, 5.6f, 0), new(5.4f, 5.6f, 0), 0.16f);
            m.Lantern(LanternRed, 5.8f, 4.85f, 0.6f, 0.36f);
        });
        m.Box(Jade, 0, 4.5f, 0, 4.4f, 0.35f, 0.4f);
        // Two boards back to back, so that the sign can be read from either side.
        m.Ring(2, 0.1f, _ => m.Signboard(Indigo, Gold, 0, 4.85f, 0, 3, 1.1f, "大吉"));
        m.Box(Gold, 0, 5.95f, 0, 4.2f, 0.3f, 0.8f);
        m.HipRoof(Orange, Jade, 0, 6.25f, 0, 5.6f, 2.3f, 0.95f, 3.8f, 0, 0.5f);
        // Only the ridge is drawn in this raised frame; the ball below counts from the ground
        // again.
        using (m.At(0, 7.2f, 0))
            m.Ridge(Jade, 3.8f, 0.15f, 0.7f);
        m.Ball(Gold.Lit(), 0, 7.7f, 0, 0.3f, 6);
    }

    private static void LanternTower(ModelBuilder m)
    {
        Paint[] papers = [LanternRed, Gold, Pink, Jade.Shade(1.3f), Orange, Water];
        m.Lathe(Red, 0, 0, 0, 8, 1.9f, 0, 1.9f, 0.3f, 1.6f, 0.5f);
        m.Cone(DeepRed.Lit(0.5f), 0, 0.5f, 0, 1.3f, 5.6f, 0.1f);
        for (int tier = 0; tier < 6; tier++)
        {
            // Shrinks from 1.7 to 0.4 over the six tiers. The lanterns are 0.33 in radius, so the
            // lowest tier reaches 2.03 and stays within the 2.1 limit.
            float radius = 1.7f - tier * 0.26f;
            using var _ = m.At(0, 1.45f + tier * 0.92f, 0, tier * 20);
            m.Cone(Gold, 0, 0, 0, radius + 0.1f, 0.2f, radius * 0.6f, 8);
            // Integer division eases the thinning towards the top: the tiers carry 13, 11, 9, 8, 6
            // and 4 lanterns.
            m.Ring(13 - tier * 2 + tier / 3, radius, i =>
            {
                using var wind = m.Swaying(0.4f);
                // Adding the tier shifts the colours by one per tier. The lantern is drawn from
                // -0.72 up to 0, so it hangs from the hoop.
                m.Lathe(papers[(i + tier) % papers.Length].Lit(), 0, -0.72f, 0, 5, 0, 0, 0.33f, 0.18f, 0.33f, 0.5f, 0, 0.72f);
            });
        }

        using (m.At(0, 6.1f, 0, scale: 0.6f))
            m.FlamingPearl(0, 0, 0);
    }

    /// <summary>
    /// Draws outer wall, rim, inner wall and water, from the outside in. The rim is 0.3 wide, so
    /// the radius must exceed that, and waterLevel is a height above the ground that must stay
    /// below height. All rings have the same 12 sides, so their corners meet.
    /// </summary>
    private static void Basin(ModelBuilder m, Paint stone, float radius, float height, float waterLevel)
    {
        const int sides = 12;
        static Vector3[] Ring(float y, float radius) => ModelBuilder.Circle(new(0, y, 0), radius, sides);
        m.Band(stone, Ring(0, radius), Ring(height / 2, radius));
        m.Band(stone, Ring(height / 2, radius), Ring(height, radius));
        m.Band(stone.Shade(1.08f), Ring(height, radius), Ring(height, radius - 0.3f));
        m.Band(stone.Shade(0.8f), Ring(height, radius - 0.3f), Ring(waterLevel, radius - 0.3f));
        m.Face(Water, Ring(waterLevel, radius - 0.3f));
    }
}
