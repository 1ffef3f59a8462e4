namespace Qorvia;

/// <summary>Is handed each localised text of a row with its key, and may replace it.</summary>
public delegate void TextVisitor(string inKey, ref LocalizeTableData inText);

/// <summary>The base of table rows. A row lists its columns and its texts, and gets the table tool's operations from that.</summary>
public abstract class TableRow<TSelf> : DataRecord<TSelf>, IEditorData where TSelf : TableRow<TSelf>, new()
{
    public virtual int SortIndex
    {
        get => 0;
        set { }
    }

    public abstract int GetId();

    public virtual string GetName() => "";

    public virtual string GetDescription() => "";

    public virtual string GetEditorName() => "";

    public virtual string GetEditorDescription() => "";

    public virtual string GetIcon() => "";

    public virtual bool GetEnable() => true;

    void IEditorData.SetData(IEditorData inOther) => SetData((TSelf)inOther);

    IEditorData IEditorData.Clone() => Clone();

    public void ReadCsvLine(string inLine) => CsvLine.Read(inLine, Columns);

    public virtual string WriteCsvTitle() => CsvLine.Titles(Columns);

    public string WriteCsvLine() => CsvLine.Write(Columns);

    public void ReadCsvLineLocalize(EditorLocalizeData inLocalizeDatas) =>
        Texts((key, ref text) => text = inLocalizeDatas.GetMessage(key));

    public void WriteCsvLineLocalize(ref Dictionary<string, LocalizeTableData> outLocalizeDatas)
    {
        var texts = outLocalizeDatas;
        Texts((key, ref text) => texts[key] = text);
    }

    /// <summary>Lists the columns of the row's line, in order.</summary>
    protected abstract void Columns(CsvLine inLine);

    /// <summary>Lists the texts that travel in the table's localisation file.</summary>
    protected virtual void Texts(TextVisitor inVisit)
    {
    }

    /// <summary>A localisation key of this row: the pattern filled with the row's id.</summary>
    protected string Key(string inPattern) => inPattern.Fill(GetId());
}
