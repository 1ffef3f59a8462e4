using System.Runtime.InteropServices;
using SkiaSharp;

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
            Trim();
            _allocatedAtTrim = allocated;
        }

        (_checkedAt, _allocatedAtCheck) = (clock.GetTimestamp(), allocated);
    }

    private static unsafe void Trim()
    {
        SKGraphics.PurgeResourceCache();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what Skia and the shader compiler have freed, unless it is asked. Others lack the call.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
