/*
 * Build sets out a stage puppet with two drums and a ball, a lion on each drum, two drummers and
 * two confetti emitters. The lions share DrawLion but differ in paints and in how far ahead they
 * are in the dance. Their clips and the ball's have the same length and loop together, which is
 * what makes the ball meet each lion as it rears. Any change to the length, the spacing or the
 * rearing times has to be made for lions and ball alike.
 */
using static Qorvia.Art.Motion;
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>
/// A red and a golden lion dance on great drums and toss a ball between them, under bursts of confetti. They flank the street's
/// mouth, where they are large in the home view and behind the camera of every store.
/// </summary>
internal static class LionDance
{
    private const float Seconds = 9;
    /// <summary>
    /// Toss uses this too, to keep the ball above a lion's head.
    /// </summary>
    private const float LionSize = 1.85f;
    private const float StageHeight = 1.3f, StageRadius = 1.6f;
    private const float Middle = -20.2f, Apart = 7.4f;

    private static readonly Puppet RedLion = new(m => DrawLion(m, Scarlet, White, Yellow, 0), ("Dance", Seconds));
    /// <summary>
    /// Half a dance ahead, so this lion rears around t = 0 and the red one around t = 0.5.
    /// </summary>
    private static readonly Puppet GoldenLion = new(m => DrawLion(m, Yellow, Scarlet, White, 0.5f), ("Dance", Seconds));
    private static readonly Puppet Stage = new(DrawStage, ("Toss", Seconds));

