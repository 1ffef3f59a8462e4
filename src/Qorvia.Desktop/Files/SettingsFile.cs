using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Qorvia.Desktop;

/// <summary>The settings store on disk. Whenever the process dies, the last flush or the one before it is there to start from.</summary>
public sealed class SettingsFile : MemorySettingsStore
{
    public const string FileName = "Settings.json";
    public const string BackupFileName = "Settings.backup.json";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(15);

    // Kept in the file beside the values while a newer copy is offered, so that a start after a quit offers it again.
    private const string OfferKey = "#NewerCopy";
    private const string OfferSavedAtKey = "#NewerCopySavedAt";

    // The odd keys that are named in the log; the rest are counted.
    private const int OddKeysNamed = 5;

    // Another program that keeps changing what stands at a name is given up on after this many reads: what is then set
    // aside is kept all the same.
    private const int MaxReads = 8;

    /// <summary>Stands for a file that is there but has not even the form of a settings file.</summary>
    private static readonly SettingsJson.Content Unread = new([], [], IsIntact: false, OddKeys: []);

    private readonly string _path;
    private readonly string _backupPath;
    private readonly TimeProvider _clock;

    // Keeps the damaged copies of the file and its backup.
    private readonly DamagedFile _damaged;

    // What each copy held when it was read, for one that is damaged but cannot be set aside; and which file was opened.
    private readonly Dictionary<string, FileRead> _reads = [];
    private byte[]? _lastSaved;

    // Whether the file holds what was last saved: known from what was loaded and written, never from a look at the disk,
    // which may say "not there" of a file that is only out of reach.
    private bool _isFileCurrent;
    private long? _failedAt;
    private long? _lookedAt;
    private SaveFailure _failure;
    private UnreadableSave? _unreadable;
    private bool _isBackupFailing;

    // The copy that the values were loaded from, until a copy of it is kept or due to be kept.
    private Loaded? _loaded;
    private DateTime? _olderCopySavedAt;
    private NewerCopy? _newer;

