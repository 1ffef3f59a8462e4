/*
 * Describes a townsperson by measures, paints and callbacks and draws them as a jointed puppet.
 * Conversion to a Puppet hands Draw to Gaits.Figure; Draw scales by Size, draws the legs, then
 * calls DrawAboveHips, which nests arms and head in the body joint. The callbacks depend on the
 * space open when they run: Outfit in the girth-stretched trunk, Head in a head of radius 1,
 * Arm.Holds with the hand at the origin.
 */
namespace Qorvia.Art;

/// <summary>Someone of the town, 1.7 m and two and a half heads tall before <see cref="Size"/>.</summary>
internal sealed record Person
{
    private const float Hip = 0.48f;
    private const float ChildSize = 0.74f;

    private static readonly Vector3 HeadRadii = new(0.385f, 0.345f, 0.355f);

    public static Person Child => new() { Top = Dyes.White, Size = ChildSize, HeadSize = 1.16f, StrideSeconds = 0.56f };

    public float Size { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    public float Girth { get; init; } = 1;

    public float StrideSeconds { get; init; } = 0.76f;

    public Paint Skin { get; init; } = Dyes.Fair;

    public required Paint Top { get; init; }

    /// <summary>The height at which the top ends.</summary>
    public float Hem { get; init; } = Clothes.Jacket;

    /// <summary>Null takes the paint of the top.</summary>
    public Paint? Sleeves { get; init; }

    /// <summary>The share of the arm that the sleeve covers.</summary>
    public float SleeveLength { get; init; } = 0.86f;

    public float CuffRadius { get; init; } = 0.085f;

    public Paint Legs { get; init; } = Dyes.Navy;

    public Paint Shoes { get; init; } = Dyes.Black;

    public Face Face { get; init; } = new();

    /// <summary>Hair and hat, drawn round a head of radius 1.</summary>
    public Action<ModelBuilder>? Head { get; init; }

    /// <summary>What is worn over the top or carried on the body.</summary>
    public Action<ModelBuilder>? Outfit { get; init; }

    public Arm Right { get; init; } = Arm.Hanging;

    public Arm Left { get; init; } = Arm.Hanging;

    public static implicit operator Puppet(Person person) => Gaits.Figure(person.Draw, person.StrideSeconds);

    public void Draw(ModelBuilder m)
    {
        using var _ = m.At(0, 0, 0, scale: Size);
        m.Sides(side =>
        {
            using (m.Joint(Gaits.Named("Leg", side), 0, Hip, 0, Gaits.Leg(side, Hem < Clothes.Coat ? 24 : 29)))
                DrawLeg(m);
        });
        DrawAboveHips(m, Gaits.Body);
    }

    public void DrawLeg(ModelBuilder m)
    {
        float x = 0.125f * Girth;
        m.Cone(Legs, x, 0.1f, 0.01f, 0.075f, Hip - 0.04f, 0.115f, 6);
        m.Egg(Shoes, x, 0.075f, 0.045f, 0.115f, 0.085f, 0.17f, 6);
    }

    /// <summary>
    /// Size is applied in Draw alone, so a direct caller has to set the scale itself. The body
    /// joint stays open to the end of the method, which makes arms and head follow the gait passed
    /// in.
    /// </summary>
    public void DrawAboveHips(ModelBuilder m, Motion[] gait)
    {
        using var body = m.Joint("Body", 0, Hip, 0, gait);
        using (m.Stretched(Girth, 1, Girth))
        {
            m.Trunk(Top, Hem);
            Outfit?.Invoke(m);
        }

        m.Sides(side => DrawArm(m, side, side > 0 ? Right : Left));
        using var neck = m.Joint("Head", 0, Clothes.Neck, 0, Gaits.Head);
        // The centre rises with the head's size, so the chin stays 0.05 below the neck height: the
        // centre is 0.295 above it at HeadSize 1 and about 0.35 at a child's 1.16.
        using var centre = m.At(0, Clothes.Neck - 0.05f + HeadRadii.Y * HeadSize, 0.02f, scale: HeadSize);
        using var shape = m.Stretched(HeadRadii.X, HeadRadii.Y, HeadRadii.Z);
        m.Ball(Skin, 0, 0, 0, 1, 12);
        m.Egg(Skin.Mix(Dyes.Blush, 0.25f), 0, -0.21f, 0.96f, 0.075f, 0.06f, 0.08f, m.Fineness > 1 ? 5 : 4);
        m.Mirror(() => m.Egg(Skin, 0.98f, -0.17f, 0.04f, 0.15f, 0.19f, 0.12f, 5));
        Face.Draw(m, Skin);
        Head?.Invoke(m);
    }

    private void DrawArm(ModelBuilder m, int side, Arm arm)
    {
        var shoulder = new Vector3(0.17f * Girth, 0.9f, 0);
        // Arms lie outside the stretched trunk, so girth is added here: at 1.25, a hand with Z 0.4
        // moves 0.06 outwards and 0.07 forwards.
        var hand = arm.Hand + new Vector3(0.24f, 0, arm.Hand.Z * 0.7f) * (Girth - 1);
        // The elbow sits 0.03 above the midpoint for a hand at Z 0 and sinks to 0.03 below it from
        // Z 0.2 on.
        var elbow = (shoulder + hand) / 2 + new Vector3(0.035f, 0.03f - 0.06f * MathF.Min(1, hand.Z * 5), -0.02f);
        // The elbow counts as half the arm: a sleeve of 0.86 ends 0.72 of the way down the
        // forearm, one of 0.62 at 0.24. Below 0.5 the cuff would run back past the elbow.
        var cuff = Vector3.Lerp(elbow, hand, 2 * SleeveLength - 1);
        using var joint = m.Joint(Gaits.Named("Arm", side), shoulder.X, shoulder.Y, shoulder.Z, arm.Gait(side));
        var root = shoulder with { X = shoulder.X * 0.5f };
        m.Tube(Sleeves ?? Top, 0.08f, CuffRadius, 6, m.Fineness > 1 ? ModelBuilder.Curve(root, elbow, cuff) : [root, elbow, cuff]);
        if (SleeveLength < 0.8f)
            m.Rod(Skin, elbow, hand, 0.062f, 5);
        m.Ball(Skin, hand.X, hand.Y, hand.Z, 0.085f, 6);
        using (m.At(hand))
            arm.Holds?.Invoke(m);
    }
}
