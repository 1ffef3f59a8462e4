namespace Vorthal;

/// <summary>Where a rider on a path looks.</summary>
public enum EPathFaceMode
{
    PathDirection,
    LookatTransform,
    PathRotation,

    /// <summary>At a point that travels along a second path.</summary>
    Path,
}

/// <summary>Moves a target along a path.</summary>
public class PathPlayer : Component
{
    public bool AutoPlayOnStart;
    public float AutoPlayDelay;
    public Transform? Target;
    public PathData? Path;
    public bool LoopPath;

    /// <summary>The seconds of one pass.</summary>
    public float TotalTime;
    public EPathAfterLoop AfterLoop;
    public EPathFaceMode FaceMode;
    public Transform? LookatTransform;
    public PathData? LookatPath;
    public float LookatPathTime;
    public bool LookatPathLoop;
    public EPathAfterLoop LookatPathAfterLoop;
    public PathLerpInfo Info;
    public PathLerpInfo LookatInfo;

    /// <summary>The last pose, which is worked out with or without a target.</summary>
    public Vector3 DummyPos;
    public Quaternion DummyRot = Quaternion.Identity;

    private const float ShortestPass = 0.001f;

    public bool Pause { get; private set; }

    public bool Playing { get; private set; }

    public void PlayPath(float inOffsetTime, float inTotalTime, float inDelayTime = 0)
    {
        TotalTime = inTotalTime > 0 ? inTotalTime : ShortestPass;
        (Pause, Playing) = (false, true);
        StopPlayCoroutine();
        if (Path.OrNull() is { Points.Count: > 0 })
        {
            StartRoutine(Follow(MathX.Repeat(inOffsetTime, TotalTime), TotalTime, inDelayTime));
        }
    }

    public void StopPath()
    {
        (Pause, Playing) = (false, false);
        StopPlayCoroutine();
    }

    public void StopPlayCoroutine() => StopAllRoutines();

    public void PausePath() => (Pause, Playing) = (true, false);

    public void ResumePath() => (Pause, Playing) = (false, Playing || Pause);

    public bool IsPlaying() => Playing;

    public int GetCurrentWayPoint() => Info.WayPointIndex;

    public void SetPlayTime(double inTotalPlayTime, float inTotalTime)
    {
        if (Path.IsMissing())
        {
            return;
        }

        Info = Path.GetLerpInfoByTime(inTotalPlayTime, inTotalTime, LoopPath, AfterLoop);
        DummyPos = Info.Position;
        DummyRot = FaceMode switch
        {
            EPathFaceMode.PathDirection => Info.PathDirection,
            EPathFaceMode.PathRotation => Info.Rotation,
            EPathFaceMode.LookatTransform => MathX.LookRotation((LookatTransform.OrNull()?.Position ?? Vector3.Zero) - DummyPos),
            _ => MathX.LookRotation(FollowLookatPath(inTotalPlayTime) - DummyPos),
        };
        RefreshTransform();
    }

    /// <summary>Puts the target at the last pose.</summary>
    public void RefreshTransform()
    {
        if (Target.IsAlive())
        {
            (Target.Position, Target.Rotation) = (DummyPos, DummyRot);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlayOnStart)
        {
            PlayPath(0, TotalTime, AutoPlayDelay);
        }
    }

    private Vector3 FollowLookatPath(double inTime)
    {
        if (LookatPath.IsMissing())
        {
            return Vector3.Zero;
        }

        LookatPathTime = LookatPathTime < 0 ? 1 : LookatPathTime;
        LookatInfo = LookatPath.GetLerpInfoByTime(inTime, LookatPathTime, LookatPathLoop, LookatPathAfterLoop);
        return LookatInfo.Position;
    }

    private IEnumerator<Wait> Follow(double inTime, float inTotalTime, float inDelay)
    {
        SetPlayTime(inTime, inTotalTime);
        if (inDelay > 0)
        {
            yield return Wait.Seconds(inDelay);
        }

        while (AfterLoop != EPathAfterLoop.Stop || inTime < inTotalTime)
        {
            yield return Wait.Frame;
            inTime += Pause ? 0 : Time.Delta;
            SetPlayTime(inTime, inTotalTime);
        }

        StopPath();
    }
}
