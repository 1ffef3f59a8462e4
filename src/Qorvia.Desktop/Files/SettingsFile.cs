using System.Diagnostics.CodeAnalysis;

namespace Qorvia.Desktop;

/// <summary>The settings store on disk. Whenever the process dies, the last flush or the one before it is there to start from.</summary>
public sealed class SettingsFile : MemorySettingsStore
{
    public const string FileName = "Settings.json";
    public const string BackupFileName = "Settings.backup.json";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(15);

    // The numbers that an IOException carries: the errno on Unix, and the Windows error in an HRESULT.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>Stands for a file that is there but has not even the form of a settings file.</summary>
    private static readonly SettingsJson.Content Unread = new([], [], IsIntact: false, OddKeys: []);

    private readonly string _path;
    private readonly string _backupPath;
    private readonly TimeProvider _clock;
    private byte[]? _lastSaved;
    private long? _failedAt;
    private SaveFailure _failure;
    private UnreadableSave? _unreadable;
    private byte[]? _asLoaded;

    /// <param name="writer">Where the file is written; only tests put in another.</param>
    public SettingsFile(string folder, TimeProvider clock, IFileWriter? writer = null)
    {
        (_path, _backupPath, _clock, Writer) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupFileName), clock, writer ?? DiskFileWriter.Instance);
        try
        {
            Load();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read now may be perfectly good, so starting a new game over it is not an option.
            throw new FatalException($"The saved game in {folder} cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// The most that a copy may hold. A town with every store grand saves in about 8 KB, so anything near this is no save
    /// of the game's, and reading it could take all the memory there is.
    /// </summary>
    public static long MaxBytes { get; } = 16 << 20;

    public IFileWriter Writer { get; }

    public override SaveFailure Failure => _failure;

    public override bool Flush()
    {
        // Until the player has chosen, the files that could not be read stay exactly as they are.
        if (_unreadable is not null)
        {
            return true;
        }

        try
        {
            Save(SettingsJson.Write(Values));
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

    /// <summary>Why a write failed, in the terms that the player is told.</summary>
    public static SaveFailure Classify(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveFailure.CannotWrite,
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => SaveFailure.DiskFull,
        IOException { HResult: ReadOnlyDisk or AccessDenied or NotPermitted } => SaveFailure.CannotWrite,
        _ => SaveFailure.Other,
    };

    /// <summary>For the host, between frames: repeats a failed flush now and then until it succeeds.</summary>
    public void RetryFailedFlush()
    {
        if (_failedAt is { } failedAt && _clock.GetElapsedTime(failedAt) >= RetryInterval)
        {
            Flush();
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
                SetAside(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                var failure = Classify(error);
                Log.Warning($"[Settings] A new game cannot begin, since {Path.GetFileName(path)} could not be set aside ({failure}): {error.Message}");
                return failure;
            }
        }

        (_unreadable, _lastSaved) = (null, null);
        Values.Clear();
        Log.Warning("[Settings] A new game begins beside the saved game that could not be read.");
        return SaveFailure.None;
    }

    // Renamed, whatever it is, so that a folder or a pipe under the file's name is kept as well as a damaged file.
    private void SetAside(string path)
    {
        var aside = DamagedFile.SetAside(path, Writer.Rename);
        Log.Warning($"[Settings] {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    // A copy of what the file held, for a file that the game still reads from: it keeps a copy on disk until its next flush.
    private void KeepCopy(string path, byte[] bytes)
    {
        var aside = DamagedFile.KeepCopy(path, bytes);
        Log.Warning($"[Settings] {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    // Where the disk refuses, the game goes on from what it has read: the notice about saving tells the rest.
    private void TrySetAside(string path, byte[]? bytes = null)
    {
        try
        {
            if (bytes is null)
            {
                SetAside(path);
            }
            else
            {
                KeepCopy(path, bytes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Settings] {Path.GetFileName(path)} is damaged but could not be set aside: {error.Message}");
        }
    }

    /// <summary>What a file holds: null when there is no file, and <see cref="Unread"/> when it has not the form of one.</summary>
    /// <remarks>A folder, a pipe or a device under the name, or a file far too large, is a copy that cannot be read.</remarks>
    private static SettingsJson.Content? Read(string path)
    {
        try
        {
            return SettingsJson.Read(RegularFile.ReadBytes(path, MaxBytes)) ?? Unread;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnreadableFileException error)
        {
            Log.Warning($"[Settings] {error.Message}");
            return Unread;
        }
    }

    private static bool IsReadable([NotNullWhen(true)] SettingsJson.Content? content) =>
        content is not null && !ReferenceEquals(content, Unread);

    // A file that is readable but not intact is still better than a new game, when there is nothing else. Files are only
    // set aside once it is clear what to go on from: when no copy can be read, the player decides.
    private void Load()
    {
        var main = Read(_path);
        var backup = main is { IsIntact: true } ? null : Read(_backupPath);
        SettingsJson.Content? content;
        if (IsReadable(backup) && (backup.IsIntact || !IsReadable(main)))
        {
            if (main is not null)
            {
                TrySetAside(_path);
            }

            Log.Warning($"[Settings] Continuing from {BackupFileName}.");
            content = backup;
        }
        else if (IsReadable(main))
        {
            if (backup is not null && !IsReadable(backup))
            {
                TrySetAside(_backupPath);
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

            return;
        }

        foreach (var key in content.OddKeys)
        {
            Log.Warning($"[Settings] {key} holds a value of a shape that the game never writes, and was left out.");
        }

        // The flushes to come replace the file, and then the backup, without what was left out.
        if (content.OddKeys.Count > 0)
        {
            TrySetAside(ReferenceEquals(content, main) ? _path : _backupPath, content.Bytes);
        }

        _lastSaved = content.Bytes;
        _asLoaded = content.OddKeys.Count > 0 ? null : content.Bytes; // That one is kept already.
        foreach (var (key, value) in content.Values)
        {
            Values[key] = value;
        }
    }

    /// <summary>
    /// The game has found a value that it cannot use, and goes on from its default, which the next flush writes over the
    /// file and then over the backup. So the file as it was loaded is kept beside them first, once for each load.
    /// </summary>
    protected override void OnDamaged()
    {
        if (_asLoaded is { } bytes)
        {
            _asLoaded = null;
            TrySetAside(_path, bytes);
        }
    }

    // The backup is written from memory, so it is good whatever has happened to the file since.
    private void Save(byte[] bytes)
    {
        var isUnchanged = _lastSaved.AsSpan().SequenceEqual(bytes);
        if (_lastSaved is not null && !isUnchanged)
        {
            Writer.WriteAtomically(_backupPath, _lastSaved);
        }

        if (!isUnchanged || !Writer.Exists(_path))
        {
            Writer.WriteAtomically(_path, bytes);
        }

        _lastSaved = bytes;
    }
}
