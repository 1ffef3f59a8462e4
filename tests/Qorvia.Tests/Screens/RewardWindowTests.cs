/*
 * Checks that the offline offer and the daily calendar each pay once, however their windows are
 * left. ComeBack stages an hour's absence and returns the offered coins, which the tests compare
 * with the coins gained. A watched video or an ad-free player doubles the offer, and the calendar
 * comes before the offline offer when both are due.
 */
namespace Qorvia.Tests;

public sealed class RewardWindowTests : WindowTest
{
    private static DailyRewardManager Calendar => DailyRewardManager.Instance;

    [Theory]
    [InlineData("collect", 1)]
    [InlineData("back", 1)]
    [InlineData("watch", 2)]
    [InlineData("skip", 1)]
    [InlineData("back without adverts", 2)]
    public void TheOfflineOfferIsPaidOnce(string answer, int multiple)
    {
        if (answer == "back without adverts")
        {
            BuyAdFree();
        }

        // Turns the first special mission into one that counts offline videos; a goal of 9 keeps a
        // single count from completing it.
        var mission = Player.SpecialMissions.Infos[0];
        (mission.Data.RecordType, mission.Data.GoalValue, mission.RecordCount) = (ESpecialMissionRecords.WatchAdOffline, 9, 0);
        var before = Coins;
        var offer = ComeBack();
        Assert.Equal(!Player.IsAdFreeUser(), Game.CanClick("ButtonGet"));
        switch (answer)
        {
            case "collect": Press("ButtonGet"); break;
            case "watch": Press("ButtonAd"); break;
            case "skip": Press("ButtonAd", "VideoSheet/ButtonDecline", "ButtonConfirm"); break;
            default: Back(times: 2); break;
        }

        // Waiting in each case gives a second payment time to show up.
        Game.Wait(VideoSeconds);
        AssertGained(multiple * offer, before);
        Assert.False(IsOpen<OfflineCoinPanel>());
        Assert.Equal(multiple - 1, MissionManager.Instance.GetRecord(EMissionRecords.AdWatched, inDaily: false));

        // A video counts for the special mission whether or not it was watched to the end.
        Assert.Equal(answer is "collect" or "back" ? 0 : 1, mission.RecordCount);
    }

    [Fact]
    public void PressesWhileTheVideoIsAwaitedDoNothingAndASecondAbsenceAddsToTheOffer()
    {
        var before = Coins;
        var first = ComeBack();
        var both = ComeBack();
        // Two absences of an hour add up: the second offer includes the unclaimed first, give or
        // take one percent of it.
        Assert.Equal(2 * first, both, first * 0.01);

        // Holds the video's answer back until ReleaseLate, so the presses fall into the wait.
        Game.StandIns.Answers.Plan(Call.PlacementVideo, Fate.Late);
        Press("ButtonAd", "ButtonGet");
        Back();
        Assert.Equal(before, Coins);

        Game.StandIns.Answers.ReleaseLate();
        Game.Wait(VideoSeconds);
        AssertGained(2 * both, before);
    }

    [Fact]
    public void TheCalendarPaysOnceAndThenLetsTheOfflineOfferIn()
    {
        Game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        Game.Enter();
        AssertShows("Label_RewardToday");
        var diamonds = Player.Diamond;

        Press("ButtonReward");

        Assert.Equal((1, diamonds + Calendar.Datas[0].Reward.Count), (Calendar.Days, Player.Diamond));
        Press("ButtonGet", "ButtonMenu", "ButtonDailyReward");
        AssertShows("Label_RewardTomorrow");

        var finished = 0;
        Panel<DailyRewardPanel>().Refresh(() => finished++);
        // Two presses in a row: the callback still runs once, and the day is not taken again.
        Back(times: 2);
        Assert.Equal((1, 1), (Calendar.Days, finished));
    }

    [Theory]
    [InlineData(34, 35, true)]
    [InlineData(35, 35, false)]
    [InlineData(3, 3, false)]
    [InlineData(0, 0, false)]
    public void TheCalendarTicksTheDaysTakenWhateverItsLength(int days, int rows, bool hasNext)
    {
        Calendar.Days = days;
        // Cuts the table to the given length, which needs at least that many rows. Taking 34 of 35
        // leaves a day to come, while 35 of 35, 3 of 3 and an empty table leave none.
        Calendar.Datas.RemoveRange(rows, Calendar.Datas.Count - rows);
        var panel = CanvasControl.Instance.ShowPanel<DailyRewardPanel>()!;
        panel.Refresh(null);

        Assert.Equal(days, panel.UIs.Count(day => UIHelper.GetActive(day.CheckIcon)));
        Assert.Equal(hasNext, UIHelper.GetActive(panel.TodayReward));
        Press("ButtonReward");
        Assert.False(IsOpen<DailyRewardPanel>());
    }

    private double ComeBack()
    {
        Game.Away(TimeSpan.FromHours(1).TotalSeconds);
        Game.Until("ButtonAd");
        return Value(Panel<OfflineCoinPanel>().Coin);
    }
}
