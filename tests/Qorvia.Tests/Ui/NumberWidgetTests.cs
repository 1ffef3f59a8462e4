/*
 * Tests the widgets that show amounts: short numbers, counters fed through channels, countdowns,
 * meters, bars and a slider tied to a text field. Many cases sit on a boundary, such as a value
 * beyond the maximum, one second short of a day, or a restart from within a callback. Values sent
 * through `RenewManager` reach listeners by channel, and a listener that appears later is given
 * the last value, so the order of sending and showing matters here.
 */
namespace Qorvia.Tests;

public class NumberWidgetTests : KitTest
{
    /// <summary>
    /// Units are cut and not rounded, towards zero for negative numbers too: 2,500,000 gives 2M and
    /// the lowest int gives -2B. The flag decides whether thousands are shortened as well.
    /// </summary>
    [Theory]
    [InlineData(999_999, false, "999999")]
    [InlineData(999_999, true, "999K")]
    [InlineData(2_500_000, false, "2M")]
    [InlineData(int.MinValue, false, "-2B")]
    public void ShortNumbersKeepWholeUnits(int number, bool thousands, string text) =>
        Assert.Equal(text, UIHelper.NumberToShortString(number, thousands));

    [Fact]
    public void AChannelReplaysItsLastValueAndThenCountsUnlessHidden()
    {
        // This is sent before any listener exists, so the counter can only learn of 10 by replay.
        Send(10);
        var counter = Show<CountNumberUi>(() => Widget<CountNumberUi>(count =>
            Label().As(out count.TextNumber).With(new RenewListener { EventId = 2, CountNumber = count })));
        counter.FinishSeconds = 1;
        Assert.Equal("10", counter.TextNumber!.Value);

        Send(30);
        // Counting from 10 to 30 in one second reaches 21 after 0.55 seconds; the lower bound
        // allows for a frame or so of lag.
        Game.Wait(0.55);
        Assert.InRange(counter.CurrentNumber, 20, 21);

        // Hiding the counter jumps it to its goal, and the 7 sent while it is hidden is shown
        // without counting.
        counter.Owner.SetActive(false);
        Assert.Equal("30", counter.TextNumber.Value);

        Send(7);
        // The name "2" and the number 2 are different channels, so 99 must not arrive.
        RenewManager.Instance.SendRenewData("2", new RenewData { IntFinal = 99 });
        Assert.Equal("7", counter.TextNumber.Value);

        static void Send(int value) => RenewManager.Instance.SendRenewData(2, new RenewData { IntFinal = value, TextString = "text" });
    }

    [Fact]
    public void APulseOfNothingIsHeardButNeverReplayed()
    {
        var template = new RenewListener { CustomEvent = true, EventName = "Pulse" };
        var shown = Show<RenewListener>(() => Label().As(out template.TextTarget).With(template));
        RenewManager.Instance.SendRenewData("Pulse", new RenewData { TextString = "12" });
        // An empty pulse replaces the stored value, so the listener shown next gets neither the
        // pulse nor the older 12.
        RenewManager.Instance.SendRenewData("Pulse", null);
        var heard = Show<RenewListener>(() =>
            Box().With(new RenewListener { CustomEvent = true, EventName = "Pulse", NotifyMode = RenewListener.ENotifyMode.Event }));
        heard.OnRenewEvent.Add(Note("heard"));
        Assert.False(heard.Initialed);

        RenewManager.Instance.SendRenewData("Pulse", null);
        Assert.Equal(["heard"], Calls);
        // The empty pulse clears LastData but leaves the text as it was.
        Assert.Equal(("12", null), (shown.TextTarget!.Value, shown.LastData));
    }

    /// <summary>
    /// A full day drops the smaller units, and one second less brings back hours, minutes and
    /// seconds. Fractions round up, so 0.2 shows 00:01 while time is left.
    /// </summary>
    [Theory]
    [InlineData(86_400, "1d")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(3599, "59:59")]
    [InlineData(0.2f, "00:01")]
    public void ACountdownShowsItsLargestUnits(float seconds, string text)
    {
        Show<TimerUi>(() => CountdownLabel()).SetCountdownSeconds(seconds);

        Assert.Equal([text], Game.Texts());
    }

