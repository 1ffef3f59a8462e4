using static System.FormattableString;

namespace Vorthal;

/// <summary>The game's wall clock, and the texts of times and durations.</summary>
public static class DateTimeHelper
{
    public const string DateFormate = "yyyy/MM/dd";
    public const string TimeFormate = "HH:mm";
    public const string DateTimeFormate = "yyyy/MM/dd HH:mm:ss";
    public const string PresentDateTimeFormate = "yyyy/MM/dd HH:mm";

    /// <summary>Stands for "never", and is the epoch of the millisecond conversions.</summary>
    public static readonly DateTime ZeroDate = new(1970, 1, 1);

    private const int HomeZoneHours = 8;
    private const int DaysPerWeek = 7;

    // No zone on the earth is further from UTC.
    private const int FurthestOffsetMinutes = 14 * 60;

    private static DateTime? _serverTime;

    /// <summary>Of <see cref="Time.WallClockSetBack"/>, what the game has taken into account.</summary>
    private static TimeSpan _noticed;

    /// <summary>What the clock was set back by and the end times were not moved by yet: they move by whole seconds.</summary>
    private static TimeSpan _carried;

    private static TimeSpan? _offset;

    static DateTimeHelper()
    {
        App.FrameBegun += NoticeSetBack;
        App.FrameBegun += FollowZone;
        App.OnShutdown(() =>
        {
            (_serverTime, ServerDiff, _noticed, _carried, Moved, _offset) = (null, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, null);
            TimesMoved = null;
        });
    }

    /// <summary>
    /// Raised when the stored times move, at most once a frame for each cause. When the wall clock has been set back (UTC
    /// against the steady clock) by a second or more since the end times were last moved, every end time moves back by
    /// those whole seconds, so that the time it has left does not grow; the rest of a second is carried to the next move.
    /// When the offset of the device's zone changes (summer time, travel), every stored moment, end times and stamps alike,
    /// is written again in the new offset, so that no length between two of them, or between one and now, changes.
    /// </summary>
    public static event Action<TimeMove>? TimesMoved;

    /// <summary>
    /// The game's time: the wall clock in <see cref="Offset"/>, and what it has been set back by that the end times have not
    /// been moved by yet, so that the time left until an end time never grows. Reading it changes nothing.
    /// </summary>
    public static DateTime Now => Wall + ServerDiff + _carried + (Time.WallClockSetBack - _noticed);

    /// <summary>
    /// The offset from UTC that the game's times are written in: the device zone's, except between the load of a save
    /// written in another and the move of its times into the device's.
    /// </summary>
    public static TimeSpan Offset => _offset ??= ZoneOffset();

    /// <summary>How far the end times have been moved in this run, in all, later being positive. Countdowns of a copy follow it.</summary>
    public static TimeSpan Moved { get; private set; }

    public static TimeSpan ServerDiff { get; private set; }

    public static DateTime ServerTime => _serverTime ??= Time.UtcNow;

    public static DayOfWeek TodayOfWeek => GetLocalTime().DayOfWeek;

    private static DateTime UtcNow => Time.UtcNow + ServerDiff;

    private static DateTime Wall => DateTime.SpecifyKind(Time.UtcNow + Offset, DateTimeKind.Local);

    /// <summary>
    /// Takes the times that are read next as written in that offset, the one of a save being loaded. The next
    /// <see cref="FollowZone"/> moves them into the device's.
    /// </summary>
    public static void ReadIn(TimeSpan inOffset) => _offset = inOffset;

    /// <summary>The offset of a number of minutes east of UTC, as a save keeps it; false for none that a zone could have.</summary>
    public static bool TryGetOffset(int inMinutes, out TimeSpan outOffset)
    {
        outOffset = TimeSpan.FromMinutes(inMinutes);
        return inMinutes is >= -FurthestOffsetMinutes and <= FurthestOffsetMinutes;
    }

    /// <summary>The minutes east of UTC of <see cref="Offset"/>, as a save keeps them.</summary>
    public static int OffsetMinutes => (int)Offset.TotalMinutes;

