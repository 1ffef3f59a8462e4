/*
 * Checks the debug panels for mission records, daily missions, achievements and special missions.
 * Each test changes progress through a panel or directly on Player, then reads the panel's lines
 * and the player's data. Restart comes after a reset where the saved state matters, and a panel
 * has to be opened again after it.
 */
namespace Qorvia.Tests;

public class MissionPanelsTests : DebugTest
{
    [Fact]
    public void RecordsAreAddedToAndReset()
    {
        var panel = Open<DebugMissionRecordsPanel>();
        Assert.Equal(Enum.GetValues<EMissionRecords>(), panel.UIs.Select(line => line.Type));
        Game.Choose(panel.DropdownMission, nameof(EMissionRecords.Taped));
        // One addition counts towards both the total and the day, and the daily reset leaves the
        // total at 12.
        Do("Add", (panel.InputAddCount, 12));
        AssertReads("Taped:12", "DailyTaped:12");
        Do("Reset daily counts");
        AssertReads("Taped:12", "DailyTaped:0");
        Do("Reset all counts");
        AssertReads("Taped:0");

        // The dropdown's choice outlives the change of scene.
        Game.SwitchScene(MainGameSceneEntry.SceneName);
        Assert.Equal(EMissionRecords.Taped, (EMissionRecords)Open<DebugMissionRecordsPanel>().DropdownMission.Value);
    }

    [Fact]
    public void TheDatesKeepTickingAfterThePanelHasBeenClosedOnce()
    {
        Open<DebugMissionRecordsPanel>();
        var panel = Open<DebugMissionRecordsPanel>();
        var countdown = panel.TextDailyCountdown.Value;
        // Longer than one second, so a countdown shown in seconds must have moved.
        Game.Wait(1.5);
        Assert.NotEqual(countdown, panel.TextDailyCountdown.Value);
        AssertReads("2027/04/14", "2027/04/15 04:00:00");

        Game.Click("Make it yesterday");
        Assert.Equal(new DateTime(2027, 4, 14, 4, 0, 0), Player.MissionRecords.DailyResetTime);
    }

    [Fact]
    public void ResetMissionsAndAchievementsAreSavedAndTheirBonusIsGone()
    {
        var plainTap = ProduceManager.Instance.CoinTap;
        Player.DailyMissions.Infos.ForEach(mission => mission.Collected = true);
        Player.Achievements.Infos.ForEach(achievement => (achievement.Level, achievement.LevelCollected) = (2, 1));
        // Saves the collected state first, so that the resets have to overwrite it on disk.
        // Production is then recalculated by hand, because setting the fields alone doesn't update
        // the tap income.
        Player.SaveLocal();
        ProduceManager.Instance.CalculateProduce();
        Assert.NotEqual(plainTap, ProduceManager.Instance.CoinTap);

        Open<DebugMissionRecordsPanel>();
        Do("Reset daily missions");
        Do("Reset achievements");
        // No recalculation is called here, so the panel has to do it.
        Assert.Equal(plainTap, ProduceManager.Instance.CoinTap);

        Restart();
        Assert.DoesNotContain(Player.DailyMissions.Infos, mission => mission.Collected);
        // Nothing collected is -1, not 0.
        Assert.All(Player.Achievements.Infos, achievement => Assert.Equal((0, -1), (achievement.Level, achievement.LevelCollected)));
    }

    [Fact]
    public void ASpecialMissionIsCompletedThroughItsRecordAndResetAgain()
    {
        var panel = Open<DebugSpecialMissionPanel>();
        var line = panel.UIs.Find(line => line.Info!.Data.RecordType == ESpecialMissionRecords.InviteResident)!;
        var row = line.Info!.Data;
        Game.Choose(panel.DropdownType, row.RecordType.ToString());
        Do("Add", (panel.InputAddCount, row.GoalValue), (panel.InputResident, row.ResidentId));
        Assert.Equal(("{0}/{0}".Fill(row.GoalValue), "Collected"), (line.TextRecord.Value, line.TextCollected.Value));

        Restart();
        panel = Open<DebugSpecialMissionPanel>();
        Do("Reset all");
        // Joins both texts, so the pattern fits only if the count is 0 and the collected mark is
        // empty.
        Assert.All(panel.UIs, reset => Assert.Matches(@"^0/\d+$", reset.TextRecord.Value + reset.TextCollected.Value));
        Assert.False(Player.SpecialMissions.LoadInfo(row.Id).Collected);
    }
}
