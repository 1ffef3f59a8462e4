namespace Qorvia.Engine;

/// <summary>Resumes the routines whose wait is over, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    /// <summary>Counts the passes, so that a wait begun during one is not ended by the same one.</summary>
    public static long Pass { get; private set; }

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Run(RoutinePhase phase)
    {
        Pass++;
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue(phase))
            {
                Running[i].Advance();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}
