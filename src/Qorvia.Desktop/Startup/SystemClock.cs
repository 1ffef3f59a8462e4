using System.Diagnostics;

namespace Qorvia.Desktop;

/// <summary>
/// The system's clocks, with the zone that the system is set to now: the runtime reads the zone once and keeps it, so a
/// machine that travelled, or whose zone was changed in its settings, would keep the zone it started in for the run.
/// </summary>
internal sealed class SystemClock : TimeProvider
{
    private static readonly TimeSpan ZoneReadInterval = TimeSpan.FromMinutes(1);

    private long _zoneReadAt = Stopwatch.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            if (Stopwatch.GetElapsedTime(_zoneReadAt) >= ZoneReadInterval)
            {
                _zoneReadAt = Stopwatch.GetTimestamp();
                TimeZoneInfo.ClearCachedData();
            }

            return TimeZoneInfo.Local;
        }
    }
}
