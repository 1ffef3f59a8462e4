/*
 * Supplies the street lights, each drawn by one method around the foot of its post. Lamps wraps
 * that method twice: once repeated at the spots in TownPlan.Lamps and mirrored across the street,
 * and once on its own at the origin. A spot's Y is used as z, since the plan is flat and height is
 * y in the models.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The street lights.</summary>
public static class LampDecorations
{
    public static readonly Decoration[] All =
    [
        Lamps("WoodenLamps", WoodenLamp),
        Lamps("RedLanterns", RedLanterns),
        Lamps("LotusLamps", LotusLamp),
        Lamps("FishLanterns", FishLantern),
    ];

    private static Decoration Lamps(string name, Action<ModelBuilder> lamp) => new(name, new Model(m => m.Mirror(() =>
    {
        foreach (var spot in TownPlan.Lamps)
        {
            using var _ = m.At(spot.X, 0, spot.Y);
            lamp(m);
        }
    })), new Model(lamp));

    private static void WoodenLamp(ModelBuilder m)
    {
        m.Taper(Stone, 0, 0, 0, 0.6f, 0.55f, 0.6f, 0.42f, 0.42f);
        m.Box(DarkWood, 0, 0.55f, 0, 0.2f, 1.75f, 0.2f);
        m.Taper(DarkWood, 0, 2.15f, 0, 0.2f, 0.25f, 0.2f, 0.66f, 0.66f);
        m.Taper(Pane.Mix(Paper, 0.4f), 0, 2.4f, 0, 0.52f, 0.68f, 0.52f, 0.66f, 0.66f);
        // The bars follow the slanting corners of the pane: half its lower width of 0.52 is 0.26,
        // and half its upper width of 0.66 is 0.33. Resizing the pane means moving these ends too.
        m.Ring(4, 0, _ => m.Rod(DarkWood, new(0.26f, 2.4f, 0.26f), new(0.33f, 3.1f, 0.33f), 0.045f, 3));
        m.Lathe(Slate, 0, 3.05f, 0, 4, 0.78f, 0, 0.78f, 0.07f, 0.3f, 0.25f, 0, 0.55f);
    }

    private static void RedLanterns(ModelBuilder m)
    {
        m.Cone(Stone, 0, 0, 0, 0.36f, 0.5f, 0.24f, 6);
        m.Cylinder(Red, 0, 0.5f, 0, 0.12f, 3, 5);
        m.Lathe(LanternRed, 0, 3.45f, 0, 7, 0.18f, 0, 0.4f, 0.2f, 0.4f, 0.48f, 0.18f, 0.68f);
        m.Cone(Gold, 0, 4.1f, 0, 0.24f, 0.3f, sides: 4);
        m.Mirror(() =>
        {
            m.Tube(Gold, 0.07f, 0.05f, 3, new(0, 3, 0), new(0.6f, 3.2f, 0), new(0.9f, 3.45f, 0));
            m.Lantern(LanternRed, 0.66f, 3.2f, 0, 0.36f);
        });
    }

    private static void LotusLamp(ModelBuilder m)
    {
        m.Lathe(Bronze, 0, 0, 0, 6, 0.42f, 0, 0.3f, 0.4f, 0.1f, 0.6f);
        m.Tube(Bronze, 0.1f, 0.07f, 4, new(0, 0.5f, 0), new(0.15f, 1.4f, 0), new(-0.1f, 2.2f, 0), new(0, 2.9f, 0));
        m.Rod(Bronze, new(0.1f, 1.1f, 0), new(0.55f, 1.8f, 0), 0.05f, 3);
        m.Cone(Jade, 0.55f, 1.75f, 0, 0.05f, 0.16f, 0.5f, 7);
        // Puts the origin just below the stem's tip at 2.9, so the flower overlaps the stem and
        // leaves no gap.
        using var _ = m.At(0, 2.85f, 0);
        m.Ball(Gold.Lit(), 0, 0.42f, 0, 0.26f, 6);
        foreach (var (lean, petals) in (ReadOnlySpan<(float, Paint)>)[(58, Pink), (28, Pink.Mix(Paper, 0.35f))])
        {
            // The lean doubles as a turn about the upright axis. Six petals stand 60 degrees
            // apart, and 58 and 28 differ by 30, so the paler inner petals fall between the outer
            // ones.
            using var whorl = m.At(0, 0, 0, lean);
            m.Ring(6, 0.1f, _ =>
            {
                using var petal = m.At(0, 0, 0, pitch: lean);
                m.Sheet(petals.Lit(), new(0, 0, 0), new(0.26f, 0.48f, 0.1f), new(0, 0.92f, 0), new(-0.26f, 0.48f, 0.1f));
            });
        }
    }

    private static void FishLantern(ModelBuilder m)
    {
        var scales = m.Pick(LanternRed, Orange, Gold, Pink.Mix(Red, 0.3f)).Lit();
        m.Cone(Stone, 0, 0, 0, 0.34f, 0.45f, 0.2f, 5);
        m.Tube(Lime.Mix(Straw, 0.5f), 0.1f, 0.05f, 4, new(0, 0.3f, 0), new(0, 3.2f, -0.15f), new(0, 4.1f, 0), new(0, 4.3f, 0.5f));
        // Matches the last point of the stem. The sway opened next turns everything drawn after it
        // about this point, so cord and fish swing as one.
        using var hook = m.At(0, 4.3f, 0.5f);
        using var wind = m.Swaying(0.5f);
        m.Rod(Ink, Vector3.Zero, new(0, -0.6f, 0), 0.025f, 3);
        // The body's top is about 0.5 below the hook while the cord runs down 0.6, so the cord
        // ends inside the fish.
        using var body = m.At(0, -0.95f, 0, roll: -14);
        m.Egg(scales.Mottled(0.1f), 0, 0, 0, 0.8f, 0.45f, 0.32f);
        m.Extrude(Paper.Mix(scales, 0.4f).Lit(), 0, 0.06f, 0.6f, 0, 1.3f, 0.5f, 1.08f, 0, 1.3f, -0.5f);
        m.Extrude(Jade.Lit(), 0, 0.05f, -0.25f, 0.38f, 0.3f, 0.7f, 0.45f, 0.25f);
        // The second side is turned half round, which flips x. Swapping the sign there keeps both
        // eyes at the head end, opposite the tail.
        m.Ring(2, 0.27f, side =>
        {
            m.Disc(Paper.Lit(), side == 0 ? -0.42f : 0.42f, 0.1f, 0, 0.15f, 6);
            m.Disc(Ink, side == 0 ? -0.44f : 0.44f, 0.1f, 0.02f, 0.08f, 5);
        });
    }
}
