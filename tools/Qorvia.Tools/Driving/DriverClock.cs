namespace Qorvia.Tools;

/// <summary>
/// A clock that stands still until it is turned, and whose wall time can be set apart from its steady time. It takes no
/// lock, as the game reads it many times a frame and the figures of a bench should be the game's, not the clock's.
/// </summary>
public sealed class DriverClock(DateTime start) : TimeProvider
{
    private long _wallTicks = start.Ticks;
    private long _steadyTicks = start.Ticks;

    /// <summary>The zone that the device is in; setting it is a journey, or a change of the system's setting.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _wallTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _steadyTicks);

    /// <summary>Lets time pass, on the wall clock and the steady clock alike.</summary>
    public void Advance(TimeSpan delta)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delta, TimeSpan.Zero);
        Interlocked.Add(ref _steadyTicks, delta.Ticks);
        Interlocked.Add(ref _wallTicks, delta.Ticks);
    }

    /// <summary>Moves the wall clock alone, either way, as a sleeping machine or a player in the system's settings would.</summary>
    public void ShiftWallClock(TimeSpan shift) => Interlocked.Add(ref _wallTicks, shift.Ticks);
}
