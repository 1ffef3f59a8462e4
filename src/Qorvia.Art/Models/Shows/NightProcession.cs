/*
 * Fills a scene object with a night show of lantern bearers, a jointed dragon, rising sky lanterns
 * and fireworks. SkillShows passes Build as a delegate and calls it on an object already switched
 * off. One clip on the show's Animator moves the bearers, while the dragon and the sky lanterns
 * carry their motion in the joints of their own puppets. Route and Horseshoe turn a time into a
 * position, and followers sample the same path at shifted times.
 */
using static Qorvia.Art.Motion;
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>Lantern bearers walk the avenue while a paper dragon winds round the temple, among sky lanterns and fireworks.</summary>
internal static class NightProcession
{
    private const int Bearers = 7;
    private const float MarchSeconds = 33, BearerGap = 0.075f;
    private const int DragonSegments = 13;
    private const float FlightSeconds = 30, SegmentGap = 0.013f, DragonSize = 1.45f;

    /// <summary>Enough to show a face in the dark, and too little for a halo.</summary>
    private const float Lamplit = 0.38f;

    /// <summary>The dragon's many halos add up, and would bleach it at full glow.</summary>
    private const float PaperGlow = 0.85f, HeadGlow = 0.64f;

    private static readonly Func<float, Vector3> Flight = AtEvenPace(Horseshoe);
    private static readonly Puppet[] Marchers = [Bearer(Scarlet, Yellow), Bearer(Saffron, LanternRed), Bearer(Teal, Pink)];
    private static readonly Puppet Dragon = new(DrawDragon, ("Fly", FlightSeconds));
    private static readonly Puppet SkyLanterns = new(DrawSkyLanterns, ("Rise", 22));

    public static void Build(SceneObject show)
    {
        var march = new AnimationClip("March", MarchSeconds, loops: true);
        for (int i = 0; i < Bearers; i++)
        {
            string name = $"Bearer{i + 1}";
            Marchers[i % Marchers.Length].Create(name, show, castsShadows: false)
                .Add(new NavObstacle { Radius = 0.4f, Warning = 1.2f });
            // The clip and the puppet must be given the same name. A lap is about 37.4 units, so a
            // gap of 0.075 sets the bearers some 2.8 apart. The seventh starts at 0.3 - 0.45 =
            // -0.15, which Repeat in Route wraps to 0.85.
            Along(Route).Ahead(0.3f - i * BearerGap).AddTo(march, name);
        }

        show.Add(new Animator { Clips = [march] });
        Dragon.Create("Dragon", show, castsShadows: false);
        SkyLanterns.Create("SkyLanterns", show, castsShadows: false);
        Firework(show, new(-16, 13, 27), 2.9f, Saffron, Scarlet);
        Firework(show, new(17, 16, 36), 3.7f, Rose, Violet);
        Firework(show, new(34, 15, 20), 4.3f, Teal, Blue);
    }

    /// <summary>Down one side of the avenue's middle and up the other.</summary>
    private static Vector3 Route(float t)
    {
        // Each half lap is a straight of 14 and a half turn of about 4.7. In X and Z the path runs
        // from (1.5, 15) to (1.5, 1), bends through (0, -0.5) to (-1.5, 1), and side then flips it
        // for the way back. Max keeps the angle at zero on the straight, and Min holds the
        // straight at 14 during the turn.
        const float radius = 1.5f, near = 1, length = 14, half = length + MathF.PI * radius;
        float gone = MathX.Repeat(t, 1) * 2 * half, side = gone < half ? 1 : -1, leg = gone % half;
        var (sin, cos) = MathF.SinCos(MathF.Max(0, leg - length) / radius);
        return new Vector3(side * radius * cos, 0, near + length / 2 - side * (MathF.Min(leg, length) - length / 2 + radius * sin));
    }

