/*
 * Holds one scene as a table row together with its lines. The same column list serves titles,
 * reading and writing, because each field is passed by reference, while the localised texts of the
 * nested lines travel separately through the visitor.
 */
namespace Qorvia;

/// <summary>A talk scene.</summary>
public class ConversationTableData : TableRow<ConversationTableData>
{
    public int Id;

    /// <summary>A label for the table's authors.</summary>
    public string Title = "";

    public List<TalkData> Talks = [];

    /// <summary>The scene closes by itself after its last line.</summary>
    public bool AutoEnd;

    public override int GetId() => Id;

    public override string GetName() => Title;

    public override string GetDescription() => Title;

    public override string GetEditorName() => Title;

    public override string GetEditorDescription() => Title;

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Text("Title", ref Title);
        inLine.List("Talks", ref Talks);
        inLine.Bool("AutoEnd", ref AutoEnd);
    }

    /// <summary>
    /// Keys come from each line's own ConversationId and TalkId, not from this row's Id: 3 and 2
    /// give "3_02_Name". Lines sharing both numbers would share keys, and the later one would
    /// overwrite the earlier when written.
    /// </summary>
    protected override void Texts(TextVisitor inVisit)
    {
        foreach (var talk in Talks)
        {
            inVisit(talk.KeyName, ref talk.LocalizeName);
            inVisit(talk.KeyText, ref talk.LocalizeText);
        }
    }
}
