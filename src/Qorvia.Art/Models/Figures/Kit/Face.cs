/*
 * Paints eyes, cheeks, optional brows and a mouth onto a head that the caller has already placed
 * and scaled. Draw runs the whole sequence; DrawEye is called once per side, while cheeks and
 * brows are the same on both sides and simply mirrored. Positions are given for the right half, so
 * the left eye's centre lands at -0.39.
 */
using static Qorvia.Art.Dyes;
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

internal enum Eyes { Round, Lashed, Happy, Sleepy, Winking, Hidden }

/// <summary>
/// Hidden has no case in DrawMouth, so nothing is drawn for it.
/// </summary>
internal enum Mouth { Smile, Grin, Singing, Feline, Hidden }

/// <summary>An expression, painted on a head of radius 1 around the origin.</summary>
/// <param name="Frown">How far the brows dip towards the nose; below 0 they look gentle.</param>
internal sealed record Face(Eyes Eyes = Eyes.Round, Mouth Mouth = Mouth.Smile, Paint? Brows = null, float Frown = 0)
{
    public const float EyeX = 0.39f;
    public const float EyeY = -0.08f;

    private static readonly Paint Pupil = Paint.Hex(0x2E2026);
    private static readonly Paint Throat = Paint.Hex(0x8F2F33);

    public void Draw(ModelBuilder m, Paint skin)
    {
        // Only Round and Lashed eyes blink, squashed about a pivot just below their centre. Other
        // eyes get a neutral scope, so a winking face's open eye stays open.
        using (Eyes is Eyes.Round or Eyes.Lashed ? m.Joint("Eyes", 0, EyeY - 0.04f, 0.9f, Gaits.Blink) : m.At(0, 0, 0))
            m.Sides(side => DrawEye(m, side));
        m.Mirror(() =>
        {
            m.Dab(skin.Mix(Blush, 0.62f), 0.61f, -0.35f, 0.15f, 0.1f, sides: 6);
            if (Brows is { } brows)
                m.Arc(brows, EyeX, 0.23f, 0.12f, 0.035f, 0.055f, Frown, steps: 2);
        });
        DrawMouth(m);
    }

    private void DrawEye(ModelBuilder m, int side)
    {
        switch (Eyes)
        {
            case Eyes.Hidden:
                break;
            case Eyes.Happy:
            // The guard closes only the left eye; the right one falls to default and also gets a
            // lash.
            case Eyes.Winking when side < 0:
                m.Arc(Pupil, EyeX, EyeY - 0.05f, 0.135f, 0.11f, 0.06f);
                break;
            case Eyes.Sleepy:
                m.Arc(Pupil, EyeX, EyeY + 0.02f, 0.15f, -0.075f, 0.06f);
                break;
            default:
                m.Dab(Pupil, EyeX, EyeY, 0.118f, 0.162f, sides: 9);
                // Side cancels the mirroring: the glints land at 0.425 and -0.355, both shifted
                // the same way from their pupils.
                m.Dab(White.Lit(0.3f), EyeX + side * 0.035f, EyeY + 0.06f, 0.046f, 0.052f, layer: 2, sides: 5);
                if (Eyes != Eyes.Round)
                    m.Arc(Pupil, EyeX + 0.12f, EyeY + 0.11f, 0.075f, -0.015f, 0.045f, 0.035f, steps: 2);
                break;
        }
    }

    private void DrawMouth(ModelBuilder m)
    {
        switch (Mouth)
        {
            case Mouth.Smile:
                m.Arc(Throat, 0, -0.36f, 0.14f, -0.08f, 0.048f);
                break;
            case Mouth.Grin:
                m.Dab(Throat, 0, -0.35f, 0.17f, 0.2f, sides: 6, share: 0.5f);
                m.Dab(Blush, 0, -0.475f, 0.085f, 0.05f, layer: 2, sides: 5);
                break;
            case Mouth.Singing:
                m.Dab(Throat, 0, -0.43f, 0.075f, 0.09f, sides: 7);
                break;
            case Mouth.Feline:
                // Each arc is 0.1 wide either side of x = 0.1, so the mirrored pair meets at the
                // middle.
                m.Mirror(() => m.Arc(Ink, 0.1f, -0.3f, 0.1f, -0.075f, 0.038f));
                break;
        }
    }
}
