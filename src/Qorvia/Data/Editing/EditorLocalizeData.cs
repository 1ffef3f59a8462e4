using System.Text;

namespace Qorvia;

/// <summary>The localisation file of one table: a line for each key, with its message in every language.</summary>
public class EditorLocalizeData(EGameDatas inDataType)
{
    public EGameDatas DataType { get; protected set; } = inDataType;

    public Dictionary<string, LocalizeTableData> LoadDatas { get; } = [];

    public string FullName => $"{DataType}_Localize";

    private string FilePath => GameDataHelper.DataFolder + GameDataHelper.CsvPath + FullName + ".csv";

    public Dictionary<string, LocalizeTableData> LoadCsv()
    {
        LoadDatas.Clear();
        string text;
        try
        {
            text = RegularFile.ReadText(FilePath, GameDataHelper.MaxTableBytes);
        }
        catch (IOException error)
        {
            Log.Warning($"File:[{FilePath}] not found. {error.Message}");
            return LoadDatas;
        }

        foreach (var line in text.Split(["\r\n", "\n"], StringSplitOptions.None).Skip(1))
        {
            var row = new LocalizeTableData();
            row.ReadCsvLine(line);
            if (row.Key != "")
            {
                LoadDatas[row.Key] = row;
            }
        }

        return LoadDatas;
    }

    /// <summary>The loaded row of a key, or a new empty row.</summary>
    public LocalizeTableData GetMessage(string inKey) => LoadDatas.GetValueOrDefault(inKey) ?? new LocalizeTableData();

    /// <summary>Replaces the file. Entries without a key are always left out.</summary>
    /// <exception cref="FormatException">A key or message holds the separator. The file is then left as it was.</exception>
    public void SaveCsv(Dictionary<string, LocalizeTableData> inDatas, bool inRemoveEmptyItems)
    {
        var text = new StringBuilder(new LocalizeTableData().WriteCsvTitle()).Append('\n');
        foreach (var (key, row) in inDatas.Where(entry => entry.Key != ""))
        {
            text.Append(CsvLine.Cell(key));
            foreach (var message in row.Messages)
            {
                text.Append(CsvLine.Cell(message));
            }

            text.Append('\n');
        }

        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text.ToString());
    }
}
