/*
 * Lets a localisation text pass through code that handles table rows by giving fixed answers for
 * what it lacks, such as an id or an icon.
 */
using Qorvia;

namespace Vorthal;

// A text is also a row of the localisation table.
public partial class LocalizeTableData : IEditorData
{
    public int SortIndex
    {
        get => 0;
        // Assigned positions are dropped.
        set { }
    }

    public int GetId() => 0;

    public string GetName() => Key;

    public string GetDescription() => GetEditorMessage();

    public string GetEditorName() => "";

    public string GetEditorDescription() => "";

    public string GetIcon() => "";

    public bool GetEnable() => true;

    public void ReadCsvLineLocalize(EditorLocalizeData inLocalizeDatas)
    {
    }

    public void WriteCsvLineLocalize(ref Dictionary<string, LocalizeTableData> outLocalizeDatas)
    {
    }

    /// <summary>
    /// A row of another class fails here with an InvalidCastException.
    /// </summary>
    void IEditorData.SetData(IEditorData inOther) => SetData((LocalizeTableData)inOther);

    IEditorData IEditorData.Clone() => Clone();
}
