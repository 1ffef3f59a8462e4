namespace Qorvia.Tests;

/// <summary>Every second away is paid once, up to the cap, and no second played is paid again.</summary>
public sealed class OfflineTests : PageTest
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;
    private const int Year = 365 * Day;

    /// <summary>The logo, the title and the first moments in the town, which are paid as well.</summary>
    private const int StartSeconds = 15;

    private readonly BigNum _start;

    public OfflineTests()
    {
        Start(player => player.Stores.Infos[0].DoLevelUp(1, inPlayAni: false));
        _start = Player.Coin;
    }

    private static ProduceManager Produce => ProduceManager.Instance;

    private static bool IsOffered => CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>();

    [Theory]
    [InlineData(-500, 0, 0)]
    [InlineData(899, 899, 0)]
    [InlineData(900, 0, 900)]
    [InlineData(10_000, 0, 7200)]
    public void AShortAbsenceIsPaidAndALongOneOffered(int away, int paid, int offered)
    {
        Game.Away(away);

        AssertSeconds(paid, Player.Coin - _start);
        AssertSeconds(offered, Produce.OfflineOffer);
        Assert.Equal(offered > 0, IsOffered);
    }

    [Fact]
    public void PlayedTimeIsNotPaidAgain()
    {
        Game.Wait(60);
        var (played, since) = (Player.Coin, Time.LocalNow);

        Game.Away(10);
        Game.Away(10);
        Game.Wait(100);
        Game.Restart(10);
        Game.Enter();

        AssertSeconds((Time.LocalNow - since).TotalSeconds, Gained(played), slack: 3);
    }

    [Fact]
    public void ASecondOfferAddsToTheFirstAndBothArePaidOnce()
    {
        Game.Away(Hour);
        Game.Away(Hour);
        var offer = CanvasControl.Instance.FindPanel<OfflineCoinPanel>()!.Coin;
        AssertSeconds(2 * Hour, offer);

        Assert.True(Produce.PayOfflineCoin(offer * 2));
        Assert.False(Produce.PayOfflineCoin(offer));
        Game.Restart();
        Game.Enter();

        AssertSeconds(4 * Hour, Gained(_start), StartSeconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenOfferOutlivesTheGame(bool crash)
    {
        Game.Away(Hour);
        PrefsHelper.IntervalSave(true);

        (crash ? (Action<double>)Game.Crash : Game.Restart)(0);
        Game.Enter();

        AssertSeconds(Hour, Gained(_start), StartSeconds);
        Assert.Equal(crash, IsOffered);
    }

    [Theory]
    [InlineData("at the title")]
    [InlineData("at the calendar")]
    [InlineData("while paused")]
    public void QuittingBeforeThePaymentKeepsTheAbsence(string where)
    {
        var since = Time.LocalNow;
        switch (where)
        {
            case "at the title":
                Game.Restart(Hour);
                Game.Until("LoginPanel/ButtonStart");
                Game.Away(0);
                break;
            case "at the calendar":
                Player.DailyRewards.RewardTime = since.AddDays(-1);
                Player.DailyRewards.Save();
                Game.Restart(Hour);
                Game.Enter();
                Game.Until("DailyRewardPanel/ButtonReward");
                Game.Wait(60);
                Player.DailyRewards.RewardTime = since;
                Player.DailyRewards.Save();
                break;
            default:
                App.SetPaused(true);
                Game.Clock.Advance(TimeSpan.FromSeconds(Hour));
                break;
        }

        Game.Restart();
        Game.Enter();

        AssertSeconds((Time.LocalNow - since).TotalSeconds, Gained(_start), slack: 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayersFirstAbsenceIsPaid(bool crash)
    {
        GameHelper.EraseGame();
        Game.Until("LanguagePanel/ButtonClose");
        Game.Click("LanguagePanel/ButtonClose");
        Game.Enter();
        TownProgress.New(Player);
        Player.DailyRewards.Save();
        Player.Stores.Infos[0].DoLevelUp(1, inPlayAni: false);
        PrefsHelper.IntervalSave(true);

        (crash ? (Action<double>)Game.Crash : Game.Restart)(Hour);
        Game.Enter();

        AssertSeconds(Hour, Produce.OfflineOffer, StartSeconds);
    }

    [Fact]
    public void AMultiplierThatLapsedDuringThePauseDoesNotCount()
    {
        var plain = Produce.CoinAuto;
        Player.Buffs.BuffProduceDouble.AddSeconds(60);
        Game.Step();

        Game.Away(Hour);

        Assert.Equal(plain, Produce.CoinAuto);
        AssertSeconds(Hour, Produce.OfflineOffer);
    }

    // The stamp went back with the clock, and the time given back was paid again once the clock was put right: 3,609 s
    // for an hour, 7,203 s for a day. Only what was played while the clock was back may be paid twice.
    [Theory]
    [InlineData("closed", Hour)]
    [InlineData("closed", Day)]
    [InlineData("in play", Hour)]
    [InlineData("in play", Day)]
    [InlineData("in a crash", Hour)]
    public void TimeGivenBackAndTakenAgainIsNotPaidTwice(string when, int back)
    {
        var start = Game.Clock.GetTimestamp();
        switch (when)
        {
            case "closed":
                Game.Restart(-back);
                Game.Enter();
                Game.Wait(5);

                // Between two runs only the wall clock tells, so putting it right is time passing for the steady one.
                Game.Restart(back + 16);
                Game.Enter();
                break;
            case "in play":
                Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(-back));
                Game.Wait(20);
                Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(back));
                Game.Wait(16);
                break;
            default:
                Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(-back));
                Game.Wait(200);
                PrefsHelper.IntervalSave(true);
                Game.Crash(back);
                Game.Enter();
                break;
        }

        var played = Game.Clock.GetElapsedTime(start).TotalSeconds - (when == "in play" ? 0 : back);
        var twice = when switch { "closed" => StartSeconds + 5, "in play" => 20, _ => 200 };
        AssertSeconds(played, Gained(_start), slack: twice + 2);
        Assert.True(played < 300);
    }

    // The stamps go back with a clock set back while minimised, so that a crash after it loses nothing of the absence. The
    // seconds played since the last stamp may be paid again, as after any crash.
    [Fact]
    public void AnAbsenceAfterAClockSetBackWhileMinimisedIsPaid()
    {
        Game.Away(-500);
        Game.Wait(60);
        PrefsHelper.IntervalSave(true);
        var played = Player.Coin;

        Game.Crash(100);
        Game.Enter();

        Assert.InRange(Seconds(Gained(played)), 99, 160 + StartSeconds);
    }

    // Paying the year ahead once is all that a clock set wrong may do; the absences after it are paid as before.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AYearAheadPaysTheCapOnce_AndAbsencesAfterTheClockIsPutRightArePaidAsBefore(bool closed)
    {
        void Shift(int seconds)
        {
            // The day's gift has been taken, so that only the absence pays.
            Player.DailyRewards.RewardTime = DateTimeHelper.Now.AddSeconds(seconds);
            Player.DailyRewards.Save();
            if (closed)
            {
                Game.Restart(seconds);
                Game.Enter();
            }
            else
            {
                Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(seconds));
                Game.Step();
            }
        }

        var mark = Player.Coin;
        double Take()
        {
            var gained = Gained(mark);
            if (IsOffered)
            {
                Game.Until("OfflineCoinPanel/ButtonGet");
                Game.Click("OfflineCoinPanel/ButtonGet");
                Game.Until(() => !IsOffered);
            }

            mark = Player.Coin;
            return Seconds(gained);
        }

        Shift(Year);
        Assert.InRange(Take(), ProduceManager.MaxOfflineSeconds - 1, ProduceManager.MaxOfflineSeconds + StartSeconds);
        Shift(-Year);
        Assert.InRange(Take(), 0, StartSeconds);
        Game.Away(Hour);
        Assert.InRange(Take(), Hour - 1, Hour + 2);

        // The year up to the clock's latest time has been paid for already.
        Shift(Year);
        Assert.InRange(Take(), Hour - StartSeconds, Hour + StartSeconds);
    }

    private static BigNum Gained(BigNum since) => Player.Coin + Produce.OfflineOffer - since;

    /// <summary>Stamps are whole seconds, and the stores pay once more in the frame that follows a return.</summary>
    private static void AssertSeconds(double seconds, BigNum coins, double slack = 1.01) =>
        Assert.InRange(Seconds(coins), seconds - slack, seconds + slack);

    /// <summary>The seconds of production that the coins are.</summary>
    private static double Seconds(BigNum coins)
    {
        var paid = coins / Produce.CoinAuto;
        return paid.NumPart * Math.Pow(1000, paid.KcimalPart);
    }
}
