using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>Lines in the world that the main camera draws over everything, for the frame in which they were added.</summary>
public static class DebugLines
{
    private static readonly List<WorldVertex> Ends = [];
    private static long _frame;

    static DebugLines() => App.OnShutdown(Ends.Clear);

    /// <summary>Two to a line.</summary>
    public static ReadOnlySpan<WorldVertex> Vertices => _frame == Time.Frame ? CollectionsMarshal.AsSpan(Ends) : [];

    public static void Add(Vector3 from, Vector3 to, Color color)
    {
        if (_frame != Time.Frame)
        {
            _frame = Time.Frame;
            Ends.Clear();
        }

        Ends.Add(new WorldVertex(from, default, color));
        Ends.Add(new WorldVertex(to, default, color));
    }
}
