/*
 * Moves a figure through rest, search and walk, one decision at most in each fixed step. Once the
 * rest is over and the agent has arrived, Idle and FindDestination look for a new point, and any
 * other mode turns into a rest of IdleSec. A failed search leaves FindDestination, which tries
 * again on the next step without a further rest. RoleAIManager starts its figures in that mode, so
 * they set off without resting first.
 */
namespace Qorvia;

/// <summary>A figure that walks to random points of the navigation mesh, and rests a moment at each.</summary>
public class RoleAI : Component
{
    private const int Tries = 30;
    private const float SampleReach = 1;
    private const float ArrivalDistance = 0.1f;

    /// <summary>
    /// Keeps the drawn way just above the ground, so that the two do not lie in the same plane.
    /// </summary>
    private static readonly Vector3 LineLift = new(0, 0.01f, 0);

    public float Range = 25;
    public float IdleSec = 1;
    public EAIMode AiMode;
    public Animator? RoleAni;
    public BoxCollider? RoleCollider;
    public CameraAnchor? Anchor;

    /// <summary>Shows its way among the gizmos.</summary>
    public bool DrawPath;

    private NavAgent? _agent;
    private double _idleFinishTime;

    public enum EAIMode
    {
        None,
        Idle,
        FindDestination,
        Roam,
        GoTarget,
    }

    public bool IsOnNavMesh => _agent is { IsOnNavMesh: true };

    public bool IsStopped => _agent is { IsStopped: true };

    public bool HasPath => _agent is { HasPath: true };

    public NavSurface? NavMeshOwner => _agent?.Surface;

    public float RemainingDistance => _agent?.RemainingDistance ?? 0;

    /// <summary>Looks for a point of the mesh within that range of the centre.</summary>
    public static bool RandomPoint(Vector3 inCenter, float inRange, out Vector3 outPoint)
    {
        Vector3? found = null;
        for (var i = 0; i < Tries && found is null; i++)
        {
            // The reach is added to the range, so with a range of 25 a point may lie up to 26 from
            // the centre.
            found = NavSurface.Sample(inCenter + (InsideUnitSphere() * inRange), SampleReach);
        }

        // Zero here only fills the out parameter; the point counts only when the result is true.
        outPoint = found ?? Vector3.Zero;
        return found is not null;
    }

    protected override void OnStart() => _agent = Get<NavAgent>();

    protected override void OnFixedUpdate()
    {
        if (_agent is null || Time.Game < _idleFinishTime || RemainingDistance > ArrivalDistance)
        {
            return;
        }

        if (AiMode is not (EAIMode.Idle or EAIMode.FindDestination))
        {
            (AiMode, _idleFinishTime) = (EAIMode.Idle, Time.Game + IdleSec);
            RoleAni?.Play(ResidentAI.IdleState);
        }
        else if (RandomPoint(Transform.Position, Range, out var point))
        {
            AiMode = EAIMode.Roam;
            RoleAni?.Play(ResidentAI.WalkState);
            _agent.SetDestination(point);
        }
        else
        {
            AiMode = EAIMode.FindDestination;
        }
    }

    protected override void OnDrawGizmos()
    {
        if (!DrawPath || !HasPath || !GizmosHelper.DrawableCamera())
        {
            return;
        }

        Gizmos.Color = Color.Yellow;
        var from = Transform.Position;
        // The figure's own position stands in for the first corner, so the line starts where it is
        // now. HasPath above has already ruled out a null agent.
        foreach (var corner in _agent!.PathCorners.Skip(1))
        {
            Gizmos.DrawLine(from + LineLift, corner + LineLift);
            from = corner;
        }

        Gizmos.DrawSphere(from, 1);
    }

    /// <summary>
    /// Draws from the cube around the sphere until a point falls inside, which spreads the points
    /// evenly. The sphere fills about 52 percent of the cube, so two draws are enough on average.
    /// </summary>
    private static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
