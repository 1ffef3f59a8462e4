/*
 * Describes one prize of the oracle draw: its kind, the range of its amount and its texts. Columns
 * ties the plain fields to a CSV line, while Texts passes the dialog message to a visitor after
 * those of the base row.
 */
namespace Qorvia;

/// <summary>A reward of the oracle draw.</summary>
public class OracleRewardTableData : DescribedRow<OracleRewardTableData>
{
    public const string LocalizeKeyDialogMessage = "{0}_DialogMessage";

    /// <summary>A format: {0} is the drawn amount, {1} the coins paid.</summary>
    public LocalizeTableData LocalizeDialogMessage = new();

    public int Id;
    public string Icon = "";
    public EOracleReward RewardType;

    /// <summary>The range of the drawn amount, both ends included.</summary>
    public int RndMin, RndMax;

    public string KeyDialogMessage => Key(LocalizeKeyDialogMessage);

    public string DialogMessage => LocalizeDialogMessage.GetMessage();

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("名稱", GetEditorName());
        inLine.Label("描述", GetEditorDescription());
        inLine.Text("Icon", ref Icon);
        // Written as a number, so DoubleProduce goes out as 3, and reordering EOracleReward would
        // change what existing lines mean.
        inLine.Column("OracleReward", ref RewardType, type => type.ToString("D"), EnumHelper.Parse<EOracleReward>);
        inLine.Number("RndMin", ref RndMin);
        inLine.Number("RndMax", ref RndMax);
    }

    protected override void Texts(TextVisitor inVisit)
    {
        base.Texts(inVisit);
        inVisit(KeyDialogMessage, ref LocalizeDialogMessage);
    }
}
