namespace Qorvia.Desktop;

/// <summary>Stands in for the cloud database: a folder for each table, and a JSON file for each node.</summary>
internal sealed class FolderDatabase(Answers answers, string folder) : IDatabaseService
{
    private const int MaxNameLength = 128;

    public void Read(string table, string key, Action<ServiceResult<DataSnapshot>> callback) =>
        answers.Send(IsSummary(table) ? Call.ReadSummary : Call.ReadPlayer, () => ReadNode(PathOf(table, key)), callback);

    public void Write(string table, string key, string json, Action<EServiceOutcome> callback) =>
        answers.Send(IsSummary(table) ? Call.WriteSummary : Call.WritePlayer, () => WriteNode(PathOf(table, key), json), result =>
        {
            if (result.Exception is { } error)
            {
                Log.Warning($"[Db] {error.Message}");
            }

            callback(result.Outcome);
        });

    private static bool IsSummary(string table) => table == DatabaseHelper.TableBackupInfos;

    // File.Exists would also answer false for a file that is there but out of reach, and so report a backup as missing.
    private static DataSnapshot ReadNode(string path)
    {
        try
        {
            return new DataSnapshot(File.ReadAllText(path));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new DataSnapshot(null);
        }
    }

    private static bool WriteNode(string path, string json)
    {
        AtomicFile.WriteText(path, json);
        return true;
    }

    private string PathOf(string table, string key) => Path.Combine(folder, Checked(table), Checked(key) + ".json");

    private static string Checked(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? name
            : throw new StandInException("A node's name may hold only letters, digits, hyphens and underscores.");
}
