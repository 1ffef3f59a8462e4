/*
 * Turns a fill amount into quads: one cropped quad for straight or complete fills, otherwise a fan
 * of triangles round the centre.
 */
namespace Qorvia.Engine;

/// <summary>Cuts a picture down to its filled part.</summary>
internal static class Fills
{
    private const int Octants = 8;

    private static readonly Vector2 Middle = new(0.5f);

    public static void Add(UiGeometry geometry, in TextureRegion region, Vector2 min, Vector2 max, FillMethod method, float amount)
    {
        // A complete radial fill also comes here, as an amount of 1 gives the share (1, 1).
        if (amount >= 1 || method is FillMethod.Horizontal or FillMethod.Vertical)
        {
            var share = method == FillMethod.Vertical ? new Vector2(1, amount) : new Vector2(amount, 1);
            geometry.Add(region.Part(Vector2.Zero, share), min, min + (max - min) * share);
            return;
        }

        // Within an eighth of a turn the rectangle's edge is straight, so each eighth is one triangle.
        var centre = CornerAt(region, min, max, Middle);
        // An amount of 0.3 gives 2.4 octants, so three triangles, the last cut short at 0.3 of a
        // turn.
        for (var octant = 0f; octant < amount * Octants; octant++)
        {
            var from = CornerAt(region, min, max, EdgePoint(MathF.Tau * octant / Octants));
            var to = CornerAt(region, min, max, EdgePoint(MathF.Tau * MathF.Min(amount, (octant + 1) / Octants)));
            // Repeating the last corner collapses the quad into a triangle.
            geometry.Add(new UiQuad(region.Texture, centre, from, to, to, null));
        }
    }

    private static Vector2 EdgePoint(float angleFromTop)
    {
        var (x, y) = MathF.SinCos(angleFromTop);
        // Dividing by the larger component pushes the point onto the unit square's edge: 45
        // degrees gives (1, 1).
        return Middle + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Corner CornerAt(in TextureRegion region, Vector2 min, Vector2 max, Vector2 share) =>
        new(min + (max - min) * share, region.At(share));
}
