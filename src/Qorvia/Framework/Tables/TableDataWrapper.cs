namespace Vorthal;

/// <summary>The rows of one ";"-separated table, loaded when they are first read.</summary>
public class TableDataWrapper<T>(string inDataFileName)
    where T : class, new()
{
    public string DataFileName => inDataFileName;

    public List<T> Datas => field ??= Initial();

    private List<T> Initial()
    {
        if (Resources.LoadText(DataFileName) is { } text)
        {
            return [.. new TableData(text).CreateDataObjectByTable<T>()];
        }

        Log.Error($"{DataFileName} is not fund.");
        return [];
    }
}
