namespace Qorvia;

/// <summary>The summary kept beside a cloud copy: enough to tell which side is newer without reading the whole player.</summary>
public sealed class BackupInfo
{
    public int TempleLevel;
    public string Coin = "0";
    public int PlayedTime;
    public string BindUid = "";

    [Stored]
    private string _strBackupTime = "";

    /// <summary>A summary as it is read: it holds a time only when its text gives one.</summary>
    private BackupInfo()
    {
    }

    /// <summary>The summary of a player, or without one the empty summary, which is older than any other.</summary>
    public BackupInfo(Player? inPlayer)
    {
        BackupTime = DateTime.MinValue;
        if (inPlayer is null)
        {
            return;
        }

        TempleLevel = inPlayer.Stores.TempleInfo.Level;
        Coin = inPlayer.Coin.ToString();
        PlayedTime = inPlayer.MissionRecords.GetRecord(EMissionRecords.PlayTime, false);
        BindUid = inPlayer.Data.BindUid;
        BackupTime = inPlayer.Data.LastBackUpTime;
    }

    public DateTime BackupTime
    {
        get => DateTimeHelper.GetDateTime(_strBackupTime);
        set => _strBackupTime = value.ToText();
    }

    /// <summary>False when the summary does not say when its copy was made, which then may be older or newer than any other.</summary>
    public bool HasBackupTime => DateTimeHelper.TryGetDateTime(_strBackupTime, out _);

    /// <summary>True for the summary of a copy that was just written; a declined save answers one of the local player.</summary>
    public bool WasWritten { get; internal set; }

    /// <summary>The localised message of a key, filled with the time, the temple level and the coins.</summary>
    public string Describe(string inKey) => LocalizeManager.Localize(inKey).Fill(_strBackupTime, TempleLevel, Coin);
}
