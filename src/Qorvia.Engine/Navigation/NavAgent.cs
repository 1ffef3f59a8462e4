namespace Qorvia.Engine;

/// <summary>Walks its object across the current navigation surface, stepping round other agents. Lengths are in the surface's units.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    private const float SnapDistance = 1;
    private const float ArrivalDistance = 0.03f;
    private const float CornerDistance = 0.15f;
    private const float LookAheadSeconds = 1.2f;
    private const float SeparationRate = 6;
    private const float ReplanSeconds = 1.5f;
    private const float PatienceSeconds = 3;
    private const float LeastHeadway = 0.15f;
    private const float PaceSmoothing = 10;
    private const float Berth = 0.3f;
    private const float TurnEasing = 7;

    /// <summary>With the way on open, a corner is passed from this near, so that two who round it together do not wrestle for it.</summary>
    private const float CornerRadii = 1.6f;

    // In reverse order, so that the next corner is the last.
    private readonly List<Vector3> _corners = new(16);
    private NavSurface? _surface;
    private NavSpot _spot;
    private NavSpot _goal;
    private Vector3 _placedAt;
    private Vector2 _velocity;
    private float _sincePlanned;
    private float _leastLeft;
    private float _sinceHeadway;
    private Vector2 _pace;

    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 8;

    public float StoppingDistance { get; set; }

    /// <summary>Whether it slows down before its destination.</summary>
    public bool AutoBraking { get; set; } = true;

    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.6f;

    /// <summary>From 0 to 99. Of two agents that meet, the one with the higher number gives way most.</summary>
    public int Priority { get; set; } = 50;

    public bool IsStopped { get; set; }

    /// <summary>How fast it has really been getting over the ground, crowds and edges included.</summary>
    public float GroundSpeed => _pace.Length();

    /// <summary>The surface that it stands on, or null.</summary>
    public NavSurface? Surface => Locate() ? _surface : null;

    public bool IsOnNavMesh => Locate();

    public bool HasPath => _corners.Count > 0;

    /// <summary>The way ahead in the world, starting where it stands.</summary>
    public IEnumerable<Vector3> PathCorners =>
        Enumerable.Reverse(_corners).Select(corner => _surface!.Transform.TransformPoint(corner)).Prepend(Transform.Position);

    /// <summary>The length of the way ahead; 0 once it has arrived.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, _spot.Position);
            for (var i = _corners.Count - 1; i >= 0; from = _corners[i--])
            {
                distance += (_corners[i] - from).XZ().Length();
            }

            return distance;
        }
    }

    /// <summary>Sets out for the point of the surface nearest to that one. False when there is no way there.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!Locate())
        {
            return false;
        }

        _goal = _surface!.Nearest(point)!.Value;
        (_leastLeft, _sinceHeadway) = (float.PositiveInfinity, 0);
        return Plan();
    }

    public void ResetPath() => _corners.Clear();

    protected override void OnUpdate()
    {
        if (!Locate() || Time.Delta <= 0)
        {
            return;
        }

        var (wanted, push) = Avoid(IsStopped ? Vector2.Zero : FollowPath());
        AvoidObstacles(ref wanted, ref push);
        var from = _spot.Position;
        var change = wanted - _velocity;
        _velocity += change.Normalized() * MathF.Min(change.Length(), Acceleration * Time.Delta);
        var step = (_velocity * Time.Delta) + (push * MathF.Min(1, SeparationRate * Time.Delta));
        if (step != Vector2.Zero)
        {
            Place(_surface!.Mesh.Nearest(_spot.Position + new Vector3(step.X, 0, step.Y), _spot.Triangle)!.Value);
            TurnAlongVelocity();
        }

        _pace = Vector2.Lerp(_pace, (_spot.Position - from).XZ() / Time.Delta, MathF.Min(1, PaceSmoothing * Time.Delta));
    }

    /// <summary>Finds its footing again when the surface changed or someone else moved it.</summary>
    private bool Locate()
    {
        var current = NavSurface.Current;
        if (current is not null && current == _surface && Transform.LocalPosition == _placedAt)
        {
            return true;
        }

        ResetPath();
        (_surface, _velocity) = (null, Vector2.Zero);
        if (current?.Nearest(Transform.Position) is { } spot
            && Vector3.Distance(spot.Position, current.Transform.InverseTransformPoint(Transform.Position)) <= SnapDistance)
        {
            _surface = current;
            Place(spot);
        }

        return _surface is not null;
    }

    private void Place(NavSpot spot)
    {
        _spot = spot;
        Transform.Position = _surface!.Transform.TransformPoint(spot.Position);
        _placedAt = Transform.LocalPosition;
    }

    private bool Plan()
    {
        _sincePlanned = 0;
        var found = _surface!.Mesh.PathFinder.Find(_spot, _goal, _corners);
        _corners.Reverse();
        return found;
    }

    private Vector2 FollowPath()
    {
        // A crowd can push it to where its next corner is out of sight. While it gets on, it keeps to the way that it chose.
        if (HasPath && (_sincePlanned += Time.Delta) > ReplanSeconds && GroundSpeed < Speed / 2)
        {
            Plan();
            _leastLeft = RemainingDistance - StoppingDistance;
        }

        while (_corners.Count > 1 && HasRoundedCorner())
        {
            _corners.RemoveAt(_corners.Count - 1);
        }

        var left = RemainingDistance - StoppingDistance;
        (_leastLeft, _sinceHeadway) = left < _leastLeft - LeastHeadway ? (left, 0) : (_leastLeft, _sinceHeadway + Time.Delta);

        // Giving up a way that stays blocked is what dissolves a jam.
        if (left <= ArrivalDistance || _sinceHeadway > PatienceSeconds)
        {
            ResetPath();
            return Vector2.Zero;
        }

        var speed = MathF.Min(AutoBraking ? MathF.Min(Speed, MathF.Sqrt(Acceleration * left)) : Speed, left / Time.Delta);
        return (_corners[^1] - _spot.Position).XZ().Normalized() * speed;
    }

    private bool HasRoundedCorner()
    {
        var distance = (_corners[^1] - _spot.Position).XZ().Length();
        return distance < MathF.Max(CornerDistance, Speed * Time.Delta)
            || (distance < CornerRadii * Radius && IsOpenTowards(_corners[^2], distance) && IsOpenTowards(_corners[^2], distance / 2));
    }

    private bool IsOpenTowards(Vector3 goal, float distance)
    {
        var point = _spot.Position + ((goal - _spot.Position).Normalized() * distance);
        return (_surface!.Mesh.Nearest(point, _spot.Triangle)!.Value.Position - point).XZ().Length() < ArrivalDistance;
    }

    /// <summary>Bends the wanted velocity round those ahead, and answers how far it must move to stop overlapping others.</summary>
    private (Vector2 Velocity, Vector2 Push) Avoid(Vector2 wanted)
    {
        var heading = wanted.Normalized();
        var right = new Vector2(heading.Y, -heading.X);
        var lookAhead = MathF.Min(Speed * LookAheadSeconds, RemainingDistance);
        var (swerve, push) = (0f, Vector2.Zero);
        foreach (var other in All)
        {
            var offset = (other._spot.Position - _spot.Position).XZ();
            var room = Radius + other.Radius;
            if (other == this || other._surface != _surface || offset.LengthSquared() > (room + lookAhead) * (room + lookAhead))
            {
                continue;
            }

            var share = Priority == other.Priority ? 0.5f : Priority > other.Priority ? 0.8f : 0.2f;
            if (offset.Length() < room)
            {
                var away = offset == Vector2.Zero ? Vector2.UnitX * MathF.Sign(All.IndexOf(this) - All.IndexOf(other)) : -offset.Normalized();
                push += away * (room - offset.Length()) * share;
            }

            var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right));
            if (ahead > 0 && MathF.Abs(aside) < room)
            {
                // Dead ahead, both keep to their right and so pass each other.
                swerve += (aside > 0.01f ? -1 : 1) * (1 - (ahead / (room + lookAhead))) * (0.5f + share);
            }
        }

        return ((heading + (right * Math.Clamp(swerve, -1.5f, 1.5f))).Normalized() * wanted.Length(), push);
    }

    /// <summary>Steps aside for what is coming, skirts what is in the way, and gets out of what it is in.</summary>
    private void AvoidObstacles(ref Vector2 wanted, ref Vector2 push)
    {
        foreach (var obstacle in NavObstacle.All)
        {
            if (obstacle.Place is not { } place)
            {
                continue;
            }

            var (offset, heading, room) = (_spot.Position.XZ() - place, obstacle.Heading, Radius + obstacle.Radius);
            var right = new Vector2(heading.Y, -heading.X);
            var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right));
            var fromBody = offset - (heading * Math.Clamp(ahead, -obstacle.HalfLength, obstacle.HalfLength));
            var fromWay = offset - (heading * Math.Clamp(ahead, -obstacle.HalfLength, obstacle.HalfLength + obstacle.Warning));
            push += fromBody.Normalized() * MathF.Max(0, room - fromBody.Length());
            if (obstacle.Warning > 0 && ahead > 0 && fromWay.Length() < room)
            {
                wanted = ((right * (aside < 0 ? -Speed : Speed)) + (heading * Vector2.Dot(wanted, heading) / 2)).Normalized() * Speed;
            }
            else if (fromWay.Length() < room + Berth && fromWay.Normalized() is var outward && Vector2.Dot(wanted, outward) < 0)
            {
                wanted -= outward * Vector2.Dot(wanted, outward);
            }
        }
    }

    private void TurnAlongVelocity()
    {
        if (_velocity.Length() < 0.1f * Speed)
        {
            return;
        }

        var ground = _surface!.Transform.Rotation;
        var facing = Quaternion.Inverse(ground).Rotate(Transform.Forward);
        var yaw = MathF.Atan2(facing.X, facing.Z) * MathX.RadToDeg;
        var turn = MathX.DeltaAngle(yaw, MathF.Atan2(_velocity.X, _velocity.Y) * MathX.RadToDeg);
        Transform.Rotation = ground * MathX.Euler(0, MathX.MoveTowards(yaw, yaw + (turn * MathF.Min(1, TurnEasing * Time.Delta)), AngularSpeed * Time.Delta), 0);
    }
}
