namespace Qorvia.Desktop;

/// <summary>
/// The file system calls with which the player's files are read, written and renamed. A test can put one in that fails as
/// a full or read-only disk does, or that cannot read a file.
/// </summary>
public interface IFileAccess
{
    /// <summary>The whole of a regular file of at most <paramref name="maxBytes"/>, as <see cref="RegularFile.ReadBytes"/> reads it.</summary>
    byte[] ReadBytes(string path, long maxBytes) => RegularFile.ReadBytes(path, maxBytes);

    /// <summary>As <see cref="ReadBytes(string, long)"/>, and tells which file it opened, even when it could not read it.</summary>
    /// <param name="opened">Null when not known: then what is done with the name after cannot be checked.</param>
    byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened)
    {
        opened = null;
        return ReadBytes(path, maxBytes);
    }

    /// <summary>Replaces the file's content all at once, or leaves it as it was.</summary>
    void WriteAtomically(string path, byte[] bytes);

    /// <summary>Writes a file that must not be there yet, failing with <see cref="AtomicFile.IsNameTaken"/> when anything has the name.</summary>
    void WriteNew(string path, byte[] bytes) => AtomicFile.WriteNew(path, bytes);

    /// <summary>Gives whatever is at the path, a folder or a pipe too, a name that is free.</summary>
    void Rename(string from, string to);
}

/// <summary>The disk itself.</summary>
public sealed class DiskFileAccess : IFileAccess
{
    public static DiskFileAccess Instance { get; } = new();

    public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened) => RegularFile.ReadBytes(path, maxBytes, out opened);

    public void WriteAtomically(string path, byte[] bytes) => AtomicFile.WriteBytes(path, bytes);

    public void Rename(string from, string to) => AtomicFile.Rename(from, to);
}
