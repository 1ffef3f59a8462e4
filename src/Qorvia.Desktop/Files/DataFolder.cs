namespace Qorvia.Desktop;

/// <summary>The folder that holds the player's files, locked so that two copies of the game never share it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "Qorvia.lock";

    private readonly FileStream _lock;

    /// <summary>Creates the folder if need be and takes its lock, which the system frees however the process ends.</summary>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(Path.Combine(FullPath, $"{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotWrite(path, error);
        }

        try
        {
            _lock = RegularFile.OpenExclusively(Path.Combine(FullPath, LockName));
        }
        catch (FileInUseException)
        {
            throw new FatalException($"Another copy of the game is already using the data folder {FullPath}.") { TextKey = "Refusal_FolderInUse" };
        }
        catch (UnreadableFileException error) when (error.Kind is FileKind.Folder or FileKind.Special)
        {
            throw new FatalException($"The data folder {FullPath} holds a {LockName} that is not a file. Move it away to play.") { TextKey = "Refusal_LockNotAFile" };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Such as a lock that is a link into a folder that is gone, or one on a disk that cannot lock.
            throw new FatalException($"The data folder {path} cannot be written: {error.Message}") { TextKey = "Refusal_LockUnusable" };
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Qorvia");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    private static FatalException CannotWrite(string path, Exception error) =>
        new($"The data folder {path} cannot be written: {error.Message}") { TextKey = "Refusal_CannotWrite" };
}
