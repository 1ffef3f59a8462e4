/*
 * Defines the people of the street as Person values: measures, paints and small drawing callbacks.
 * Each property builds a new Person when read, and its callbacks run only when Person draws the
 * figure. Head callbacks work round a head of radius 1, Outfit callbacks in the trunk's space,
 * which is stretched by Girth, and those given to an arm with the hand at the origin. Within a
 * callback, a using declaration lasts to its end, so parts that must not be tilted or swung have
 * to come before it.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The residents who work in and around the street.</summary>
internal static class Townsfolk
{
    public static Person Pilgrim => new()
    {
        Top = Saffron,
        Legs = Plaster,
        Shoes = Wood,
        Hem = 0.36f,
        Face = new(Brows: Chestnut, Frown: -0.015f),
        Head = m =>
        {
            // The hair starts 48 degrees from the top, so there is none higher up to poke through
            // the straw.
            m.HairUnderHat(Chestnut);
            m.ConeHat(Straw, Scarlet);
        },
        Outfit = m =>
        {
            m.Collar(White);
            m.ShoulderBag(Scarlet);
        },
        Right = Arm.Carrying(m =>
        {
            // The staff is measured from the hand, reaching 0.66 below and 0.5 above it; the gold
            // ball covers its upper end.
            m.Rod(Wood, new(-0.02f, -0.66f, 0), new(0.07f, 0.5f, 0.08f), 0.03f, 5);
            m.Ball(Gold, 0.07f, 0.52f, 0.08f, 0.07f, 6);
        }),
    };

    public static Person TeaPicker => new()
    {
        Top = Pink,
        Legs = Indigo,
        Face = new(Eyes.Lashed, Mouth.Grin, Black),
        Head = m =>
        {
            // The hair starts at 40 degrees and the scarf ends at 48 at the brow, so they overlap
            // without a bare strip. The parting lifts the hairline from 66 to 52 degrees in the
            // middle, still just below the scarf.
            m.Scalp(Black, 66, 104, 130, crown: 40, parting: 14);
            m.Headscarf(Green);
        },
        Outfit = m =>
        {
            m.Print(White, Rose);
            // The basket leans back behind the shoulders. Its rim is at 0.52 and the leaves are
            // centred at 0.56, so they heap over the edge; the ribbon, at 0.32, clears the
            // basket's radius of about 0.3 at that height.
            using var _ = m.At(0, 0.45f, -0.4f, pitch: -14);
            m.Cone(PaleWood, 0, 0, 0, 0.19f, 0.52f, 0.32f);
            m.Ribbon(Wood, 0.44f, 0.09f, 0.32f, 0.34f, 8);
            m.Blob(Leaves.Mottled(), 0, 0.56f, 0, 0.29f, 0.6f, 6);
        },
        Right = Arm.Carrying(m => m.Mirror(() =>
            m.Sheet(Lime, new(0, 0.05f, 0.03f), new(0.14f, 0.11f, 0.05f), new(0.17f, 0.27f, 0.03f), new(0.03f, 0.2f, 0.01f)))),
    };

    /// <summary>
    /// White top, size, head size and stride come from Person.Child. Legs in the default skin paint
    /// look bare below the navy wrap.
    /// </summary>
    public static Person Schoolkid => Person.Child with
    {
        Legs = Fair,
        Shoes = Scarlet,
        SleeveLength = 0.62f,
        Hem = 0.33f,
        Face = new(Mouth: Mouth.Grin, Brows: Black),
        Head = m =>
        {
            m.HairUnderHat(Black);
            m.Cap(Yellow, Saffron);
        },
        Outfit = m =>
        {
            m.Wrap(Navy, 0.32f, 0.55f);
            m.Mirror(() => m.Wrap(Scarlet, 0.58f, 1, 7, angle: 38));
            m.Spot(Sky, 0, 0.76f, 0.045f);
            using (m.At(0, 0.48f, -0.36f, yaw: 180))
                m.Satchel(Scarlet, 0.48f, 0.5f, 0.26f);
        },
        Left = Arm.Waving,
    };

    public static Person Fisherman => new()
    {
        Skin = Tanned,
        Top = Plaster,
        Legs = Orange,
        Shoes = DarkLeaves,
        Girth = 1.1f,
        Face = new(Eyes.Happy, Mouth.Grin, Black),
        Head = m =>
        {
            m.HairUnderHat(Black);
            m.BrimmedHat(Blue, Sky, 1.36f, 0.24f);
        },
        Outfit = m =>
        {
            // The two wraps meet at 0.7, and with legs in the same orange they read as one
            // garment. Moving one of these heights alone opens a gap or an overlap.
            m.Wrap(Orange, 0.41f, 0.7f);
            m.Wrap(Orange, 0.7f, 0.86f, 42);
            m.Mirror(() => m.Spot(Gold, 26, 0.8f));
        },
        Right = Arm.Carrying(m => m.Pole(new(0.4f, 1.15f, 0.3f), 0.42f, () =>
        {
            // The fish is drawn in the space that Pole provides, turned by 90 degrees and reduced
            // to 0.17 of its own size.
            using (m.At(0, -0.16f, 0, roll: 90, scale: 0.17f))
                m.Fish(Water, Blue);
        })),
    };

    public static Person MarketGranny => new()
    {
        Size = 0.9f,
        Girth = 1.16f,
        StrideSeconds = 0.86f,
        Top = Lilac,
        Hem = 0.22f,
        Legs = Fair,
        Shoes = Plum,
        Face = new(Eyes.Happy, Brows: Silver.Shade(0.8f), Frown: -0.02f),
        Head = m =>
        {
            m.Scalp(Silver, 54, 92, 124);
            using var _ = m.Worn();
            // Curls 6, 0 and 1 are neighbours, as the ring of seven closes from 6 to 0. They sit
            // at 0.64 and the other four at 0.42, so the hair is piled higher on one side of the
            // ring.
            m.Ring(7, 0.8f, i => m.Ball(Silver.Shade(1.05f), 0, i is 0 or 1 or 6 ? 0.64f : 0.42f, 0, 0.42f, 6));
        },
        Outfit = m =>
        {
            m.Wrap(Plum, 0.21f, 0.44f);
            m.Collar(White);
            m.Buttons(White);
        },
        Left = Arm.Dangling(m =>
        {
            m.Taper(Coral, 0.06f, -0.42f, 0, 0.17f, 0.33f, 0.3f, 0.22f, 0.4f);
            foreach (float lean in (ReadOnlySpan<float>)[16, 40])
            {
                // Each stalk starts at -0.25, inside the bag, so its lower end is hidden. The
                // green cone begins at 0.4, where the white stem ends.
                using var _ = m.At(0.09f, -0.25f, 0.04f, pitch: lean, roll: -14);
                m.Cylinder(White, 0, 0, 0, 0.04f, 0.4f, 4);
                m.Cone(Green, 0, 0.4f, 0, 0.04f, 0.28f, 0.085f, 4);
            }
        }),
    };

    public static Person Postie => new()
    {
        Skin = Brown,
        Top = Green,
        Legs = Green.Shade(0.7f),
        StrideSeconds = 0.66f,
        Face = new(Mouth: Mouth.Grin, Brows: Black),
        Head = m =>
        {
            m.HairUnderHat(Black);
            m.UniformCap(Green, Yellow);
        },
        Outfit = m =>
        {
            m.Collar(White);
            m.Spot(Gold, 0, 0.56f);
            m.ShoulderBag(Wood);
        },
        Right = Arm.Raising(m =>
        {
            using var _ = m.At(0.07f, 0.04f, 0.03f, roll: -14);
            m.Box(White, 0, 0, 0, 0.32f, 0.22f, 0.02f);
            // The envelope's front is at 0.01, the flap at 0.014 and the seal at 0.018. These
            // small steps keep the flat faces from fighting for the same depth.
            m.Face(Plaster.Shade(0.92f), new(0, 0.09f, 0.014f), new(0.16f, 0.22f, 0.014f), new(-0.16f, 0.22f, 0.014f));
            m.Disc(Scarlet, 0, 0.11f, 0.018f, 0.035f, 6);
        }),
    };

    public static Person Sightseer => new()
    {
        Top = Coral,
        Girth = 1.14f,
        Legs = Sand,
        Shoes = Teal,
        SleeveLength = 0.62f,
        Face = new(Eyes.Hidden, Mouth.Grin),
        Head = m =>
        {
            // Ears at 112 instead of the default 92 bring the hair further down the sides.
            m.HairUnderHat(Mustard, ears: 112);
            m.BrimmedHat(White, Teal, 1.62f, 0.04f);
            // The face is given hidden eyes, since the dark glasses cover the place where they
            // would be.
            m.Spectacles(Scarlet, Black);
        },
        Outfit = m =>
        {
            m.Print(White, Yellow);
            m.Box(Black, 0, 0.64f, 0.38f, 0.3f, 0.15f, 0.1f);
            m.Box(Silver, 0, 0.79f, 0.38f, 0.3f, 0.05f, 0.1f);
            // The lens barrel starts at 0.42, just inside the camera's front at 0.43, and the blue
            // glass sits 0.005 beyond its far end.
            m.Rod(Silver, new(0, 0.73f, 0.42f), new(0, 0.73f, 0.5f), 0.075f, 7);
            m.Disc(Blue, 0, 0.73f, 0.505f, 0.05f, 7);
        },
        Right = Arm.Cradling,
        Left = Arm.Cradling,
    };

    public static Person Scholar => new()
    {
        Top = Sky,
        Hem = Clothes.Gown,
        CuffRadius = 0.13f,
        Girth = 0.94f,
        Legs = White,
        Face = new(Brows: Black, Frown: -0.03f),
        Head = m =>
        {
            m.Scalp(Black, 54, 92, 124, 1.11f);
            m.Dome(Black, 0, 0.7f, -0.25f, 7, 0.66f, 0, 0.58f, 0.62f, 0, 0.82f);
            m.Disc(Jade.Shade(1.2f), 0, 0.76f, 0.92f, 0.14f, 6);
            // Both wings share one joint and so swing together. It stays open to the end of the
            // callback, so anything added after it would swing too.
            using var wings = m.Joint("Wings", 0, 0.8f, -0.7f, Gaits.Dangle);
            m.Mirror(() => m.Egg(Black, 1.2f, 0.85f, -0.7f, 0.7f, 0.2f, 0.07f, 6));
        },
        Outfit = m =>
        {
            m.Collar(White);
            m.Wrap(Indigo, 0.56f, 0.64f);
            m.Wrap(Indigo, 0.2f, 0.56f, 7, 4);
        },
        Right = Arm.Carrying(m =>
        {
            using var _ = m.At(0, 0, 0.02f, pitch: 14, roll: -18);
            m.Cylinder(Paper, 0, -0.16f, 0, 0.062f, 0.5f, 6);
            // The rod is thinner but longer than the paper, showing 0.06 at either end of the
            // scroll. The ribbon's radius of 0.068 just clears the paper's 0.062.
            m.Cylinder(DarkWood, 0, -0.22f, 0, 0.028f, 0.62f, 4);
            m.Ribbon(Scarlet, 0.15f, 0.05f, 0.068f, 0.068f, 6);
        }),
    };

    public static Person Busker => new()
    {
        Skin = Tanned,
        Top = Mustard,
        Hem = Clothes.Coat,
        Legs = Black,
        Shoes = DeepRed,
        Face = new(Eyes.Winking, Mouth.Singing, Chestnut),
        Head = m =>
        {
            m.HairUnderHat(Chestnut, ears: 106);
            // Drawn before the hat's space opens, the ponytail is not tipped with the hat. Its
            // root at -1.12 lies just outside the hair's radius of 1.1.
            m.Ponytail("Ponytail", Chestnut, Teal, new(0, 0.05f, -1.12f), 1.8f, 16, 0);
            using var _ = m.Worn(roll: 14);
            m.Dome(Scarlet, 0, 0.45f, 0, 10, 1, 0, 1.28f, 0.26f, 0.85f, 0.6f, 0, 0.72f);
            m.Cone(Scarlet, 0, 1.1f, 0, 0.07f, 0.26f, 0.05f, 4);
        },
        Outfit = m =>
        {
            // In this rolled space the instrument's neck runs along y, so its parts can be placed
            // upright. The discs lie at 0.045 and 0.05, in front of the body's face at 0.04.
            using var _ = m.At(0.08f, 0.6f, 0.32f, roll: 62);
            m.Rod(Wood, new(0, 0, -0.05f), new(0, 0, 0.04f), 0.23f, 10);
            m.Disc(Sand, 0, 0, 0.045f, 0.2f);
            m.Box(DarkWood, 0, 0.12f, 0.03f, 0.065f, 0.5f, 0.05f);
            m.Box(Wood, 0, 0.6f, 0.03f, 0.13f, 0.12f, 0.06f);
            m.Disc(DarkWood, 0, -0.01f, 0.05f, 0.06f, 6);
        },
        Right = new(new(0.22f, 0.6f, 0.42f), side => Gaits.Beat(side, 14)),
        Left = Arm.Cradling with { Hand = new(0.33f, 0.78f, 0.38f) },
    };

    public static Person OperaStar => new()
    {
        Skin = Paint.Hex(0xFFEDE2),
        Top = Rose,
        Hem = Clothes.Gown,
        Sleeves = White,
        CuffRadius = 0.14f,
        Legs = White,
        Shoes = Scarlet,
        Face = new(Eyes.Lashed, Mouth.Singing, Black, 0.01f),
        Head = m =>
        {
            m.Scalp(Black, 64, 112, 136, parting: 14);
            m.Dab(Scarlet, 0, 0.33f, 0.05f, 0.07f, sides: 4);
            for (int i = -2; i <= 2; i++)
            {
                // Five plates fan out from -60 to 60 degrees. At height 0.8 neighbours are about
                // 0.41 apart and each is 0.48 wide, so they overlap and leave no gaps.
                using var _ = m.At(0, 0, 0.2f, roll: 30 * i);
                m.Sheet(Gold, new(-0.24f, 0.8f, 0.38f), new(0.24f, 0.8f, 0.38f), new(0.33f, 1.25f, 0.1f), new(-0.33f, 1.25f, 0.1f));
                m.Disc(Teal, 0, 1.04f, 0.39f, 0.1f, 4);
                // Even steps (-2, 0, 2) are pink and the others rose. Comparing with 0 also works
                // for negative i, where the remainder is -1.
                m.Ball(i % 2 == 0 ? Pink : Rose, 0, 1.45f, 0.08f, 0.25f, 6);
            }
        },
        Outfit = m =>
        {
            m.Wrap(Gold, 0.84f, Clothes.Neck, 60, 90);
            m.Wrap(Teal, 0.14f, 0.66f, 16, 8);
        },
        Right = Arm.Raising(m =>
        {
            for (int i = 0; i < 5; i++)
            {
                // The blades turn by 24 degrees each, from 22 to -74, and each is about 24.4
                // degrees wide at the shared point, so they close into a fan. Changing the step or
                // the width alone leaves slits or a heavy overlap.
                using var _ = m.At(0.02f, 0, 0.09f, roll: 22 - 24 * i);
                m.Sheet(i % 2 == 0 ? Gold : Scarlet, new(0, 0, 0), new(0.082f, 0.38f, 0), new(-0.082f, 0.38f, 0));
            }
        }),
        Left = Arm.Carrying(m =>
        {
            // The hanging cloth has a joint of its own inside the arm's, so it dangles on top of
            // the arm's movement.
            using (m.Joint("Sleeve", 0, 0, 0, Gaits.Dangle))
                m.Taper(White, 0, -0.56f, 0, 0.24f, 0.62f, 0.06f, 0.17f, 0.17f);
        }),
    };

    public static Person SeaCaptain => new()
    {
        Size = 1.04f,
        Girth = 1.25f,
        Top = Navy,
        Hem = 0.34f,
        Legs = White,
        Face = new(Mouth: Mouth.Hidden, Brows: Ginger),
        Head = m =>
        {
            m.Scalp(Ginger, 50, 100, 124, crown: 46);
            m.UniformCap(White, Navy);
            // The beard fills the lower face, which is why the mouth is hidden. The moustache
            // follows in a lighter shade to stand out from it.
            m.Egg(Ginger, 0, -0.72f, 0.42f, 0.82f, 0.48f, 0.6f);
            m.Moustache(Ginger.Shade(1.1f), 0.13f, 0.1f);
        },
        Outfit = m => m.Mirror(() =>
        {
            m.Buttons(Gold, 18);
            // Girth stretches the outfit, so the shoulder piece ends up at 0.275 from the middle,
            // not 0.22.
            m.Box(Gold, 0.22f, 0.95f, 0, 0.14f, 0.035f, 0.15f);
        }),
        Right = Arm.Carrying(m =>
        {
            m.Rod(DarkWood, new(-0.04f, -0.08f, -0.06f), new(0.07f, 0.16f, 0.12f), 0.05f, 6);
            // The gold tube starts at the point where the wooden rod ends and continues in nearly
            // the same direction, so the two read as one spyglass; the shared point must be
            // changed in both.
            m.Tube(Gold, 0.06f, 0.085f, 6, new(0.07f, 0.16f, 0.12f), new(0.15f, 0.34f, 0.25f));
        }),
    };
}
