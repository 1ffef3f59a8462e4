/*
 * Checks date parsing, duration texts and the timers. The timer tests run on frames of a twentieth
 * of a second, so 20 steps are one second, and their callbacks append to a shared list that shows
 * which fired and in what order. Timer objects are reused after they finish, which is why a key or
 * serial must not reach a timer that has since passed to somebody else.
 */
namespace Qorvia.Tests;

public class TimeTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData("2024/05/06 07:08:09", "2024/05/06 07:08:09")]
    [InlineData("2024/05/06", "2024/05/06 00:00:00")]
    [InlineData("86400000", "1970/01/02 00:00:00")]
    [InlineData("2020/13/45 10:00:00", "1970/01/01 00:00:00")]
    [InlineData("9223372036854775807", "1970/01/01 00:00:00")]
    [InlineData(null, "1970/01/01 00:00:00")]
    public void StoredTimesAreReadWithoutFailing(string? stored, string time) =>
        Assert.Equal(time, DateTimeHelper.GetDateTime(stored).ToText());

    [Fact]
    public void OnlyAReadableServerTimeMovesTheClock()
    {
        // The two unreadable texts come after the good one, so they would show if they reset or
        // moved the clock.
        Array.ForEach(["2030/01/02 03:04:05", "", "soon"], DateTimeHelper.SetServerTime);

        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5), DateTimeHelper.Now);
    }

    [Theory]
    [InlineData(90_061, "1d1h1m1s", "1d", "01:01:01:01", "25h01m")]
    [InlineData(7210, "2h0m10s", "2h", "02:00:10", "02h00m")]
    [InlineData(300, "5m0s", "5m", "05:00", "05m00s")]
    [InlineData(30, "30s", "30s", "00:30", "30s")]
    [InlineData(0, "", "", "", "")]
    public void DurationsHaveFourForms(int seconds, string letters, string largest, string colons, string brief)
    {
        Assert.Equal(letters, DateTimeHelper.SecondsToDateTimeString(seconds, inUseAlpha: true, inHideSurplus: false));
        Assert.Equal(largest, DateTimeHelper.SecondsToDateTimeString(seconds, inUseAlpha: true, inHideSurplus: true));
        Assert.Equal(colons, DateTimeHelper.SecondsToDateTimeString(seconds, inUseAlpha: false, inHideSurplus: false));
        Assert.Equal(brief, DateTimeHelper.SecondsToTimeStringShort(seconds));
    }

    [Fact]
    public void ATimerTicksFinishesAndMayBeReusedByItsOwnCallback()
    {
        TimerControl? second = null;
        var first = TimerManager.Instance.StartTimer(0.5f, 2, Note("tick"),
            () => second = TimerManager.Instance.StartTimer(1, Note("again")));
        // Two ticks of half a second end at frame 20, so frame 19 has seen one. At frame 20 the
        // timer is released before its finish callback runs, and the new timer started there gets
        // the same object.
        Step(19);
        Assert.Equal(["tick"], _calls);

        Step();
        Assert.Same(first, second);
        Assert.True(first.IsTicking);

        Step(20);
        Assert.Equal(["tick", "tick", "again"], _calls);
    }

    [Fact]
    public void AKeyReplacesItsOwnTimerButNeverAStrangers()
    {
        var timers = TimerManager.Instance;
        timers.StartTimer("Key", DateTimeHelper.Now.AddSeconds(1), Note("replaced"));
        var serial = timers.StartTimer("Key", DateTimeHelper.Now.AddSeconds(2), Note("keyed")).Serial;
        // 41 frames is just past the 2 seconds of the keyed timer, so it has fired and its key and
        // serial are out of date. Neither may stop the timer started next, even if that one reuses
        // the object.
        Step(41);
        timers.StartTimer(1, Note("stranger"));
        timers.StopTimer("Key");
        timers.StopTimer(serial);
        Step(20);

        Assert.Equal(["keyed", "stranger"], _calls);
    }

    [Fact]
    public void TheSecondTickCallsEachListenerOnceAndStopsWithTheLast()
    {
        TimerManager.TickEventHandler listener = () => _calls.Add("second");
        TimerManager.Instance.RegisterSecondTickEvent(listener);
        TimerManager.Instance.RegisterSecondTickEvent(listener);
        Step(40);
        TimerManager.Instance.UnregisterSecondTickEvent(listener);

        // Two seconds give two calls; a listener stored twice would give four.
        Assert.Equal(2, _calls.Count);
        Assert.False(TimerManager.Instance.SecondTickTimer.IsTicking);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
