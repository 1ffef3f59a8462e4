namespace Qorvia.Tests;

/// <summary>
/// The disk, but failing to read or to write the files named, as a file that may not be read, a link that goes round in a
/// circle or a failing disk does, without root.
/// </summary>
public sealed class PickyDisk : IFileAccess
{
    /// <summary>By file name, the error with which a read of it fails.</summary>
    public Dictionary<string, Func<string, Exception>> Unreadable { get; } = [];

    /// <summary>The names of the files whose writes fail as on a disk that reports an error.</summary>
    public HashSet<string> Unwritable { get; } = [];

    /// <summary>The names of the files that the disk refuses to rename, as Windows does while another program holds them.</summary>
    public HashSet<string> Held { get; } = [];

    /// <summary>What Windows answers to a read or a rename of a file that another program holds.</summary>
    public static IOException InUse(string path) =>
        new($"The process cannot access the file '{path}' because it is being used by another process.", unchecked((int)0x80070020));

    public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened)
    {
        opened = null;
        return Unreadable.TryGetValue(Path.GetFileName(path), out var error) ? throw error(path)
            : RegularFile.ReadBytes(path, maxBytes, out opened);
    }

    public void WriteAtomically(string path, byte[] bytes)
    {
        if (Unwritable.Contains(Path.GetFileName(path)))
        {
            throw new IOException($"Input/output error : '{path}'", 5);
        }

        DiskFileAccess.Instance.WriteAtomically(path, bytes);
    }

    public void WriteNew(string path, byte[] bytes) => AtomicFile.WriteNew(path, bytes);

    public void Rename(string from, string to)
    {
        if (Held.Contains(Path.GetFileName(from)))
        {
            throw InUse(from);
        }

        DiskFileAccess.Instance.Rename(from, to);

        // What may not be read goes with the file, not with its name.
        if (Unreadable.Remove(Path.GetFileName(from), out var error))
        {
            Unreadable[Path.GetFileName(to)] = error;
        }
    }
}
