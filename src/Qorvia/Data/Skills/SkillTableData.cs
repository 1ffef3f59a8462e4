/*
 * Describes one skill for SkillInfo, which takes effect, cost and cool-down from the levels and
 * the unlock rule from the conditions. Columns binds the fields to the table's columns.
 */
namespace Qorvia;

/// <summary>A temple skill with its levels.</summary>
public class SkillTableData : DescribedRow<SkillTableData>
{
    public int Id;
    public ESkill SkillType;
    public string Icon = "";
    public string IconLevelUp = "";
    public List<SkillLevelData> LevelDatas = [];
    public List<Condition> UnlockConditions = [];

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override void SetData(SkillTableData inOther)
    {
        base.SetData(inOther);
        // The base copy leaves both lists holding the other row's own records, so they are cloned
        // here, after it.
        LevelDatas = CloneAll(LevelDatas);
        UnlockConditions = CloneAll(UnlockConditions);
    }

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("技能名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Enum("技能類型", ref SkillType);
        inLine.Text("Icon", ref Icon);
        inLine.Text("IconLevelUp", ref IconLevelUp);
        inLine.List("等級資料", ref LevelDatas);
        inLine.List("解鎖條件", ref UnlockConditions);
    }
}
