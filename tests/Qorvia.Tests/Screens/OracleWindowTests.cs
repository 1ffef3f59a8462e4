/*
 * Plays the oracle: a draw is paid with a video or, while that cools down, with diamonds; the slip
 * it yields waits until it is closed, and closing it hands out a gift. The constructor opens the
 * panel on its topics, and ButtonLove or ButtonHealth then starts a draw. Some tests thin out the
 * game tables to take chance out of a draw or to leave nothing to draw, and CoolDown forces the
 * paid path.
 */
namespace Qorvia.Tests;

public sealed class OracleWindowTests : WindowTest
{
    public OracleWindowTests() => Press("ButtonMenu", "TabTemple", "ButtonOracle", "ButtonDraw");

    /// <summary>
    /// Tests remove rows from this list in place, relying on the manager to hand out the list it
    /// draws from.
    /// </summary>
    private static List<OracleRewardTableData> Rewards => GameDataManager.Instance.GetOracleRewardDatas();

    private static int Cost => GameDataManager.GameSettting.OracleCostDiamond;

    private static int Draws => MissionManager.Instance.GetRecord(EMissionRecords.Oracle, inDaily: false);

    private static DateTime FreeAgain => Player.AdInfo.GetCD(EAdType.Oracel);

    [Theory]
    [InlineData(EOracleReward.TapCoinMultiple)]
    [InlineData(EOracleReward.AutoCoinMultiple)]
    [InlineData(EOracleReward.AutoTap5)]
    [InlineData(EOracleReward.DoubleProduce)]
    public void AVideoBuysADrawAndLeavingTheSlipPaysItsGiftOnce(EOracleReward kind)
    {
        Rewards.RemoveAll(reward => reward.RewardType != kind);
        // With one kind left and equal bounds, the gift and its size no longer depend on chance.
        Rewards.ForEach(reward => reward.RndMin = reward.RndMax = 1);
        Press("ButtonLove");
        Game.Until("OraclePanel/Draw");
        // Back during the draw must not cancel it: the slip still comes.
        Back();
        Game.Until("ButtonResultClose");
        var slip = Panel<OraclePanel>().ResultUi;
        Assert.Contains(slip.Data!.GetItem(15).GetMessage(), slip.TextItems!.Value, StringComparison.Ordinal);
        Assert.Equal(1, Draws);
        Assert.True(FreeAgain > DateTimeHelper.Now);

        var before = Coins;
        Back();

        Assert.False(IsOpen<OraclePanel>());
        AssertShows("Dialog_Title_OracleReward");
        if (kind is EOracleReward.TapCoinMultiple or EOracleReward.AutoCoinMultiple)
        {
            var rate = kind == EOracleReward.TapCoinMultiple ? ProduceManager.Instance.CoinTap : ProduceManager.Instance.CoinAuto;
            AssertGained(2 * Value(rate), before);
        }
        else
        {
            BaseBuffEffect buff = kind == EOracleReward.AutoTap5 ? Player.Buffs.BuffOracleAutoTap5 : Player.Buffs.BuffOracleProduceDouble;
            // A buff of one minute, less the few seconds that may have run since it began.
            Assert.InRange((buff.EndTime - DateTimeHelper.Now).TotalSeconds, 57, 60);
        }
    }

    [Fact]
    public void WhileTheVideoCoolsDownADrawCostsDiamondsAndLeavesTheCoolDownAlone()
    {
        CoolDown();
        var (diamonds, freeAgain) = (Player.Diamond, FreeAgain);
        Press("ButtonHealth");
        Back();
        Assert.Equal((diamonds, 0), (Player.Diamond, Draws));

        Press("ButtonHealth", "ButtonOk");
        Game.Until("ButtonResultClose");
        // The paid draw leaves the end of the cool-down where it was, so the next free draw comes
        // no later.
        Assert.Equal((diamonds - Cost, 1, freeAgain), (Player.Diamond, Draws, FreeAgain));
    }