    /// <summary>Behind the temple and out over the seaward back street, so never between a camera and its subject.</summary>
    private static Vector3 Horseshoe(float t)
    {
        // The angle swings about 0.18 half turns, roughly 32 degrees from +Z, round a centre at z
        // = 25, so the path goes out and comes back. The radius follows a shifted wave, which
        // parts the two ways.
        float radius = 26 + 5 * Wave(t, 1, -0.25f);
        var (sin, cos) = float.SinCosPi(0.18f + 0.46f * Wave(t));
        return new Vector3(radius * sin, 13.4f + 1.2f * Wave(t, 11), 25 + radius * cos);
    }

    private static Puppet Bearer(Paint robe, Paint paper) => Gaits.Underway(new Person
    {
        Size = 1.15f,
        Skin = Fair.Lit(Lamplit),
        Top = robe.Lit(Lamplit),
        Hem = Clothes.Coat,
        Face = new(Eyes.Happy, Mouth.Grin),
        Head = m =>
        {
            m.Scalp(Black, 56, 92, 124, crown: 48);
            m.ConeHat(Straw.Lit(Lamplit), robe);
        },
        Right = Arm.Carrying(m => m.Pole(new(0.25f, 2.7f, 0.6f), 0.05f, () => m.Lantern(paper, 0, 0, 0, 0.45f))),
    }.Draw, 0.76f).WithFineness(0.75f);

    private static void DrawDragon(ModelBuilder m)
    {
        // The joints share one flight at different offsets: the pearl flies 3.6 gaps, about 1.4
        // seconds, before the head, and the last segment 13 gaps, about 5 seconds, behind it.
        var flight = Along(Flight).Ahead(0.1f);
        using (m.Joint("Pearl", 0, 0, 0, flight.Ahead(3.6f * SegmentGap)))
            m.Ball(Pane, 0, 0, 0, 0.7f, 10);
        using (m.Joint("Head", 0, 0, 0, flight))
        using (m.At(0, 0.2f, 0, scale: 1.35f * DragonSize))
            DrawDragonHead(m);
        for (int i = 1; i <= DragonSegments; i++)
        {
            using var joint = m.Joint($"Segment{i}", 0, 0, 0, flight.Ahead(-i * SegmentGap));
            using var size = m.At(0, 0, 0, scale: DragonSize);
            // Squaring keeps the front stout and thins the tail quickly: 1.05 at segment 1, 0.91
            // at segment 7 and 0.55 at segment 13.
            float girth = 1.05f - 0.5f * MathF.Pow((float)i / DragonSegments, 2);
            using (m.At(0, 0, 0, pitch: 90))
            {
                m.Egg((i % 2 == 0 ? Teal : Jade).Lit(PaperGlow), 0, 0, 0, girth, 1.35f, girth);
                m.Ribbon(Yellow.Lit(PaperGlow), -0.1f, 0.2f, girth * 1.02f, girth * 1.02f, 8);
            }

            // This frame lasts to the end of the pass, so fin, tail and claws share its quarter
            // turn. It makes the claws, which reach along their own Z, stick out to either side.
            using var lengthwise = m.At(0, 0, 0, yaw: 90);
            m.Extrude(Scarlet.Lit(PaperGlow), 0, 0.12f, -0.6f, girth * 0.7f, 0.45f, girth + 0.75f, 0.6f, girth * 0.7f);
            if (i == DragonSegments)
                m.Extrude(Yellow.Lit(PaperGlow), 0, 0.2f, 0.8f, 0, 2.4f, 1.3f, 2.1f, 0.4f, 3.2f, 0, 2.1f, -0.4f, 2.4f, -1.3f);
            else if (i is 3 or 9)
                DrawClaws(m);
        }
    }

    private static void DrawClaws(ModelBuilder m) => m.Ring(2, 0, _ =>
    {
        m.Tube(Gold.Lit(PaperGlow), 0.34f, 0.2f, 5, new(0, -0.3f, 0.5f), new(0, -0.7f, 1.5f), new(0, -1.5f, 1.6f));
        m.Ball(White.Lit(PaperGlow), 0, -1.6f, 1.6f, 0.36f, 5);
    });

