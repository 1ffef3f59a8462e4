/*
 * Opens the mission window and checks its daily missions and achievements: which rows can be
 * collected, how a row moves on, and how it is drawn when finished. The same rows serve both tabs,
 * so tests switch between them and look for remains. Records and levels are often set directly on
 * the player's data, and the window then has to be opened, stepped or refreshed before its rows
 * are read.
 */
namespace Qorvia.Tests;

public sealed class MissionWindowTests : WindowTest
{
    private static MissionPanel Missions => Panel<MissionPanel>();

    [Fact]
    public void RowsFollowTheRecordsAndTheBonusWaitsForTheLastOfThem()
    {
        Open();
        var taps = Missions.UIs.Find(row => row.DailyMission!.GetRecordType() == EMissionRecords.Taped)!;
        Assert.False(taps.ButtonCollect!.Interactable);

        // Adds each mission's whole goal to its record, so that all rows can be collected and the
        // bonus depends on collecting alone.
        Missions.DailyMissionInfos.ForEach(
            mission => MissionManager.Instance.AddRecord(mission.GetRecordType(), mission.GetGoalValue().IntValue));
        Game.Step(2);
        foreach (var row in Missions.UIs)
        {
            // Checked before each row is collected, so the bonus is still shut when a single row
            // is left.
            Assert.False(Game.CanClick("ButtonFinal"));
            Game.Click(row.ButtonCollect!);
        }

        var diamonds = Player.Diamond;
        Press("ButtonFinal");
        Assert.Equal(diamonds + GameDataManager.GameSettting.DailyMissionFinalReward.Count, Player.Diamond);
        Assert.False(Game.IsVisible("ButtonFinal") || Game.IsVisible("ButtonCollect"));

        // The next day comes while the list is open.
        Game.Away(TimeSpan.FromDays(1).TotalSeconds);
        // Coming back after a day brings up the offline coins, which have to be taken before the
        // list can be used.
        Press("ButtonGet");
        MissionManager.Instance.CheckDailyReset();
        Game.Wait(1);
        Assert.True(Game.IsVisible("ButtonFinal"));
        Assert.All(Missions.UIs, row => Assert.True(UIHelper.GetActive(row.ButtonCollect)));
    }

    [Fact]
    public void CollectingAnAchievementMovesItsRowOnAndClearsTheCornersMark()
    {
        Open();
        Press("TabAchievement");
        var row = Missions.UIs.Find(row => row.Achievement!.IsAllowCollect)!;
        var goal = row.TextDesc!.Value;

        Game.Click(row.ButtonCollect!);

        // This is the index of the last level collected, so 0 means that the first has been taken.
        Assert.Equal(0, row.Achievement!.LevelCollected);
        Assert.NotEqual(goal, row.TextDesc.Value);

        Player.DailyMissions.Infos.ForEach(MissionManager.Instance.CollectDailyMission);
        // A row that has moved on may be due again at its next level, so the search repeats until
        // none is left.
        while (Missions.UIs.Find(row => row.Achievement!.IsAllowCollect) is { } due)
        {
            Game.Click(due.ButtonCollect!);
        }

        Assert.True(MainClickPanel.Instance!.OptionUi.IsMissionNew);
        Back();
        // The mark stays on while the window is open, although nothing is due any more, and goes
        // out once it closes.
        Assert.False(MainClickPanel.Instance.OptionUi.IsMissionNew);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFinishedAchievementIsDrawnAsFinishedOnAReusedRow(int levelsPastTheLast)
    {
        var finished = Player.Achievements.Infos.Find(info => info.Data.MonitorType == EMissionMonitor.CoinEarned)!;
        // The last level's index counts as finished. With five levels, 4 is collected and the
        // level itself is 4 or 5, one for each case.
        finished.LevelCollected = finished.Data.LevelDatas.Count - 1;
        finished.Level = finished.LevelCollected + levelsPastTheLast;
        Open();
        // Achievements are drawn in the order of their list, so this index gives the row that now
        // holds a daily mission and will be reused.
        var row = Missions.UIs[Player.Achievements.Infos.IndexOf(finished)];
        var asDailyMission = Game.Texts(row.Name);

        Press("TabAchievement");
        Assert.Empty(Game.Texts(row.Name).Intersect(asDailyMission));
        Assert.False(UIHelper.GetActive(row.ButtonCollect));
        Assert.Equal(row.Progress!.MaxValue, row.Progress.Value);

        Press("TabDailyMission");
        Assert.Equal(asDailyMission, Game.Texts(row.Name));
    }

    /// <summary>
    /// Five levels make a rank, and the pips show the rest: 12 is 2 × 5 + 2, so rank 2 with two
    /// lit. Level 20 stays at rank 2 with all five lit.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(12, 2, 2)]
    [InlineData(20, 2, 5)]
    public void PipsShowTheLevelsOfThePresentRank(int level, int rank, int lit)
    {
        var achievement = Player.Achievements.Infos.Find(info => info.Data.MonitorType == EMissionMonitor.TempleLevel)!;
        achievement.Level = level;
        Open();
        Press("TabAchievement");

        var pips = Missions.UIs.Find(row => row.Achievement == achievement)!.LevelUi!;
        // Compared with the icon of the expected rank, so a pip lit in another rank's icon does
        // not count.
        Assert.Equal(lit, pips.LevelImages.Count(pip => pip.Sprite == pips.IconSets[rank].IconOn));
    }

    [Fact]
    public void EveryLevelOfEveryAchievementFitsItsRowInEveryLanguage()
    {
        Open();
        Press("TabAchievement");
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            LocalizeManager.Instance.SetLanguage(language);
            // Runs up to the longest achievement; shorter ones stay at their last level, since a
            // higher index would lie outside their list.
            for (var level = 0; Missions.AchievementInfos.Exists(info => level < info.Data.LevelDatas.Count); level++)
            {
                Missions.AchievementInfos.ForEach(info => info.Level = Math.Min(level, info.Data.LevelDatas.Count - 1));
                Missions.UIs.ForEach(row => row.RefreshAchievement());
                AssertFits();
            }
        }
    }

    private void Open()
    {
        Press("ButtonMenu", "ButtonMission");
        Game.Until("TabAchievement");
    }
}
