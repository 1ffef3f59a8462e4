namespace Qorvia;

/// <summary>A table row as the table tool sees it: named, copied, and turned into a line of ";"-separated cells.</summary>
public interface IEditorData
{
    int GetId();

    /// <summary>The name in the current language.</summary>
    string GetName();

    string GetDescription();

    /// <summary>The name as stored in the first language.</summary>
    string GetEditorName();

    string GetEditorDescription();

    string GetIcon();

    bool GetEnable();

    int SortIndex { get; set; }

    /// <summary>Makes this row a copy of another of the same class.</summary>
    void SetData(IEditorData inOther);

    IEditorData Clone();

    void ReadCsvLine(string inLine);

    string WriteCsvTitle();

    string WriteCsvLine();

    void ReadCsvLineLocalize(EditorLocalizeData inLocalizeDatas);

    void WriteCsvLineLocalize(ref Dictionary<string, LocalizeTableData> outLocalizeDatas);
}