    /// <summary>
    /// The offset that the device's zone had at a moment written in it: the best guess for a save that does not say. In the
    /// hour that the end of summer time shows twice, it is the one that puts the moment latest but not after now, so that
    /// an absence is taken neither for a clock set back nor for an hour longer than it may have been.
    /// </summary>
    public static TimeSpan ZoneOffsetAt(DateTime inLocalTime)
    {
        var (zone, local) = (Time.LocalZone, DateTime.SpecifyKind(inLocalTime, DateTimeKind.Unspecified));
        if (!zone.IsAmbiguousTime(local))
        {
            return zone.GetUtcOffset(local);
        }

        var offsets = zone.GetAmbiguousTimeOffsets(local);
        var now = DateTime.SpecifyKind(Time.UtcNow, DateTimeKind.Unspecified);
        return offsets.Where(offset => local - offset <= now).DefaultIfEmpty(offsets.Max()).Min();
    }

    /// <summary>
    /// When the device's zone has another offset than the game's times are written in, writes them all in it. It runs at the
    /// start of each frame, and may run sooner.
    /// </summary>
    public static void FollowZone()
    {
        var zone = ZoneOffset();
        if (zone != Offset)
        {
            var by = zone - Offset;
            _offset = zone;
            Move(new TimeMove(by, by));
        }
    }

    /// <summary>
    /// Tells that the clock showed this time before, in an earlier run. When it shows an earlier time now, it has been set
    /// back meanwhile, and the end times are moved back at once.
    /// </summary>
    public static void Saw(DateTime inTime)
    {
        var now = Now;
        if (inTime > now)
        {
            CarryBack(inTime - now);
        }
    }

    /// <summary>The whole seconds until a time, rounded up, so that it is 0 only when the time has come: every countdown shows this.</summary>
    public static int SecondsLeft(DateTime inEndTime) =>
        (int)Math.Clamp(Math.Ceiling((inEndTime - Now).TotalSeconds), 0, int.MaxValue);

    /// <summary>Moves the clock to the server's time. An empty or unreadable time leaves it alone.</summary>
    public static void SetServerTime(string? inStrServerTime)
    {
        var time = GetDateTime(inStrServerTime);
        if (time == ZeroDate)
        {
            Log.Error(string.IsNullOrEmpty(inStrServerTime) ? "Set server time is null or empty" : $"Bad server time: {inStrServerTime}");
            return;
        }

        _serverTime = time;
        ServerDiff = time - Wall;
    }

