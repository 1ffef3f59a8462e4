namespace Qorvia;

/// <summary>One table of rows, read from its JSON resource.</summary>
public class TableData<T> : BaseTableData where T : class, IEditorData
{
    public TableData(EGameDatas inDataType) => DataType = inDataType;

    /// <summary>The rows in file order; empty until the table is read.</summary>
    public List<T> Datas { get; private set; } = [];

    public Type TableDataType => typeof(T);

    /// <summary>Reads the rows. A missing or empty resource gives an empty table.</summary>
    /// <exception cref="FatalException">The resource is not valid JSON.</exception>
    public override void ReadData()
    {
        var text = Resources.LoadText(FilePath);
        try
        {
            Datas = string.IsNullOrEmpty(text) ? [] : RecordJson.FromJson<ListData<T>>(text)?.Datas ?? [];
        }
        catch (System.Text.Json.JsonException error)
        {
            // Playing on with an empty table would hide the player's progress and then save over it.
            throw new FatalException($"The table {FilePath} is not valid JSON: {error.Message}", error);
        }

        BaseDatas = [.. Datas];
    }

    /// <summary>The first row with that id.</summary>
    public T? Find(int inId)
    {
        foreach (var row in Datas)
        {
            if (row.GetId() == inId)
            {
                return row;
            }
        }

        return null;
    }
}
