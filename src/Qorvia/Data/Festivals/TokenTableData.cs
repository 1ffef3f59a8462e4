namespace Qorvia;

/// <summary>The currency of a festival.</summary>
public class TokenTableData : NamedRow<TokenTableData>
{
    public int Id;
    public string Icon = "";

    /// <summary>The marker above a resident who carries this token.</summary>
    public string CollectIcon = "";

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("名稱", GetEditorName());
        inLine.Text("Icon", ref Icon);
        inLine.Text("CollectIcon", ref CollectIcon);
    }
}
