namespace Qorvia.Tests;

/// <summary>Every second away is paid once, up to the cap, and no second played is paid again.</summary>
public sealed class OfflineTests : RulesTest
{
    private const int Hour = 3600;

    private readonly BigNum _start;

    public OfflineTests()
    {
        OpenStore(1);
        FinishTutorial();
        Player.SetCoin(Produce.CoinAuto);
        Enter();
        Game.Step();
        _start = Player.Coin;
    }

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
        Assert.Equal(offered > 0, CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>());
    }

    [Fact]
    public void PlayedTimeIsNotPaidAgain()
    {
        Game.Wait(60);
        var played = Player.Coin;

        Game.Away(10);
        Game.Away(10);
        Restart(10);

        AssertSeconds(30, Player.Coin - played, slack: 3);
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
        Restart();

        AssertSeconds(4 * Hour, Owned - _start, slack: 6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenOfferOutlivesTheGame(bool crash)
    {
        Game.Away(Hour);
        PrefsHelper.IntervalSave(true);

        (crash ? (Action<double>)Game.Crash : Game.Restart)(0);
        Load();
        Enter();

        AssertSeconds(Hour, Owned - _start, slack: 3);
        Assert.Equal(crash, CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>());
    }

    [Theory]
    [InlineData("at the title")]
    [InlineData("at the calendar")]
    [InlineData("while paused")]
    public void QuittingBeforeThePaymentKeepsTheAbsence(string where)
    {
        if (where == "while paused")
        {
            App.SetPaused(true);
            Game.Clock.Advance(TimeSpan.FromSeconds(Hour));
        }
        else
        {
            Game.Restart(Hour);
            Load();
            Game.Away(0);
            Produce.IsFirstTimeEntry = where == "at the title";
            Produce.StartAutoCoin = !Produce.IsFirstTimeEntry;
            Game.Step();
        }

        Restart();

        AssertSeconds(Hour, Owned - _start, slack: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayersFirstAbsenceIsPaid(bool crash)
    {
        GameHelper.EraseGame();
        Restart();
        OpenStore(1);
        FinishTutorial();
        Game.Step();
        PrefsHelper.IntervalSave(true);

        (crash ? (Action<double>)Game.Crash : Game.Restart)(Hour);
        Load();
        Enter();

        AssertSeconds(Hour, Produce.OfflineOffer);
    }

    [Fact]
    public void AMultiplierThatLapsedDuringThePauseDoesNotCount()
    {
        var plain = Produce.CoinAuto;
        Player.Buffs.BuffProduceDouble.AddSeconds(60);
        Produce.CalculateProduce();

        Game.Away(Hour);

        Assert.Equal(plain, Produce.CoinAuto);
        AssertSeconds(Hour, Produce.OfflineOffer);
    }

    private static BigNum Owned => Player.Coin + Produce.OfflineOffer;

    /// <summary>Stamps are whole seconds, and the stores pay once more in the frame that follows a return.</summary>
    private static void AssertSeconds(int seconds, BigNum coins, double slack = 1.01) =>
        Assert.InRange(Value(coins) / Value(Produce.CoinAuto), seconds - slack, seconds + slack);
}
