namespace Qorvia.Engine;

/// <summary>Values under text keys, each an int, a float or a string. Changes stay in memory until a flush.</summary>
public interface ISettingsStore
{
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Why the latest flush did not reach the disk; <see cref="SaveFailure.None"/> once one has.</summary>
    SaveFailure Failure { get; }

    /// <summary>Set when a saved game is there but no copy of it could be read. Until <see cref="StartOver"/> nothing is written.</summary>
    UnreadableSave? Unreadable { get; }

    object? Get(string key);

    void Set(string key, object value);

    void Clear();

    /// <summary>Makes the present values durable, all or none of them. False when that failed and should be tried again.</summary>
    bool Flush();

    /// <summary>
    /// Sets the unreadable files aside, keeping them, and lets the store be written again. Answers why not, when the disk
    /// refused; the save then stays as it was, unreadable, and nothing is written.
    /// </summary>
    SaveFailure StartOver();

    /// <summary>
    /// Hears that the value under the key does not read as what the game keeps there, so that the game goes on from its
    /// default. The store says so, and keeps what it loaded where no flush can replace it.
    /// </summary>
    void ReportDamaged(string key, string why);
}

/// <summary>Why a flush failed, in the few words that a player is told.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>The folder or the file may not be written, or lies on a disk mounted read-only.</summary>
    CannotWrite,
    Other,
}

/// <summary>The saved game that could not be read: the folder, and the names of the files in it that hold it.</summary>
public sealed record UnreadableSave(string Folder, IReadOnlyList<string> FileNames);

/// <summary>A store that lasts as long as the object does.</summary>
public class MemorySettingsStore : ISettingsStore
{
    // A damaged key may be read again and again; once is enough to say so.
    private readonly HashSet<string> _damaged = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public virtual SaveFailure Failure => SaveFailure.None;

    public virtual UnreadableSave? Unreadable => null;

    protected Dictionary<string, object> Values { get; } = [];

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value) => Values[key] = value;

    public void Clear()
    {
        Values.Clear();
        _damaged.Clear();
    }

    public virtual bool Flush() => true;

    public virtual SaveFailure StartOver() => SaveFailure.None;

    /// <inheritdoc/>
    /// <remarks>The value itself is never logged: some keys hold the player's sign-in.</remarks>
    public void ReportDamaged(string key, string why)
    {
        if (_damaged.Add(key))
        {
            Log.Warning($"[Settings] {key} does not read as what the game keeps there ({why}), so the game goes on without it.");
            OnDamaged();
        }
    }

    /// <summary>Called the first time that a key is reported damaged.</summary>
    protected virtual void OnDamaged()
    {
    }
}
