namespace Qorvia;

/// <summary>Keeps one cloud copy of a linked player, and asks before either side replaces a newer one.</summary>
public static partial class DatabaseHelper
{
    private static FirebaseManager Account => FirebaseManager.Instance;

    public static void AutoSavePlayer()
    {
        Log.Info("[Db] AutoSave");
        CheckCloudSave();
    }

    /// <summary>
    /// The guarded save: reads the account's summary first. Answers the summary written, one of the local player when the
    /// player declines, and none when the save could not be made.
    /// </summary>
    public static void CheckCloudSave(Action<BackupInfo?>? inCallback = null, bool inWithDialog = false)
    {
        Log.Info("[Db] CheckCloudSave");
        if (!Account.IsDataLinked)
        {
            inCallback?.Invoke(null);
            return;
        }

        string uid = Account.Uid;
        LoadBackupInfoAsync(uid, (result, cloud) =>
        {
            var player = PlayerManager.Player;
            bool isOwnAccount = player.Data.BindUid == uid;
            if (result.IsUnanswered || Account.Uid != uid)
            {
                FailSave(inWithDialog, inCallback);
            }
            else if (result == EDbLoadResult.Success && (!isOwnAccount || player.Data.LastBackUpTime < cloud.BackupTime))
            {
                // The backup time of a player who is not bound here says nothing about this copy: it counts as newer.
                MessageDialog.Warning(
                    cloud.Describe("Msg_CloudSave_NewerDataFound"),
                    () => SavePlayerWithDialog(inCallback),
                    () => inCallback?.Invoke(new BackupInfo(player)));
            }
            else if (result == EDbLoadResult.Exception && (isOwnAccount || inWithDialog))
            {
                // The copy is there, but not when it was made: it may be newer, from another device.
                MessageDialog.Warning(
                    LocalizeManager.Localize("Msg_CloudSave_UnreadableFound"),
                    () => SavePlayerWithDialog(inCallback),
                    () => inCallback?.Invoke(new BackupInfo(player)));
            }
            else if (inWithDialog)
            {
                SavePlayerWithDialog(inCallback);
            }
            else if (isOwnAccount || result.IsNoCopy)
            {
                SaveWithoutDialog(inCallback);
            }
            else
            {
                // Behind an unreadable summary may lie another device's copy.
                FailSave(false, inCallback);
            }
        });
    }

    public static void SaveWithoutDialog(Action<BackupInfo?>? inCallback = null)
    {
        Log.Info("[Db] Save without dialog");
        if (Account.IsInitialized && Account.IsDataLinked)
        {
            BackUp(DateTimeHelper.Now, false, inCallback);
        }
        else
        {
            inCallback?.Invoke(new BackupInfo(PlayerManager.Player));
        }
    }

    public static void SavePlayerWithDialog(Action<BackupInfo?>? inCallback = null)
    {
        Log.Info("[Db] Save with dialog");
        var player = PlayerManager.Player;
        var now = DateTimeHelper.Now;
        MessageDialog.Info(
            new BackupInfo(player) { BackupTime = now }.Describe("Msg_CloudSave_Question"),
            () => BackUp(now, true, inCallback),
            () => inCallback?.Invoke(new BackupInfo(player)));
    }

    /// <summary>
    /// The start-up check: offers the cloud copy when it is newer, or when its summary cannot tell, and otherwise runs the
    /// callback.
    /// </summary>
    public static void CheckBackupInfo(Action? inCallback = null)
    {
        Log.Info("[Db] CheckBackupInfo");
        if (!Account.IsDataLinked)
        {
            inCallback?.Invoke();
            return;
        }

        LoadBackupInfoAsync(Account.Uid, (result, cloud) =>
        {
            if (result == EDbLoadResult.Success && cloud.BackupTime > PlayerManager.Player.Data.LastBackUpTime)
            {
                OfferNewerCopy(cloud, inCallback);
            }
            else if (result == EDbLoadResult.Exception)
            {
                // The copy may be one made since on another device; the restore question then shows the copy's own date.
                MessageDialog.Info(LocalizeManager.Localize("Msg_UnreadableDataFound"), LoadPlayer, () => inCallback?.Invoke());
            }
            else
            {
                inCallback?.Invoke();
            }
        });
    }

    /// <summary>Reads the cloud player and offers to restart the game with it.</summary>
    public static void LoadPlayer()
    {
        Log.Info("[Db] LoadPlayer");
        LoadPlayerAsync(Account.Uid, (_, player) =>
        {
            if (player is null)
            {
                TellReadFailed();
                return;
            }

            AskToRestore(player);
        });
    }

    // The summary tells that a newer copy is there, but not always what it holds: when its own write was lost after the
    // copy's, it still speaks of the copy before. So the offer names the copy that restoring would load.
    private static void OfferNewerCopy(BackupInfo inSummary, Action? inCallback)
    {
        LoadPlayerAsync(Account.Uid, (_, player) =>
        {
            // A copy that cannot be read is offered as the summary describes it, and the restore then tells that it failed.
            var offered = player is null ? inSummary : new BackupInfo(player);
            Action restore = player is null ? LoadPlayer : () => AskToRestore(player);
            MessageDialog.Info(offered.Describe("Msg_NewerDataFound"), restore, () => inCallback?.Invoke());
        });
    }

    private static void AskToRestore(Player inCopy) => MessageDialog.Info(
        new BackupInfo(inCopy).Describe("Msg_CloudLoad_Question"), () => GameHelper.ResetGame(inCopy, true), () => { });

    /// <summary>Writes the current player, who counts as bound and backed up only once both nodes have arrived.</summary>
    internal static void BackUp(DateTime inTime, bool inTellFailure, Action<BackupInfo?>? inCallback)
    {
        var account = Account;
        string uid = account.Uid;
        if (uid.Length == 0)
        {
            FailSave(inTellFailure, inCallback);
            return;
        }

        var data = PlayerManager.Player.Data;
        var before = (data.BindUid, data.LastBackUpTime);
        BackupInfo? summary = null;

        // The copy must carry the new values, but the local save may not claim them yet.
        (data.BindUid, data.LastBackUpTime) = (uid, inTime);
        summary = SavePlayer(uid, PlayerManager.Player, OnWritten);
        (data.BindUid, data.LastBackUpTime) = before;

        void OnWritten(bool inSuccess)
        {
            if (account.IsMissing())
            {
                return;
            }

            if (!inSuccess)
            {
                FailSave(inTellFailure, inCallback);
                return;
            }

            (data.BindUid, data.LastBackUpTime) = (uid, inTime);
            PrefsHelper.IntervalSave(true);
            inCallback?.Invoke(summary);
        }
    }

    internal static void TellReadFailed() => MessageDialog.Warning(LocalizeManager.Localize("Msg_CloudLoad_Failed"));

    private static void FailSave(bool inTellPlayer, Action<BackupInfo?>? inCallback)
    {
        if (inTellPlayer)
        {
            MessageDialog.Warning(LocalizeManager.Localize("Msg_CloudSave_Failed"));
        }

        inCallback?.Invoke(null);
    }
}
