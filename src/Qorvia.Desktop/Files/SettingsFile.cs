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

    public SettingsFile(string folder, TimeProvider clock)
    {
        (_path, _backupPath, _clock) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupFileName), clock);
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

    /// <summary>Where the file is written. Only tests put in another.</summary>
    public IFileWriter Writer { get; init; } = DiskFileWriter.Instance;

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
    public override void StartOver()
    {
        if (_unreadable is not { } unreadable)
        {
            return;
        }

        foreach (var path in unreadable.FileNames.Select(name => Path.Combine(unreadable.Folder, name)).Where(Path.Exists))
        {
            SetAside(path, isInUse: false);
        }

        (_unreadable, _lastSaved) = (null, null);
        Values.Clear();
        Log.Warning("[Settings] A new game begins beside the saved game that could not be read.");
    }

    // A file that is still read from stays where it is, so that the game never lacks a copy on disk until its next flush.
    private static void SetAside(string path, bool isInUse)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        if (isInUse)
        {
            File.Copy(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        Log.Warning($"[Settings] {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>What a file holds: null when there is no file, and <see cref="Unread"/> when it has not the form of one.</summary>
    private static SettingsJson.Content? Read(string path) =>
        Path.Exists(path) ? SettingsJson.Read(File.ReadAllBytes(path)) ?? Unread : null;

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
                SetAside(_path, isInUse: false);
            }

            Log.Warning($"[Settings] Continuing from {BackupFileName}.");
            content = backup;
        }
        else if (IsReadable(main))
        {
            if (backup is not null && !IsReadable(backup))
            {
                SetAside(_backupPath, isInUse: false);
            }

            if (main.OddKeys.Count > 0)
            {
                SetAside(_path, isInUse: true);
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

        _lastSaved = content.Bytes;
        _asLoaded = ReferenceEquals(content, main) && main.OddKeys.Count > 0 ? null : content.Bytes; // That one is kept already.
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
        if (_asLoaded is not { } bytes)
        {
            return;
        }

        _asLoaded = null;
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(_path, $"damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            Writer.WriteAtomically(aside, bytes);
            Log.Warning($"[Settings] {FileName} as it was loaded is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Settings] {FileName} as it was loaded could not be kept as {Path.GetFileName(aside)}: {error.Message}");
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
