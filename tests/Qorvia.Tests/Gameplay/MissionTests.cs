/*
 * Drives the rules for missions and the calendar by direct calls, then reads the balances,
 * counters and notices that come out. Several tests first overwrite the game's reward data with
 * small known amounts, so that the diamond total alone shows which payments were made and how
 * often. Where a day has to end, the test moves the clock to just before the boundary and then
 * steps over it.
 */
namespace Qorvia.Tests;

/// <summary>Achievements, daily and special missions, and the login calendar.</summary>
public sealed class MissionTests : RulesTest
{
    [Fact]
    public void AnAchievementIsAnnouncedWhenReachedAndPaysEachLevelOnce()
    {
        var info = Player.Achievements.GetInfos(EMissionMonitor.PhotoTaked)[0];
        info.Data.RewardType = EMissionReward.Diamond;
        // Distinct rewards make the total tell: three photos reach both goals, so four presses
        // must give 1 + 10 = 11, with the level staying at index 1, the last.
        info.Data.LevelDatas = [Level(goal: 2, reward: 1), Level(goal: 3, reward: 10)];
        for (var photos = 0; photos < 3; photos++)
        {
            Missions.AddRecord(EMissionRecords.PhotoTaked, 1);
        }

        for (var presses = 0; presses < 4; presses++)
        {
            Missions.CollectAchievement(info);
        }

        Game.Step();
        Assert.Single(Notices, notice => notice.Id == $"NewAchievement_{info.Id}");
        Assert.Equal((11, 1, true), (Player.Diamond, info.Level, info.Collected));

        // With no levels at all, a reset achievement must refuse collection rather than look up a
        // level that is not there.
        info.Reset();
        info.Data.LevelDatas = [];
        Assert.False(info.IsAllowCollect);
    }

    [Fact]
    public void MissionRewardsDoWhatTheySay()
    {
        OpenStore(1);
        var five = new MissionValue { IntValue = 5 };
        // Worked out before any reward is handed over, because some of them raise CoinTap and
        // CoinAuto.
        var weighted = (Produce.CoinAuto + Produce.CoinTap) * 5;
        var (tap, auto) = (Produce.CoinTap, Produce.CoinAuto);

        Array.ForEach(Enum.GetValues<EMissionReward>()[2..], reward => Missions.CollectReward(reward, five));

        Assert.Equal((5, weighted, 6, 6), (Player.Diamond, Player.Coin, Temple.Level, Player.Stores.GetTotalStoreLevel()));
        Assert.True(Produce.CoinTap > tap && Produce.CoinAuto > auto);
        // The same five counts as minutes here: 5 × 60 = 300 s, less up to a second.
        Assert.InRange((Player.Buffs.BuffTokenBoost.EndTime - DateTimeHelper.Now).TotalSeconds, 299, 300);
    }

    [Fact]
    public void TheDayOfMissionsEndsAtFourAndItsBonusIsPaidOnce()
    {
        Enter();
        GameDataManager.GameSettting.DailyMissionFinalReward = new() { Type = ERewardType.Diamond, Count = 7 };
        Missions.CollectDailyFinal();
        Assert.Equal(0, Player.Diamond);
        Array.ForEach(Enum.GetValues<EMissionRecords>(), record => Missions.AddRecord(record, 1000));
        Missions.CollectDailyFinal();
        Missions.CollectDailyFinal();
        Assert.Equal(7, Player.Diamond);
        Player.DailyMissions.Infos.ForEach(Missions.CollectDailyMission);

        // The next calendar day at 03:59:30, still the same day of missions, so everything
        // collected must survive the restart; the 61 s wait then crosses 04:00.
        Restart((DateTimeHelper.Now.Date + new TimeSpan(1, 3, 59, 30) - DateTimeHelper.Now).TotalSeconds);
        Assert.True(Missions.IsAllDailyMissionCollected && Missions.DailyMissionFinal);
        Game.Wait(61);

        Assert.DoesNotContain(Player.DailyMissions.Infos, info => info.Collected);
        Assert.False(Missions.DailyMissionFinal);
        Assert.Equal((0, 1000), (Missions.GetRecord(EMissionRecords.Taped, true), Missions.GetRecord(EMissionRecords.Taped, false)));
        // The 1,000 added by hand and two sign-ins that the game counted itself.
        Assert.Equal(1002, Missions.GetMonitorValue(EMissionMonitor.SignIn, true).IntValue);
    }

