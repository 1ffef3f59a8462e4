/*
 * Gathers the rows of several tables into one map, under the key that a callback takes from each
 * row. Named tables and readers both end in AddDataAsset, which parses a text with TableData and
 * adds its rows. Loading happens within the constructors, and more tables may be added afterwards.
 */
namespace Vorthal;

/// <summary>The rows of one or more ";"-separated tables, by key. The first row of a key wins.</summary>
public class TableDataSource<T>(Func<T, string?> inDataKeyCallback)
    where T : class, new()
{
    public Func<T, string?> DataKeyCallback = inDataKeyCallback;

    private const string Folder = "Tables/";

    private List<T>? _stDatas;

    public TableDataSource(string inDataFileName, Func<T, string?> inDataKeyCallback, Action<TableDataSource<T>>? inFinished = null)
        : this([inDataFileName], inDataKeyCallback, inFinished)
    {
    }

    /// <summary>
    /// The chained constructor sets the key callback before any row is loaded. At least one name is
    /// needed, as the first is part of the label for several tables. The finished callback runs
    /// before the constructor returns, so it must use its argument.
    /// </summary>
    public TableDataSource(string[] inDataFileNames, Func<T, string?> inDataKeyCallback, Action<TableDataSource<T>>? inFinished = null)
        : this(inDataKeyCallback)
    {
        FileName = inDataFileNames is [var only] ? only : $"{inDataFileNames[0]} Multi tables({inDataFileNames.Length})";
        LoadTableDatas(inDataFileNames, texts => texts.ForEach(AddDataAsset));
        inFinished?.Invoke(this);
    }

    public TableDataSource(TextReader inDataStream, Func<T, string?> inDataKeyCallback, Action<TableDataSource<T>>? inFinished = null)
        : this([inDataStream], inDataKeyCallback, inFinished)
    {
    }

    public TableDataSource(TextReader[] inDataStreams, Func<T, string?> inDataKeyCallback, Action<TableDataSource<T>>? inFinished = null)
        : this(inDataKeyCallback)
    {
        Array.ForEach(inDataStreams, AddTable);
        inFinished?.Invoke(this);
    }

    public string? FileName { get; protected set; }

    public Dictionary<string, T> DataMaps { get; } = [];

    /// <summary>
    /// Built on first read and kept until the next table is added; a list taken earlier does not
    /// gain the new rows.
    /// </summary>
    public List<T> Datas => _stDatas ??= [.. DataMaps.Values];

    public static string? ResourceLoadDataFile(string inDataFileName) => Resources.LoadText(Folder + inDataFileName);

    /// <summary>Hands over the texts of those tables that exist.</summary>
    public void LoadTableDatas(string[] inFileNames, Action<List<string>>? inCallback) =>
        inCallback?.Invoke([.. inFileNames.Select(ResourceLoadDataFile).OfType<string>()]);

    /// <summary>
    /// Reads to the end but does not close the reader, which stays the caller's.
    /// </summary>
    public void AddTable(TextReader inDataStream) => AddDataAsset(inDataStream.ReadToEnd());

    public void AddDataAsset(string inDataAsset)
    {
        foreach (var row in new TableData(inDataAsset).CreateDataObjectByTable<T>())
        {
            // A row whose key is null is left out. An earlier table takes precedence over a later
            // one with the same key.
            if (DataKeyCallback(row) is { } key)
            {
                DataMaps.TryAdd(key, row);
            }
        }

        _stDatas = null;
    }
}
