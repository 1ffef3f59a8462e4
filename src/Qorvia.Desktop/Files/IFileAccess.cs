namespace Qorvia.Desktop;

/// <summary>
/// The file system calls with which the player's files are read, written and renamed. A test can put one in that fails as
/// a full or read-only disk does, or that cannot read a file: each of them says all that it does.
/// </summary>
public interface IFileAccess
{
    /// <summary>
    /// The whole of a regular file of at most <paramref name="maxBytes"/>, as <see cref="RegularFile.ReadBytes(string, long, out FileIdentity?)"/>
    /// reads it, and which file it opened, even when it could not read it.
    /// </summary>
    /// <param name="opened">Null when not known: then what is done with the name after cannot be checked.</param>
    byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened);

    /// <summary>Replaces the file's content all at once, or leaves it as it was.</summary>
    void WriteAtomically(string path, byte[] bytes);

    /// <summary>Writes a file that must not be there yet, failing with <see cref="AtomicFile.IsNameTaken"/> when anything has the name.</summary>
    void WriteNew(string path, byte[] bytes);

    /// <summary>Gives whatever is at the path, a folder or a pipe too, a name that is free.</summary>
    void Rename(string from, string to);
}

/// <summary>The disk itself.</summary>
public sealed class DiskFileAccess : IFileAccess
{
    public static DiskFileAccess Instance { get; } = new();

    public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened) => RegularFile.ReadBytes(path, maxBytes, out opened);

    public void WriteAtomically(string path, byte[] bytes) => AtomicFile.WriteBytes(path, bytes);

    public void WriteNew(string path, byte[] bytes) => AtomicFile.WriteNew(path, bytes);

    public void Rename(string from, string to) => AtomicFile.Rename(from, to);
}

/// <summary>
/// What a read of a player's file found: its bytes, no file at all, or something under the name that cannot be read (a
/// link that leads nowhere, a file that may not be read, a folder, a disk that fails).
/// </summary>
/// <param name="Opened">The file that the read opened, when known, even when it could not read it.</param>
public readonly record struct FileRead(byte[]? Bytes, Exception? Error, FileIdentity? Opened)
{
    /// <summary>Nothing at all has the name: only then is there no file.</summary>
    public bool IsMissing => Bytes is null && Error is null;
}

public static class FileAccessReading
{
    /// <summary>Reads the file, and tells which of the three it found; never throws for what the disk answered.</summary>
    public static FileRead Read(this IFileAccess files, string path, long maxBytes)
    {
        FileIdentity? opened = null;
        try
        {
            return new(files.ReadBytes(path, maxBytes, out opened), null, opened);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException && !AtomicFile.IsTaken(path))
        {
            return new(null, null, opened);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, error, opened);
        }
    }
}
