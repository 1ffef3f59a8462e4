/*
 * Builds two vehicle models, a pedicab with its driver and a lantern float, from simple shapes
 * drawn into a ModelBuilder. Both entry methods draw their wheels first and only then open a
 * rattling joint at axle height, so the wheels turn without the body's shake. A scope held by a
 * using lasts until its method or block ends, and whatever is drawn meanwhile moves with it, so
 * the order of lines decides what moves together. A joint's position is only its pivot:
 * coordinates inside it still count from the enclosing origin.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The residents who keep to the car path.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Both vehicles give these to their body joint. The order matters, as motions are matched by
    /// position: the pedicab's legs hold a pose in the first and pedal in the second.
    /// </summary>
    private static readonly Motion[] Rattle =
    [
        new(t => new(0, 0, 0.6f * Motion.Wave(t, 2))),
        new(t => new(0, 0, Motion.Wave(t)), t => new(0, 0.015f * Motion.Hop(t, 4), 0)),
    ];

    private static Person Driver => new()
    {
        Skin = Tanned,
        Top = White,
        Sleeves = Tanned,
        CuffRadius = 0.068f,
        Legs = Slate,
        Face = new(Mouth: Mouth.Grin, Brows: Black),
        Head = m =>
        {
            m.HairUnderHat(Black);
            m.Cap(Wood, DarkWood, 0.64f);
        },
        Outfit = m => m.Collar(Tanned),
        Right = Steering,
        Left = Steering,
    };

    /// <summary>
    /// The hand meets the handlebar through the seat's offset and 0.95 scale: y is 0.42 + 0.72 *
    /// 0.95 = 1.10 and z is 0.3 + 0.42 * 0.95 = 0.70, against a bar at 1.1 and 0.73. If the seat or
    /// the bar moves, this must follow.
    /// </summary>
    private static Arm Steering => Arm.Cradling with { Hand = new(0.28f, 0.72f, 0.42f) };

    public static void Pedicab(ModelBuilder m)
    {
        const float radius = 0.36f;
        Wheels(m, "FrontWheel", 0, 1, radius, Paper);
        Wheels(m, "RearWheels", 0.62f, -0.7f, radius, Paper);
        using var frame = m.Joint("Frame", 0, radius, 0, Rattle);
        m.Tube(Scarlet, 0.05f, 0.05f, 4, new(0, 0.42f, -0.4f), new(0, 0.36f, 0.35f), new(0, 0.9f, 0.82f));
        m.Rod(Scarlet, new(0, radius, 1), new(0, 1.1f, 0.74f), 0.045f);
        m.Rod(Silver, new(-0.34f, 1.1f, 0.73f), new(0.34f, 1.1f, 0.73f), 0.03f);
        m.Ball(Yellow.Lit(), 0, 0.95f, 0.9f, 0.09f, 5);
        m.Rod(Scarlet, new(0, 0.36f, 0.25f), new(0, 0.85f, 0.25f), 0.045f);
        m.Slab(Scarlet, 0, 0.38f, -0.65f, 1.06f, 0.36f, 0.85f);
        m.Slab(Gold, 0, 0.74f, -0.62f, 0.94f, 0.1f, 0.66f, 0.04f);
        m.Slab(Scarlet, 0, 0.7f, -1.03f, 1.06f, 0.55f, 0.14f, 0.04f);
        Hood(m);
        using var seat = m.At(0, 0.42f, 0.3f, scale: 0.95f);
        m.Sides(side =>
        {
            // The sign of side sets the legs in opposite phase: where Wave is 1, one stands at -18
            // + 24 = 6 degrees and the other at -18 - 24 = -42.
            Motion pedalling =
                new(t => new(-18 + side * 24 * Motion.Wave(t), 0, 0), t => new(0, 0.05f * side * Motion.Wave(t, 1, 0.25f), 0));
            using (m.Joint(Gaits.Named("Leg", side), 0, 0.48f, 0, new(_ => new(-18 + side * 16, 0, 0)), pedalling))
                Driver.DrawLeg(m);
        });
        Driver.DrawAboveHips(m, [Motion.Still, new(t => new(3, 0, 4 * Motion.Wave(t)))]);
    }

    public static void LanternFloat(ModelBuilder m)
    {
        const float radius = 0.32f;
        Wheels(m, "FrontWheels", 0.8f, 0.75f, radius, Gold);
        Wheels(m, "RearWheels", 0.8f, -0.75f, radius, Gold);
        using var cart = m.Joint("Cart", 0, radius, 0, Rattle);
        m.Taper(Scarlet, 0, 0.28f, 0, 1.3f, 0.42f, 2.2f, 1.5f, 2.6f);
        m.Slab(Gold, 0, 0.7f, 0, 1.62f, 0.1f, 2.72f, 0.04f);
        m.Tile(Water, 0, 0.81f, 0, 1.36f, 2.46f);
        m.Cone(Jade, 0, 0.8f, 0, 0.4f, 0.25f, 0.78f);
        // One post makes four: the ring turns it half round to the other end and the mirror copies
        // both across, so one end gets two yellow lamps and the other two scarlet ones.
        m.Mirror(() => m.Ring(2, 0, end =>
        {
            m.Cylinder(DeepRed, 0.66f, 0.8f, 1.2f, 0.035f, 0.5f, 3);
            Lamp(m, end == 0 ? Yellow : Scarlet, 0.66f, 1.25f, 1.2f, 0.2f);
        }));
        using (m.Joint("Lotus", 0, 1, 0, Spin(1), Motion.Still))
        {
            Petals(m, 7, 58, 0.95f, Rose);
            using (m.At(0, 0.08f, 0, yaw: 25))
                Petals(m, 5, 32, 1.05f, Pink);
        }

        m.Cylinder(Gold, 0, 1, 0, 0.04f, 1.85f, 4);
        using (m.Joint("Bud", 0, 1.5f, 0, Gaits.Head))
        using (m.At(0, 2.05f, 0, scale: 0.38f))
        {
            m.Ball(Pane, 0, 0, 0, 1, 10);
            new Face(Eyes.Happy, Mouth.Grin).Draw(m, Pane);
        }

        using var crown = m.Joint("Crown", 0, 2.8f, 0, Spin(-1), new(t => new(0, 14 * Motion.Wave(t), 0)));
        Lamp(m, Scarlet, 0, 2.8f, 0, 0.19f);
        m.Ring(6, 0, i =>
        {
            m.Tube(Gold, 0.025f, 0.025f, 3, new(0, 2.7f, 0), new(0, 2.98f, 0.5f), new(0, 2.85f, 0.85f));
            Lamp(m, i % 3 == 0 ? Yellow : i % 3 == 1 ? Coral : Water, 0, 2.52f, 0.85f, 0.17f);
        });
    }

    /// <summary>
    /// Whole turns bring t = 1 back to the pose of t = 0, so the motion can repeat without a jump.
    /// </summary>
    private static Motion Spin(int turns) => new(t => new(0, 360 * turns * t, 0));

    private static void Lamp(ModelBuilder m, Paint paper, float x, float y, float z, float radius) =>
        m.Egg(paper.Lit(), x, y + radius, z, radius, radius * 1.1f, radius, 5);

    private static void Petals(ModelBuilder m, int count, float lean, float length, Paint paint) => m.Ring(count, 0.2f, _ =>
    {
        using var place = m.At(0, 1, 0, pitch: lean, scale: length);
        using var flat = m.Stretched(1, 1, 0.4f);
        m.Dome(paint.Lit(), 0, 0, 0, 5, 0, -0.05f, 0.36f, 0.5f, 0, 0.9f);
    });

    /// <summary>A folding hood of ribs, seen from within as well.</summary>
    private static void Hood(ModelBuilder m)
    {
        const int folds = 4;
        Vector3[] Rib(int fold)
        {
            // Angles are in half turns: the ribs fan from -0.36 (64.8 degrees back) in steps of
            // 24.3 degrees to 0.18 (32.4 degrees forward). Points of reach 0 land on one hinge
            // whatever the fold, so the sheets at both ends narrow to triangles.
            var (sin, cos) = float.SinCosPi(-0.36f + 0.135f * fold);
            Vector3 Point(float x, float reach) => new(x, 0.85f + cos * reach, -0.72f + sin * reach * 0.62f);
            return [Point(-0.55f, 0), Point(-0.6f, 0.85f), Point(-0.4f, 1.12f), Point(0.4f, 1.12f), Point(0.6f, 0.85f),
                Point(0.55f, 0)];
        }

        for (int fold = 0; fold < folds; fold++)
        {
            Vector3[] back = Rib(fold), front = Rib(fold + 1);
            for (int i = 1; i < back.Length; i++)
                m.Sheet(Green.Shade(fold % 2 == 0 ? 0.88f : 1.05f), back[i - 1], back[i], front[i], front[i - 1]);
        }

        m.Tube(Gold, 0.03f, 0.03f, 3, Rib(folds));
    }

    /// <summary>A pair of wheels on one axle, or a single wheel in the middle.</summary>
    private static void Wheels(ModelBuilder m, string name, float x, float z, float radius, Paint spokes)
    {
        void Wheel()
        {
            // Inside this scope one unit is the wheel's radius, and the yaw lays the local z axis
            // along the axle.
            using var _ = m.At(x, radius, z, yaw: 90, scale: radius);
            m.Rod(Black, new(0, 0, -0.14f), new(0, 0, 0.14f), 1, 10);
            m.Ring(2, 0.15f, _ =>
            {
                m.Disc(spokes, 0, 0, 0, 0.74f, 8);
                m.Panel(Scarlet, 0, -0.7f, 0.02f, 0.16f, 1.4f);
                m.Panel(Scarlet, 0, -0.08f, 0.02f, 1.4f, 0.16f);
            });
        }

        using var axle = m.Joint(name, 0, radius, z, Gaits.Wheel());
        // A wheel at x = 0 would be mirrored onto itself, so it is drawn just once.
        if (x == 0)
            Wheel();
        else
            m.Mirror(Wheel);
    }
}
