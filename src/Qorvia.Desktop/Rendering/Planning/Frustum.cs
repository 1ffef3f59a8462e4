/*
 * Tests boxes against the six planes of a view-projection matrix, for cameras and for the shadow
 * map alike.
 */
namespace Qorvia.Desktop;

/// <summary>The space that a projection with depth from 0 to 1 can see.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    /// <summary>
    /// Vectors multiply from the left, so clip coordinates are dot products with the matrix's
    /// columns, which transposing makes readable as rows.
    /// </summary>
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box)
    {
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(z) && Reaches(w - z);

        // Adds the box's furthest reach along the plane's normal to its centre's value: -1 with a
        // reach of 2 gives 1, so it stays. A box outside near a corner may pass too.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