    public static void Build(SceneObject show)
    {
        // The whole show springs up from a twentieth of its height; OutBack overshoots a little
        // before it settles.
        var enter = new AnimationClip("Enter", 0.7f).Scale("", t => new(1, 0.05f + 0.95f * Ease.OutBack.At(t), 1));
        show.Add(new Animator { Clips = [enter] });
        Place(Stage.Create("Stage", show), 0, 0, Middle);
        // The obstacle is as wide as the drum that the lion stands on.
        Place(RedLion.Create("RedLion", show), -Apart, StageHeight, Middle).Add(new NavObstacle { Radius = StageRadius });
        Place(GoldenLion.Create("GoldenLion", show), Apart, StageHeight, Middle).Add(new NavObstacle { Radius = StageRadius });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Place(ResidentModels.All["Role_803"].Create(Gaits.Named("Drummer", side), show), side * (Apart + 2.6f), 0, Middle - 1)
                .Add<NavObstacle>();
            show.Emit("Confetti", new(side * Apart, 3, Middle), new()
            {
                Sprite = UiKit.IconSprite("Confetti"),
                Duration = Seconds / 4,
                Rate = 0,
                Burst = 45,
                MaxParticles = 160,
                Lifetime = new(2.5f, 3.5f),
                Velocity = new(0, 12, 0),
                Scatter = new(18, 6, 7),
                Drag = 2,
                Gravity = new(0, -4, 0),
                Flutter = 0.5f,
                Size = new(0.35f, 0.55f),
                StartAngle = new(0, 360),
                Spin = new(-260, 260),
                Colors = [Scarlet.Color, Yellow.Color, Pink.Color, Teal.Color, White.Color],
                AlphaOverLife = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
            });
        }
    }

    /// <summary>
    /// Sets a dancer relative to the show and turns it half round, so its own +x points to the
    /// show's -x. It returns the dancer so that calls can be chained.
    /// </summary>
    private static SceneObject Place(SceneObject dancer, float x, float y, float z)
    {
        dancer.Transform.LocalPosition = new Vector3(x, y, z);
        dancer.Transform.LocalEuler = new Vector3(0, 180, 0);
        return dancer;
    }

    private static void DrawStage(ModelBuilder m)
    {
        m.Mirror(() =>
        {
            using (m.At(Apart, 0, 0))
            using (m.Stretched(StageRadius / 0.62f, StageHeight, StageRadius / 0.62f))
                m.Drum();
        });

        // The ball comes down on each lion as it rears.
        static Vector3 Toss(float t) => new(Apart * (1 - 2 * MathF.Abs(2 * t - 1)), StageHeight + 3.6f * LionSize + 2.2f * Hop(t, 2), 0);
        // At t = 0.5 the ball is at the stage's +7.4, which the half turn in Place puts over the
        // red lion at -7.4. At t = 0 it is over the golden one. Four whole spins let the loop
        // join.
        using var ball = m.Joint("Ball", 0, 0, 0, new Motion(t => new(1440 * t, 0, 0), Toss));
        m.Ball(Rose, 0, 0, 0, 0.62f, 10);
        // The bands have a radius of 0.66 against the ball's 0.62, so they lie on its surface.
        m.Ring(3, 0, _ =>
        {
            using (m.At(0, 0, 0, roll: 90))
                m.Ribbon(Yellow, -0.09f, 0.18f, 0.66f, 0.66f);
        });
    }

    /// <param name="ahead">The share of the dance by which this lion leads.</param>
    private static void DrawLion(ModelBuilder m, Paint silk, Paint fur, Paint trim, float ahead)
    {
        // Half a second to a beat. The motions run in 18, 9 or 6 cycles by whole-number division,
        // so keep this divisible by 6 or their rhythms drift apart.
        const int beats = 18;
        static float Rear(float t) => During(t, 0.36f, 0.64f);
        // Runs from 0 to 1 between 0.76 and 0.89 and then stays at 1. Halfway the lion is at the
        // top of its jump and half turned; at the end it has turned a full 360 degrees, which
        // looks the same as none.
        static float Leap(float t) => MathX.Clamp01((t - 0.76f) / 0.13f);
        // Every joint of a lion goes through here, so that all its parts are shifted by the same
        // share and stay in step.
        ModelBuilder.Scope Joint(string name, float x, float y, float z, Motion motion) =>
            m.Joint(name, x, y, z, motion.Ahead(ahead));
        // The sign of side makes the two legs of a pair swing in opposition, and kick folds a leg
        // up while the lion rears.
        Motion Stamp(int side, float kick) => new(t => new(side * 20 * Wave(t, beats / 2) - kick * Rear(t), 0, 0));

        using var size = m.At(0, 0, 0, scale: LionSize);
        using var lion = Joint("Lion", 0, 0, 0, new(
            t => new(0, 38 * Wave(t, 2) + 360 * MathX.SmoothStep(Leap(t)), 0),
            t => new(0, 0.22f * Hop(t, beats) + 1.4f * float.SinPi(Leap(t)), 0)));
        // Drawn before the body's joint opens, so the hind legs stay on the drum when the body
        // rears.
        m.Sides(side =>
        {
            using (Joint(Gaits.Named("HindLeg", side), 0, 0.8f, -0.65f, Stamp(side, 0)))
                DrawLeg(m, silk, fur, -0.65f);
        });
        // The pivot sits above the hind legs, so pitching back lifts the front. Forelegs, tail and
        // head are inside this scope and rise with it.
        using var body = Joint("Body", 0, 0.9f, -0.65f, new(t => new(-48 * Rear(t), 0, 6 * Wave(t, beats / 2))));
        m.Sides(side =>
        {
            // The side is negated here, so each foreleg swings with the hind leg diagonally
            // opposite.
            using (Joint(Gaits.Named("Foreleg", side), 0, 0.8f, 0.4f, Stamp(-side, 30)))
                DrawLeg(m, silk, fur, 0.4f);
        });
        using (m.At(0, 1.02f, -0.2f, pitch: 90))
        {
            m.Egg(silk, 0, 0, 0, 0.56f, 0.95f, 0.46f, 10);
            // Flattens the round bands to fit the oval body, whose radii are 0.56 and 0.46.
            using var oval = m.Stretched(1, 1, 0.84f);
            foreach (float y in (ReadOnlySpan<float>)[-0.55f, -0.15f, 0.25f])
                m.Torus(y is > -0.2f and < 0 ? trim : fur, 0, y, 0, 0.55f - 0.25f * y * y, 0.09f);
        }

        using (Joint("Tail", 0, 1.15f, -1.05f, new(t => new(0, 0, 35 * Wave(t, beats)))))
            m.Blob(fur, 0, 1.45f, -1.2f, 0.26f, 1.3f);
        // The 44 degrees give back most of the body's -48, so the lion still looks ahead when it
        // rears.
        using var head = Joint("Head", 0, 1.25f, 0.55f,
            new(t => new(44 * Rear(t) - 10 + 9 * Wave(t, beats), 22 * Wave(t, 4), 15 * Wave(t, beats / 3))));
        using var centre = m.At(0, 1.62f, 0.72f);
        DrawHead(m, silk, fur, trim);
        // Six blinks in a dance, each squashing the eyes to 0.15 of their height around a pivot
        // near their middle.
        using (Joint("Eyes", 0, 0.16f, 0.5f, new(Scale: t => new(1, 1 - 0.85f * During(t * 6 % 1, 0.1f, 0.3f, 0.08f), 1))))
        {
            m.Mirror(() =>
            {
                m.Egg(White, 0.3f, 0.14f, 0.47f, 0.21f, 0.21f, 0.14f);
                m.Egg(Ink, 0.29f, 0.13f, 0.58f, 0.115f, 0.125f, 0.06f, 7);
                m.Disc(White, 0.32f, 0.18f, 0.645f, 0.035f, 5);
            });
        }

        // Opens between 6 and 26 degrees; the tongue and beard below are in its scope and move
        // along.
        using var jaw = Joint("Jaw", 0, -0.35f, 0, new(t => new(6 + 20 * Hop(t, beats / 2), 0, 0)));
        m.Egg(Coral, 0, -0.42f, 0.3f, 0.5f, 0.09f, 0.42f);
        Fur(m, fur, 5, 0.15f, t => new(0.5f * float.CosPi(t), -0.53f, 0.3f + 0.4f * float.SinPi(t)));
    }

    /// <summary>
    /// Coordinates are from the head's centre, to which the caller has already moved.
    /// </summary>
    private static void DrawHead(ModelBuilder m, Paint silk, Paint fur, Paint trim)
    {
        m.Egg(silk, 0, 0, 0, 0.7f, 0.56f, 0.6f, 10);
        // The mane spans -27 to 207 degrees, so it reaches a little below the cheeks on both
        // sides.
        Fur(m, fur, 7, 0.22f, t => new(0.72f * float.CosPi(1.3f * t - 0.15f), 0.56f * float.SinPi(1.3f * t - 0.15f), -0.2f));
        Fur(m, fur, 6, 0.135f, t => new(0.56f * float.CosPi(t), -0.2f - 0.06f * float.SinPi(t), 0.28f + 0.42f * float.SinPi(t)));
        m.Egg(Teal, 0, -0.06f, 0.65f, 0.14f, 0.1f, 0.11f, 6);
        m.Lock(trim, new(0, 0.48f, 0.12f), new(0, 0.85f, 0.05f), new(0, 1, 0.32f), 0.15f);
        using (m.At(0, 0.42f, 0.44f, pitch: -42))
        {
            m.Disc(Teal, 0, 0, 0, 0.14f, 8);
            m.Disc(White, 0, 0, 0.01f, 0.09f, 8);
        }

        m.Mirror(() =>
        {
            Fur(m, trim, 3, 0.1f, t => new(0.19f + 0.33f * t, 0.31f + 0.08f * float.SinPi(t), 0.52f - 0.14f * t));
            m.Egg(silk, 0.6f, 0.58f, 0.02f, 0.2f, 0.24f, 0.08f, 6);
        });
    }

    /// <summary>
    /// Takes the same z as the leg's joint, so that the leg swings from its own top.
    /// </summary>
    private static void DrawLeg(ModelBuilder m, Paint silk, Paint fur, float z)
    {
        m.Cone(silk, 0.3f, 0.1f, z, 0.15f, 0.75f, 0.22f, 6);
        m.Torus(fur, 0.3f, 0.45f, z, 0.19f, 0.075f, 6);
        m.Egg(fur, 0.3f, 0.1f, z + 0.07f, 0.21f, 0.14f, 0.28f, 6);
    }

    /// <summary>A row of tufts along a line.</summary>
    private static void Fur(ModelBuilder m, Paint fur, int tufts, float radius, Func<float, Vector3> line)
    {
        // One step fewer than tufts, as the line has a tuft at both ends.
        foreach (var point in ModelBuilder.Trace(tufts - 1, line))
            m.Ball(fur, point.X, point.Y, point.Z, radius * 1.1f, 7);
    }
}
