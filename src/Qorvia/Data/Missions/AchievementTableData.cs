/*
 * Describes an achievement: what it watches, what kind of reward it pays, and a goal and reward
 * for each level. One monitor type and one reward type serve all levels. A level's position in the
 * list is the number that AchievementInfo keeps as progress, so inserting or reordering levels
 * shifts what a player has collected.
 */
namespace Qorvia;

/// <summary>A long-running goal in levels, each of which pays a reward.</summary>
public class AchievementTableData : DescribedRow<AchievementTableData>, IMissionRow
{
    public int Id;
    public string Icon = "";
    public EMissionMonitor MonitorType;
    public EMissionReward RewardType;
    public List<AchievementLevelData> LevelDatas = [];
    public bool Enable;

    EMissionMonitor IMissionRow.Monitor => MonitorType;

    EMissionReward IMissionRow.Reward => RewardType;

    LocalizeTableData IMissionRow.Title => LocalizeName;

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    /// <summary>The level at a position, counted from 0; null outside the list.</summary>
    public AchievementLevelData? GetLevelData(int inLevel) => LevelDatas.ElementAtOrDefault(inLevel);

    public override void SetData(AchievementTableData inOther)
    {
        base.SetData(inOther);
        // Gives this row its own level records, so that editing them leaves the other row's levels
        // alone.
        LevelDatas = CloneAll(LevelDatas);
    }

    protected override void Columns(CsvLine inLine)
    {
        if (inLine.IsWriting)
        {
            // The values must know their types before the List call below turns them into JSON.
            foreach (var level in LevelDatas)
            {
                level.MonitorValue.SetValueType(MonitorType);
                level.RewardValue.SetValueType(RewardType);
            }
        }

        inLine.Number("Id", ref Id);
        inLine.Label("名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Text("Icon", ref Icon);
        inLine.Enum("完成類型", ref MonitorType);
        inLine.Enum("回饋類型", ref RewardType);
        inLine.List("LevelDatas", ref LevelDatas);
        inLine.Bool("Enable", ref Enable);
    }
}
