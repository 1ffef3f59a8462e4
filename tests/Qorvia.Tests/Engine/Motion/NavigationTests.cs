/*
 * Tests path finding, nearest-spot search and agents on a walkable mesh. Most tests use a ring of
 * floor, 10 by 10 units and 2 wide, round a block that nobody may enter. Spot turns plain
 * coordinates into a place on that ring, which PathFinder.Find needs at both ends. The search for
 * the nearest spot is checked on the town's own mesh against a slow search through its triangles.
 */
using CsCheck;

namespace Qorvia.Tests;

public sealed class NavigationTests : EngineTest
{
    private static readonly Rect Block = new(2, 2, 6, 6);

    // A ring round the block, laid from patches that share no corners.
    private readonly NavMesh _ring = NavMesh.FromRectangles(
        (new Rect(0, 0, 10, 2), 0), (new Rect(0, 8, 10, 2), 0), (new Rect(0, 2, 2, 6), 0), (new Rect(8, 2, 2, 3), 0), (new Rect(8, 5, 2, 3), 0));

    [Fact]
    public void APathGoesTheShortWayRoundAndHugsTheCorners()
    {
        var corners = new List<Vector3>();

        Assert.True(_ring.PathFinder.Find(Spot(3, 1), Spot(4, 9), corners));

        // The list leaves out the start and ends with the goal. The way left is about 9.7 units
        // long, the way right about 15.2. Rounding forgives corners that lie slightly off the
        // block.
        Assert.Equal([new Vector2(2, 2), new Vector2(2, 8), new Vector2(4, 9)], corners.Select(corner => Vector2.Round(corner.XZ())));
    }

    [Fact]
    public void NoPathLeavesTheMesh()
    {
        // Quarter steps from 0 to 10 also fall inside the block; Spot moves those onto the ring.
        var place = Gen.Select(Gen.Int[0, 40], Gen.Int[0, 40], (x, z) => Spot(x / 4f, z / 4f));
        var corners = new List<Vector3>();
        // A path may run along the edge of the block, so the forbidden area is drawn in by 0.01 on
        // each side.
        var inside = Rect.FromCorners(Block.Min + new Vector2(0.01f), Block.Max - new Vector2(0.01f));
        // All samples fill the one list of corners, so they must run on a single thread. The start
        // is put in front to make the first leg, and each leg is probed at 50 points.
        Gen.Select(place, place).Sample(
            (start, goal) => _ring.PathFinder.Find(start, goal, corners) && corners.Prepend(start.Position).Zip(corners).All(
                leg => Enumerable.Range(0, 50).All(i => !inside.Contains(Vector3.Lerp(leg.First, leg.Second, i / 50f).XZ()))),
            iter: 3000,
            threads: 1);
    }

    [Fact]
    public void TheNearestSpotIsTheNearestOfAllTheTownsTriangles()
    {
        var mesh = Walkways.Lay(keepStageClear: false);
        // Makes a mesh of its own from each triangle, so that the least distance can be found
        // without the search under test.
        var triangles = Enumerable.Range(0, mesh.TriangleCount)
            .Select(t => new NavMesh([.. mesh.Indices.Skip(t * 3).Take(3).Select(i => mesh.Vertices[i])], [0, 1, 2]))
            .ToList();
        var bounds = mesh.Vertices.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, vertex) => (Vector2.Min(box.Min, vertex.XZ()), Vector2.Max(box.Max, vertex.XZ())));
        // Reaches a fifth of the size beyond the bounds, to cover points off the mesh as well.
        var point = Gen.Select(Gen.Float[-0.2f, 1.2f], Gen.Float[-0.2f, 1.2f], (x, z) => bounds.Min + ((bounds.Max - bounds.Min) * new Vector2(x, z)));

        Gen.Select(point, Gen.Int[0, mesh.TriangleCount - 1]).Sample(
            (at, likely) =>
            {
                // The hint is a random triangle and usually a wrong one, which must not change the
                // result. Distances are compared, not places, as two places can be equally near.
                var found = Vector2.Distance(mesh.Nearest(new Vector3(at.X, 0, at.Y), likely)!.Value.Position.XZ(), at);
                var least = triangles.Min(triangle => Vector2.Distance(triangle.Nearest(new Vector3(at.X, 0, at.Y))!.Value.Position.XZ(), at));
                return MathF.Abs(found - least) < 1e-4f;
            },
            iter: 500,
            threads: 1);
    }

    [Fact]
    public void AgentsThatMeetHeadOnStepRoundEachOtherAndArrive()
    {
        // The surface has to exist before the walkers, because Walker asks for a path at once.
        new SceneObject("Ground").Add(new NavSurface { Mesh = _ring });
        var (west, east) = (new Vector3(1, 0, 1), new Vector3(9, 0, 1));
        var (first, second) = (Walker(west, east), Walker(east, west));

        // Both walk the line z = 1 towards each other, so without stepping aside they would meet
        // in the middle. 240 frames give them 12 s for 8 units.
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            Assert.True(Vector3.Distance(first.Transform.Position, second.Transform.Position) > 0.4f);
        }

        Assert.True(Vector3.Distance(first.Transform.Position, east) < 0.15f && Vector3.Distance(second.Transform.Position, west) < 0.15f);
        Assert.False(first.HasPath || second.HasPath);

        // This is the middle of the block, 3 units from the nearest floor.
        first.Transform.Position = new Vector3(5, 0, 5);
        Assert.False(first.IsOnNavMesh);
    }

    private static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject("Walker").Add<NavAgent>();
        agent.Transform.Position = from;
        Assert.True(agent.SetDestination(to));
        return agent;
    }

    private NavSpot Spot(float x, float z) => _ring.Nearest(new Vector3(x, 0, z))!.Value;
}
