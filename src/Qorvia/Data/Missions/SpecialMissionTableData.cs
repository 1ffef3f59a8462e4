namespace Qorvia;

/// <summary>A hidden goal that counts one kind of event and pays its rewards once.</summary>
public class SpecialMissionTableData : DescribedRow<SpecialMissionTableData>
{
    public new const string LocalizeKeyDescription = "{0}_Decription";

    public int Id;
    public bool Enable;
    public string Icon = "";
    public int GoalValue;
    public ESpecialMissionRecords RecordType;

    /// <summary>The resident and the token that an event must concern, where its kind names one. 0 matches nothing.</summary>
    public int ResidentId, TokenId;

    public EOracleCatalog OracleCatalog;
    public List<RewardData> RewardDatas = [];

    public override string KeyDescription => Key(LocalizeKeyDescription);

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("Name", GetEditorName());
        inLine.Bool("Enable", ref Enable);
        inLine.Text("Icon", ref Icon);
        inLine.Number("GoalValue", ref GoalValue);
        inLine.Enum("RecordType", ref RecordType);
        inLine.Number("ResidentId", ref ResidentId);
        inLine.Number("TokenId", ref TokenId);
        inLine.Enum("OracleCatalog", ref OracleCatalog);
        inLine.List("RewardDatas", ref RewardDatas);
    }
}
