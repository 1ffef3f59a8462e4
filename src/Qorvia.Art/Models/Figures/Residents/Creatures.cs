/*
 * Draws the residents who are not people, each as a set of named joints that the gaits move. The
 * cat builds its own legs and body; the others start with Toddler, which draws the limbs and
 * returns the body joint still open, so that what follows moves with the body. Head likewise
 * returns an open space in which the head has radius 1, ready for Dab and the hats. Callers hold
 * these scopes with using, and they close in reverse order, so a part belongs to whichever joints
 * are open when it is drawn.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The residents who are not people.</summary>
internal static class Creatures
{
    private static readonly Paint Snow = Paint.Hex(0xF6FAFF);
    private static readonly Paint Turtle = Paint.Hex(0x6CC7A0);

    public static void Cat(ModelBuilder m)
    {
        m.Sides(side =>
        {
            foreach (int end in (ReadOnlySpan<int>)[1, -1])
            {
                // The sign passed to the gait is side times end, so diagonally opposite legs share
                // a phase: the foreleg of side 1 and the hind leg of side -1 both get 1. Each
                // pivot lies at the top of its leg, at 0.3.
                using (m.Joint(Gaits.Named(end > 0 ? "Foreleg" : "HindLeg", side), 0, 0.3f, end * 0.2f - 0.08f,
                    Gaits.Leg(side * end, 32)))
                    m.Dome(White, 0.15f, 0, end * 0.2f - 0.08f, 6, 0.085f, 0, 0.095f, 0.06f, 0.085f, 0.3f);
            }
        });
        using var body = m.Joint("Body", 0, 0.3f, 0, Gaits.Body);
        m.Egg(White, 0, 0.38f, -0.1f, 0.3f, 0.26f, 0.4f, 10);
        // Dab paints on a sphere of radius 1, so the space is stretched to the radii of the body
        // egg above; the two sets of numbers must change together.
        using (m.At(0, 0.38f, -0.1f))
        using (m.Stretched(0.3f, 0.26f, 0.4f))
        {
            for (int i = 0; i < 8; i++)
            {
                // Yaw runs from 65 to 296 degrees, which leaves the chest free of patches. The
                // term i * 2 % 3 goes 0, 2, 1 and so on, setting neighbours at pitches of -14, -48
                // and -31, so that they do not form a row.
                using (m.At(0, 0, 0, yaw: 65 + 33 * i, pitch: -14 - 17 * (i * 2 % 3)))
                    m.Dab(Black, 0, 0, 0.1f + 0.04f * (i % 3), 0.13f, sides: 6);
            }
        }

        using (m.Joint("Tail", 0, 0.45f, -0.45f, Gaits.Dangle))
        {
            var tip = new Vector3(-0.22f, 0.86f, -0.58f);
            m.Tube(Black, 0.055f, 0.075f, 6,
                ModelBuilder.Curve(new(0, 0.42f, -0.42f), new(-0.15f, 0.45f, -0.78f), tip, m.Refined(5)));
            // Slightly wider than the tube's end (0.08 against 0.075), the ball rounds off the
            // tail. It shares the tip vector, so the two stay together when the tail is reshaped.
            m.Ball(Black, tip.X, tip.Y, tip.Z, 0.08f, 6);
        }

        // Collar and bell come before the head joint opens, so they stay with the body when the
        // head moves.
        m.Egg(Scarlet, 0, 0.42f, 0.2f, 0.25f, 0.17f, 0.2f, 7);
        m.Ball(Gold, 0, 0.36f, 0.42f, 0.07f, 6);
        using var neck = m.Joint("Head", 0, 0.52f, 0.2f, Gaits.Head);
        using var head = Head(m, White, new(0, 0.7f, 0.23f), new(0.33f, 0.265f, 0.27f), new(Mouth: Mouth.Feline));
        // Layer 2 lies at 1.028 of the head's radius and layer 1 at 1.014, so the nose stays in
        // front of face paint on the default layer.
        m.Dab(Rose, 0, -0.2f, 0.07f, 0.05f, layer: 2, sides: 5);
        m.Sides(side =>
        {
            // Adding the side's sign sets the two marks at heights 0.62 and 0.5, so the face is
            // not quite symmetrical.
            m.Dab(Black, 0.2f, 0.56f + 0.06f * side, 0.055f, 0.12f, sides: 5);
            m.Sheet(Ink, new(0.74f, -0.14f, 0.68f), new(1.16f, 0.02f, 0.6f), new(0.74f, -0.1f, 0.68f));
            m.Sheet(Ink, new(0.78f, -0.27f, 0.62f), new(1.16f, -0.3f, 0.58f), new(0.78f, -0.23f, 0.62f));
            using var _ = m.At(0.52f, 0.62f, 0.05f, roll: -22);
            m.Cone(side > 0 ? Black : White, 0, 0, 0, 0.42f, 0.8f, 0.03f, 5);
            m.Face(Pink, new(-0.15f, 0.2f, 0.335f), new(0.15f, 0.2f, 0.335f), new(0, 0.64f, 0.13f));
        });
    }

    public static void Guardian(ModelBuilder m)
    {
        using var body = Toddler(m, Turtle, Turtle, 0.36f);
        m.Egg(Turtle, 0, 0.52f, 0, 0.39f, 0.4f, 0.33f);
        m.Egg(Sand, 0, 0.5f, 0.15f, 0.29f, 0.31f, 0.25f);
        m.Lathe(Bronze, 0, 0.58f, 0.42f, 6, 0.09f, 0, 0.06f, 0.05f, 0.05f, 0.13f, 0, 0.17f);
        // A pitch of -90 turns the y axis to point backwards, so the shell can be turned as an
        // upright lathe and still bulge out of the back.
        using (m.At(0, 0.56f, -0.12f, pitch: -90))
        {
            m.Lathe(Jade.Shade(0.8f).Mottled(0.14f), 0, 0.04f, 0, 8, 0.46f, 0, 0.38f, 0.22f, 0.18f, 0.36f);
            m.Cylinder(Gold, 0, -0.02f, 0, 0.5f, 0.07f);
        }

        using (m.Joint("Bell", 0, 1.05f, -0.5f, Gaits.Dangle))
            m.Lathe(Bronze, 0, 0.74f, -0.52f, 7, 0.2f, 0, 0.15f, 0.07f, 0.13f, 0.26f, 0.03f, 0.33f, 0.04f, 0.42f);
        // Heights alternate between 0.84 and 0.81. With an even count the pattern also holds where
        // the ring closes.
        m.Ring(6, 0.26f, i => m.Egg(White, 0, 0.84f - 0.03f * (i % 2), 0, 0.18f, 0.11f, 0.13f, 5));
        using var neck = m.Joint("Head", 0, 0.88f, 0, Gaits.Head);
        using var head = Head(m, Turtle, new(0, 1.15f, 0.05f), new(0.37f, 0.31f, 0.34f), new(Eyes.Sleepy));
        m.Dab(Gold, 0, 0.48f, 0.09f, 0.13f, sides: 4);
        m.Mirror(() => m.Dab(White, 0.36f, 0.24f, 0.13f, 0.075f, sides: 6));
    }

    public static void DumplingMascot(ModelBuilder m)
    {
        const int corners = 4;
        using var body = Toddler(m, White, Scarlet, 0.5f);
        // Pairs of radius and height, from the bottom up. The two ribbons below are fitted to this
        // outline: at height 1.3 the side has a radius of about 0.333 and the ribbon 0.355.
        // Changing the profile or the corners means refitting them.
        float[] profile = [0.55f, 0.3f, 0.86f, 0.42f, 0.83f, 0.58f, 0.14f, 1.58f, 0, 1.62f];
        m.Lathe(Green.Shade(1.1f).Mottled(0.06f), 0, 0, 0, corners, profile);
        m.Ribbon(Straw, 0.5f, 0.06f, 0.87f, 0.86f, corners);
        m.Ribbon(Straw, 1.3f, 0.06f, 0.355f, 0.315f, corners);
        using (m.Joint("Leaves", 0, 1.55f, 0, Gaits.Dangle))
        using (m.At(0, 1.56f, 0, scale: 0.65f))
            m.Knot(Lime);
        // The face leans back with the sloping side and is only 0.17 deep, so it reads as part of
        // the dumpling. No head joint is opened, so it moves with the body.
        using var tilt = m.At(0, 0.88f, 0.4f, pitch: -20);
        using var face = Head(m, White, Vector3.Zero, new(0.36f, 0.3f, 0.17f), new(Mouth: Mouth.Grin, Brows: DarkLeaves));
    }

    public static void MoonRabbit(ModelBuilder m)
    {
        using var body = Toddler(m, White, White, 0.27f, holds: () =>
        {
            // This runs in the space of the raised hand. The pitch tips the top of the cake
            // forwards to show the flower, which lies at 0.055, just above the cake's top at 0.05.
            using var _ = m.At(0.04f, 0.12f, 0.1f, pitch: 75);
            m.Cylinder(Bronze.Shade(1.15f).Mottled(0.1f), 0, -0.05f, 0, 0.18f, 0.1f, 10);
            using (m.At(0, 0.055f, 0, pitch: -90))
                m.Flower(Gold, 0, 0, 0, 0.14f);
        });
        m.Egg(White, 0, 0.5f, 0, 0.32f, 0.37f, 0.29f, 9);
        m.Ball(White, 0, 0.34f, -0.32f, 0.13f, 6);
        using (m.At(0, 0.55f, 0, roll: 32))
            m.Ribbon(Gold, -0.06f, 0.12f, 0.365f, 0.35f);
        using var neck = m.Joint("Head", 0, 0.82f, 0, Gaits.Head);
        using var head = Head(m, White, new(0, 1.08f, 0.02f), new(0.38f, 0.32f, 0.33f), new(Eyes.Lashed, Mouth.Feline));
        m.Dab(Rose, 0, -0.2f, 0.07f, 0.05f, layer: 2, sides: 5);
        m.Sides(side =>
        {
            using var ear = m.Joint(Gaits.Named("Ear", side), 0.38f, 0.8f, 0, Gaits.Dangle);
            // Different rolls keep the ears from being mirror images. Both parts of an ear are
            // drawn inside its joint, so the pink lining swings with it.
            using var _ = m.At(0.36f, 0.7f, 0, roll: side > 0 ? -6 : -20);
            m.Egg(White, 0, 0.85f, 0, 0.3f, 0.95f, 0.18f, 7);
            m.Egg(Pink, 0, 0.9f, 0.11f, 0.17f, 0.68f, 0.1f, 6);
        });
    }

    public static void SnowFriend(ModelBuilder m)
    {
        using var body = Toddler(m, DarkWood, Snow, 0.36f, limb: 0.035f, holds: () =>
        {
            m.Rod(DarkWood, Vector3.Zero, new(0.1f, 0.42f, 0.05f), 0.02f, 3);
            m.Flower(Rose, 0.1f, 0.42f, 0.08f, 0.11f);
            m.Flower(Pink, 0.13f, 0.2f, 0.07f, 0.09f);
        });
        m.Egg(Snow, 0, 0.5f, 0, 0.44f, 0.4f, 0.42f, 10);
        m.Ball(Black, 0, 0.56f, 0.41f, 0.045f, 4);
        m.Ball(Black, 0, 0.4f, 0.4f, 0.045f, 4);
        m.Surface(Straw.Mottled(0.09f), 16, 2, (around, up) =>
        {
            // The angle runs from about 25 to 335 degrees with 0 at the front, so the straw cape
            // stays open over the buttons.
            var (sin, cos) = float.SinCosPi(0.14f + 1.72f * around);
            // The cape narrows from 0.52 at the hem to 0.2 at the neck. Odd columns are lifted by
            // 0.09 at the hem, fading to nothing at the top; the 16 has to match the column count
            // above, or the zigzag breaks up.
            float reach = 0.52f - 0.32f * up * up, ragged = 0.09f * (MathF.Round(around * 16) % 2) * (1 - up);
            return new Vector3(sin * reach, 0.52f + 0.44f * up + ragged, cos * reach);
        });
        using var neck = m.Joint("Head", 0, 0.9f, 0, Gaits.Head);
        using var head = Head(m, Snow, new(0, 1.16f, 0.02f), new(0.37f, 0.33f, 0.35f), new());
        m.Tube(Orange, 0.11f, 0.01f, 5, new(0, -0.19f, 0.92f), new(0, -0.15f, 1.45f));
        using var hat = m.Worn(roll: -8);
        m.Dome(Blue, 0, 0.5f, 0, 10, 0.96f, 0, 0.76f, 0.48f, 0, 0.85f);
        m.Cone(Sky, 0, 0.38f, 0, 1.03f, 0.26f, 0.96f, 10);
        m.Ball(White, 0, 1.48f, 0, 0.27f, 6);
    }

    /// <summary>Draws short legs and arms, and opens the joint of the round body that waddles on them.</summary>
    private static ModelBuilder.Scope Toddler(ModelBuilder m, Paint limbs, Paint feet, float shoulder, float limb = 0.085f,
        Action? holds = null)
    {
        // Legs are drawn before the body joint opens, so they keep their own stride and do not
        // waddle along.
        m.Sides(side =>
        {
            using var leg = m.Joint(Gaits.Named("Leg", side), 0, 0.36f, 0, Gaits.Leg(side, 30));
            m.Cone(limbs, 0.17f, 0.12f, 0.02f, limb * 0.9f, 0.3f, limb * 1.3f, 5);
            m.Egg(feet, 0.17f, 0.08f, 0.06f, 0.13f, 0.095f, 0.19f, 6);
        });
        var body = m.Joint("Body", 0, 0.2f, 0, Gaits.Waddle);
        m.Sides(side =>
        {
            // Only side 1 can hold something. That hand is raised from 0.56 to 0.78 and gets the
            // flourish in place of the swing.
            bool isHolding = side > 0 && holds is not null;
            var hand = new Vector3(shoulder + 0.22f, isHolding ? 0.78f : 0.56f, 0.18f);
            using var arm =
                m.Joint(Gaits.Named("Arm", side), shoulder, 0.7f, 0, isHolding ? Gaits.Flourish(side) : Gaits.Swing(side, 34));
            m.Rod(limbs, new(shoulder - 0.1f, 0.7f, 0.02f), hand, limb, 5);
            m.Ball(limbs, hand.X, hand.Y, hand.Z, limb * 1.15f, 6);
            using var _ = m.At(hand);
            if (isHolding)
                holds!();
        });
        // The scope is handed over open; the caller must dispose it, after drawing what belongs to
        // the body.
        return body;
    }

    /// <summary>Draws a head with its face, and opens the space in which its radius is 1.</summary>
    private static ModelBuilder.Scope Head(ModelBuilder m, Paint skin, Vector3 centre, Vector3 radii, Face face)
    {
        // Ending the outer scope ends the inner one too.
        var space = m.At(centre);
        // Moving comes before stretching, so the centre is in the caller's units and is not scaled
        // by the radii.
        m.Stretched(radii.X, radii.Y, radii.Z);
        m.Ball(skin, 0, 0, 0, 1, 12);
        face.Draw(m, skin);
        return space;
    }
}
