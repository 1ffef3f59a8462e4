/*
 * Writes a header of field names and then one line for each row, replacing any file of that name.
 * The columns come from TableData.FieldsOf, the same fields that the reader fills.
 */
namespace Vorthal;

/// <summary>Writes rows as a ";"-separated table that <see cref="TableData"/> reads back.</summary>
public static class TableDataExport
{
    public const string ExportPath = "Assets/Resources/Tables/";

    public static void Export<T>(List<T> inDatas, string inTableName)
    {
        var fields = TableData.FieldsOf<T>();
        var header = Line(fields.Select(field => field.Name));
        var records = inDatas.Select(row => Line(fields.Select(field => field.GetValue(row))));
        var folder = Directory.CreateDirectory(Path.Combine(GameDataHelper.DataFolder, ExportPath));
        File.WriteAllLines(Path.Combine(folder.FullName, inTableName + ".csv"), records.Prepend(header));
    }

    /// <summary>
    /// Every cell, the last included, ends in ";", so header and records gain the same extra empty
    /// cell and their counts still match. A null gives an empty cell, and a line break becomes a
    /// literal "\n" that the reader turns back.
    /// </summary>
    private static string Line(IEnumerable<object?> inCells) => string.Concat(inCells.Select(cell => cell switch
    {
        bool flag => flag ? "true;" : "false;", // The reader takes "True" for false.
        _ => Convert.ToString(cell, CultureInfo.InvariantCulture)?.ReplaceLineEndings("\\n") + ";",
    }));
}
