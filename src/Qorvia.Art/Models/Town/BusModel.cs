/*
 * Builds the bus from the body outwards: ends, then sides, then the roof rack with its luggage.
 * Ring repeats the end fittings at front and back and Mirror repeats one side on the other, so a
 * shared detail is edited once.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The little round-nosed bus that brings new residents, with their luggage on its roof.</summary>
public static class BusModel
{
    public static readonly Model Bus = new(m =>
    {
        var glass = Water.Mix(Indigo, 0.3f).Lit(0.7f);
        m.Block(Jade, 0, 0.4f, 0, 2.4f, 1.3f, 6, 0.25f);
        m.Block(Paper, 0, 1.3f, 0, 2.32f, 1.65f, 5.9f, 0.32f);
        m.Box(Gold, 0, 1.36f, 0, 2.44f, 0.14f, 5.5f);
        m.Ring(2, 2.97f, end =>
        {
            m.Panel(glass, 0, 1.75f, 0, 1.66f, 0.8f);
            m.Block(PaleStone, 0, 0.42f, 0.1f, 2.3f, 0.26f, 0.3f);
            // The end numbered 0 gets pale headlamps and the other red tail lamps.
            m.Mirror(() => m.Ball(end == 0 ? Pane : LanternRed, 0.7f, 1.08f, 0.02f, 0.22f));
            m.Panel(Paper, 0, 0.85f, 0.05f, 0.66f, 0.4f);
        });
        m.Mirror(() =>
        {
            // Local z now points out of the side, so small z steps layer glass, disc and character
            // without coinciding.
            using var side = m.At(1.18f, 0, 0, yaw: 90);
            m.Row(4, 1.25f, _ => m.Panel(glass, 0, 1.75f, 0, 1.05f, 0.78f));
            m.Disc(Red, 0, 0.98f, 0.04f, 0.32f);
            m.Character(Gold, 0, 0.98f, 0.06f, 0.38f, '安');
            m.Row(2, 3.5f, _ =>
            {
                // The pitch lays the wheel's axis across the bus, and a centre as high as the
                // radius, 0.52, rests the tyre on the ground.
                using var axle = m.At(0, 0.52f, -0.3f, pitch: 90);
                m.Lathe(Ink.Mix(Iron, 0.5f), 0, 0, 0, 12, 0.52f, 0, 0.52f, 0.32f, 0.42f, 0.4f);
                m.Cone(Paper, 0, 0.4f, 0, 0.28f, 0.07f, 0.14f);
            });
        });
        using var roof = m.At(0, 2.95f, -0.4f);
        m.Slab(Red, 0, 0, 0, 1.7f, 0.14f, 3.6f);
        m.Block(Wood, 0.1f, 0.14f, 1, 1.2f, 0.5f, 0.9f);
        m.Block(Blue, -0.2f, 0.14f, -0.1f, 0.9f, 0.7f, 0.9f);
        m.Blob(Pink, 0.2f, 0.45f, -1.1f, 0.5f);
    });
}