    [Fact]
    public void ComingBackToTheTownCountsNoMinuteOrSignInTwice()
    {
        Enter();
        Missions.Initial();
        Game.Wait(61);

        Assert.Equal((2, 1), (Missions.GetRecord(EMissionRecords.PlayTime, true), Missions.GetRecord(EMissionRecords.SignIn, false)));
    }

    /// <summary>
    /// The event reported is always resident 7, token 3. An id of 0 is no wildcard for a token,
    /// while PickCoin looks at neither id.
    /// </summary>
    [Theory]
    [InlineData(ESpecialMissionRecords.PickCoin, 0, 0, true)]
    [InlineData(ESpecialMissionRecords.PickToken, 0, 3, true)]
    [InlineData(ESpecialMissionRecords.PickToken, 0, 4, false)]
    [InlineData(ESpecialMissionRecords.PickToken, 0, 0, false)]
    [InlineData(ESpecialMissionRecords.PickResidentToken, 7, 3, true)]
    [InlineData(ESpecialMissionRecords.PickResidentToken, 8, 3, false)]
    [InlineData(ESpecialMissionRecords.OracleCatalog, 0, 0, false)]
    [InlineData(ESpecialMissionRecords.None, 0, 0, false)]
    public void ASpecialMissionCountsOnlyWhatItIsAbout(ESpecialMissionRecords type, int resident, int token, bool counts)
    {
        var info = Player.SpecialMissions.Infos[0];
        info.Data = new() { RecordType = type, ResidentId = resident, TokenId = token, GoalValue = 99 };

        SpecialMissionHelper.AddRecord(
            type, new SpecialMissionRecordParam { ResidentId = 7, TokenId = 3, OracleCatalog = EOracleCatalog.Love, Count = 2 });

        Assert.Equal(counts ? 2 : 0, info.RecordCount);
    }

    [Fact]
    public void SpecialMissionsWhoseRewardReportsTheirOwnEventPayOnce()
    {
        // Exactly two missions stay, each paying one diamond and another invitation of the
        // resident whose invitation completes it, so paying one reports the event again while the
        // first is being handled.
        Player.SpecialMissions.Infos.RemoveRange(2, Player.SpecialMissions.Infos.Count - 2);
        Player.SpecialMissions.Infos.ForEach(info => info.Data = new()
        {
            RecordType = ESpecialMissionRecords.InviteResident,
            ResidentId = 101,
            GoalValue = 1,
            RewardDatas = [new() { Type = ERewardType.ResidentInvite, Id = 101 }, new() { Type = ERewardType.Diamond, Count = 1 }],
        });
        var resident = Player.Residents.GetInfo(101)!;

        Produce.InviteResident(resident, false);

        // One invitation by hand and one from each mission make three; a mission paid twice would
        // raise both counts.
        Assert.Equal((2, 3, 3), (Player.Diamond, resident.InviteCount, resident.PlaceCount));
    }

    [Fact]
    public void TheCalendarPaysOnceADateAndEndsAfterItsLastDay()
    {
        var calendar = DailyRewardManager.Instance;
        calendar.Datas.ForEach(day => day.Reward = new() { Type = ERewardType.Diamond, Count = day.Id });
        calendar.Days = 33;
        // One second before midnight, so that a single second starts a new date.
        Game.Clock.ShiftWallClock(DateTimeHelper.Now.Date.AddSeconds(-1) - DateTimeHelper.Now);

        // Day 34 pays 34 once; neither a repeat nor 25 hours back pays more. Going 90,001 s
        // forward lands on midnight, and day 35 makes 69. A further 25 hours pays nothing, as the
        // calendar is over.
        foreach (var (seconds, diamonds) in new[] { (0, 34), (0, 34), (-90_000, 34), (90_001, 69), (90_000, 69) })
        {
            Game.Clock.ShiftWallClock(TimeSpan.FromSeconds(seconds));
            calendar.GetReward();
            Assert.Equal(diamonds, Player.Diamond);
        }
    }

    private static AchievementLevelData Level(int goal, int reward) =>
        new() { MonitorValue = new() { IntValue = goal }, RewardValue = new() { IntValue = reward } };
}
