/*
 * Adds the temple's ornaments to ModelBuilder as extension methods. Each opens a frame at the
 * position it is given and builds in local coordinates, with the frame closing when the method
 * returns, so a caller can place an ornament inside a frame or a Mirror of its own. Sizes are
 * fixed in the numbers, and parts are sunk into one another to hide their joins.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The temple's statuary.</summary>
public static class TempleOrnaments
{
    /// <summary>A dragon that winds along +x with its head at the origin.</summary>
    public static void RidgeDragon(this ModelBuilder m, float x, float y, float z)
    {
        using var _ = m.At(x, y, z);
        // The body runs from x 0.6 to 3.3 in two full waves while the t * t term lifts the tail:
        // it starts at a height of 0.95, inside the head, and ends at 1.35.
        var spine = ModelBuilder.Trace(14, t => new(0.6f + 2.7f * t, 0.5f + 0.4f * t * t + 0.45f * float.CosPi(4 * t), 0));
        m.Tube(Gold, 0.27f, 0.09f, 5, spine);
        for (int i = 0; i < spine.Length; i += 2)
            m.Cone(Red, spine[i].X, spine[i].Y + 0.1f, 0, 0.17f, 0.45f, sides: 3);
        m.Block(Gold, 0.42f, 0.85f, 0, 0.7f, 0.5f, 0.55f, 0.12f);
        m.Box(Gold, 0.02f, 1, 0, 0.4f, 0.2f, 0.4f);
        m.Box(Red, 0.08f, 0.78f, 0, 0.35f, 0.12f, 0.34f);
        // Mirror pairs things across x, but the dragon lies along x, so its horns and eyes are
        // paired across z by hand.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Tube(Paper, 0.08f, 0.02f, 3, new(0.55f, 1.3f, side * 0.15f), new(1, 1.85f, side * 0.3f));
            m.Ball(Paper, 0.3f, 1.24f, side * 0.25f, 0.1f, 4);
        }
    }

    public static void FlamingPearl(this ModelBuilder m, float x, float y, float z)
    {
        using var _ = m.At(x, y, z);
        m.Lathe(Gold, 0, 0, 0, 6, 0.6f, 0, 0.25f, 0.4f, 0.45f, 0.65f);
        // The outline climbs the right edge to the tip at 2.5 and comes down the left with the
        // same points in reverse and x negated, so an edit to one side needs its twin. At 0.16
        // thick, the flame lets the pearl bulge out on both faces.
        m.Extrude(LanternRed, 0, 0.16f, 0, 0.5f, 0.6f, 0.8f, 0.75f, 1.6f, 0.45f, 1.45f, 0.45f, 2.05f, 0.22f, 1.8f, 0, 2.5f,
            -0.22f, 1.8f, -0.45f, 2.05f, -0.45f, 1.45f, -0.75f, 1.6f, -0.6f, 0.8f);
        m.Ball(Gold.Lit(), 0, 1.15f, 0, 0.42f);
    }

    /// <summary>A seated lion on a plinth, one paw on a ball and a red sash round its neck.</summary>
    public static void StoneLion(this ModelBuilder m, float x, float y, float z)
    {
        var stone = Paint.Hex(0xC3C8BE);
        // The turn of -12 degrees brings a lion at positive x round towards the middle, and a
        // mirrored copy turns the opposite way.
        using var _ = m.At(x, y, z, yaw: -12);
        m.Slab(DarkStone, 0, 0, 0, 1.5f, 0.3f, 1.9f);
        m.Slab(PaleStone, 0, 0.3f, 0, 1.25f, 0.6f, 1.65f);
        using var plinth = m.At(0, 0.9f, 0);
        m.Egg(stone, 0, 0.58f, -0.15f, 0.5f, 0.72f, 0.55f, 7);
        m.Block(stone, 0, 1.02f, 0.28f, 0.9f, 0.78f, 0.8f, 0.18f);
        // Ring lays its items out around the vertical axis, so the pitch stands the mane upright
        // around the face.
        using (m.At(0, 1.42f, 0.1f, pitch: 90))
            m.Ring(9, 0.56f, _ => m.Ball(stone.Shade(0.82f), 0, 0, 0, 0.27f, 4));
        m.Box(stone.Shade(1.12f), 0, 1.28f, 0.74f, 0.62f, 0.17f, 0.24f);
        m.Box(stone.Shade(0.7f), 0, 1.42f, 0.76f, 0.24f, 0.1f, 0.22f);
        m.Box(DeepRed, 0, 1.1f, 0.66f, 0.56f, 0.18f, 0.16f);
        m.Torus(Red, 0, 0.95f, 0.08f, 0.47f, 0.11f, 7);
        m.Ball(Gold, 0, 0.82f, 0.62f, 0.14f, 5);
        // The ball stays outside the Mirror below, so it lies under one forepaw.
        m.Ball(stone.Shade(0.85f), -0.28f, 0.2f, 0.6f, 0.24f, 6);
        m.Blob(stone.Shade(0.8f), 0, 0.85f, -0.7f, 0.26f, 1.5f, 5);
        m.Mirror(() =>
        {
            m.Rod(stone, new(0.28f, 0, 0.45f), new(0.26f, 0.85f, 0.28f), 0.18f, 5);
            m.Ball(stone, 0.42f, 0.25f, -0.2f, 0.32f, 5);
            m.Disc(Gold, 0.21f, 1.58f, 0.7f, 0.09f, 6);
            // The mouth's front is at 0.66 + 0.08 = 0.74, so these teeth at 0.76 hang just before
            // it.
            m.Decal(Paper, 0.76f, 0.14f, 1.28f, 0.26f, 1.28f, 0.2f, 1.14f);
        });
    }

    /// <summary>A bronze tripod full of burning incense.</summary>
    public static void Censer(this ModelBuilder m, float x, float y, float z)
    {
        using var _ = m.At(x, y, z);
        m.Lathe(Stone, 0, 0, 0, 8, 1.55f, 0, 1.55f, 0.18f, 1.4f, 0.28f);
        // The legs splay outwards at the foot and end at a height of 1, inside the bowl that
        // begins at 0.7.
        m.Ring(3, 0.65f, _ => m.Tube(Bronze.Shade(0.8f), 0.13f, 0.25f, 5, new(0, 0.25f, 0.18f), new(0, 1, 0)));
        m.Lathe(Bronze.Mix(Gold, 0.45f), 0, 0.7f, 0, 10, 0.5f, 0, 1.05f, 0.35f, 1.08f, 0.7f, 0.85f, 1, 1.1f, 1.15f, 1.1f, 1.27f);
        m.Face(Stone.Mix(Orange, 0.3f).Lit(0.8f), ModelBuilder.Circle(new(0, 1.99f, 0), 0.9f, 10));
        m.Mirror(() => m.Tube(Gold, 0.13f, 0.09f, 4, ModelBuilder.Curve(new(1, 1.3f, 0), new(1.7f, 1.5f, 0), new(1.35f, 2.4f, 0), 4)));
        // The remainder staggers the tips of the five sticks at 2.7, 2.8, 2.9, 2.7 and 2.8, with
        // the smoke starting at the lowest.
        m.Ring(5, 0.3f, i => m.Rod(LanternRed, new(0, 2, 0), new(0, 2.7f + 0.1f * (i % 3), 0.14f), 0.04f, 3));
        m.Smoke(0, 2.7f, 0, 1.6f);
    }
}
