using Microsoft.Extensions.Time.Testing;

namespace Qorvia.Tools;

/// <summary>A clock that stands still until it is turned, and whose wall time can be set apart from its steady time.</summary>
public sealed class DriverClock(DateTime start) : FakeTimeProvider(new DateTimeOffset(start.Ticks, TimeSpan.Zero))
{
    private long _shiftedTicks;

    public override long GetTimestamp() => base.GetTimestamp() - _shiftedTicks;

    /// <summary>Moves the wall clock alone, either way, as a sleeping machine or a player in the system's settings would.</summary>
    public void ShiftWallClock(TimeSpan shift)
    {
        AdjustTime(GetUtcNow() + shift);
        _shiftedTicks += shift.Ticks;
    }
}
