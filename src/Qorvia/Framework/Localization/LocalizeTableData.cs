/*
 * Holds a key and an array of messages indexed by language number, and converts them to and from
 * semicolon-separated lines. Reads go through GetEditorMessage, which answers an empty string for
 * a bad index or a null entry; GetMessage then puts in the line breaks, so the stored text stays
 * as it was. WriteCsvLine and ReadCsvLine must keep the same column order, which is that of the
 * array.
 */
namespace Vorthal;

/// <summary>One text in every language.</summary>
public partial class LocalizeTableData
{
    public string Key = "";

    /// <summary>One message for each <see cref="ELanguage"/>; a backslash and an n stand for a line break.</summary>
    public string[] Messages = EmptyMessages();

    public void Reset()
    {
        Key = "";
        ResetMessages();
    }

    public void SetMessage(int inLangId, string inMessage)
    {
        // An index outside the array is ignored; the array is not grown for it.
        if (HasMessage(inLangId))
        {
            Messages[inLangId] = inMessage;
        }
    }

    /// <summary>The first message as it is stored.</summary>
    public string GetEditorMessage() => GetEditorMessage(0);

    public string GetEditorMessage(int inLangId) => HasMessage(inLangId) ? Messages[inLangId] ?? "" : "";

    public string GetMessage(int inLangId) => GetEditorMessage(inLangId).Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>The message in the current language, without a fallback.</summary>
    public string GetMessage() => GetMessage((int)LocalizeManager.Instance.CurrentLanguage);

    public string DefaultMessage() => GetMessage(0);

    public override string ToString() => GetMessage();

    public void SetData(LocalizeTableData? inOther)
    {
        Key = inOther?.Key ?? "";
        // The array is copied, so a clone can be edited without changing its source; a missing or
        // empty one becomes a blank for each language.
        Messages = inOther?.Messages is { Length: > 0 } messages ? [.. messages] : EmptyMessages();
    }

    public LocalizeTableData Clone()
    {
        var copy = new LocalizeTableData();
        copy.SetData(this);
        return copy;
    }

    /// <summary>
    /// The names come in ascending order of value, so the columns line up with the message indexes.
    /// </summary>
    public string WriteCsvTitle() => $"Key;{string.Join(';', EnumHelper.GetNames<ELanguage>())};";

    public string WriteCsvLine() => $"{Key};{string.Concat(Messages.Select(message => message + ";"))}";

    public void ReadCsvLine(string inLine)
    {
        Key = GameDataHelper.CutStrBeforeKey(ref inLine, ";");
        ResetMessages();
        for (var i = 0; i < Messages.Length; i++)
        {
            Messages[i] = GameDataHelper.CutStrBeforeKey(ref inLine, ";");
        }
    }

    protected void ResetMessages() => Messages = EmptyMessages();

    private static string[] EmptyMessages() => [.. Enumerable.Repeat("", LocalizeManager.LangCount())];

    private bool HasMessage(int inLangId) => Messages is not null && inLangId >= 0 && inLangId < Messages.Length;
}
