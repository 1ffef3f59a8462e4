namespace Qorvia;

// A walker idles for a moment, walks to a random point and idles again. A vehicle goes round the car path.
public partial class ResidentAI
{
    public const int PriorityHighest = 0;
    public const int PriorityLowest = 99;

    private const float _aiUpdateInterval = 0.5f;
    private const float ArrivalDistance = 0.1f;

    // Shares of the walking speed. The gap between them keeps a jostled figure from flickering between its two clips.
    private const float StartsStepping = 0.3f, StopsStepping = 0.15f;

    /// <summary>Seconds of real time between two walks.</summary>
    public float IdleSec = 1;

    private double _idleFinishTime;
    private double _nextAiUpdateTime;

    public enum EAIMode
    {
        Idle,
        Walk,
    }

    public enum EPathStatus
    {
        Complete,
        Invalid,
    }

    public EAIMode AiMode { get; private set; }

    public NavAgent? Agent { get; private set; }

    public PathPlayer? PathPlayer { get; private set; }

    /// <summary>What makes the walkers give way to a vehicle.</summary>
    public NavObstacle? NavObstacle => GetInChildren<NavObstacle>();

    public int CarPathSlot { get; set; }

    public int AgentPriority
    {
        get => Agent?.Priority ?? PriorityLowest;
        set => Agent?.Priority = value;
    }

    public bool IsOnNavMesh => Agent is { IsOnNavMesh: true };

    public bool IsStopped => Agent is { IsStopped: true };

    public bool HasPath => Agent is { HasPath: true };

    /// <summary>Whether there was a way to the last destination.</summary>
    public EPathStatus PathStatus { get; private set; }

    /// <summary>An agent finds its path at once, and drops it when its surface changes, so none is ever pending or stale.</summary>
    public bool PathPending => false;

    /// <inheritdoc cref="PathPending"/>
    public bool IsPathStale => false;

    public bool DrawPath { get; set; }

    public NavSurface? NavMeshOwner => Agent?.Surface;

    public float RemainingDistance => Agent?.RemainingDistance ?? 0;

    /// <summary>A random point between three neighbouring corners of the navigation mesh.</summary>
    public static Vector3 GetRandomPos()
    {
        if (NavSurface.Current is not { Mesh.Indices.Length: >= 3 } surface)
        {
            Log.Warning("navMeshData.indices.Length < 3");
            return Vector3.Zero;
        }

        var first = Rng.Range(0, surface.Mesh.Indices.Length - 3);
        var onEdge = Vector3.Lerp(surface.CornerAt(first), surface.CornerAt(first + 1), Rng.Value);
        var point = Vector3.Lerp(onEdge, surface.CornerAt(first + 2), Rng.Value);

        // The corners may belong to two triangles with a building or water between them.
        return NavSurface.Sample(point, float.PositiveInfinity) ?? point;
    }

    public void RandomPos() => Transform.Position = GetRandomPos();

    public void InitialPathData()
    {
        Get<NavAgent>()?.DestroyNow();
        Agent = null;
        PathPlayer = Owner.GetOrAdd<PathPlayer>();
        PathPlayer.AutoPlayOnStart = false;
        PathPlayer.Path = ResidentManager.Instance?.CarPath;
        PathPlayer.Target = Transform;
        PathPlayer.LoopPath = true;
        PathPlayer.AfterLoop = EPathAfterLoop.Continue;
        PathPlayer.FaceMode = EPathFaceMode.PathDirection;
        Animator?.Play(WalkState);
    }

    public void InitialAgentData()
    {
        var param = Data.NavAgentParam;
        Agent = Owner.GetOrAdd<NavAgent>();
        Agent.Speed = param.Speed;
        Agent.AngularSpeed = param.AngularSpeed;
        Agent.Acceleration = param.Acceleration;
        Agent.StoppingDistance = param.StoppingDistance;
        Agent.AutoBraking = param.AutoBraking;
        Agent.Radius = param.Radius;
        Agent.Height = param.Height;
    }

    private void UpdateWalking()
    {
        if (Agent is null || Time.Real < _nextAiUpdateTime)
        {
            return;
        }

        _nextAiUpdateTime = Time.Real + _aiUpdateInterval;
        if (!Agent.IsOnNavMesh)
        {
            RandomPos();
            return;
        }

        if (AiMode == EAIMode.Walk && Agent.RemainingDistance < ArrivalDistance)
        {
            _idleFinishTime = Time.Real + IdleSec;
            Agent.ResetPath();
            AiMode = EAIMode.Idle;
        }
        else if (AiMode == EAIMode.Idle && _idleFinishTime < Time.Real)
        {
            PathStatus = Agent.SetDestination(GetRandomPos()) ? EPathStatus.Complete : EPathStatus.Invalid;
            AiMode = EAIMode.Walk;
        }
    }

    /// <summary>The legs follow the ground covered and not the plan, or a figure would glide when nudged and tread air when held up.</summary>
    private void UpdateGait()
    {
        if (Agent is null || Animator is not { Enabled: true })
        {
            return;
        }

        var pace = Agent.GroundSpeed / Agent.Speed;
        var wasStepping = Animator.CurrentState == WalkState;
        var steps = pace > (wasStepping ? StopsStepping : StartsStepping);
        Animator.Speed = steps ? Math.Clamp(pace, 0.5f, 1.5f) : 1;
        if (steps != wasStepping)
        {
            Animator.Play(steps ? WalkState : IdleState);
        }
    }
}
