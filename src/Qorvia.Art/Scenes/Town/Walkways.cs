using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>Where residents may walk, and the round that the carts drive.</summary>
public static class Walkways
{
    /// <summary>The seconds that a cart takes for one round, and how many fit on it.</summary>
    public const float CarPathTime = 56;
    public const int CarPathSlotCount = 8;

    private const float CartLane = 3.4f;
    private const float Margin = 0.45f, Island = 2.5f, Lane = AvenueHalfWidth - 0.2f;
    private const float Start = RoadNear + 0.8f, End = ForecourtStart - 0.7f;

    /// <summary>The carts' round: up the right lane, across before the censer, back again and around the crossing.</summary>
    public static PathData AddCarPath(Transform? parent)
    {
        const float farTurn = 15.5f, handle = CartLane * 0.5523f;
        static PathPoint Point(float x, float z, float heading)
        {
            var rotation = MathX.Euler(0, heading, 0);
            var ahead = rotation.Rotate(Vector3.UnitZ) * handle;
            return new PathPoint(new Vector3(x, 0, z), rotation) { HandlePrev = -ahead, HandleNext = ahead };
        }

        var path = new SceneObject("CarPath", parent).Add(new PathData
        {
            Looped = true,
            Points =
            [
                Point(CartLane, Crossing.Z, 0), Point(CartLane, farTurn, 0), Point(0, farTurn + CartLane, 270),
                Point(-CartLane, farTurn, 180), Point(-CartLane, Crossing.Z, 180), Point(0, Crossing.Z - CartLane, 90),
            ],
        });

        // Handles a third of the way along a straight keep the speed even on it.
        var third = Vector3.UnitZ * (farTurn - Crossing.Z) / 3;
        (path.Points[0].HandleNext, path.Points[1].HandlePrev) = (third, -third);
        (path.Points[3].HandleNext, path.Points[4].HandlePrev) = (-third, third);
        path.CalculateSegmentRate();
        return path;
    }

    /// <summary>The avenue, the pavements and the paths between the beds.</summary>
    /// <param name="keepStageClear">Leaves out the pavement at the street's mouth, where the lions dance.</param>
    public static NavMesh Lay(bool keepStageClear)
    {
        List<Vector3> corners = [];
        void Patch(float near, float far, Func<float, float> inner, Func<float, float> outer)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                corners.AddRange([new(side * inner(near), 0, near), new(side * inner(far), 0, far),
                    new(side * outer(far), 0, far), new(side * outer(near), 0, near)]);
            }
        }

        static float Fronts(float z) => FrontLine(z) - Margin;

        // Walkers choose their goals by triangle, so strips of like width spread them evenly along the street.
        float[] cuts = [Start, Crossing.Z - Island, Crossing.Z + Island, End, -12, -10, -3, -1, 1, 7.5f, 9.5f, 11.5f, 15.5f, 17.5f,
            .. Beds.SelectMany(bed => new[] { bed.From - Margin, bed.To + Margin })];
        Array.Sort(cuts);
        foreach (var (near, far) in cuts.Zip(cuts.Skip(1)))
        {
            float middle = (near + far) / 2;
            bool besideBed = Beds.Any(bed => middle > bed.From - Margin && middle < bed.To + Margin);
            bool onStage = keepStageClear && middle < Beds[0].From - Margin;
            Patch(near, far, _ => MathF.Abs(middle - Crossing.Z) < Island ? Island : 0, _ => Lane);
            if (!onStage)
                Patch(near, far, z => besideBed ? BedLine(z) + Margin : Lane, Fronts);
        }

        return new NavMesh([.. corners],
            [.. Enumerable.Range(0, corners.Count / 4).SelectMany(i => new[] { 0, 1, 2, 0, 2, 3 }.Select(k => 4 * i + k))]);
    }
}
