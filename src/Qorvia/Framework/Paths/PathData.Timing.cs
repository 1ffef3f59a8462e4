namespace Vorthal;

// Time is spread over the segments by their lengths, so that the average speed is the same on each.
public partial class PathData
{
    /// <summary>Each segment's share of the length of the closed path.</summary>
    public List<float> SegmentRateLoop = [];

    /// <summary>Each segment's share of the length of the open path.</summary>
    public List<float> SegmentRate = [];
    public List<List<Vector3>> SegmentPoints = [];

    private const int SamplesPerSegment = 25;

    /// <summary>Measures the segments. To be called whenever points or handles have changed.</summary>
    public void CalculateSegmentRate()
    {
        var lengths = new float[Points.Count];
        SegmentPoints = [];
        for (var i = 0; i < lengths.Length; i++)
        {
            lengths[i] = GetBezierLength(i, SamplesPerSegment, out var samples);
            SegmentPoints.Add(samples);
        }

        SegmentRateLoop = Shares(lengths);
        SegmentRate = Shares([.. lengths.SkipLast(1)]);
    }

    /// <summary>The time is a double because a ride goes on for as long as the game runs.</summary>
    public PathLerpInfo GetLerpInfoByTime(double inTime, float inTotalTime, bool inLoopPath, EPathAfterLoop inAfterLoop)
    {
        var info = new PathLerpInfo { TotalTime = inTotalTime, TotalPlayTime = inTime, IsLoopPath = inLoopPath, AfterLoop = inAfterLoop };
        var passes = inTotalTime > 0 ? inTime / inTotalTime : 0;
        var rate = (float)(inAfterLoop == EPathAfterLoop.Stop ? Math.Clamp(passes, 0, 1) : passes - Math.Floor(passes));
        info.IsYoyoInvers = inAfterLoop == EPathAfterLoop.Yoyo && Math.Floor(passes) % 2 == 1;
        rate = info.IsYoyoInvers ? 1 - rate : rate;
        info.PlayTime = rate * inTotalTime;

        var index = info.WayPointIndex = GetSegmentByRate(rate, inLoopPath, out info.RateInWayPoint, out info.WayPointRate);
        info.LerpRateInWayPoint = info.WayPointRate > 0 ? info.RateInWayPoint / info.WayPointRate : 0;
        var t = info.AniLerpRateInWayPoint = Pace(index, info.LerpRateInWayPoint);
        info.Position = GetBezierPosition(index, t);
        info.Rotation = GetLerpRotation(index, t);
        info.PathDirection = MathX.LookRotation(GetBezierDirection(index, t));
        return info;
    }

    private static List<float> Shares(float[] inLengths)
    {
        var total = inLengths.Sum();
        return [.. inLengths.Select(length => total > 0 ? length / total : length)];
    }

    /// <summary>A rate that rounding has carried past the last segment answers that segment's end.</summary>
    private int GetSegmentByRate(float inRate, bool inLoop, out float outRateInSegment, out float outSegmentRate)
    {
        var shares = inLoop ? SegmentRateLoop : SegmentRate;
        var index = 0;
        while (index < shares.Count - 1 && inRate > shares[index])
        {
            inRate -= shares[index++];
        }

        outSegmentRate = shares.Count > 0 ? shares[index] : 1;
        outRateInSegment = MathF.Min(inRate, outSegmentRate);
        return index;
    }
}
