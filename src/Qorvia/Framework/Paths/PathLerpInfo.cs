namespace Vorthal;

/// <summary>What happens at the end of a pass.</summary>
public enum EPathAfterLoop
{
    Continue,
    Yoyo,
    Stop,
}

/// <summary>The pose of a path at a time. It is a value, because riders ask for one in every frame.</summary>
public record struct PathLerpInfo
{
    public float TotalTime;

    /// <summary>The time asked for, unwrapped.</summary>
    public double TotalPlayTime;

    /// <summary>The time within the pass.</summary>
    public float PlayTime;
    public EPathAfterLoop AfterLoop;
    public bool IsYoyoInvers;
    public bool IsLoopPath;
    public int WayPointIndex;

    /// <summary>The segment's share of the path, and how much of that share is covered.</summary>
    public float WayPointRate, RateInWayPoint;

    /// <summary>The progress through the segment, before and after the segment's curve.</summary>
    public float LerpRateInWayPoint, AniLerpRateInWayPoint;
    public Vector3 Position;
    public Quaternion PathDirection;
    public Quaternion Rotation;
}