    [Fact]
    public void CountdownsRestartedByTheirOwnCallbacksKeepRunning()
    {
        var text = Show<TimerUi>(() => CountdownLabel());
        var fill = Show<TimerProgressUI>(() => Widget<TimerProgressUI>(timer => ProgressBar(out timer.ImageProgress)));
        // Each callback restarts its own timer, so ending the first run must not stop the second.
        // The text ends at 1 + 3 = 4 seconds and the fill at 1 + 5 = 6, which gives the order
        // below.
        text.SetCountdownSeconds(1, () => text.SetCountdownSeconds(3, Note("text")));
        fill.SetCountdownSeconds(1, 1, () => fill.SetCountdownSeconds(5, 20, Note("fill")));
        Game.Until(() => fill.GetLeftSeconds() == 5);
        // The fill shows the time that has passed: 5 of 20 seconds are left, so it is 1 - 5/20.
        Assert.Equal(0.75f, fill.ImageProgress!.FillAmount);

        Game.Wait(8);
        Assert.Equal(["text", "fill"], Calls);
        Assert.False(fill.Owner.IsActiveSelf);
    }

    [Fact]
    public void AMeterThatIsSetBeforeItIsLaidOutStillShowsItsRatio()
    {
        var meter = Show<ProgressBarUI>(() => Column(Meter()).Width(404));
        // The bar has no width yet, so the ratio must be applied again after the layout. A quarter
        // of the inner width of 400 is 100.
        meter.SetProgress(3, 12);
        Game.Step(2);
        Assert.Equal((100, "3/12"), (meter.Mask!.RectTransform.Size.X, meter.ProgressText!.Value));

        // A value above the maximum of 12 is held at 12, in the bar and in the text.
        meter.Value = 15;
        Assert.Equal((400, "12/12"), (meter.Mask.RectTransform.Size.X, meter.ProgressText.Value));
    }

    [Fact]
    public void WidgetsAtRestAllocateNothing()
    {
        Show<JuicyTween>(() => Column(Meter(), CountdownLabel(), FloatTexts()).With(new JuicyTween { Duration = 0.2f, Scale = new(1.1f) }));
        DialogBox.Show(EDialogType.Message, new DialogMessage { Message = "Waiting" });
        // Opening animations and first-time allocations have to be over before the count starts.
        // The count is kept per thread, so it covers the frames because they run on the test's own
        // thread.
        Game.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ACountBarReportsEachWholeUnitAndTheTotal()
    {
        var bar = Show<CountBarUi>(() => Box().With(new CountBarUi { MaxSeconds = 5 }));
        bar.SetValue(0.5f);
        // 2.2 is the goal and not an addition. The way from 0.5 passes 1 and 2, then the total of
        // 2 is reported, then the end; 0.2 stays in the bar.
        bar.UpdateValue(2.2f, units => Calls.Add($"{units}"), Note("done"));
        Game.Wait(2);

        Assert.Equal(["1", "2", "2", "done"], Calls);
        Assert.Equal(0.2f, bar.CurrentBarValue, 0.001f);
    }

    /// <summary>
    /// The table holds the size of each level. 250 fills the first 100 and leaves 150 of the next
    /// 200. 1000 exceeds the sum of 600, so the last level stays full and Max takes the place of
    /// the level numbers.
    /// </summary>
    [Theory]
    [InlineData(250, "2", "+1", "3", "150/200")]
    [InlineData(1000, "+2", "Max", "300/300")]
    public void AnExpBarCountsToItsLevel(int total, params string[] texts)
    {
        var bar = Show<ExpBar>(() => Widget<ExpBar>(exp => Row(
            Label().As(out exp.TextLevel), Label().As(out exp.TextLevelAdd),
                Label().As(out exp.TextMaxLevel), Label().As(out exp.TextExpMaxExp))));
        bar.Init([100, 200, 300]);
        // This sets the level from which the gain is counted, without showing a change.
        bar.SetAllExp(0, inShowChanged: false);
        bar.UpdateAllExp(total, inShowChanged: true);
        Game.Wait(1.1);

        Assert.Equal(texts, Game.Texts());
    }

    [Fact]
    public void ATypedNumberMovesTheSliderWithinItsRange()
    {
        var pair = Show<SliderValueUI>(() => Widget<SliderValueUI>(ui => Column(
            SliderBar(0, 10).As(out ui.Slider).OnSlide(ui.OnSliderValueChanged),
            TextField().As(out ui.InputField).OnType(ui.OnInputFieldValueChagned))));
        pair.EventValueChanged.Add(value => Calls.Add($"{value}"));
        // A lone minus is not a number yet and reports nothing. 15 is limited to 10 for the slider
        // and the event, while the field keeps what was typed.
        pair.InputField!.Value = "-";
        pair.InputField.Value = "15";

        Assert.Equal(["10"], Calls);
        Assert.Equal((10, "15"), (pair.Value, pair.InputField.Value));
    }
}
