namespace Qorvia;

/// <summary>A model that the player can put on one part of the street.</summary>
public class DecorationTableData : DescribedRow<DecorationTableData>
{
    public int Id;
    public EDecorationPart Part;
    public string PrefabName = "";
    public string Icon = "";

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("技能名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Enum("Part", ref Part);
        inLine.Text("PrefabName", ref PrefabName);
        inLine.Text("Icon", ref Icon);
    }
}
