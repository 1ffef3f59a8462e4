namespace Qorvia.Engine;

/// <summary>The clocks of a run. Game and real time stand still within a frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // A hitch slows the game down rather than making everything in it jump.
    private const double LongestStep = 1.0 / 3;

    // Two readings of the clocks differ by a little without either having been set.
    private static readonly TimeSpan ReadingSlack = TimeSpan.FromMilliseconds(5);

    private static TimeProvider _clock = TimeProvider.System;
    private static long _startTimestamp;
    private static DateTimeOffset _startWallClock;
    private static TimeSpan _wallClockAhead;
    private static DateTimeOffset _lastSeenWallClock;
    private static bool _isWallClockHeld;

    /// <summary>Seconds of game time since the start, scaled by <see cref="Scale"/>.</summary>
    public static double Game { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public static double Real { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>
    /// How far the wall clock has been set back in this run, in all, against the steady clock: so steps too small to tell
    /// apart from a frame add up, and time that passes between them hides none of them. Read with the clocks.
    /// </summary>
    public static TimeSpan WallClockSetBack { get; private set; }

    /// <summary>The device's wall clock.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, _clock.LocalTimeZone), DateTimeKind.Local);

    public static TimeZoneInfo LocalZone => _clock.LocalTimeZone;

    public static DateTime UtcNow => (_isWallClockHeld ? _lastSeenWallClock : _clock.GetUtcNow()).UtcDateTime;

    /// <summary>Measured on the wall clock, because the steady clock does not count while the machine sleeps.</summary>
    internal static TimeSpan SinceLastFrame => _clock.GetUtcNow() - _lastSeenWallClock;

    internal static void Reset(TimeProvider clock)
    {
        _clock = clock;
        _startTimestamp = clock.GetTimestamp();
        _lastSeenWallClock = _startWallClock = clock.GetUtcNow();
        (_wallClockAhead, WallClockSetBack) = (TimeSpan.Zero, TimeSpan.Zero);
        (Game, Real, Delta, UnscaledDelta, Scale, Frame) = (0, 0, 0, 0, 1, 0);
    }

    internal static void BeginFrame()
    {
        var before = Real;
        CatchUp();
        var step = Math.Clamp(Real - before, 0, LongestStep);
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        Game += step * Scale;
        Frame++;
    }

    /// <summary>Reads the clocks without letting game time pass.</summary>
    internal static void CatchUp()
    {
        var steady = _clock.GetElapsedTime(_startTimestamp);
        Real = steady.TotalSeconds;
        _lastSeenWallClock = _clock.GetUtcNow();
        WatchWallClock(_lastSeenWallClock - _startWallClock - steady);
    }

    // A wall clock that gains on the steady one was set forward or slept, which is time passing. One that loses was set
    // back; what it loses by less than the slack is kept in hand until it adds up, rather than forgotten.
    private static void WatchWallClock(TimeSpan ahead)
    {
        if (ahead > _wallClockAhead)
        {
            _wallClockAhead = ahead;
        }
        else if (_wallClockAhead - ahead >= ReadingSlack)
        {
            WallClockSetBack += _wallClockAhead - ahead;
            _wallClockAhead = ahead;
        }
    }

    /// <summary>Runs an action with the wall clock as the last frame saw it.</summary>
    internal static void AsOfLastFrame(Action action)
    {
        _isWallClockHeld = true;
        try
        {
            action();
        }
        finally
        {
            _isWallClockHeld = false;
        }
    }
}
