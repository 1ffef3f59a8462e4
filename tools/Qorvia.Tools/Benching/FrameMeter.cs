using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>What one frame cost.</summary>
/// <param name="WorkMs">All but the graphics calls.</param>
/// <param name="WholeMs">Until the graphics card had finished.</param>
/// <param name="Triangles">Of its largest pass.</param>
internal readonly record struct FrameCost(double WorkMs, double WholeMs, long AllocatedBytes, int DrawCalls, int Triangles);

/// <summary>Runs and draws frames as the window does, with a stopwatch on them.</summary>
internal static class FrameMeter
{
    /// <summary>Runs a frame up to its graphics calls, and answers the milliseconds.</summary>
    public static double Work(GlRenderer renderer)
    {
        var start = Stopwatch.GetTimestamp();
        App.RunFrame();
        renderer.Gather();
        return MillisecondsSince(start);
    }

    public static FrameCost RunFrame(GlRenderer renderer)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var work = Work(renderer);
        renderer.Paint();
        renderer.Finish();
        var stats = renderer.Stats;
        return new FrameCost(
            work,
            MillisecondsSince(start),
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            stats.DrawCalls,
            Math.Max(stats.SceneTriangles, stats.ShadowTriangles));
    }

    /// <summary>Draws the last frame's world once more: no game, no culling and sorting, no interface.</summary>
    public static double RunBareFrame(GlRenderer renderer)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.PaintWorld();
        renderer.Finish();
        return MillisecondsSince(start);
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
