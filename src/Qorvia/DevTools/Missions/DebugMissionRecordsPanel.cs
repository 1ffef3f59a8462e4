/*
 * Shows a line for each type of mission record, above which stand the daily dates and a countdown.
 * Refresh draws everything, after which two sources keep it current: a timer rewrites the dates
 * each second, and the MissionRecordUpdated event rewrites the one line whose type it carries. The
 * buttons change the player's data directly or through MissionManager, and the resets of the
 * records redraw the whole list themselves.
 */
namespace Qorvia;

/// <summary>Shows the counters behind the missions and the daily dates, adds to them and resets them.</summary>
public class DebugMissionRecordsPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugMissionRecordsPanel);

    public DebugMissionRecordUI ElementTemplate = null!;
    public SceneObject ContentRoot = null!;
    public Text TextDailyDate = null!;
    public Text TextDailyResetDate = null!;
    public Text TextDailyCountdown = null!;
    public InputField InputAddCount = null!;
    public Dropdown DropdownMission = null!;

    /// <summary>
    /// The index is static and would keep its value past shutdown, so it is set back to 0, the
    /// first choice.
    /// </summary>
    static DebugMissionRecordsPanel() => App.OnShutdown(() => OptionIndex = 0);

    /// <summary>The type last added to, which outlives the panel.</summary>
    public static int OptionIndex { get; set; }

    public List<DebugMissionRecordUI> UIs { get; private set; } = [];

    private static Player Player => PlayerManager.Player;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        Redraw();
    }

    public void OnTimerTick()
    {
        TextDailyDate.Value = Player.MissionRecords.DailyDate.ToText(DateTimeHelper.DateFormate);
        TextDailyResetDate.Value = Player.MissionRecords.DailyResetTime.ToText();
        TextDailyCountdown.Value = DateTimeHelper.SecondsToDateTimeString(MissionManager.Instance.DailyResetCountdown, false, false);
    }

    public void OnRecordUpdate(string inEventName, object? inEventObject)
    {
        // The event's object is untyped; null or anything but a record type is ignored.
        if (inEventObject is EMissionRecords type)
        {
            RefreshRecord(type);
        }
    }

    /// <summary>
    /// Before the first Redraw the list is empty, so Find gives null and the update is dropped.
    /// Redraw reads the current counts anyway.
    /// </summary>
    public void RefreshRecord(EMissionRecords inType) => UIs.Find(line => line.Type == inType)?.Refresh(inType);

    public void OnButtonAddRecordClicked()
    {
        // What is kept is the position in the dropdown, not the value of the type, because OnWake
        // hands it back to Offer as a position.
        OptionIndex = DropdownMission.Value;
        MissionManager.Instance.AddRecord(DropdownMission.Chosen<EMissionRecords>(), InputAddCount.ReadInt());
    }

    public void ButtonResetDailyClicked() => ResetRecords(inDailyOnly: true);

    public void ButtonResetAllClicked() => ResetRecords(inDailyOnly: false);

    public void ButtonResetDailyInfos()
    {
        // Each mission is reset in memory first, and a single Save then covers them all.
        Player.DailyMissions.Infos.ForEach(mission => mission.Reset());
        Player.DailyMissions.Save();
    }

    public void ButtonResetAchievementInfos()
    {
        Player.Achievements.Infos.ForEach(achievement => achievement.Reset());
        Player.Achievements.SaveAll();
        // Production is calculated after the achievements have been reset and saved, so it works
        // from their new state.
        ProduceManager.Instance.CalculateProduce();
    }

    /// <summary>
    /// The time of day is cut off: at 15:00 today this gives yesterday at 00:00. The label follows
    /// at the next tick of the timer.
    /// </summary>
    public void ButtonSetPrevDay() => Player.MissionRecords.DailyDate = DateTimeHelper.Now.AddDays(-1).Date;

    protected override void OnWake()
    {
        // Paired with StopListening in OnDestroy, which must name the same event.
        this.Listen(nameof(EGameEvent.MissionRecordUpdated), OnRecordUpdate);
        DropdownMission.Offer<EMissionRecords>(OptionIndex);
        InputAddCount.Value = "0";
    }

    // Hiding the panel ends the repeat, so it begins at each showing.
    protected override void OnEnable() => Repeat(OnTimerTick, delay: 0, interval: 1);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.StopListening(nameof(EGameEvent.MissionRecordUpdated));
    }

    private void ResetRecords(bool inDailyOnly)
    {
        Player.MissionRecords.ResetRecords(inDailyOnly);
        Redraw();
    }

    private void Redraw()
    {
        // Called directly so that the dates are right at once after a reset, without a wait for
        // the next tick.
        OnTimerTick();
        UIs = ContentRoot.ShowLines(ElementTemplate, Enum.GetValues<EMissionRecords>(), (line, type) => line.Refresh(type));
    }
}