    [Theory]
    [InlineData("OraclePanel/Draw")]
    [InlineData("ButtonResultClose")]
    public void ADrawThatWasPaidForWaitsOverARestartUntilItsGiftIsTaken(string quitAt)
    {
        CoolDown();
        Press("ButtonHealth", "ButtonOk");
        Game.Until(quitAt);

        ReturnAfterRestart();
        Assert.Equal(EOracleCatalog.Health, Panel<OraclePanel>().ResultUi.Catalog);
        Press("ButtonResultClose");
        AssertShows("Dialog_Title_OracleReward");

        ReturnAfterRestart();
        Assert.Equal((true, 1), (Game.CanClick("ButtonDraw"), Draws));

        // ButtonDraw is not pressed here, so a waiting slip has to open by itself.
        void ReturnAfterRestart()
        {
            Game.Restart();
            Game.Enter();
            Press("ButtonMenu", "ButtonOracle");
        }
    }

    [Fact]
    public void WithoutDiamondsOneWaitsForTheFreeDraw()
    {
        CoolDown();
        // Leaves the player one diamond short: were the cost 10 and the balance 120, this would
        // add -111 and leave 9.
        Player.AddDiamond(Cost - 1 - Player.Diamond);
        Press("ButtonHealth");
        AssertShows("Msg_NotEnoughDiamond", Cost);
        Back();

        Game.Clock.ShiftWallClock(FreeAgain - DateTimeHelper.Now);
        Game.Wait(1);
        AssertShows("Label_OracleFree");
    }

    [Fact]
    public void ASkippedVideoDrawsNothingAndLeavingPaysNothing()
    {
        var before = Coins;
        Press("ButtonLove", "VideoSheet/ButtonDecline", "ButtonConfirm");
        // The free label still shows, so a skipped video starts no cool-down.
        AssertShows("Label_OracleFree");
        Back();

        Assert.Equal((0, before, false), (Draws, Coins, IsOpen<OraclePanel>()));
        Assert.False(Game.IsVisible("DialogOracleRewardUI"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADrawFromAnEmptyTableCostsNothing(bool lacksSticks)
    {
        (lacksSticks ? (IList)GameDataManager.Instance.GetOraclesDatas() : Rewards).Clear();
        // Without the cool-down the draw would cost no diamonds anyway, and the unchanged balance
        // would prove nothing.
        CoolDown();
        var diamonds = Player.Diamond;
        Press("ButtonLove");

        AssertShows("Msg_OracleSilent");
        Press("ButtonConfirm");
        Assert.Equal((diamonds, 0), (Player.Diamond, Draws));
    }

    [Fact]
    public void TheSlipCanBeSharedAndTheBackKeyPutsItsPhotoAwayFirst()
    {
        // Without adverts the draw needs no video, so pressing alone leads to the slip.
        BuyAdFree();
        Press("ButtonLove", "ButtonTakePhoto", "ButtonShare", "PhotoSheet/ButtonClose");
        Assert.Equal(1, MissionManager.Instance.GetRecord(EMissionRecords.PhotoShared, inDaily: true));
        Back();

        Assert.True(Game.CanClick("ButtonResultClose"));
    }

    [Fact]
    public void EveryStickFitsItsSlipOnEveryTopicInEveryLanguage()
    {
        var sticks = GameDataManager.Instance.GetOraclesDatas();
        var slip = Panel<OraclePanel>().ResultUi;
        Panel<OraclePanel>().RefreshResult();
        var cases =
            from language in Enum.GetValues<ELanguage>()
            from stick in sticks.ToArray()
            from topic in Enum.GetValues<EOracleCatalog>()
            select (language, stick, topic);
        // ToList runs the whole query first. Run lazily, it would find a single stick from the
        // second language on, since the loop empties the list.
        foreach (var (language, stick, topic) in cases.ToList())
        {
            LocalizeManager.Instance.SetLanguage(language);
            sticks.Clear();
            sticks.Add(stick);
            slip.Refresh(topic);
            AssertFits();
        }
    }

    private static void CoolDown()
    {
        Player.AdInfo.SetCD(EAdType.Oracel);
        // The panel is already open, so it is refreshed to offer the paid draw at once.
        Panel<OraclePanel>().RefreshCatalog();
    }
}
