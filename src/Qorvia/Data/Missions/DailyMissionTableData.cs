/*
 * Describes a daily mission with a single goal and a single reward, each a type plus a value.
 * DailyMissionInfo reads the values from here, while the type and title are also offered through
 * IMissionRow, as achievements do. Columns defines the table format for titles, writing and
 * reading.
 */
namespace Qorvia;

/// <summary>A goal on the day's counters.</summary>
public class DailyMissionTableData : DescribedRow<DailyMissionTableData>, IMissionRow
{
    public int Id;
    public string Icon = "";
    public EMissionMonitor MonitorType;
    public MissionValue MonitorValue;
    public EMissionReward RewardType;
    public MissionValue RewardValue;
    public int CompleteDiamond;
    public bool Enable;

    EMissionMonitor IMissionRow.Monitor => MonitorType;

    EMissionReward IMissionRow.Reward => RewardType;

    LocalizeTableData IMissionRow.Title => LocalizeName;

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    protected override void Columns(CsvLine inLine)
    {
        if (inLine.IsWriting)
        {
            // Brings each value in line with its row's type before it is written as JSON. A
            // reading pass skips this, since the cells replace both.
            MonitorValue.SetValueType(MonitorType);
            RewardValue.SetValueType(RewardType);
        }

        inLine.Number("Id", ref Id);
        inLine.Label("名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Text("Icon", ref Icon);
        inLine.Enum("完成類型", ref MonitorType);
        // An empty cell gives the default value.
        inLine.Record("完成條件", ref MonitorValue, default);
        inLine.Enum("回饋類型", ref RewardType);
        inLine.Record("回饋值", ref RewardValue, default);
        inLine.Number("立即完成鑽石", ref CompleteDiamond);
        inLine.Bool("Enable", ref Enable);
    }
}
