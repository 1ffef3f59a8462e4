/*
 * Measures the meshes of every store design: each size must stay near its plot and rise above the
 * size before it, and the last sizes together must keep within a triangle budget.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

public sealed class StoreModelTests
{
    private const int TrianglesForAllGrandStores = 36_000;

    /// <summary>How far eaves and emblems may reach over the edge of a plot.</summary>
    private const float Overhang = 0.35f;

    [Fact]
    public void EachSizeKeepsToItsPlotAndTowersOverTheOneBefore() => Assert.All(StoreDesign.All, store =>
    {
        // Starts from the empty lot, so the first size must stand out above that as well.
        var height = EmptyLot.Lot.Mesh.Bounds.Max.Y;
        foreach (var bounds in store.Sizes.Select(model => model.Mesh.Bounds))
        {
            // The farthest reach to either side of the origin: bounds from -2 to 3 give 3.
            var reach = Vector3.Max(bounds.Max, -bounds.Min);
            Assert.InRange(MathF.Max(reach.X, reach.Z), 0, (TownPlan.PlotSize / 2) + Overhang);
            Assert.InRange(bounds.Max.Y, height + 1, 10.2f);
            height = bounds.Max.Y;
        }
    });

    [Fact]
    public void TheGrandStoresKeepToTheirShareOfTheTriangles() =>
        Assert.InRange(StoreDesign.All.Sum(store => store.Sizes[^1].Mesh.TriangleCount), 1, TrianglesForAllGrandStores);
}
