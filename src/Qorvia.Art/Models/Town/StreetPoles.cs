/*
 * Builds two models that differ in position and lantern string. Pair raises the mirrored poles at
 * the given z and then calls hang with their two lantern points.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The two pairs of poles that carry lanterns across the street.</summary>
public static class StreetPoles
{
    public static readonly Model Front =
        new(m => Pair(m, -4.3f, (from, to) => m.LanternString(from, to, 13, 0.9f, LanternRed, Gold.Mix(Orange, 0.5f))));
    public static readonly Model Back = new(m => Pair(m, 12.2f, (from, to) => m.LanternString(from, to, 9, 0.6f, LanternRed)));

    /// <summary>
    /// The pole reaches 0.8 + 6.3 = 7.1, so a string tied at this height hangs just below the
    /// finial.
    /// </summary>
    private const float Height = 6.9f;

    private static void Pair(ModelBuilder m, float z, Action<Vector3, Vector3> hang)
    {
        float x = TownPlan.BedLine(z) - 0.55f;
        m.Mirror(() =>
        {
            m.Cone(Stone, x, 0, z, 0.36f, 0.8f, 0.24f, 6);
            m.Cone(Red, x, 0.8f, z, 0.13f, Height - 0.6f, 0.09f, 5);
            m.Lathe(Gold, x, Height + 0.15f, z, 5, 0, 0, 0.24f, 0.22f, 0, 0.65f);
        });
        hang(new Vector3(-x, Height, z), new Vector3(x, Height, z));
    }
}