    private static void DrawDragonHead(ModelBuilder m)
    {
        Paint hide = Teal.Lit(HeadGlow), horn = Yellow.Lit(HeadGlow), tooth = White.Lit(HeadGlow);
        m.Egg(hide, 0, 0.1f, 0, 0.95f, 0.85f, 1);
        m.Block(hide, 0, -0.1f, 1.2f, 1.2f, 0.55f, 1.4f, 0.18f);
        m.Egg(Gold.Lit(HeadGlow), 0, 0.45f, 1.7f, 0.55f, 0.28f, 0.3f, 6);
        using (m.At(0, -0.35f, 0.3f, pitch: 22))
            m.Block(Gold.Lit(HeadGlow), 0, -0.2f, 0.7f, 1, 0.26f, 1.4f, 0.1f);
        m.Mirror(() =>
        {
            m.Ball(tooth, 0.5f, 0.72f, 0.6f, 0.36f, 7);
            m.Ball(Ink, 0.64f, 0.78f, 0.8f, 0.18f, 6);
            m.Cone(tooth, 0.4f, -0.42f, 1.65f, 0, 0.34f, 0.13f, 4);
            m.Lock(horn, new(0.4f, 0.7f, -0.1f), new(0.55f, 1.6f, -0.4f), new(0.85f, 1.9f, -1.4f), 0.24f);
            m.Lock(horn, new(0.55f, 1.4f, -0.5f), new(0.7f, 1.8f, -0.35f), new(0.8f, 2.1f, -0.3f), 0.14f);
            m.Lock(tooth, new(0.5f, 0.25f, 1.7f), new(1.6f, 0.7f, 1.7f), new(2, -0.2f, 0.6f), 0.09f);
        });
        using var neck = m.At(0, 0, -0.2f, pitch: -90);
        m.Ring(8, 0.6f, _ => m.Tube(Scarlet.Lit(HeadGlow), 0.42f, 0.02f, 4, Vector3.Zero, new(0, 0.9f, 1)));
    }

    private static void DrawSkyLanterns(ModelBuilder m)
    {
        for (int i = 0; i < MeshRenderer.MaxBones; i++)
        {
            // When a cycle restarts, the height drops from 24 to 7 and the turn from 90 degrees to
            // 0. Swell has shrunk the lanterns almost to nothing by then, which hides the jump.
            var rise = new Motion(t => new(0, 90 * t, 0), t => new(3 * t + Wave(t, 2), 7 + 17 * t, 4 * t),
                t => new(SkillShows.Swell(t, 0.08f)));
            using var place = m.At((i % 2 * 2 - 1) * m.Roll(21, 33), 0, m.Roll(-6, 40));
            // Steps of 0.618 of a cycle have the fractional parts 0, 0.618, 0.236 and 0.854, so
            // the lanterns spread over the whole climb instead of rising in one rank.
            using var joint = m.Joint($"Lanterns{i + 1}", 0, 0, 0, rise.Ahead(i * 0.618f));
            m.Ring(2, 2.2f, k => m.Lathe(Saffron.Mix(Pane, 0.6f * k).Lit(), 0, 1.6f * k, 0, 5, 0.3f, 0, 0.5f, 0.8f, 0, 1.1f));
        }
    }

    /// <summary>
    /// Rate is 0, so the sparks come from the burst alone. The longest lifetime, 2.1, is below the
    /// shortest interval Build passes, 2.9, so a burst has died before the next and 110 particles
    /// are enough.
    /// </summary>
    private static void Firework(SceneObject show, Vector3 place, float every, Paint first, Paint second) =>
        show.Emit("Firework", place, new()
        {
            Material = TownMaterials.Shine,
            Duration = every,
            Rate = 0,
            Burst = 110,
            MaxParticles = 110,
            Lifetime = new(1.5f, 2.1f),
            Velocity = Vector3.Zero,
            Scatter = new(19),
            Drag = 2.2f,
            Gravity = new(0, -2.2f, 0),
            Size = new(0.8f, 1.4f),
            Colors = [first.Color, second.Color],
            AlphaOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
        });
}
