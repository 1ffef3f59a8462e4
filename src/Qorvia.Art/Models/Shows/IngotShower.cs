/*
 * Build hangs a bowl, four flights of ingots and two particle emitters under the show's object.
 * The bowl and the ingots are puppets whose motions are functions of the clip's share from 0 to 1,
 * and DrawIngots turns that share back into seconds to time its throws. Arc works relative to the
 * ground below the cloud, which is why Build places each flight there.
 */
using static Qorvia.Art.Motion;
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>A treasure bowl rides in on a cloud and spills ingots and coins over the street.</summary>
internal static class IngotShower
{
    public const float Seconds = 8;

    private const int Flights = 4;
    private const int Throws = 2;
    /// <summary>
    /// The last ingot starts before 0.4 + 1.7 = 2.1 seconds, and two throws of 2.9 end by 7.9,
    /// within the clip of 8 at normal speed.
    /// </summary>
    private const float ThrowSeconds = 2.9f, FirstThrow = 0.4f, Stagger = 1.7f;

    /// <summary>The share of a throw after which the ingot meets the ground.</summary>
    private const float Landing = 0.62f;

    /// <summary>Over the back street on the seaward side, where it hides neither the temple nor a store.</summary>
    private static readonly Vector3 Cloud = new(22, 11.5f, 9);
    private static readonly Vector3 Street = new(0, 0, -4);
    private static readonly Vector3 Spout = Cloud + new Vector3(0, 3, 0);
    private static readonly Paint Bullion = Paint.Hex(0xFFC62B).Lit(0.38f);

    private static readonly Puppet Bowl = new(DrawBowl, ("Pour", Seconds));
    private static readonly Puppet Ingots = new(DrawIngots, ("Fall", Seconds));

    public static void Build(SceneObject show)
    {
        Bowl.Create("Bowl", show, castsShadows: false);
        for (int i = 0; i < Flights; i++)
        {
            // One flight of ingots, turned and slowed a little, makes the others.
            var flight = Ingots.Create($"Ingots{i + 1}", show, castsShadows: false);
            flight.Transform.LocalPosition = Cloud with { Y = 0 };
            // The throws start on the axis of this turn, so only the landing places swing round,
            // by -10, -3, 4 and 11 degrees.
            flight.Transform.LocalEuler = new Vector3(0, 7 * i - 10, 0);
            flight.Get<Animator>()!.Speed = 1 - 0.02f * i;
        }

        // Coins stop after 5 seconds and live for 2.8, so the last is gone at 7.8, before the
        // show's 8 seconds are over. About 55 * 2.8 = 154 are alive at once, under the limit of
        // 200.
        show.Emit("Coins", Spout, new()
        {
            Sprite = UiKit.IconSprite("Coin"),
            Duration = Seconds - 3,
            Loops = false,
            Rate = 55,
            MaxParticles = 200,
            Lifetime = 2.8f,
            Velocity = new(-9, 7.5f, -5),
            Scatter = new(7, 3, 11),
            Gravity = new(0, -9, 0),
            Size = new(0.7f, 1.1f),
            Spin = new(-200, 200),
            AlphaOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
        });
        show.Emit("Glints", Street with { Y = 7 }, new()
        {
            Material = TownMaterials.Shine,
            Colors = [Pane.Color],
            Duration = Seconds - 1,
            Loops = false,
            Rate = 30,
            Lifetime = 0.8f,
            Area = new(30, 13, 28),
            Size = new(0.9f, 1.7f),
            SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        });
    }

