/*
 * Holds a festival's period and its token id, keeping both times as text for the table and turning
 * them into DateTime on request.
 */
namespace Qorvia;

/// <summary>A period of the calendar with a token of its own.</summary>
public class FestivalTableData : NamedRow<FestivalTableData>
{
    public int Id;
    public string StrStartTime = "";
    public string StrEndTime = "";
    public int TokenId;

    private StoredTime _start;
    private StoredTime _end;

    public DateTime StartTime => _start.Read(StrStartTime);

    public DateTime EndTime => _end.Read(StrEndTime);

    public override int GetId() => Id;

    protected override void Columns(CsvLine inLine)
    {
        // The call order is the cell order for titles, writing and reading alike, so moving one
        // misreads existing files.
        inLine.Number("Id", ref Id);
        inLine.Label("技能名稱", GetEditorName());
        inLine.Number("代幣Icon", ref TokenId);
        inLine.Text("StartTime", ref StrStartTime);
        inLine.Text("EndTime", ref StrEndTime);
    }
}
