/*
 * Describes festival and temple visitors as Person values, made afresh whenever a property is
 * read. The looks are plain settings, while hair, clothes and held things are callbacks that draw
 * into the ModelBuilder they are handed, so nothing is drawn by reading a property. Head callbacks
 * work around a head of about radius 1, and a held thing is drawn from the hand's own origin. The
 * two children start from Person.Child and keep whatever they don't set. Drumming and Sparkle
 * supply the movement for the drummer's arms and the sparkler.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The people who come for the temple and for its festivals.</summary>
internal static class Visitors
{
    public static Person Caretaker => new()
    {
        Size = 0.96f,
        StrideSeconds = 0.92f,
        Top = Paint.Hex(0x7F98B3),
        Hem = Clothes.Gown,
        CuffRadius = 0.12f,
        Legs = White,
        Face = new(Eyes.Happy, Mouth.Hidden),
        Head = m =>
        {
            m.Beard(White, 0.5f, 1.15f);
            m.Moustache(White, 0.12f, -0.22f);
            m.Mirror(() =>
            {
                m.Lock(White, new(0.2f, 0.24f, 0.95f), new(0.72f, 0.42f, 0.9f), new(0.92f, -0.1f, 0.68f), 0.12f);
                m.Egg(White, 0.82f, 0.04f, -0.38f, 0.26f, 0.3f, 0.45f, 6);
            });
        },
        Outfit = m =>
        {
            m.Collar(Paper);
            m.Wrap(Indigo, 0.52f, 0.61f);
        },
        Right = Arm.Carrying(m =>
        {
            using var _ = m.At(0, 0, 0, roll: 7, pitch: -6);
            m.Cylinder(Lime.Shade(0.9f), 0.03f, -0.3f, 0, 0.028f, 0.85f, 5);
            // The numbers after the 7 are pairs of radius and height. The head is 0.21 wide at its
            // foot and narrows to 0.04 at -0.7 + 0.46 = -0.24, so it closes over the handle's
            // lower end at -0.3.
            m.Lathe(Straw.Mottled(), 0.03f, -0.7f, 0, 7, 0.21f, 0, 0.14f, 0.28f, 0.04f, 0.46f);
            m.Cylinder(Scarlet, 0.03f, -0.35f, 0, 0.1f, 0.05f, 6);
        }),
    };

    public static Person FortuneTeller => new()
    {
        Top = Violet,
        Hem = Clothes.Gown,
        CuffRadius = 0.13f,
        Shoes = Gold,
        Face = new(Eyes.Hidden, Brows: Silver, Frown: -0.03f),
        Head = m =>
        {
            m.Scalp(Violet, 54, 132, 150, 1.2f);
            m.Lock(Violet, new(0, 0.75f, -0.2f), new(0, 1.7f, -0.45f), new(0.35f, 1.55f, -1.05f), 0.68f);
            m.Spectacles(Gold, Black);
            for (int i = 0; i < 7; i++)
            {
                // Seven stars stand evenly around the head. Numbers 0, 1 and 6 are the ones
                // nearest the front and are raised 48 degrees to keep clear of the face; the rest
                // alternate between 20 degrees up for even i and 2 degrees down for odd.
                using var turn = m.At(0, 0, 0, i * 360f / 7, i is 0 or 1 or 6 ? -48 : -20 + 22 * (i % 2));
                // The move comes after the turn, so it goes outwards along the turned z axis, to
                // just beyond the 1.2 of the hood.
                using var _ = m.At(0, 0, 1.22f);
                m.Star(Yellow.Lit(0.35f), 0.21f);
            }
        },
        Outfit = m =>
        {
            m.Wrap(Gold, Clothes.Gown, 0.2f);
            m.Wrap(Lilac, 0.2f, 0.95f, 22, 8);
        },
        Right = Arm.Raising(m =>
        {
            using var _ = m.At(0.08f, -0.06f, 0.1f, roll: -10);
            m.Cylinder(Scarlet, 0, 0, 0, 0.105f, 0.27f, 7);
            m.Ribbon(Gold, 0.2f, 0.04f, 0.11f, 0.11f, 7);
            using (m.At(0, 0.1f, 0))
                m.Sticks(Sand, Scarlet, 4, 0.42f, 11);
        }),
    };

    public static Person LanternChild => Person.Child with
    {
        Top = Scarlet,
        Girth = 1.14f,
        Legs = DeepRed,
        CuffRadius = 0.1f,
        Face = new(Eyes.Lashed, Mouth.Grin),
        Head = m =>
        {
            m.Hair(Black);
            m.Mirror(() =>
            {
                // Tilting about the head's centre carries the bun from straight above to the side:
                // 1.36 at 42 degrees ends near x = 0.91, y = 1.01. The ribbon shares the tilt and
                // so stays at the bun's root.
                using var _ = m.At(0, 0, 0, roll: -42);
                m.Ball(Black, 0, 1.36f, 0, 0.36f, 7);
                m.Ribbon(Gold, 1.02f, 0.15f, 0.36f, 0.33f, 7);
            });
        },
        Outfit = m =>
        {
            m.Wrap(White, 0.4f, 0.48f, layer: 2);
            m.Buttons(Gold);
        },
        Right = Arm.Carrying(m => m.Pole(new(0.36f, 0.85f, 0.25f), 0.2f, () =>
        {
            using (m.At(0, -0.17f, 0, yaw: 235, scale: 0.25f))
                m.Fish(Orange.Lit(), Yellow.Lit());
        })),
    };

    public static Person BoatDrummer => new()
    {
        Skin = Tanned,
        Top = Teal,
        Sleeves = Tanned,
        CuffRadius = 0.07f,
        Girth = 1.1f,
        Legs = White,
        Face = new(Mouth: Mouth.Grin, Brows: Black, Frown: 0.025f),
        Head = m =>
        {
            m.Scalp(Black, 52, 90, 124);
            m.Lock(Black, new(0, 0.9f, 0), new(0, 1.45f, 0), new(0, 1.5f, 0.45f), 0.34f);
            m.Headband(Scarlet);
        },
        Outfit = m =>
        {
            m.Collar(Tanned);
            using (m.At(0, 0.32f, 0.36f, pitch: 16, scale: 0.38f))
                m.Drum();
        },
        Right = Drumming,
        Left = Drumming,
    };

    public static Person PomeloKid => Person.Child with
    {
        Skin = Tanned,
        Legs = Orange,
        Shoes = Green,
        SleeveLength = 0.62f,
        Face = new(Eyes.Winking, Mouth.Grin),
        Head = m =>
        {
            m.Scalp(Paper, 58, 78, 100, 1.12f, fringe: 15, crown: 35);
            // This layer lies outside the paper one, 1.19 against 1.12, but its first three
            // numbers are smaller by 8, 8 and 6, which leaves a pale rim showing under the green.
            m.Scalp(Lime, 50, 70, 94, 1.19f, fringe: 15);
            m.Lathe(Lime, 0, 0.95f, 0, 7, 0.62f, 0, 0.3f, 0.42f, 0.06f, 0.54f, 0.06f, 0.75f);
            m.Sheet(Green, new(0, 1.6f, 0), new(0.4f, 1.55f, 0.1f), new(0.7f, 1.85f, 0), new(0.25f, 1.88f, -0.1f));
        },
        Outfit = m =>
        {
            m.Wrap(Orange, 0.41f, 0.68f);
            m.Wrap(Orange, 0.68f, 0.86f, 40);
            m.Mirror(() => m.Spot(Yellow, 24, 0.8f, 0.035f));
        },
        Right = Arm.Raising(m =>
        {
            m.Rod(Iron, Vector3.Zero, new(0.2f, 0.4f, 0.1f), 0.014f, 3);
            // This must equal the rod's end point. The joint then pivots at zero, so the stars
            // spin and pulse about the tip.
            using var _ = m.At(0.2f, 0.4f, 0.1f);
            using var joint = m.Joint("Sparks", 0, 0, 0, Sparkle(12), Sparkle(1));
            m.Star(Yellow.Lit(), 0.24f);
            // The second star sits 0.01 in front so that the two flat shapes don't share a plane.
            using (m.At(0, 0, 0.01f, yaw: 35, roll: 45))
                m.Star(White.Lit(), 0.18f);
        }),
    };

    public static Person RiceBallCook => new()
    {
        Top = White,
        Girth = 1.22f,
        Hem = Clothes.Coat,
        CuffRadius = 0.1f,
        Legs = Slate,
        Shoes = Scarlet,
        Face = new(Eyes.Lashed, Brows: Chestnut, Frown: -0.02f),
        Head = m =>
        {
            m.Hair(Chestnut);
            // The trace runs over the head from side to side: t = 0 gives x = 1.15, t = 0.5 the
            // top at y = 1.15, and t = 1 gives x = -1.15. The pink eggs at 1.06 cover both ends.
            m.Tube(Scarlet, 0.08f, 0.08f, 4,
                ModelBuilder.Trace(6, t => new Vector3(float.CosPi(t), float.SinPi(t), 0.05f) * 1.15f));
            m.Mirror(() => m.Egg(Pink, 1.06f, -0.1f, 0.04f, 0.28f, 0.38f, 0.38f, 6));
        },
        Outfit = m =>
        {
            m.Scarf(Scarlet);
            m.Wrap(Silver, 0.42f, 0.435f);
            using var _ = m.At(0, 0.58f, 0.42f);
            m.Bowl(Blue, Sand, 0.2f);
            m.Ring(3, 0.085f, i => m.Ball(i == 0 ? Pink : White, 0, 0.16f, 0, 0.075f, 5));
        },
        Right = Arm.Cradling,
        Left = Arm.Cradling,
    };

    /// <summary>
    /// Both arms use this, and Beat is told the side so that it can time each one. The ball repeats
    /// the rod's end point, so change the two together.
    /// </summary>
    private static Arm Drumming => new(new(0.36f, 0.74f, 0.26f), side => Gaits.Beat(side, 38), m =>
    {
        m.Rod(PaleWood, Vector3.Zero, new(-0.2f, -0.02f, 0.24f), 0.022f, 3);
        m.Ball(Yellow, -0.2f, -0.02f, 0.24f, 0.055f, 4);
    });

    /// <summary>
    /// Turns by half circles and pulses three times for each: 12 gives 2160 degrees, or six full
    /// turns, with 36 pulses, and 1 gives half a turn with three. The size swings by a quarter
    /// either way.
    /// </summary>
    private static Motion Sparkle(int times) =>
        new(t => new(0, 0, 180 * times * t), Scale: t => new(1 + 0.25f * Motion.Wave(t, 3 * times)));
}
