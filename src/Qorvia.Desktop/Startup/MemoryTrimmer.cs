namespace Qorvia.Desktop;

/// <summary>
/// Hands the garbage of loading back to the system once things have gone quiet. An idle game allocates nothing, so the
/// collector would otherwise never run again, and the game would sit on that memory for hours.
/// </summary>
internal sealed class MemoryTrimmer(TimeProvider clock)
{
    private const long WorthTrimmingBytes = 64 << 20;
    private const long QuietBytes = 512 << 10;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private long _checkedAt = clock.GetTimestamp();
    private long _allocatedAtCheck;
    private long _allocatedAtTrim;

    public void TrimIfQuiet()
    {
        if (clock.GetElapsedTime(_checkedAt) < Interval)
        {
            return;
        }

        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _allocatedAtCheck < QuietBytes && allocated - _allocatedAtTrim > WorthTrimmingBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            _allocatedAtTrim = allocated;
        }

        (_checkedAt, _allocatedAtCheck) = (clock.GetTimestamp(), allocated);
    }
}
