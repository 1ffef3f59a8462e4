/*
 * Holds one fortune stick: its heading texts and a list of answers, one for each EOracleItem
 * position. Columns handles the CSV line, which on writing carries only the id and two labels.
 * Texts passes every localized text to a visitor under its key and takes back what the visitor
 * leaves there. Both reading a line and visiting the texts leave Items with exactly ItemCount
 * entries.
 */
namespace Qorvia;

/// <summary>A fortune stick.</summary>
public class OraclesTableData : TableRow<OraclesTableData>
{
    public const string LocalizeKeyNo = "{0}_No";
    public const string LocalizeKeyCycle = "{0}_Cycle";
    public const string LocalizeKeyElement = "{0}_Element";
    public const string LocalizeKeyDirection = "{0}_Direction";
    public const string LocalizeKeyCim = "{0}_Cim";
    public const string LocalizeKeyInterpretation = "{0}_Interpretation";
    public const string LocalizeKeyAncients = "{0}_Ancients";
    public const string LocalizeKeyItem = "{0}_{1}_Item";

    /// <summary>
    /// The length Items is brought to; a member added to EOracleItem lengthens both the cells read
    /// from a line and the keys visited.
    /// </summary>
    private static readonly int ItemCount = Enum.GetValues<EOracleItem>().Length;

    public LocalizeTableData LocalizeNo = new();
    public LocalizeTableData LocalizeCycle = new();
    public LocalizeTableData LocalizeElement = new();
    public LocalizeTableData LocalizeDirection = new();
    public LocalizeTableData LocalizeCim = new();
    public LocalizeTableData LocalizeInterpretation = new();
    public LocalizeTableData LocalizeAncients = new();
    public int Id;

    /// <summary>The stick's answers, by <see cref="EOracleItem"/> position.</summary>
    public List<LocalizeTableData> Items = [];

    public string No => LocalizeNo.GetMessage();

    public string Cycle => LocalizeCycle.GetMessage();

    public string Element => LocalizeElement.GetMessage();

    public string Direction => LocalizeDirection.GetMessage();

    public string Cim => LocalizeCim.GetMessage();

    public string Interpretation => LocalizeInterpretation.GetMessage();

    public string Ancients => LocalizeAncients.GetMessage();

    public string KeyNo => Key(LocalizeKeyNo);

    public string KeyCycle => Key(LocalizeKeyCycle);

    public string KeyElement => Key(LocalizeKeyElement);

    public string KeyDirection => Key(LocalizeKeyDirection);

    public string KeyCim => Key(LocalizeKeyCim);

    public string KeyInterpretation => Key(LocalizeKeyInterpretation);

    public string KeyAncients => Key(LocalizeKeyAncients);

    /// <summary>
    /// Stick 7 gives 7_2_Item for position 2, so changing a stick's id or the order of EOracleItem
    /// detaches texts already stored under the old keys.
    /// </summary>
    public string GetItemKey(int inItemId) => LocalizeKeyItem.Fill(Id, inItemId);

    /// <summary>The text at a position, or a new empty text.</summary>
    public LocalizeTableData GetItem(int inItemId) => Items.ElementAtOrDefault(inItemId) ?? new LocalizeTableData();

    public override int GetId() => Id;

    public override string GetName() => $"{No}_{Cycle}";

    public override string GetEditorName() => $"{LocalizeNo.GetEditorMessage()}_{LocalizeCycle.GetEditorMessage()}";

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("籤序", LocalizeNo.GetEditorMessage());
        inLine.Label("干支", LocalizeCycle.GetEditorMessage());
        if (!inLine.IsReading)
        {
            // Writing ends here, so the answers do not go into the line; they travel through
            // Texts.
            return;
        }

        // A line written by hand may go on with the items in the first language.
        Items.Clear();
        // Takes one cell per position, in EOracleItem order, so the cells must follow the two
        // labels without a gap.
        while (Items.Count < ItemCount)
        {
            var item = new LocalizeTableData();
            item.SetMessage((int)ELanguage.ChineseTraditional, inLine.NextCell());
            Items.Add(item);
        }
    }

    protected override void Texts(TextVisitor inVisit)
    {
        inVisit(KeyNo, ref LocalizeNo);
        inVisit(KeyCycle, ref LocalizeCycle);
        inVisit(KeyElement, ref LocalizeElement);
        inVisit(KeyDirection, ref LocalizeDirection);
        inVisit(KeyCim, ref LocalizeCim);
        inVisit(KeyInterpretation, ref LocalizeInterpretation);
        inVisit(KeyAncients, ref LocalizeAncients);

        // Copied to an array because a list's element cannot be passed by ref. GetItem fills
        // missing positions with empty texts, so a short list still has every key visited.
        var items = Enumerable.Range(0, ItemCount).Select(GetItem).ToArray();
        for (var position = 0; position < items.Length; position++)
        {
            inVisit(GetItemKey(position), ref items[position]);
        }

        // Puts back the texts the visitor may have replaced, and drops entries beyond ItemCount.
        Items = [.. items];
    }
}
