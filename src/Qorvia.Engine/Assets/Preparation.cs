namespace Qorvia.Engine;

/// <summary>Work that is done ahead of its need, in the order of asking, on no more than half of the cores.</summary>
public static class Preparation
{
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    /// <summary>The work must be safe on any thread. Its failure goes unreported here, and is met again by whoever needs its result.</summary>
    public static void Queue(Action work) => Workers.StartNew(work);

    /// <inheritdoc cref="Queue"/>
    public static void QueueEach<T>(IEnumerable<T> items, Action<T> work)
    {
        foreach (var item in items)
        {
            Queue(() => work(item));
        }
    }
}
