namespace Qorvia;

// Reading and writing the two nodes of an account.
public static partial class DatabaseHelper
{
    public const string TablePlayers = "Players";
    public const string TableBackupInfos = "BackupInfos";

    private static IDatabaseService Database => FirebaseManager.Instance.Database ?? App.Services.Get<IDatabaseService>();

    /// <summary>Reads the account's summary. Every failure passes the empty summary.</summary>
    public static void LoadBackupInfoAsync(string inUid, Action<EDbLoadResult, BackupInfo>? inCallback) =>
        Read(TableBackupInfos, inUid, "Backup", ParseSummary, (result, summary) =>
        {
            if (result == EDbLoadResult.Success)
            {
                Log.Info("[Db] Load Backupdata success");
            }

            inCallback?.Invoke(result, summary ?? new BackupInfo(null));
        });

    /// <summary>Reads the account's player. Every failure passes none.</summary>
    public static void LoadPlayerAsync(string inUid, Action<EDbLoadResult, Player?>? inCallback) =>
        Read(TablePlayers, inUid, "Player", ParsePlayer, (result, player) =>
        {
            if (result == EDbLoadResult.Success)
            {
                Log.Warning("[Db] Load PlayerData success");
            }

            inCallback?.Invoke(result, player);
        });

    /// <summary>Writes the player as it is now, then its summary. The callback tells whether both arrived.</summary>
    public static BackupInfo SavePlayer(string inUid, Player inPlayer, Action<bool>? inCallback = null)
    {
        AnalyticsHelper.LogCloudSave();
        Log.Info($"[Db] SavePlayer:{inUid}");
        var database = Database;
        var summary = new BackupInfo(inPlayer);

        // The summary goes second, so that it never announces a copy that is not there.
        Write(TablePlayers, inPlayer.ToJson(), () => Write(TableBackupInfos, RecordJson.ToJson(summary), () =>
        {
            summary.WasWritten = true;
            inCallback?.Invoke(true);
        }));
        return summary;

        void Write(string inTable, string inJson, Action inNext) => database.Write(inTable, inUid, inJson, outcome =>
        {
            if (outcome == EServiceOutcome.Completed)
            {
                inNext();
                return;
            }

            Log.Error($"[Db] Save {inTable} data:{inUid} {Describe(outcome)}");
            inCallback?.Invoke(false);
        });
    }

    private static void Read<T>(string inTable, string inUid, string inLabel, Func<string, T> inParse,
        Action<EDbLoadResult, T?> inCallback)
        where T : class
    {
        AnalyticsHelper.LogCloudLoad();
        var asker = FirebaseManager.Instance;
        Database.Read(inTable, inUid, answer =>
        {
            // An answer from before a restart is about a game that no longer runs.
            if (asker.IsMissing())
            {
                return;
            }

            if (!answer.IsCompleted)
            {
                Log.Error($"[Db] Load {inLabel} data:{inUid} {Describe(answer.Outcome)}");
                inCallback(answer.Outcome == EServiceOutcome.Canceled ? EDbLoadResult.Canceled : EDbLoadResult.Faulted, null);
                return;
            }

            var (result, value) = Parse(answer.Value, inParse);
            inCallback(result, value);
        });
    }

    private static (EDbLoadResult, T?) Parse<T>(DataSnapshot? inSnapshot, Func<string, T> inParse)
        where T : class
    {
        if (inSnapshot is null)
        {
            Log.Warning("[Db] Data sanpshot is null.");
            return (EDbLoadResult.SnapshotEmpty, null);
        }

        if (string.IsNullOrEmpty(inSnapshot.RawJson))
        {
            Log.Warning("[Db] Data json is null or empty.");
            return (EDbLoadResult.DataEmpty, null);
        }

        try
        {
            return (EDbLoadResult.Success, inParse(inSnapshot.RawJson));
        }
        catch (Exception exception)
        {
            Log.Warning($"[Db]Parse player data exception:{exception}");
            return (EDbLoadResult.Exception, null);
        }
    }

    // A summary is read only to tell which copy is newer, so one without a time is as unreadable as one that is no JSON.
    private static BackupInfo ParseSummary(string inJson) =>
        RecordJson.FromJson<BackupInfo>(inJson) switch
        {
            null => throw new InvalidDataException("The node holds no summary."),
            { HasBackupTime: false } => throw new InvalidDataException("The summary does not say when its copy was made."),
            var summary => summary,
        };

    private static Player ParsePlayer(string inJson) =>
        Player.FromJson(inJson) ?? throw new InvalidDataException("The node holds no player.");

    private static string Describe(EServiceOutcome inOutcome) => inOutcome == EServiceOutcome.Canceled ? "canceled." : "failed.";
}
