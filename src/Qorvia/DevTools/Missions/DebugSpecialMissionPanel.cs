/*
 * Lists the player's special missions, one DebugSpecialMissionUI each, and offers a form that
 * feeds a made-up record to SpecialMissionHelper. Progress added there comes back through the
 * SpecialMissionUpdate event, on which the lines read their missions again. ButtonReset goes round
 * the helper: it changes the missions themselves, saves them and rebuilds the list.
 */
namespace Qorvia;

/// <summary>Lists the special missions, adds to their progress and resets them.</summary>
public class DebugSpecialMissionPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugSpecialMissionPanel);

    public DebugSpecialMissionUI ElementTemplate = null!;
    public SceneObject ContentRoot = null!;
    public InputField InputAddCount = null!;
    public InputField InputResident = null!;
    public InputField InputToken = null!;
    public InputField InputOracleCatalog = null!;
    public Dropdown DropdownType = null!;

    /// <summary>
    /// The static index outlives each panel, so shutdown sets it back to the first choice.
    /// </summary>
    static DebugSpecialMissionPanel() => App.OnShutdown(() => OptionIndex = 0);

    /// <summary>The type last added to, which outlives the panel.</summary>
    public static int OptionIndex { get; set; }

    public List<DebugSpecialMissionUI> UIs { get; private set; } = [];

    private static PlayerSpecialMissions Missions => PlayerManager.Player.SpecialMissions;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        Redraw();
    }

    /// <summary>
    /// The event's object is not looked at: each line refreshes from the mission it already holds,
    /// which works because the line keeps a reference to it and not a copy of its numbers.
    /// </summary>
    public void OnRecordUpdate(string inEventName, object? inEventObject) => UIs.ForEach(line => line.Refresh(line.Info));

    public void OnButtonAddRecordClicked()
    {
        OptionIndex = DropdownType.Value;
        // The whole form is sent whatever the type, so the resident, token and catalog go along
        // even for a type that has no use for them.
        SpecialMissionHelper.AddRecord(DropdownType.Chosen<ESpecialMissionRecords>(), new SpecialMissionRecordParam
        {
            ResidentId = InputResident.ReadInt(),
            TokenId = InputToken.ReadInt(),
            OracleCatalog = (EOracleCatalog)InputOracleCatalog.ReadInt(),
            Count = InputAddCount.ReadInt(),
        });
    }

    public void ButtonReset()
    {
        foreach (var mission in Missions.Infos)
        {
            (mission.RecordCount, mission.Collected) = (0, false);
            // Progress and the collected mark are cleared together before the save, so a mission
            // is not stored as collected with no progress.
            Missions.SaveInfo(mission);
        }

        Redraw();
    }

    protected override void OnWake()
    {
        this.Listen(nameof(EGameEvent.SpecialMissionUpdate), OnRecordUpdate);
        DropdownType.Offer<ESpecialMissionRecords>(OptionIndex);
        // Each number field starts at 0, including the count, so an amount has to be typed before
        // a record adds anything.
        InputAddCount.Value = InputResident.Value = InputToken.Value = InputOracleCatalog.Value = "0";
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.StopListening(nameof(EGameEvent.SpecialMissionUpdate));
    }

    private void Redraw() => UIs = ContentRoot.ShowLines(ElementTemplate, Missions.Infos, (line, mission) => line.Refresh(mission));
}