    /// <param name="files">Where the file is written; only tests put in another.</param>
    public SettingsFile(string folder, TimeProvider clock, IFileAccess? files = null)
    {
        (_path, _backupPath, _clock, Files) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupFileName), clock, files ?? DiskFileAccess.Instance);
        _damaged = new DamagedFile(Files, Path.GetFileNameWithoutExtension(FileName), MaxBytes);
        Load();
    }

    /// <summary>
    /// The most that a copy may hold. A town with every store grand saves in about 8 KB, so anything near this is no save
    /// of the game's, and reading it could take all the memory there is.
    /// </summary>
    public static long MaxBytes { get; } = 16 << 20;

    public IFileAccess Files { get; }

    public override SaveFailure Failure => _failure;

    /// <inheritdoc/>
    public override DateTime? OlderCopySavedAt => _olderCopySavedAt;

    /// <inheritdoc/>
    public override NewerCopy? NewerCopy => _newer;

    protected override bool Write()
    {
        // Until the player has chosen, the files that could not be read stay exactly as they are.
        if (_unreadable is not null)
        {
            return true;
        }

        try
        {
            TakeNewerCopy();

            // A damaged value that the game has not set anew is kept in the copy of the file, and written no more.
            var damaged = DamagedKeys;
            Save(SettingsJson.Write(WithOffer(damaged.Count == 0 ? Values : Values.Where(pair => !damaged.Contains(pair.Key)).ToDictionary())));
            DropDamaged();
            (_failedAt, _failure) = (null, SaveFailure.None);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _failure = Classify(error);
            Log.Error($"[Settings] {FileName} could not be saved ({_failure}) and will be tried again: {error.Message}");
            _failedAt = _clock.GetTimestamp();
            return false;
        }
    }

    /// <inheritdoc/>
    /// <remarks>
    /// What this run holds is copied aside before anything else, from memory, so that it is kept whatever the disk does
    /// after; then the newer copy is saved as the file, with this run's last save as the backup.
    /// </remarks>
    public override SaveFailure GoBackToNewerCopy()
    {
        if (_newer is not { } newer)
        {
            return SaveFailure.None;
        }

        var read = Files.Read(Path.Combine(newer.Folder, newer.KeptAs), MaxBytes);
        if (read.Bytes is not { } bytes || SettingsJson.Read(bytes) is not { IsIntact: true } content)
        {
            Log.Warning($"[Settings] {newer.KeptAs} cannot be read now, so the game does not go back to it: {read.Error?.Message ?? "it is no longer whole"}");
            return read.Error is { } error ? Classify(error) : SaveFailure.Other;
        }

        content.Values.Remove(OfferKey);
        content.Values.Remove(OfferSavedAtKey);
        var session = new Dictionary<string, object>(Values);
        try
        {
            var kept = DamagedFile.CopyAside(_path, SettingsJson.Write(session), Files.WriteNew, DamagedFile.Kept);
            Log.Warning($"[Settings] What this run played is kept as {Path.GetFileName(kept)}, and the game goes back to {newer.KeptAs}.");
            _newer = null;
            Clear();
            foreach (var (key, value) in content.Values)
            {
                Values[key] = value;
            }

            Save(SettingsJson.Write(Values));
            (_failedAt, _failure, _olderCopySavedAt, _loaded) = (null, SaveFailure.None, null, null);
            return SaveFailure.None;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var failure = Classify(error);
            Log.Warning($"[Settings] The game cannot go back to {newer.KeptAs} ({failure}), and goes on as it was: {error.Message}");
            _newer = newer;
            Clear();
            foreach (var (key, value) in session)
            {
                Values[key] = value;
            }

            return failure;
        }
    }

    /// <inheritdoc/>
    public override void DeclineNewerCopy()
    {
        if (_newer is { } newer)
        {
            _newer = null;
            Log.Info($"[Settings] The player stays with this game; the newer save stays kept as {newer.KeptAs}.");
        }
    }

    /// <summary>Why a write failed, in the terms that the player is told.</summary>
    public static SaveFailure Classify(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveFailure.CannotWrite,
        DamagedFile.HeldCopyException => SaveFailure.NewerCopyUnread,
        FileInUseException or IOException { HResult: SystemError.Windows.SharingViolation or SystemError.Windows.LockViolation } => SaveFailure.InUse,
        IOException { HResult: SystemError.NoSpace or SystemError.Windows.DiskFull or SystemError.Windows.HandleDiskFull } => SaveFailure.DiskFull,
        IOException { HResult: SystemError.ReadOnlyDisk or SystemError.AccessDenied or SystemError.NotPermitted } => SaveFailure.CannotWrite,
        _ => SaveFailure.Other,
    };

    /// <summary>
    /// For the host, between frames: repeats a failed flush now and then until it succeeds. A newer copy that is held is
    /// looked at as often, so that it is offered soon after it is let go, and not only at the next save.
    /// </summary>
    public void RetryFailedFlush()
    {
        if (IsSavingGivenUp)
        {
            return;
        }

        if (_failedAt is { } failedAt && _clock.GetElapsedTime(failedAt) >= RetryInterval)
        {
            Flush();
        }
        else if (_failedAt is null && _damaged.IsHeld(_path) && (_lookedAt is not { } lookedAt || _clock.GetElapsedTime(lookedAt) >= RetryInterval))
        {
            _lookedAt = _clock.GetTimestamp();
            if (Files.Read(_path, MaxBytes).Bytes is not null)
            {
                Flush();
            }
        }
    }

    /// <inheritdoc/>
    public override UnreadableSave? Unreadable => _unreadable;

    /// <inheritdoc/>
    /// <remarks>Should a file fail to move, the save stays unreadable and nothing is written over it.</remarks>
    public override SaveFailure StartOver()
    {
        if (_unreadable is not { } unreadable)
        {
            return SaveFailure.None;
        }

        foreach (var path in unreadable.FileNames.Select(name => Path.Combine(unreadable.Folder, name)).Where(AtomicFile.IsTaken))
        {
            try
            {
                _damaged.MoveAsideAsRead(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                var failure = Classify(error);
                Log.Warning($"[Settings] A new game cannot begin, since {Path.GetFileName(path)} could not be set aside ({failure}): {error.Message}");
                return failure;
            }
        }

        (_unreadable, _lastSaved, _loaded) = (null, null, null);
        _damaged.Forget();
        Clear();
        Log.Warning("[Settings] A new game begins beside the saved game that could not be read.");
        return SaveFailure.None;
    }

    /// <summary>
    /// A newer save that could not be read at the start and reads now is the player's progress, no damage: it is copied
    /// aside whole under a name of its own, and offered back. One that reads but is not whole is left to be kept as damaged.
    /// </summary>
    private void TakeNewerCopy()
    {
        if (!_damaged.IsHeld(_path) || Files.Read(_path, MaxBytes) is not { Bytes: { } bytes } || SettingsJson.Read(bytes) is not { IsIntact: true })
        {
            return;
        }

        var savedAt = SavedAt(_path);
        var kept = DamagedFile.CopyAside(_path, bytes, Files.WriteNew, DamagedFile.Kept);
        _damaged.Release(_path);
        _newer = new NewerCopy(Path.GetDirectoryName(_path)!, Path.GetFileName(kept), savedAt);
        Log.Warning($"[Settings] {FileName}, newer than the copy that the game goes on from, can be read at last; it is kept as {_newer.KeptAs}, and the player is asked.");
    }

    private IReadOnlyDictionary<string, object> WithOffer(IReadOnlyDictionary<string, object> values)
    {
        if (_newer is not { } newer)
        {
            return values;
        }

        var offering = values.ToDictionary();
        offering[OfferKey] = newer.KeptAs;
        if (newer.SavedAt is { } savedAt)
        {
            offering[OfferSavedAtKey] = savedAt.ToString("O", CultureInfo.InvariantCulture);
        }

        return offering;
    }

    // The offer that a run before this one made, as long as what it offers still reads whole.
    private NewerCopy? OfferIn(SettingsJson.Content content)
    {
        content.Values.Remove(OfferSavedAtKey, out var savedAt);
        if (!content.Values.Remove(OfferKey, out var offered))
        {
            return null;
        }

        if (offered is not string name || !DamagedFile.IsNameBeside(name, FileName, DamagedFile.Kept))
        {
            Log.Warning("[Settings] The newer save on offer has no name of a kept copy, and is offered no more.");
            return null;
        }

        var folder = Path.GetDirectoryName(_path)!;
        if (Files.Read(Path.Combine(folder, name), MaxBytes) is not { Bytes: { } bytes } || SettingsJson.Read(bytes) is not { IsIntact: true })
        {
            Log.Warning($"[Settings] The newer save on offer, {name}, no longer reads whole, and is offered no more.");
            return null;
        }

        var when = savedAt is string text && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed)
            ? parsed.ToUniversalTime() : (DateTime?)null;
        Log.Info($"[Settings] The newer save kept as {name} is still on offer.");
        return new NewerCopy(folder, name, when);
    }

    // Where the disk refuses, the game goes on from what it has read: the notice about saving tells the rest.
    private bool MoveAsideOrCopyLater(string path, bool isChecked) =>
        _damaged.MoveAsideOrCopyLater(path, _reads[path], isChecked);

    /// <summary>What a file holds: null when there is no file, and <see cref="Unread"/> when it has not the form of one.</summary>
    /// <remarks>
    /// A folder, a pipe or a device under the name, a file far too large, and whatever the system would not open or let
    /// be looked at (a link that leads nowhere or round in a circle, a file that may not be read, a disk that fails) is a
    /// copy that cannot be read. Only where nothing at all has the name is there no file: a link to a disk that is not
    /// mounted is still the player's save.
    /// </remarks>
    private SettingsJson.Content? Read(string path)
    {
        var read = _reads[path] = Files.Read(path, MaxBytes);
        if (read.Bytes is { } bytes)
        {
            return SettingsJson.Read(bytes) ?? Unread;
        }

        if (read.Error is { } error)
        {
            Log.Warning(error is UnreadableFileException ? $"[Settings] {error.Message}" : $"[Settings] {Path.GetFileName(path)} cannot be read: {error.Message}");
            return Unread;
        }

        return null;
    }

    private static bool IsReadable([NotNullWhen(true)] SettingsJson.Content? content) =>
        content is not null && !ReferenceEquals(content, Unread);

    // Reads again from the start when a file changes between its read and its setting aside.
    private void Load()
    {
        for (var attempt = 1; !TryLoad(isChecked: attempt < MaxReads); attempt++)
        {
            _reads.Clear();
            _damaged.Forget();
        }
    }

    // A file that is readable but not intact is still better than a new game, when there is nothing else. Files are only
    // set aside once it is clear what to go on from: when no copy can be read, the player decides.
    private bool TryLoad(bool isChecked)
    {
        var main = Read(_path);
        var backup = main is { IsIntact: true } ? null : Read(_backupPath);
        SettingsJson.Content? content;
        if (IsReadable(backup) && (backup.IsIntact || !IsReadable(main)))
        {
            if (main is not null && !MoveAsideOrCopyLater(_path, isChecked))
            {
                return false;
            }

            Log.Warning($"[Settings] Continuing from {BackupFileName}.");
            content = backup;
            _olderCopySavedAt = SavedAt(_backupPath);
        }
        else if (IsReadable(main))
        {
            if (backup is not null && !IsReadable(backup) && !MoveAsideOrCopyLater(_backupPath, isChecked))
            {
                return false;
            }

            content = main;
        }
        else
        {
            List<string> kept = [.. main is null ? [] : new[] { FileName }, .. backup is null ? [] : new[] { BackupFileName }];
            if (kept.Count > 0)
            {
                _unreadable = new UnreadableSave(Path.GetDirectoryName(_path)!, kept);
                Log.Warning($"[Settings] No copy of the saved game can be read ({string.Join(", ", kept)}), so the player is asked.");
            }

            return true;
        }

        // Only the first few are named: a file of countless odd keys must not bury the rest of the log.
        var named = 0;
        foreach (var key in content.OddKeys.Take(OddKeysNamed))
        {
            Log.Warning($"[Settings] {key} holds a value of a shape that the game never writes, and was left out.");
            named++;
        }

        foreach (var key in content.RepeatedKeys.Take(OddKeysNamed - named))
        {
            Log.Warning($"[Settings] {key} stands more than once, and only its first value is taken.");
            named++;
        }

        if (content.OddKeys.Count + content.RepeatedKeys.Count > named)
        {
            Log.Warning($"[Settings] {content.OddKeys.Count + content.RepeatedKeys.Count - named} more keys hold values that the game never writes, or stand more than once.");
        }

        // The flushes to come replace the file, and then the backup, without what was left out: the file as it was loaded
        // is kept beside them first. A file that was changed since the game wrote it is kept as well.
        var from = new Loaded(ReferenceEquals(content, main) ? _path : _backupPath, content.Bytes);
        if (content.IsIntact)
        {
            _loaded = from;
        }
        else
        {
            if (named == 0)
            {
                Log.Warning($"[Settings] {Path.GetFileName(from.Path)} does not match its checksum, so it has been changed since the game wrote it; the game goes on from it as it is.");
            }

            _damaged.CopyAsideLater(from.Path, from.Bytes);
        }

        // The other copy, damaged as well, is written over by the second flush.
        if (ReferenceEquals(content, main) && IsReadable(backup) && !backup.IsIntact)
        {
            _damaged.CopyAsideLater(_backupPath, backup.Bytes);
        }

        _newer = OfferIn(content);
        _lastSaved = content.Bytes;
        _isFileCurrent = ReferenceEquals(content, main);
        foreach (var (key, value) in content.Values)
        {
            Values[key] = value;
        }

        return true;
    }

    /// <summary>
    /// The game has found a value that it cannot use, and goes on from its default. A read writes nothing: the next flush
    /// that writes keeps the file as it was loaded beside it first, and then leaves the value out.
    /// </summary>
    protected override void OnDamaged(string key)
    {
        if (_loaded is { } loaded)
        {
            _loaded = null;
            _damaged.CopyAsideLater(loaded.Path, loaded.Bytes);
        }
    }

    // The backup is written from memory, so it is good whatever has happened to the file since. It is a second copy: when
    // it cannot be written, the file itself still is.
    private void Save(byte[] bytes)
    {
        var isUnchanged = _lastSaved.AsSpan().SequenceEqual(bytes);
        var writesFile = !isUnchanged || !_isFileCurrent;
        if (writesFile)
        {
            _damaged.MoveOrCopyAsideBeforeWritingOver(_path);
        }

        if (_lastSaved is not null && !isUnchanged)
        {
            TryWriteBackup(_lastSaved);
        }

        if (writesFile)
        {
            _isFileCurrent = false;
            Files.WriteAtomically(_path, bytes);
            _isFileCurrent = true;
        }

        _lastSaved = bytes;
    }

    private void TryWriteBackup(byte[] bytes)
    {
        try
        {
            _damaged.MoveOrCopyAsideBeforeWritingOver(_backupPath);
            ClearBackupName();
            Files.WriteAtomically(_backupPath, bytes);
            _isBackupFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isBackupFailing)
            {
                _isBackupFailing = true;
                Log.Warning($"[Settings] {BackupFileName} could not be written, so only {FileName} is saved: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Only a file that reads as one is written over: whatever else stands at the backup's name, a pipe, a folder, a link
    /// that leads nowhere or round in a circle, is set aside first, and when it cannot be, the backup is not written.
    /// </summary>
    private void ClearBackupName()
    {
        var read = Files.Read(_backupPath, MaxBytes);
        if (read.Error is { } error)
        {
            Log.Warning($"[Settings] {BackupFileName} is not written over, since it cannot be read: {error.Message}");
            if (!_damaged.MoveAsideAsRead(_backupPath, read))
            {
                throw new IOException($"{BackupFileName} changed while it was set aside.");
            }
        }
    }

    // A look, only for what the player is told.
    private static DateTime? SavedAt(string path)
    {
        try
        {
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A file as it was read, under its own name.</summary>
    private readonly record struct Loaded(string Path, byte[] Bytes);
}
