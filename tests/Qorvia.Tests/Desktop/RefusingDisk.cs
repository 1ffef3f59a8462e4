namespace Qorvia.Tests;

/// <summary>The disk, but for each write or rename failing with the error that the system gives for a cause, while one is set.</summary>
public sealed class RefusingDisk : IFileAccess
{
    public SaveFailure? Refusal { get; set; }

    /// <summary>Renames fail as on a read-only disk even while writes do not.</summary>
    public bool RefusesRenames { get; set; }

    public byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened) => RegularFile.ReadBytes(path, maxBytes, out opened);

    public void WriteAtomically(string path, byte[] bytes)
    {
        Refuse(path);
        DiskFileAccess.Instance.WriteAtomically(path, bytes);
    }

    public void WriteNew(string path, byte[] bytes)
    {
        Refuse(path);
        AtomicFile.WriteNew(path, bytes);
    }

    public void Rename(string from, string to)
    {
        Refuse(from);
        if (RefusesRenames)
        {
            throw new IOException("Read-only file system : '" + from + "'", 30);
        }

        DiskFileAccess.Instance.Rename(from, to);
    }

    private void Refuse(string path)
    {
        switch (Refusal)
        {
            case SaveFailure.DiskFull:
                throw new IOException("No space left on device : '" + path + "'", 28);
            case SaveFailure.CannotWrite:
                throw new IOException("Read-only file system : '" + path + "'", 30);
            case SaveFailure.InUse:
                throw PickyDisk.InUse(path);
            case not null:
                throw new IOException("Input/output error : '" + path + "'", 5);
        }
    }
}
