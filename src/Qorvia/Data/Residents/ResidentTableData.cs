/*
 * Describes one resident row of the table, from its pictures and model to its prices and unlock
 * conditions. Columns ties the fields to their CSV headers by reference, so a line can fill the
 * row in place. SetData takes over another row's values but holds on to this row's own order and
 * speed. PlayerResidents picks rows by ResidentType and FestivalId.
 */
namespace Qorvia;

/// <summary>A kind of resident.</summary>
public class ResidentTableData : DescribedRow<ResidentTableData>
{
    private static readonly Vector3 DefaultCameraOffset = new(0, 0, -1.5f);

    public bool Enable = true;
    public int Id;
    public string Icon = "";
    public string Picture = "";
    public string Model = "";

    /// <summary>The resident is listed from the start.</summary>
    public bool Discovery = true;

    public EResidentType ResidentType;
    /// <summary>
    /// No column carries this speed and SetData keeps it, so neither of them changes it.
    /// </summary>
    public float MoveSpeed;
    public NavAgentParam NavAgentParam = new();
    public List<Condition> UnlockConditions = [];
    public int SortId;
    public string BgPicture = "";
    public int FestivalId;

    /// <summary>Where the model viewer's camera stands, seen from the model.</summary>
    public Vector3 DemoCameraOffset = DefaultCameraOffset;

    /// <summary>The resident drives along the car path and does not walk.</summary>
    public bool UseCarPath;

    public int TokenPrice;
    public int DiamondPrice;

    public override int SortIndex
    {
        // Zero means that no order was given: a row with Id 12 sorts as 12 while SortId is 0, and
        // as 3 once SortId is 3.
        get => SortId == 0 ? Id : SortId;
        set => SortId = value;
    }

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    /// <summary>Copies everything but <see cref="SortId"/> and <see cref="MoveSpeed"/>.</summary>
    public override void SetData(ResidentTableData inOther)
    {
        // Read before the base copy, which could overwrite both, and put back after it.
        var kept = (SortId, MoveSpeed);
        base.SetData(inOther);
        (SortId, MoveSpeed) = kept;
    }

    protected override void Columns(CsvLine inLine)
    {
        inLine.Bool("是否啟用", ref Enable);
        inLine.Number("Id", ref Id);
        // The name and the description are passed by value, so these two columns cannot assign to
        // the row.
        inLine.Label("居民名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Number("SortId", ref SortId);
        inLine.Bool("發現", ref Discovery);
        inLine.Text("Icon", ref Icon);
        inLine.Text("Picture", ref Picture);
        inLine.Text("Model", ref Model);
        inLine.Enum("類型", ref ResidentType);
        inLine.List("解鎖條件", ref UnlockConditions);
        inLine.Record("NavAgentParam", ref NavAgentParam, new());
        inLine.Text("背景大圖", ref BgPicture);
        inLine.Number("關聯活動Id", ref FestivalId);
        inLine.Record("DemoCameraDist", ref DemoCameraOffset, DefaultCameraOffset);
        inLine.Bool("UseCarPath", ref UseCarPath);
        inLine.Number("TokenPrice", ref TokenPrice);
        inLine.Number("DiamondPrice", ref DiamondPrice);
    }
}
