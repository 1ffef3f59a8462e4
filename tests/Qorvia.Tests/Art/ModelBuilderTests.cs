/*
 * Draws solids whose volume is known with ModelBuilder, each together with its mirror image, and
 * adds up the volume that the mesh's triangles enclose. The test takes its cases by name from
 * Solids, because a name can be shown in the test's title and a delegate cannot.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// Volumes are worked out by hand: the concave outline is a 3 by 3 square less a 1 by 2 notch,
    /// so 7 * 2 = 14, and the pyramid has a base of 2 and a height of 3, so 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Palette.Red, 1, 2, 3, 2, 3, 4), 24),
        ["bevelled box"] = (m => m.Block(Palette.Red, 0, 0, 0, 2, 2, 2, 0.5f), 17 / 3f),
        ["pyramid"] = (m => m.Cone(Palette.Red, 0, 1, 0, 1, 3, sides: 4), 2),
        ["upright tube"] = (m => m.Rod(Palette.Red, Vector3.Zero, new(0, 5, 0), 1), 10),
        ["level tube"] = (m => m.Rod(Palette.Red, new(1, 1, 1), new(4, 1, 5), 1), 10),
        ["concave outline"] = (m => m.Extrude(Palette.Red, 1, 2, 0, 0, 1, 0, 1, 2, 2, 2, 2, 0, 3, 0, 3, 3, 0, 3), 14),
        ["clockwise plan"] = (m => m.Prism(Palette.Red, 1, 2, 0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A face that is missing or inside out changes the volume that the faces enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardsMirroredOrNot(string name)
    {
        var builder = new ModelBuilder { Grounded = false };
        // A face whose plane runs through the origin adds nothing to the sum, so the solid is
        // moved and turned away from it.
        using (builder.At(3, 4, 5, yaw: 30, pitch: 10))
        {
            builder.Mirror(() => Solids[name].Draw(builder));
        }

        var mesh = builder.ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front.Normalized(), corners[0].Normal) > 0.99f);
            // Adds the signed volume of the tetrahedron between the origin and the triangle; the
            // parts outside the solid cancel out only if it is closed.
            volume += Vector3.Dot(corners[0].Position, front) / 6;
        }

        Assert.Equal(2 * Solids[name].Volume, volume, 0.01f);
    }
}
