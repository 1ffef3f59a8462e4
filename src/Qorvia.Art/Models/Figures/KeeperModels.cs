/*
 * Describes each storekeeper as a Person: sizes and colours, a Face, and callbacks that draw the
 * head, the outfit and what the hands hold. All evaluates the properties once, when the class is
 * initialised, and keys the results Keeper_01 to Keeper_12 by their place in the array, so
 * inserting or reordering keepers renames the pictures after them. Callbacks work in different
 * spaces: head drawings use a head of radius 1, outfit calls take angles round the body and
 * heights from the ground, and held things are drawn from the hand. A scope opened with a using
 * declaration lasts to the end of its callback.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The keepers of the stores. They only sit for their portraits, so they are as fine as a picture needs.</summary>
public static class KeeperModels
{
    /// <summary>By the name of their picture.</summary>
    public static IReadOnlyDictionary<string, Puppet> All { get; } = new Puppet[]
    {
        GrannySandal, MasterOolong, BigWok, Mango, AuntieBun, Wick, DoctorGinger, MadamIndigo, Clay, UncleEncore, Misty, BossKarat,
    }.Index().ToDictionary(keeper => $"Keeper_{keeper.Index + 1:00}", keeper => keeper.Item);

    /// <summary>
    /// Being expression-bodied, this and the other keeper properties build a new Person at each
    /// read; All keeps the ones it read.
    /// </summary>
    private static Person GrannySandal => new()
    {
        Top = Plum,
        Girth = 1.1f,
        Hem = 0.34f,
        CuffRadius = 0.11f,
        Legs = Black,
        Shoes = Scarlet,
        Face = new(Eyes.Happy, Brows: Silver.Shade(0.75f), Frown: -0.025f),
        Head = m =>
        {
            m.Scalp(Silver, 64, 94, 126, parting: 18);
            m.Egg(Silver, 0, 1.2f, -0.2f, 0.5f, 0.42f, 0.48f);
            m.Rod(Gold, new(-0.85f, 1.1f, -0.1f), new(0.8f, 1.45f, -0.1f), 0.045f, 5);
            m.Ball(Jade, 0.85f, 1.46f, -0.1f, 0.14f);
            m.Mirror(() => m.Ball(Jade, 1, -0.42f, 0.1f, 0.09f));
        },
        Outfit = m =>
        {
            m.Wrap(Gold, 0.34f, 0.38f);
            // The strip reaches 5 degrees to each side of the front and starts where the gold band
            // ends, at 0.38. The buttons sit on it because Spot uses layer 2.2, while a Wrap of
            // layer 1 lies at 1.6.
            m.Wrap(Pink, 0.38f, 1, 5);
            m.Buttons(Gold);
        },
        Right = Arm.Carrying(m =>
        {
            // This tilt adds to the fan's own: seven sticks 9 degrees apart run from -27 to 27, so
            // in the hand they run from -53 to 1.
            using var _ = m.At(0, 0, 0.03f, roll: -26);
            m.Sticks(Scarlet, Yellow, 7, 0.6f, 9);
        }),
    };

    private static Person MasterOolong => new()
    {
        Top = Jade,
        Hem = Clothes.Gown,
        Girth = 0.96f,
        CuffRadius = 0.13f,
        Legs = White,
        Face = new(Eyes.Sleepy, Brows: Black),
        Head = m =>
        {
            m.Scalp(Black, 50, 90, 124, crown: 46);
            m.Skullcap(Black, Jade, Scarlet);
            m.Mirror(() => m.Lock(Black, new(0.06f, -0.29f, 0.97f), new(0.42f, -0.26f, 0.98f), new(0.42f, -0.85f, 0.8f), 0.055f));
        },
        Outfit = m =>
        {
            m.Collar(Paper);
            m.Wrap(Gold, 0.55f, 0.62f);
        },
        Right = Arm.Raising(m =>
        {
            using var _ = m.At(0.08f, 0.2f, 0.05f, roll: -8);
            m.Egg(Brick, 0, 0, 0, 0.17f, 0.135f, 0.17f);
            m.Ball(Gold, 0, 0.16f, 0, 0.035f);
            m.Tube(Brick, 0.05f, 0.024f, 5, ModelBuilder.Curve(new(0.12f, -0.04f, 0), new(0.24f, -0.04f, 0), new(0.28f, 0.11f, 0)));
            // A torus lies flat by default, so it is pitched by 90 degrees to stand upright as a
            // handle. The block keeps that turn to the torus alone.
            using (m.At(-0.16f, 0.01f, 0, pitch: 90))
                m.Torus(Brick, 0, 0, 0, 0.07f, 0.022f);
        }),
        Left = Arm.Carrying(m =>
        {
            using (m.At(0, 0.08f, 0.02f))
                m.Bowl(White, Lime, 0.1f);
        }),
    };

    private static Person BigWok => new()
    {
        Skin = Tanned,
        Top = White,
        Sleeves = Tanned,
        CuffRadius = 0.09f,
        Girth = 1.4f,
        Legs = Slate,
        Face = new(Eyes.Happy, Mouth.Grin, Black, 0.03f),
        Head = m =>
        {
            m.Scalp(Black, 48, 88, 122);
            m.Headband(White);
        },
        Outfit = m => m.Apron(Scarlet, 0.3f),
        Right = Arm.Raising(m =>
            m.Row(2, 0.05f, i => m.Rod(Wood, new(0, -0.1f, 0), new(0.1f + 0.05f * i, 0.42f, 0.05f), 0.016f, 5))),
        Left = Arm.Carrying(m =>
        {
            using var _ = m.At(0.03f, 0.08f, 0.04f, pitch: 18);
            m.Bowl(Blue, Wood, 0.27f);
            // The bowl's filling ends at 0.665 of its radius, about 0.18 here, which is where the
            // first coil lies. The next two rise by 0.035 and shrink from 0.17 to 0.11 and 0.05,
            // making a mound. A bowl of another radius needs new heights for the coils and
            // toppings.
            for (int coil = 0; coil < 3; coil++)
                m.Torus(Straw, 0, 0.18f + 0.035f * coil, 0, 0.17f - 0.06f * coil, 0.035f);
            m.Egg(White, 0.1f, 0.24f, 0.1f, 0.07f, 0.04f, 0.06f);
            m.Ball(Saffron, 0.1f, 0.26f, 0.11f, 0.035f);
            m.Egg(Green, -0.11f, 0.23f, 0.1f, 0.07f, 0.03f, 0.05f);
        }),
    };

    private static Person Mango => new()
    {
        Top = White,
        HeadSize = 1.08f,
        Girth = 0.94f,
        SleeveLength = 0.62f,
        Legs = Fair,
        Shoes = Saffron,
        Face = new(Eyes.Winking, Mouth.Grin, Ginger),
        Head = m =>
        {
            m.Hair(Orange);
            // Named gives PigtailRight and PigtailLeft, so the two plaits do not share a name
            // although one call draws both.
            m.Sides(side => m.Ponytail(Gaits.Named("Pigtail", side), Orange, Sky, new(0.98f, 0.55f, -0.2f), 1.2f, 0, 26));
        },
        Outfit = m =>
        {
            m.Apron(Sky, 0.34f);
            // Stripes are centred at -46, -23, 0, 23 and 46 degrees and reach 5 further, which
            // stays within the apron's 62. They lie one layer above its skirt and stop at 0.63,
            // where the apron's waistband begins on that same layer.
            for (int stripe = -2; stripe <= 2; stripe++)
                m.Wrap(White, 0.34f, 0.63f, 5, angle: 23 * stripe, layer: 2);
        },
        Right = Arm.Carrying(m =>
        {
            using var _ = m.At(0.1f, 0.06f, 0.06f);
            m.Bowl(Water, White, 0.21f);
            m.Egg(White, 0, 0.15f, 0, 0.175f, 0.14f, 0.175f);
            m.Egg(Yellow, 0, 0.25f, 0, 0.15f, 0.16f, 0.15f);
            m.Ring(5, 0.14f, _ => m.Box(Saffron, 0, 0.2f, 0, 0.06f, 0.06f, 0.06f));
            m.Ball(Scarlet, 0, 0.44f, 0, 0.045f);
        }),
    };

    private static Person AuntieBun => new()
    {
        Top = Coral,
        Girth = 1.36f,
        Hem = Clothes.Coat,
        SleeveLength = 0.66f,
        Legs = Plum,
        Face = new(Eyes.Lashed, Mouth.Grin, Chestnut, -0.02f),
        Head = m =>
        {
            m.Scalp(Chestnut, 64, 100, 130, fringe: 5, crown: 40);
            m.Headscarf(Pink);
            m.Dab(White, -0.55f, -0.5f, 0.1f, 0.05f, layer: 2);
        },
        Outfit = m => m.Apron(Paper, 0.28f),
        Right = Arm.Carrying(m =>
        {
            using var _ = m.At(0.12f, 0.07f, 0.04f, pitch: 8);
            // Each box is 0.11 high on a step of 0.12. The ribbon runs from 0.085 to 0.12 above
            // the tier's base at a slightly larger radius, so it covers the rim and the 0.01 gap.
            // The domes start at 0.35, the top of the third box.
            for (int tier = 0; tier < 3; tier++)
            {
                m.Cylinder(PaleWood, 0, 0.12f * tier, 0, 0.22f, 0.11f);
                m.Ribbon(Wood, 0.12f * tier + 0.085f, 0.035f, 0.228f, 0.228f, 8);
            }

            m.Ring(3, 0.1f, _ => m.Dome(White, 0, 0.35f, 0, 7, 0.08f, 0, 0.1f, 0.04f, 0.075f, 0.1f, 0, 0.145f));
        }),
    };

    private static Person Wick => new()
    {
        Top = Mustard,
        Hem = 0.34f,
        Legs = DarkWood,
        Face = new(Mouth: Mouth.Grin, Brows: Black, Frown: 0.015f),
        Head = m =>
        {
            m.Hair(Black);
            for (int spike = -2; spike <= 2; spike++)
            {
                // Spikes lean by -54, -27, 0, 27 and 54 degrees and shorten from 0.66 in the
                // middle to 0.54 at the ends. The block ends each lean before the next spike and
                // before the goggles' own pitch.
                using (m.At(0, 0, -0.1f, roll: 27 * spike))
                    m.Cone(Black, 0, 0.9f, 0, 0.36f, 0.66f - 0.06f * Math.Abs(spike), sides: 6);
            }

            using var _ = m.At(0, 0, 0, pitch: -34);
            m.Ribbon(Wood, -0.08f, 0.18f, 1.13f, 1.13f);
            m.Mirror(() =>
            {
                using var cup = m.At(0.33f, 0.04f, 1.05f, yaw: 15);
                m.Rod(Gold, Vector3.Zero, new(0, 0, 0.2f), 0.29f, 8);
                // The disc stands 0.01 in front of the rod's end at 0.2, so the rod's cap does not
                // hide it.
                m.Disc(Sky, 0, 0, 0.21f, 0.21f);
            });
        },
        Outfit = m =>
        {
            m.Collar(Paper);
            m.Wrap(Mustard.Shade(0.8f), 0.44f, 0.6f, 30);
        },
        Right = Arm.Carrying(m => m.Pole(new(0.42f, 0.85f, 0.1f), 0.06f, () => m.Lantern(LanternRed, 0, 0, 0, 0.2f))),
    };

    private static Person DoctorGinger => new()
    {
        Top = Wood.Shade(0.9f),
        Hem = Clothes.Gown,
        Girth = 0.94f,
        CuffRadius = 0.13f,
        Face = new(Brows: Silver.Shade(0.7f), Frown: -0.03f),
        Head = m =>
        {
            m.Scalp(Silver, 50, 96, 124, crown: 46);
            m.Spectacles(DarkWood);
            using (m.At(0, -0.14f, -0.04f))
                m.Beard(Silver, 0.2f, 0.65f);
            // The Worn scope opens after the hair, spectacles and beard, so it holds only the dome
            // and its ribbon. The ribbon's radii, 1.06 to 1.01, stay just outside the dome's side.
            using var _ = m.Worn();
            m.Dome(Olive, 0, 0.48f, 0, 8, 1.02f, 0, 0.92f, 0.5f, 0.78f, 0.95f, 0, 1.12f);
            m.Ribbon(Lime, 0.46f, 0.22f, 1.06f, 1.01f, 8);
        },
        Outfit = m =>
        {
            m.Collar(Paper);
            m.Wrap(Olive, 0.54f, 0.63f);
        },
        Right = Arm.Raising(m =>
        {
            using var _ = m.At(0.09f, 0.18f, 0.05f, roll: -14);
            m.Ball(Saffron, 0, 0, 0, 0.15f);
            m.Ball(Saffron, 0, 0.2f, 0, 0.1f);
            // The ring covers the seam of the two balls, which overlap between heights 0.1 and
            // 0.15.
            m.Torus(Scarlet, 0, 0.13f, 0, 0.075f, 0.025f);
            m.Cylinder(DarkWood, 0, 0.28f, 0, 0.03f, 0.08f);
        }),
    };

    private static Person MadamIndigo => new()
    {
        Top = Indigo.Shade(1.15f),
        Hem = Clothes.Gown,
        Girth = 0.9f,
        SleeveLength = 0.7f,
        Shoes = Rose,
        Face = new(Eyes.Lashed, Brows: Black),
        Head = m =>
        {
            m.Scalp(Black, 68, 104, 130, 1.12f, parting: 20);
            m.Egg(Black, 0, 1.15f, -0.15f, 0.66f, 0.45f, 0.55f);
            m.Ball(Black, 0, 1.62f, -0.2f, 0.36f);
            m.Flower(Pink, -0.68f, 0.85f, 0.62f, 0.4f);
            m.Mirror(() => m.Ball(White, 1, -0.44f, 0.1f, 0.09f));
        },
        Outfit = m =>
        {
            m.Print(White, Sky, 0.2f);
            // Opened after Print, so that the spots are placed on the body and only the bundle
            // below is moved and rolled. The paper rod is longer than the pink one and shows 0.06
            // at each end.
            using var _ = m.At(0, 0.72f, 0.37f, roll: 14);
            m.Rod(Pink, new(-0.42f, 0, 0), new(0.42f, 0, 0), 0.1f, 8);
            m.Rod(Paper, new(-0.48f, 0, 0), new(0.48f, 0, 0), 0.035f, 6);
            m.Box(Pink, 0, -0.3f, 0.09f, 0.4f, 0.3f, 0.02f);
            m.Box(Gold, 0, -0.33f, 0.09f, 0.4f, 0.04f, 0.025f);
        },
        Right = Arm.Cradling with { Hand = new(0.3f, 0.72f, 0.45f) },
        Left = Arm.Cradling with { Hand = new(0.28f, 0.6f, 0.45f) },
    };

    private static Person Clay => new()
    {
        Skin = Brown,
        Top = Slate.Shade(1.2f),
        SleeveLength = 0.64f,
        CuffRadius = 0.1f,
        Girth = 1.08f,
        Legs = DarkWood,
        Face = new(Brows: Black),
        Head = m =>
        {
            m.HairUnderHat(Black);
            m.Scalp(Terracotta, 52, 70, 88, 1.14f);
            m.Headband(Terracotta.Shade(1.15f));
            m.Dab(Sand, 0.5f, -0.5f, 0.11f, 0.045f, layer: 2);
        },
        Outfit = m =>
        {
            m.Apron(Sand.Shade(0.92f), 0.3f);
            // Both spots must land on the apron: the first on its skirt, the second on its bib,
            // which at height 0.76 reaches about 37 degrees to each side.
            m.Spot(Brick, -24, 0.44f, 0.05f);
            m.Spot(Brick, 12, 0.76f, 0.035f);
        },
        Right = Arm.Carrying(m =>
        {
            // The vase is modelled 1.02 high and scaled to about 0.49. Its ribbons and flowers
            // follow the radii in the Dome call, such as 0.425 for flowers at height 0.48, so a
            // change of profile means moving them too.
            using var _ = m.At(0.1f, 0.06f, 0.06f, scale: 0.48f);
            m.Dome(White, 0, 0, 0, 8, 0.22f, 0, 0.38f, 0.25f, 0.43f, 0.5f, 0.36f, 0.72f, 0.17f, 0.87f, 0.24f, 1.02f);
            m.Ribbon(Blue, 0.86f, 0.17f, 0.19f, 0.255f, 8);
            m.Ribbon(Blue, 0.06f, 0.1f, 0.27f, 0.335f, 8);
            m.Ring(5, 0.425f, _ => m.Flower(Blue, 0, 0.48f, 0, 0.17f));
        }),
    };

    private static Person UncleEncore => new()
    {
        Top = Saffron,
        Girth = 1.1f,
        Legs = Purple,
        Face = new(Eyes.Winking, Mouth.Grin, Black, -0.03f),
        Head = m =>
        {
            m.Scalp(Black, 50, 92, 124, crown: 46);
            m.Skullcap(Purple, Gold, Gold);
            m.Lock(Scarlet, new(0, 1.3f, -0.3f), new(-1.2f, 1.45f, 0), new(-1.22f, 0.35f, 0.1f), 0.13f);
            m.Moustache(Black, 0.085f, 0.22f);
        },
        Outfit = m => m.Wrap(Purple, 0.44f, 0.98f, 164, 140, angle: 180),
        Right = Arm.Raising(m => GlovePuppet(m, Scarlet, Mouth.Grin)),
        Left = Arm.Raising(m => GlovePuppet(m, Teal, Mouth.Singing)),
    };

    private static Person Misty => new()
    {
        Top = Teal,
        Hem = Clothes.Gown,
        CuffRadius = 0.13f,
        Legs = Fair,
        Shoes = PaleWood,
        Face = new(Eyes.Sleepy, Brows: Chestnut, Frown: -0.025f),
        Head = m =>
        {
            m.Bob(Chestnut);
            using var _ = m.Worn(roll: 8);
            m.Block(White, 0, 1.05f, 0.15f, 1.05f, 0.17f, 0.8f, 0.06f);
            m.Block(White, 0, 1.2f, 0.15f, 1, 0.17f, 0.76f, 0.06f);
            m.Box(Sky, 0.28f, 1.04f, 0.15f, 0.13f, 0.34f, 0.82f);
        },
        Outfit = m =>
        {
            m.Collar(White);
            // Layer 3 puts the sash over the printed spots, which lie at 2.2 and would otherwise
            // show through its band.
            m.Wrap(Yellow, 0.52f, 0.66f, layer: 3);
            m.Print(Sky, White, 0.2f);
        },
        Right = Arm.Carrying(m =>
        {
            using var _ = m.At(0.08f, 0.06f, 0.06f, pitch: 18);
            m.Cone(PaleWood, 0, 0, 0, 0.16f, 0.22f, 0.21f);
            m.Ribbon(DarkWood, 0.06f, 0.04f, 0.18f, 0.19f, 8);
            m.Cylinder(Water, 0, 0.22f, 0, 0.18f, 0.005f);
            // The balls climb from 0.25 to 0.31 while shrinking from 0.075 to 0.051, starting just
            // above the liquid at 0.22.
            m.Ring(3, 0.08f, i => m.Ball(White, 0, 0.25f + 0.03f * i, 0, 0.075f - 0.012f * i));
        }),
    };

    private static Person BossKarat => new()
    {
        Top = Gold,
        Girth = 1.42f,
        Hem = 0.24f,
        CuffRadius = 0.12f,
        Face = new(Mouth: Mouth.Grin, Brows: Black, Frown: -0.02f),
        Head = m =>
        {
            m.Scalp(Black, 50, 90, 124, crown: 46);
            m.Skullcap(Scarlet, Gold, Gold);
            m.Lens(Bronze);
            m.Tube(Gold, 0.02f, 0.02f, 5,
                ModelBuilder.Curve(new(0.68f, -0.2f, 0.9f), new(0.95f, -0.8f, 0.8f), new(0.5f, -1.15f, 0.7f)));
        },
        Outfit = m =>
        {
            m.Wrap(Scarlet, 0.46f, 1);
            m.Buttons(Yellow);
            m.Mirror(() => m.Spot(Yellow, 38, 0.66f, 0.06f));
        },
        Right = Arm.Raising(m =>
        {
            // An ingot is 2 long as modelled, so this scale makes it 0.54 long in the hand.
            using (m.At(0.1f, 0.07f, 0.05f, pitch: 14, scale: 0.27f))
                m.Ingot(Yellow);
        }),
    };

    /// <summary>
    /// Draws a puppet in a robe of the given colour at a raised hand; the caller's arm supplies the
    /// movement.
    /// </summary>
    private static void GlovePuppet(ModelBuilder m, Paint robe, Mouth mouth)
    {
        using var _ = m.At(0.04f, -0.06f, 0.03f, roll: -12);
        m.Cone(robe, 0, -0.04f, 0, 0.15f, 0.26f, 0.07f);
        m.Rod(robe, new(-0.17f, 0.19f, 0.03f), new(0.17f, 0.15f, 0.03f), 0.04f, 5);
        // Nested in the glove's frame, this scale lets Face and Skullcap, which expect a head of
        // radius 1, draw on a head of 0.125. Happy eyes need no blinking joint, and the face gets
        // no brows because none are given.
        using var head = m.At(0, 0.31f, 0, scale: 0.125f);
        m.Ball(White, 0, 0, 0, 1);
        new Face(Eyes.Happy, mouth).Draw(m, White);
        m.Skullcap(robe, Gold, Gold);
    }
}
