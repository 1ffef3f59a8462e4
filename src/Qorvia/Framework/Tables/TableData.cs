/*
 * Parses a ";"-separated text once, in the constructor, into trimmed string cells that are then
 * looked up by record index and column name. CreateDataObjectByTable pairs the header's names with
 * the public instance fields of a row class, and ReadCell converts each cell by the type of its
 * field. Nothing changes the column map or the records after construction. A number that is
 * missing or unreadable becomes 0 instead of an exception.
 */
using System.Reflection;

namespace Vorthal;

/// <summary>A table of ";"-separated text whose first line names the columns.</summary>
public class TableData
{
    private const char Separator = ';';

    private readonly Dictionary<string, int> _columnNameIndexMap = [];
    private readonly List<string[]> _dataRecordList = [];

    /// <summary>Blank lines and lines with too few cells are skipped.</summary>
    public TableData(string inAllText)
    {
        // A "\r\n" is split twice and leaves an empty line between, which the blank-line filter
        // below drops.
        var lines = inAllText.Split('\r', '\n');
        if (lines[0].Length == 0)
        {
            return;
        }

        var names = lines[0].Split(Separator);
        foreach (var (index, name) in names.Index())
        {
            // Of a repeated name the first column holds. The header "Id;Name;" gives three names,
            // the last one empty, and a line then needs three cells too.
            _columnNameIndexMap.TryAdd(name, index);
        }

        // Each kept record is cut to the header's length, so an index from the column map is
        // always within it. Under "Id;Name", the line "1;a;x" keeps two cells and the line "1" is
        // dropped.
        _dataRecordList.AddRange(lines.Skip(1)
            .Where(line => !string.IsNullOrWhiteSpace(line))
            .Select(line => line.Split(Separator))
            .Where(cells => cells.Length >= names.Length)
            .Select(cells => Array.ConvertAll(cells[..names.Length], cell => cell.Trim().Trim('"'))));
    }

    public int RecordCount => _dataRecordList.Count;

    public static T[] CreateObjectsFromFile<T>(string inFileName)
        where T : class, new() => new TableData(RegularFile.ReadText(inFileName, GameDataHelper.MaxTableBytes)).CreateDataObjectByTable<T>();

    /// <summary>The cell; none for an unknown record or column.</summary>
    public string? GetData(int inIndex, string inColumnName) =>
        _columnNameIndexMap.TryGetValue(inColumnName, out var column) ? _dataRecordList.ElementAtOrDefault(inIndex)?[column] : null;

    public int GetIntData(int inIndex, string inColumnName) =>
        int.TryParse(GetData(inIndex, inColumnName), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float GetFloatData(int inIndex, string inColumnName) =>
        float.TryParse(GetData(inIndex, inColumnName), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>One row for each record, its text, number and bool fields filled from the columns of the same name.</summary>
    public T[] CreateDataObjectByTable<T>()
        where T : class, new()
    {
        var fields = FieldsOf<T>().Where(field => _columnNameIndexMap.ContainsKey(field.Name)).ToList();
        var rows = new T[RecordCount];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new T();
            foreach (var field in fields)
            {
                // Null means a field type that ReadCell does not convert, and the field keeps what
                // its constructor gave it. An empty number cell still writes 0 over that value.
                field.SetValue(rows[i], ReadCell(i, field) ?? field.GetValue(rows[i]));
            }
        }

        return rows;
    }

    internal static FieldInfo[] FieldsOf<T>() => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// The enum case must come first, because Type.GetTypeCode reports an enum as its underlying
    /// integer type.
    /// </summary>
    private object? ReadCell(int inIndex, FieldInfo inField) => Type.GetTypeCode(inField.FieldType) switch
    {
        _ when inField.FieldType.IsEnum => null,
        TypeCode.String => GetData(inIndex, inField.Name)?.Replace("\\n", "\n", StringComparison.Ordinal),
        TypeCode.Int32 => GetIntData(inIndex, inField.Name),
        TypeCode.Single => GetFloatData(inIndex, inField.Name),
        TypeCode.Boolean => GetData(inIndex, inField.Name) is "1" or "true" or "TRUE",
        _ => null,
    };
}
