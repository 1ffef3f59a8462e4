/*
 * Shows the local player's id, temple level, money, played time and last backup time, the figures
 * by which a backup is recognised. Refresh does all the work, reading PlayerManager.Player once,
 * so the texts stand still until the panel is refreshed again. The handlers for admin mode, saving
 * and loading have empty bodies, so no backup is read or written from here.
 */
namespace Qorvia;

/// <summary>What a backup's summary of the local player would say. Its tools for other players' backups are shut.</summary>
public class DebugDatabasePanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugDatabasePanel);

    public Player? PlayerData;
    public Text TextAdminMode = null!;
    public Text TextUid = null!;
    public Text TextTempleLevel = null!;
    public Text TextCoin = null!;
    public Text TextDiamond = null!;
    public Text TextPlayedTime = null!;
    public Text TextBackupTime = null!;
    public InputField InputFieldUid = null!;
    public Button ButtonAdminMode = null!;
    public SceneObject FunctionRoot = null!;
    public SceneObject LoadFrontMask = null!;
    public bool initialResult;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        // The button and its text are hidden at each Refresh, whatever the mode.
        ButtonAdminMode.Owner.SetActive(false);
        TextAdminMode.Owner.SetActive(false);
        TextAdminMode.Value = DbBackendHelper.IsAdminMode ? "開啟" : "關閉";
        // The tools show only in admin mode, although the mode cannot be switched from this panel.
        FunctionRoot.SetActive(DbBackendHelper.IsAdminMode);
        InputFieldUid.Value = DbBackendHelper.CurrentUid;

        var player = PlayerManager.Player;
        TextUid.Value = "Uid:{0}".Fill(player.Data.BindUid);
        TextTempleLevel.Value = "廟宇等級:{0}".Fill(player.Stores.TempleInfo.Level);
        TextCoin.Value = "銀兩:{0}".Fill(player.Coin);
        TextDiamond.Value = "鑽石:{0}".Fill(player.Diamond);
        // The played time is labelled in minutes and taken from the mission records, not from the
        // player's own data.
        TextPlayedTime.Value = "遊玩時間:{0}分".Fill(player.MissionRecords.GetRecord(EMissionRecords.PlayTime, false));
        TextBackupTime.Value = "備份時間:{0}".Fill(player.Data.LastBackUpTime.ToText());
        // The mask over the panel is lifted last, once the texts are filled.
        LoadFrontMask.SetActive(false);
    }

    public void OnButtonAdminMode()
    {
    }

    public void OnButtonSave()
    {
    }

    public void OnButtonLoad()
    {
    }

    public IEnumerator<Wait> ProcessAdminMode()
    {
        // Ends at the first step, so a routine started with it finishes without waiting.
        yield break;
    }
}
