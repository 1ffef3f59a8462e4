/*
 * Builds the whole street in a running game and checks it by geometry: what stands where people
 * and carts go, which points the walkways connect, and what hides a building from its camera.
 * Obstacles gives the triangles of everything that stands there, as corners in the world, and most
 * checks walk through that list. Blocks then decides whether one of those triangles cuts a line of
 * sight. The game's field comes before the street's because initialisers run in that order, and
 * the street is built inside the running game.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

/// <summary>Checks the street's anchors, walkways and car path against the shapes that stand in it.</summary>
public sealed class StreetLayoutTests : IDisposable
{
    /// <summary>
    /// Used for every store, whatever its level, as a box 5.4 wide, 9.5 high and 4.4 deep.
    /// </summary>
    private static readonly Model GrandStore = new(m => m.Box(Palette.Brick, 0, 0, -0.6f, 5.4f, 9.5f, 4.4f));

    private readonly GameDriver _game = new(new() { Scene = null });
    private readonly StreetManager _street = StreetScene.Build();

    public void Dispose() => _game.Dispose();

    private IEnumerable<Building> Stores => _street.Buildings.Where(building => building.Info!.Id <= TownPlan.StoreCount);

    [Fact]
    public void NothingStandsInTheWayOfWalkersOrCarts()
    {
        const float cartHalfWidth = 0.95f, headHeight = 1.5f;
        var path = Walkways.AddCarPath(null);
        // The cart path as 300 points, looked up by time over one full round.
        var round = Enumerable.Range(0, 300).Select(i =>
            path.GetLerpInfoByTime(i, 300, true, EPathAfterLoop.Continue).Position.XZ()).ToArray();
        foreach (var (name, corners) in Obstacles(withPoles: true))
        {
            // Only corners between knee and head height count, so a kerb or a high roof is no
            // obstacle. Limits on X and Z leave out what lies beyond the street.
            var low =
                corners.Where(corner => corner.Y is > 0.3f and < headHeight && MathF.Abs(corner.X) < 15 && MathF.Abs(corner.Z) < 23);
            // Corners in the same cell of 0.2 are tested once: X of 1.02 and 1.08 become 5.1 and
            // 5.4, and both round to 5.
            foreach (var point in low.Select(corner => corner with { Y = 0 }).DistinctBy(point => Vector3.Round(point * 5)))
            {
                Assert.True(NavSurface.Sample(point, 0.01f) is null, $"{name} stands on the walkways at {point}.");
                Assert.True(Array.TrueForAll(round, spot => Vector2.Distance(spot, point.XZ()) > cartHalfWidth),
                    $"Carts hit {name} at {point}.");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPartOfTheWalkwaysCanBeReached(bool lionsDance)
    {
        _street.Skill_3_Show(lionsDance);
        // Read after the show has been switched, so the surface tested is the one that holds in
        // that state.
        var surface = NavSurface.Current!;
        var walker = new SceneObject("Walker") { Transform = { Position = new Vector3(0, 0, -10) } }.Add<NavAgent>();
        _game.Step();
        for (var i = 0; i < surface.Mesh.Indices.Length; i += 3)
        {
            // The middle of a triangle lies inside it, so every triangle of the surface gets a
            // goal of its own.
            var goal = (surface.CornerAt(i) + surface.CornerAt(i + 1) + surface.CornerAt(i + 2)) / 3;
            walker.SetDestination(goal);
            // The path's last corner is compared too, so a path that ends short of the goal fails.
            Assert.True(walker.HasPath && Vector3.Distance(walker.PathCorners.Last(), goal) < 0.01f, $"No way leads to {goal}.");
        }
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 6)]
    [InlineData(3, 8)]
    public void NothingHidesABuildingFromItsAnchor(int size, float storeHeight)
    {
        var obstacles = Obstacles(withPoles: false).ToList();
        var temple = _street.GetBuilding(Building.TempleId)!;
        foreach (var building in Stores.Append(temple))
        {
            // Nine points on the front are looked at, three across and three up: for a store
            // height of 8 they lie at 1, 2.67 and 8.
            var (halfWidth, front, top) = building == temple ? (10f, 6f, 14f) : (2.2f, 1.7f, storeHeight);
            var eye = (building == temple ? TownViews.Temple : TownViews.Store(building.Info!.Id, size)).CameraPosition;
            var targets = (from x in (float[])[-halfWidth, 0, halfWidth]
                           from y in (float[])[1, top / 3, top]
                           select building.Transform.TransformPoint(new Vector3(x, y, front))).ToList();
            foreach (var (name, corners) in obstacles.Where(obstacle => obstacle.Name != building.Owner.Name))
            {
                var hidden = targets.Count(target => Blocks(corners, eye, target));
                // Another building may hide none of the nine points, anything else up to two.
                var tolerated = name.StartsWith("Building", StringComparison.Ordinal) ? 0 : 2;
                Assert.True(hidden <= tolerated, $"{name} hides {hidden} of {targets.Count} points of {building.Owner.Name}.");
            }
        }
    }

    [Fact]
    public void TheCamerasFloorCoversEveryRoofTreeAndHillButNoViewOfTheStreet()
    {
        const float orbitReach = 82;
        // These vertices are used as they are, without a transform, so the scenery's models have
        // to be in world coordinates.
        var scenery = ((Model[])[Terrain.Hills, Terrain.NearWoods, BackStreets.Houses, Harbour.Waterfront]).Select(model =>
            ("The scenery", model.Mesh.Vertices.Select(vertex => vertex.Position).ToArray()));
        foreach (var (name, corners) in Obstacles(withPoles: false).Concat(scenery))
        {
            // A corner may touch the floor but not pass it; corners farther out than the orbit do
            // not matter.
            var above = corners.Where(corner => corner.XZ().Length() < orbitReach && corner.Y > Airspace.Floor(corner.X, corner.Z)).ToList();
            Assert.True(above.Count == 0, $"{name} reaches into the camera's room at {string.Join(", ", above.Take(3))}.");
        }

        var stores = from id in Enumerable.Range(1, TownPlan.StoreCount) from size in Enumerable.Range(0, 4) select TownViews.Store(id, size);
        Viewpoint[] views = [TownViews.Far, TownViews.Near, TownViews.Photo, TownViews.Temple, .. stores];
        Assert.All(views.Select(view => view.CameraPosition), eye => Assert.True(eye.Y >= Airspace.Floor(eye.X, eye.Z)));
    }

    /// <summary>The triangles' corners in the world, for every decoration and the largest that a store may be.</summary>
    private IEnumerable<(string Name, Vector3[] Corners)> Obstacles(bool withPoles)
    {
        // Follows the indices, so each three corners in a row are one triangle, as Blocks expects,
        // and shared vertices come up repeatedly.
        static Vector3[] Corners(Model model, Component place) =>
            [.. model.Mesh.Indices.Select(index => place.Transform.TransformPoint(model.Mesh.Vertices[index].Position))];

        // Takes all looks of a part, not just the one applied, so a look that the player may
        // choose later is checked as well.
        var decorations = from part in StreetPart.All
                          where part.Part != EDecorationPart.Road
                          from look in part.Looks
                          select (look.Name, Corners(look.Model, _street.Decorations.GetNode(part.Part)!));
        var temple = _street.GetBuilding(Building.TempleId)!;
        return
        [
            .. decorations,
            .. Stores.Select(store => (store.Owner.Name, Corners(GrandStore, store))),
            (temple.Owner.Name, Corners(TempleModel.Temple, temple)),
            .. ((Model[])[StreetPoles.Front, StreetPoles.Back]).Where(_ => withPoles).Select(poles =>
                ("A pole", Corners(poles, _street))),
        ];
    }

    /// <summary>
    /// Tells whether a triangle that faces the start of the line cuts it before its end. The two
    /// points must differ in X or Z, as the quick test below needs a direction on the ground.
    /// </summary>
    private static bool Blocks(Vector3[] corners, Vector3 from, Vector3 to)
    {
        static float Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) => Vector3.Dot(Vector3.Cross(b - a, c - a), point - a);

        // Normal of the upright plane through the line. A triangle with all corners on one side of
        // that plane cannot touch the line, which spares it the dearer tests.
        var across = Vector3.Cross(to - from, Vector3.UnitY);
        var line = Vector3.Dot(across, from);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var isLeft = Vector3.Dot(across, a) < line;
            var isBeside = isLeft == Vector3.Dot(across, b) < line && isLeft == Vector3.Dot(across, c) < line;
            // The start must lie in front of the triangle and the end behind it, and the line must
            // pass inside all three edges. For corners (0,0,0), (1,0,0), (0,1,0) a line from
            // (0.2,0.2,1) to (0.2,0.2,-1) passes every test.
            if (!isBeside && Side(a, b, c, from) > 0 && Side(a, b, c, to) < 0
                && Side(from, b, a, to) > 0 && Side(from, c, b, to) > 0 && Side(from, a, c, to) > 0)
            {
                return true;
            }
        }

        return false;
    }
}
