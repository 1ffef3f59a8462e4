namespace Qorvia.Engine;

/// <summary>Finds a corridor of triangles with A*, then pulls the path through it taut. It allocates nothing once it has run.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    private const float Straight = 1e-5f;

    private readonly Visit[] _visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> _frontier = new(mesh.TriangleCount);
    private readonly List<Portal> _corridor = new(mesh.TriangleCount + 1);

    /// <summary>Fills in the corners after the start, the goal last. False, and no corners, when the goal cannot be reached.</summary>
    public bool Find(NavSpot start, NavSpot goal, List<Vector3> corners)
    {
        corners.Clear();
        if (!Search(start, goal))
        {
            return false;
        }

        _corridor.Clear();
        _corridor.Add(new Portal(goal.Triangle, goal.Position, goal.Position));
        for (var triangle = goal.Triangle; triangle != start.Triangle; triangle = _visits[triangle].CameFrom)
        {
            _corridor.Add(_visits[triangle].Door);
        }

        _corridor.Reverse();
        PullTaut(start.Position, corners);
        corners.Add(goal.Position);
        return true;
    }

    /// <summary>Above zero when the point lies to the left of the line from the apex through the other point.</summary>
    private static float Side(Vector3 apex, Vector3 through, Vector3 point) => MathX.Cross((through - apex).XZ(), (point - apex).XZ());

    /// <summary>The point of a portal that makes the way from one point to the other through it shortest.</summary>
    private static Vector3 BestCrossing(Portal portal, Vector3 from, Vector3 to)
    {
        var (offFrom, offTo) = (MathF.Abs(Side(portal.Left, portal.Right, from)), MathF.Abs(Side(portal.Left, portal.Right, to)));
        var share = float.Lerp(
            NavMesh.ShareAlong(portal.Left, portal.Right, from.XZ()),
            NavMesh.ShareAlong(portal.Left, portal.Right, to.XZ()),
            offFrom / MathF.Max(offFrom + offTo, Straight));
        return MathX.Lerp(portal.Left, portal.Right, share);
    }

    private bool Search(NavSpot start, NavSpot goal)
    {
        Array.Fill(_visits, new Visit { Cost = float.PositiveInfinity });
        _visits[start.Triangle] = new Visit { Entry = start.Position };
        _frontier.Clear();
        _frontier.Enqueue(start.Triangle, 0);
        while (_frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
            {
                return true;
            }

            ref var visit = ref _visits[triangle];
            if (!visit.IsClosed)
            {
                visit.IsClosed = true;
                Expand(triangle, visit, goal.Position);
            }
        }

        return false;
    }

    private void Expand(int triangle, in Visit visit, Vector3 goal)
    {
        foreach (var portal in mesh.Portals[triangle])
        {
            var entry = BestCrossing(portal, visit.Entry, goal);
            var cost = visit.Cost + Vector3.Distance(visit.Entry, entry);
            var estimate = cost + Vector3.Distance(entry, goal);
            ref var next = ref _visits[portal.Neighbour];
            if (!next.IsClosed && estimate < next.Cost + Vector3.Distance(next.Entry, goal))
            {
                next = new Visit { Cost = cost, Entry = entry, CameFrom = triangle, Door = portal };
                _frontier.Enqueue(portal.Neighbour, estimate);
            }
        }
    }

    // The funnel between the left and right sight lines narrows portal by portal. Where they would cross, the path turns a corner.
    private void PullTaut(Vector3 apex, List<Vector3> corners)
    {
        var (left, right, leftIndex, rightIndex) = (apex, apex, 0, 0);
        for (var i = 0; i < _corridor.Count; i++)
        {
            var portal = _corridor[i];
            if (left == apex && right == apex && IsOn(portal, apex))
            {
                continue;
            }

            var turnsLeft = Side(apex, left, portal.Right) > Straight && Side(apex, right, portal.Right) >= 0;
            if (turnsLeft || (Side(apex, right, portal.Left) < -Straight && Side(apex, left, portal.Left) <= 0))
            {
                (apex, i) = turnsLeft ? (left, leftIndex) : (right, rightIndex);
                (left, right) = (apex, apex);
                corners.Add(apex);
                continue;
            }

            if (Side(apex, left, portal.Left) <= 0)
            {
                (left, leftIndex) = (portal.Left, i);
            }

            if (Side(apex, right, portal.Right) >= 0)
            {
                (right, rightIndex) = (portal.Right, i);
            }
        }
    }

    private static bool IsOn(Portal portal, Vector3 point) => Vector2.DistanceSquared(
        MathX.Lerp(portal.Left, portal.Right, NavMesh.ShareAlong(portal.Left, portal.Right, point.XZ())).XZ(), point.XZ()) < Straight;

    private struct Visit
    {
        public float Cost;
        public Vector3 Entry;
        public int CameFrom;
        public Portal Door;
        public bool IsClosed;
    }
}
