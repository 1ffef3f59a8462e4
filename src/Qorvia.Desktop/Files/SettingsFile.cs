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

    private readonly string _path;
    private readonly string _backupPath;
    private readonly TimeProvider _clock;
    private byte[]? _lastSaved;
    private long? _failedAt;
    private SaveFailure _failure;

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

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        Log.Warning($"[Settings] {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    private static SettingsJson.Content? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        var content = SettingsJson.Read(File.ReadAllBytes(path));
        if (content is null)
        {
            SetAside(path);
        }

        return content;
    }

    // A file that is readable but not intact is still better than a new game, when there is nothing else.
    private void Load()
    {
        var content = Read(_path);
        if (content is not { IsIntact: true } && Read(_backupPath) is { } backup && (backup.IsIntact || content is null))
        {
            if (content is not null)
            {
                SetAside(_path);
            }

            Log.Warning($"[Settings] Continuing from {BackupFileName}.");
            content = backup;
        }

        _lastSaved = content?.Bytes;
        foreach (var (key, value) in content?.Values ?? [])
        {
            Values[key] = value;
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
