namespace Qorvia.Desktop;

/// <summary>The file system calls with which the settings reach the disk. A test can put one in that fails as a full or read-only disk does.</summary>
public interface IFileWriter
{
    bool Exists(string path);

    /// <summary>Replaces the file's content all at once, or leaves it as it was.</summary>
    void WriteAtomically(string path, byte[] bytes);

    /// <summary>Gives whatever is at the path, a folder or a pipe too, a name that is free.</summary>
    void Rename(string from, string to);
}

/// <summary>The disk itself.</summary>
public sealed class DiskFileWriter : IFileWriter
{
    public static DiskFileWriter Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public void WriteAtomically(string path, byte[] bytes) => AtomicFile.WriteBytes(path, bytes);

    public void Rename(string from, string to) => AtomicFile.Rename(from, to);
}
