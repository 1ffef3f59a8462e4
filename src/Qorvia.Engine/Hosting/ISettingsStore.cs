namespace Qorvia.Engine;

/// <summary>Values under text keys, each an int, a float or a string. Changes stay in memory until a flush.</summary>
public interface ISettingsStore
{
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Why the latest flush did not reach the disk; <see cref="SaveFailure.None"/> once one has.</summary>
    SaveFailure Failure { get; }

    /// <summary>Set when a saved game is there but no copy of it could be read. Until <see cref="StartOver"/> nothing is written.</summary>
    UnreadableSave? Unreadable { get; }

    /// <summary>
    /// Set when the last save could not be read and the game goes on from an older copy: the time, in UTC, at which that
    /// copy was saved.
    /// </summary>
    DateTime? OlderCopySavedAt { get; }

    /// <summary>
    /// Set when a save newer than the copy that the game went on from can be read at last (another program let go of it,
    /// say). It is kept aside whole, and the player may go back to it until answering.
    /// </summary>
    NewerCopy? NewerCopy { get; }

    /// <summary>
    /// Goes back to the newer copy: keeps aside what this run has saved and holds, and then makes the newer copy the save
    /// and the store's values, as a start would find them. Answers why not, when the disk refused; nothing has changed then.
    /// </summary>
    SaveFailure GoBackToNewerCopy();

    /// <summary>The player stays: the newer copy stays where it is kept, and is offered no more.</summary>
    void DeclineNewerCopy();

    object? Get(string key);

    void Set(string key, object value);

    void Clear();

    /// <summary>
    /// Makes the present values durable, all or none of them. False when that failed and should be tried again, and after
    /// <see cref="GiveUpSaving"/>, when it writes nothing.
    /// </summary>
    bool Flush();

    /// <summary>
    /// The player chose to quit without saving: from now on no flush writes anything, whoever makes it, so that the files
    /// stay exactly as they were when the player chose.
    /// </summary>
    void GiveUpSaving();

    /// <summary>
    /// Sets the unreadable files aside, keeping them, and lets the store be written again. Answers why not, when the disk
    /// refused; the save then stays as it was, unreadable, and nothing is written.
    /// </summary>
    SaveFailure StartOver();

    /// <summary>
    /// Hears that the value under the key does not read as what the game keeps there, so that the game goes on from its
    /// default. The store says so, keeps what it loaded where no flush can replace it, and leaves the value out of the
    /// flushes to come unless the game sets it anew.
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

    /// <summary>
    /// A copy newer than the one that the game goes on from could be neither read nor set aside, as when another program
    /// holds it: no save replaces it until it can be kept.
    /// </summary>
    NewerCopyUnread,

    /// <summary>Another program has the file open in a way that keeps it from being replaced or renamed, as Windows lets one.</summary>
    InUse,
    Other,
}

/// <summary>A newer save kept aside: the folder, the name that it is kept under, and when it was saved, in UTC, when known.</summary>
public sealed record NewerCopy(string Folder, string KeptAs, DateTime? SavedAt);

/// <summary>The saved game that could not be read: the folder, and the names of the files in it that hold it.</summary>
public sealed record UnreadableSave(string Folder, IReadOnlyList<string> FileNames);

/// <summary>A store that lasts as long as the object does.</summary>
public class MemorySettingsStore : ISettingsStore
{
    // A damaged key may be read again and again; once is enough to say so.
    private readonly HashSet<string> _reported = [];

    // The keys whose values were found damaged and that the game has not set anew since.
    private readonly HashSet<string> _damaged = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public virtual SaveFailure Failure => SaveFailure.None;

    public virtual UnreadableSave? Unreadable => null;

    public virtual DateTime? OlderCopySavedAt => null;

    public virtual NewerCopy? NewerCopy => null;

    public virtual SaveFailure GoBackToNewerCopy() => SaveFailure.None;

    public virtual void DeclineNewerCopy()
    {
    }

    protected Dictionary<string, object> Values { get; } = [];

    /// <summary>The keys reported damaged whose values the game has not replaced: a flush may leave them out.</summary>
    protected IReadOnlyCollection<string> DamagedKeys => _damaged;

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        Values[key] = value;
        _damaged.Remove(key);
    }

    public void Clear()
    {
        Values.Clear();
        _reported.Clear();
        _damaged.Clear();
    }

    /// <summary>Set once the player chose to quit without saving.</summary>
    public bool IsSavingGivenUp { get; private set; }

    public bool Flush() => !IsSavingGivenUp && Write();

    public void GiveUpSaving()
    {
        if (!IsSavingGivenUp)
        {
            IsSavingGivenUp = true;
            Log.Info("[Settings] The player quits without saving, so nothing more is written.");
        }
    }

    public virtual SaveFailure StartOver() => SaveFailure.None;

    /// <inheritdoc/>
    /// <remarks>
    /// Only marks the key: the value stays until a flush, which keeps what was loaded first. The value itself is never
    /// logged: some keys hold the player's sign-in.
    /// </remarks>
    public void ReportDamaged(string key, string why)
    {
        if (_reported.Add(key))
        {
            Log.Warning($"[Settings] {key} does not read as what the game keeps there ({why}), so the game goes on without it.");
        }

        if (Values.ContainsKey(key) && _damaged.Add(key))
        {
            OnDamaged(key);
        }
    }

    /// <summary>What <see cref="Flush"/> does while saving has not been given up.</summary>
    protected virtual bool Write() => true;

    /// <summary>Takes the damaged values that the game has not set anew out of the store, once they are kept elsewhere.</summary>
    protected void DropDamaged()
    {
        foreach (var key in _damaged)
        {
            Values.Remove(key);
        }

        _damaged.Clear();
    }

    /// <summary>Called when a key that holds a value is first reported damaged, and again after the game has set it anew.</summary>
    protected virtual void OnDamaged(string key)
    {
    }
}
