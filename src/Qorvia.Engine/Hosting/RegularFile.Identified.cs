namespace Qorvia.Engine;

/// <summary>A read that tells which file it opened, so that what is done with the file after is done with that one.</summary>
public static partial class RegularFile
{
    /// <inheritdoc cref="ReadBytes(string, long)"/>
    /// <param name="opened">
    /// The file that was opened, set before the read can fail: also a pipe, a folder or a device, which is then not read.
    /// Null where nothing could be opened, and on Windows, where no open file can be renamed.
    /// </param>
    public static byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened)
    {
        opened = null;
        var (handle, _) = OperatingSystem.IsWindows() ? (null, 0) : Posix.Open(path, Posix.OpenFlags(write: false));
        if (handle is null)
        {
            // Nothing was opened: the plain read tells why, or reads what has come meanwhile.
            return ReadBytes(path, maxBytes);
        }

        using (handle)
        {
            opened = FileIdentity.Of(handle);
            if (Posix.KindOf(handle) is not FileKind.Regular and var kind)
            {
                throw Unreadable(path, kind);
            }

            Posix.Block(handle);
            try
            {
                var bytes = new MemoryStream();
                var chunk = new byte[ChunkSize];
                for (int read; bytes.Length <= maxBytes && (read = RandomAccess.Read(handle, chunk, bytes.Length)) > 0;)
                {
                    bytes.Write(chunk, 0, read);
                }

                return bytes.Length <= maxBytes
                    ? bytes.ToArray()
                    : throw new UnreadableFileException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.", FileKind.Regular);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not UnreadableFileException)
            {
                throw Unreadable(path, error);
            }
        }
    }
}