    private static void DrawBowl(ModelBuilder m)
    {
        using var _ = m.At(Cloud);
        using var cloud = m.Joint("Cloud", 0, 0, 0,
            new Motion(t => new(0, 12 * Wave(t), 0), t => new(0, 0.35f * Wave(t, 3), 0), t => new(SkillShows.Swell(t, 0.06f))));
        m.Ring(7, 3.1f, i => m.Egg(White.Lit(0.38f), 0, 0.25f * (i % 2), 0, 2, 1.1f + 0.2f * (i % 2), 1.8f));
        // The constant -8 and 14 degrees keep the bowl tipped while it rocks by 5 around them. The
        // scope stays open to the end of the method, so the heap and the turning ingot tilt with
        // it.
        using var bowl = m.Joint("Bowl", 0, 0.5f, 0, new Motion(t => new(5 * Wave(t, 6) - 8, 0, 14 + 5 * Wave(t, 6, 0.25f))));
        m.Lathe(Scarlet, 0, 0.5f, 0, 14, 1.5f, 0, 2.8f, 0.8f, 3.1f, 1.7f, 2.8f, 2.4f);
        m.Torus(Bullion, 0, 2.9f, 0, 2.9f, 0.32f, 14);
        m.Ring(4, 3.1f, _ =>
        {
            m.Disc(Bullion, 0, 1.9f, 0.02f, 0.72f);
            m.Character(DeepRed, 0, 1.9f, 0.06f, 0.85f, '福');
        });
        m.Egg(Bullion.Mottled(0.1f), 0, 2.8f, 0, 2.7f, 1, 2.7f, 10);
        using var crown = m.Joint("Ingot", 0, 3.5f, 0, new Motion(t => new(0, 360 * t, 0), t => new(0, 0.5f * Hop(t, 12), 0)));
        using (m.At(0, 3.6f, 0, scale: 2.3f))
            m.Ingot(Bullion);
    }

    private static void DrawIngots(ModelBuilder m)
    {
        // Each ingot has a joint of its own, so one puppet carries as many as a renderer has
        // bones.
        for (int i = 0; i < MeshRenderer.MaxBones; i++)
        {
            // Stepping by 0.618 and keeping the fraction spreads the ingots without clumps: the
            // first three get -11, 3.8 and -5.3 along z.
            var goal = Street - (Cloud with { Y = 0 }) + new Vector3(m.Roll(-6, 4), 0.35f, 24 * (i * 0.618f % 1) - 11);
            // Rolled outside the motions, so an ingot keeps one heading throughout its clip.
            float start = FirstThrow + Stagger * i / MeshRenderer.MaxBones, yaw = m.Roll(0, 360);
            // The share of the current throw. It is 0 before the start, and after both throws the
            // clamp gives 2, whose remainder is 0 again, so the ingot waits at the bowl and the
            // loop joins. At t = 0.25, the first ingot is (2 - 0.4) / 2.9 = 0.55 through its
            // throw.
            float Throw(float t) => Math.Clamp((t * Seconds - start) / ThrowSeconds, 0, Throws) % 1;
            // Two whole tumbles end exactly at the landing, so it comes down upright.
            var fall = new Motion(
                t => new(720 * MathF.Min(Throw(t) / Landing, 1), yaw + 120 * Throw(t), 0),
                t => Arc(Throw(t), goal),
                t => new(SkillShows.Swell(Throw(t), 0.1f)));
            using var joint = m.Joint($"Ingot{i + 1}", 0, 0, 0, fall);
            using (m.At(0, -0.35f, 0, scale: m.Roll(0.9f, 1.25f)))
                m.Ingot(Bullion);
        }
    }

    /// <summary>From the bowl to the ground, with one bounce.</summary>
    private static Vector3 Arc(float t, Vector3 goal)
    {
        const float lob = 8, bounce = 1.4f, bounceShare = 0.2f;
        float flown = MathF.Min(t / Landing, 1);
        // The lob adds up to 8 midway, at t = 0.31; the bounce lasts from 0.62 to 0.82 and peaks
        // at 1.4.
        float height = 4 * lob * flown * (1 - flown) + bounce * float.SinPi(MathX.Clamp01((t - Landing) / bounceShare));
        return Vector3.Lerp(new(0, Spout.Y, 0), goal, flown) + Vector3.UnitY * height;
    }
}
