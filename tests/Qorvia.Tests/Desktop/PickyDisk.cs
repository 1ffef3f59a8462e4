namespace Qorvia.Tests;

/// <summary>
/// The disk, but failing to read or to write the files named, as a file that may not be read, a link that goes round in a
/// circle or a failing disk does, without root; and treating a file that another program holds open as Windows does.
/// </summary>
public sealed class PickyDisk : IFileAccess
{
    /// <summary>How another program holds a file open.</summary>
    public enum Hold
    {
        /// <summary>Letting others read it, as an editor or a virus scanner often does.</summary>
        SharingRead,

        /// <summary>Letting nobody else near it, as a backup or sync tool may.</summary>
        Exclusive,
    }

    /// <summary>By file name, the error with which a read of it fails.</summary>
    public Dictionary<string, Func<string, Exception>> Unreadable { get; } = [];

    /// <summary>The names of the files whose writes fail as on a disk that reports an error.</summary>
    public HashSet<string> Unwritable { get; } = [];

    /// <summary>
    /// By file name, the files that another program holds open. Windows then renames neither the file nor anything onto
    /// its name, so no write replaces it either; and one that is held exclusively cannot even be read.
    /// </summary>
    public Dictionary<string, Hold> Held { get; } = [];

    /// <summary>What Windows answers to a read, a write or a rename of a file that another program holds.</summary>
    public static IOException InUse(string path) =>
        new($"The process cannot access the file '{path}' because it is being used by another process.", unchecked((int)0x80070020));

    public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened)
    {
        opened = null;
        if (Held.TryGetValue(Path.GetFileName(path), out var hold) && hold == Hold.Exclusive)
        {
            throw InUse(path);
        }

        return Unreadable.TryGetValue(Path.GetFileName(path), out var error) ? throw error(path)
            : RegularFile.ReadBytes(path, maxBytes, out opened);
    }

    public void WriteAtomically(string path, byte[] bytes)
    {
        if (Held.ContainsKey(Path.GetFileName(path)))
        {
            throw InUse(path);
        }

        if (Unwritable.Contains(Path.GetFileName(path)))
        {
            throw new IOException($"Input/output error : '{path}'", 5);
        }

        DiskFileAccess.Instance.WriteAtomically(path, bytes);
    }

    public void WriteNew(string path, byte[] bytes) => AtomicFile.WriteNew(path, bytes);

    public void Rename(string from, string to)
    {
        if (Held.ContainsKey(Path.GetFileName(from)) || Held.ContainsKey(Path.GetFileName(to)))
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
