using System.Diagnostics;
using SkiaSharp;

namespace Qorvia.Engine;

/// <summary>Sprites that worker threads are painting. A picture's place stays clear until its job is settled.</summary>
internal static class PaintJobs
{
    private static readonly List<(Task Work, Texture Texture, int FirstRow, int RowCount)> Running = [];

    public static void Start(Texture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        texture.IsWithheld = (width, height) == (texture.Width, texture.Height);
        Running.Add((Task.Run(() => texture.PaintPixels(x, y, width, height, paint)), texture, y, height));
    }

    /// <summary>Waits for the jobs, though no longer than that, and publishes the finished ones. Answers whether there were any.</summary>
    /// <param name="patience">None waits for them all.</param>
    public static bool Settle(TimeSpan? patience = null)
    {
        var (start, before) = (Stopwatch.GetTimestamp(), Running.Count);
        for (var index = Running.Count - 1; index >= 0; index--)
        {
            var (work, texture, firstRow, rowCount) = Running[index];
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (work.Wait(left is { } time ? Math.Max((int)time.TotalMilliseconds, 0) : Timeout.Infinite))
            {
                texture.IsWithheld = false;
                texture.Apply(firstRow, rowCount);
                Running.RemoveAt(index);
            }
        }

        return Running.Count < before;
    }
}