    /// <summary>Writes a time in the form in which saves keep it, or in one of the other forms of this class.</summary>
    public static string ToText(this DateTime inTime, string inFormat = DateTimeFormate) =>
        inTime.ToString(inFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time or a number of milliseconds; <see cref="ZeroDate"/> for anything else.</summary>
    public static DateTime GetDateTime(string? inDateString) => TryGetDateTime(inDateString, out var time) ? time : ZeroDate;

    /// <summary>
    /// Reads a stored time or a number of milliseconds, and tells whether it could: <see cref="GetDateTime"/> cannot tell an
    /// unreadable time from the epoch.
    /// </summary>
    public static bool TryGetDateTime(string? inDateString, out DateTime outTime)
    {
        if (long.TryParse(inDateString, CultureInfo.InvariantCulture, out var ms))
        {
            bool isInRange = ms >= DateTimeToMs(DateTime.MinValue) && ms <= DateTimeToMs(DateTime.MaxValue);
            outTime = isInRange ? MsToDateTime(ms) : ZeroDate;
            return isInRange;
        }

        if (DateTime.TryParse(inDateString, CultureInfo.InvariantCulture, out outTime))
        {
            return true;
        }

        outTime = ZeroDate;
        return false;
    }

    public static DateTime GetDate(string? inDateString) => GetDateTime(inDateString).Date;

    public static DateTime TimeStringToDate(string? inTimeString) =>
        DateTime.TryParse(inTimeString, CultureInfo.InvariantCulture, out var time) ? time : ZeroDate;

    public static DateTime MsToDateTime(long inMs) =>
        inMs < DateTimeToMs(DateTime.MinValue) || inMs > DateTimeToMs(DateTime.MaxValue)
            ? ZeroDate
            : Qorvia.Saturating.Add(ZeroDate.AddTicks(inMs * TimeSpan.TicksPerMillisecond), Offset);

    public static DateTime MsToDateTime(string? inMs) =>
        long.TryParse(inMs, CultureInfo.InvariantCulture, out var ms) ? MsToDateTime(ms) : ZeroDate;

    public static long DateTimeToMs(DateTime inDateTime) => (inDateTime - ZeroDate).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The time at UTC+8, whatever the device's zone.</summary>
    public static DateTime GetLocalTime() => UtcNow.AddHours(HomeZoneHours);

    public static string GetCurrentDate() => GetLocalTime().ToText(DateFormate);

    public static string GetCurrentTime() => GetLocalTime().ToText(TimeFormate);

    public static string GetCurrentDateTime() => GetLocalTime().ToText();

    public static string GetUtcDate() => UtcNow.ToText(DateFormate);

    public static string GetUtcTime() => UtcNow.ToText(TimeFormate);

    public static string GetUtcDateTime() => UtcNow.ToText();

    public static DateTime GetNextDayOfWeek(DateTime inFromDate, DayOfWeek inDayOfWeek)
    {
        var days = (inDayOfWeek - inFromDate.DayOfWeek + DaysPerWeek) % DaysPerWeek;
        return inFromDate.AddDays(days == 0 && GetLocalTime() > inFromDate ? DaysPerWeek : days);
    }

    public static DateTime GetNextMonthDayOne(DateTime inFromDate) =>
        inFromDate.Day == 1 && GetLocalTime() <= inFromDate ? inFromDate : inFromDate.AddDays(1 - inFromDate.Day).AddMonths(1);

    public static string SecondsToTimeString(int inSeconds) =>
        inSeconds < 0 ? "" : Invariant($"{inSeconds / 3600:00}:{inSeconds / 60 % 60:00}:{inSeconds % 60:00}");

    public static string SecondsToMinuteString(int inSeconds) =>
        inSeconds < 0 ? "" : Invariant($"{inSeconds / 60:00}:{inSeconds % 60:00}");

    public static string SecondsToTimeStringShort(int inSeconds) => inSeconds switch
    {
        <= 0 => "",
        < 60 => Invariant($"{inSeconds:00}s"),
        < 3600 => Invariant($"{inSeconds / 60:00}m{inSeconds % 60:00}s"),
        _ => Invariant($"{inSeconds / 3600:00}h{inSeconds / 60 % 60:00}m"),
    };

    /// <param name="inSpan">The duration; none gives the empty text.</param>
    /// <param name="inUseAlpha">"2h0m10s" rather than "02:00:10".</param>
    /// <param name="inHideSurplus">From one hour on, only the largest unit.</param>
    public static string TimeSpanToDateTimeString(TimeSpan inSpan, bool inUseAlpha, bool inHideSurplus)
    {
        var (d, h, m, s) = (inSpan.Days, inSpan.Hours, inSpan.Minutes, inSpan.Seconds);
        return Invariant((inHideSurplus, inUseAlpha) switch
        {
            _ when inSpan <= TimeSpan.Zero => (FormattableString)$"",
            (true, _) when d > 0 => $"{d}d",
            (true, _) when h > 0 => $"{h}h",
            (true, true) => $"{m:#m;;''}{s:#s;;''}",
            (_, true) when d > 0 => $"{d}d{h}h{m}m{s}s",
            (_, true) when h > 0 => $"{h}h{m}m{s}s",
            (_, true) when m > 0 => $"{m}m{s}s",
            (_, true) => $"{s}s",
            _ when d > 0 => $"{d:00}:{h:00}:{m:00}:{s:00}",
            _ when h > 0 => $"{h:00}:{m:00}:{s:00}",
            _ => $"{m:00}:{s:00}",
        });
    }

    public static string SecondsToDateTimeString(int inSeconds, bool inUseAlpha, bool inHideSurplus) =>
        TimeSpanToDateTimeString(TimeSpan.FromSeconds(inSeconds), inUseAlpha, inHideSurplus);

    private static void NoticeSetBack()
    {
        var back = Time.WallClockSetBack - _noticed;
        _noticed = Time.WallClockSetBack;
        CarryBack(back);
    }

    // Kept before anyone hears of it, as whoever does reads the clock again.
    private static void CarryBack(TimeSpan inBack)
    {
        _carried += inBack;
        var whole = TimeSpan.FromSeconds(_carried.Ticks / TimeSpan.TicksPerSecond);
        if (whole > TimeSpan.Zero)
        {
            _carried -= whole;
            Move(new TimeMove(-whole, TimeSpan.Zero));
        }
    }

    private static void Move(TimeMove inMove)
    {
        Moved += inMove.EndTimes;
        TimesMoved?.Invoke(inMove);
    }

    private static TimeSpan ZoneOffset() => Time.LocalZone.GetUtcOffset(Time.UtcNow);
}

/// <summary>How far the stored times move: end times, that count down, and stamps, moments that have been.</summary>
public readonly record struct TimeMove(TimeSpan EndTimes, TimeSpan Stamps);
