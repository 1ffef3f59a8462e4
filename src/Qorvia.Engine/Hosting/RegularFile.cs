using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>What a path leads to, once links are followed.</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    Missing,
    Regular,
    Folder,

    /// <summary>A FIFO, a socket or a device: opening one may wait for ever, and reading one may never end.</summary>
    Special,

    /// <summary>
    /// Something stands under the name, but the system would not say what: a link that leads nowhere (its disk not
    /// mounted, say), links that go round in a circle, a file that may not be read, or a disk that fails.
    /// </summary>
    OutOfReach,
}

/// <summary>A file that is there but is not one that the game can read: not a regular file, or far too large.</summary>
public sealed class UnreadableFileException(string message, FileKind kind) : IOException(message)
{
    public FileKind Kind { get; } = kind;
}

/// <summary>
/// Reads files that anyone may have put in the data folder. A file is opened first, in a way that never waits, and what
/// was opened is looked at after: only a regular file, or a link that leads to one, is read, and only up to a size far
/// above anything that the game writes. A FIFO would wait for a writer, a device such as /dev/zero never ends, a huge
/// file would take all the memory there is, and a look at the path before the open could be answered by one file and
/// the open by another.
/// </summary>
public static class RegularFile
{
    private const int ChunkSize = 1 << 16;

    /// <summary>How often a name that is missing is made and opened anew before the open gives up.</summary>
    internal const int MaxOpens = 8;

    /// <summary>True for a regular file, also through links; false for anything else, for what is not there and for what cannot be looked at.</summary>
    public static bool IsRegular(string path) => KindOf(path) == FileKind.Regular;

    /// <summary>What the path finally leads to: a look, for what is only told and never decided on.</summary>
    public static FileKind KindOf(string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                // Windows keeps pipes and devices out of its folders, so whatever is not a folder is a file.
                return Directory.Exists(path) ? FileKind.Folder
                    : File.Exists(path) ? new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is DirectoryInfo ? FileKind.Folder : FileKind.Regular
                    : IsLink(path) ? FileKind.OutOfReach
                    : FileKind.Missing;
            }

            var (kind, error) = Posix.KindOf(path);
            return error is SystemError.NoEntry or SystemError.NotAFolder && !IsLink(path) ? FileKind.Missing : kind;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return FileKind.OutOfReach;
        }
    }

    /// <summary>True for a regular file of at most <paramref name="maxBytes"/>: a look, for lists.</summary>
    public static bool IsReadable(string path, long maxBytes)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                return IsRegular(path) && new FileInfo(path).Length <= maxBytes;
            }

            return FileLook.Of(path).Status is { Kind: FileKind.Regular } status && status.Length <= maxBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The whole of a regular file of at most <paramref name="maxBytes"/>, checked again as it is read.</summary>
    /// <exception cref="FileNotFoundException">Nothing at all has the name.</exception>
    /// <exception cref="UnreadableFileException">Something is there that cannot be read: anything but a regular file, one that is larger, a link that leads nowhere or round in a circle, a file that may not be read, a disk that fails.</exception>
    public static byte[] ReadBytes(string path, long maxBytes) => ReadBytes(path, maxBytes, out _);

    /// <summary>A read that tells which file it opened, so that what is done with the file after is done with that one.</summary>
    /// <param name="opened">
    /// The file that was opened, set before the read can fail: also a pipe, a folder or a device, which is then not read.
    /// Null where nothing could be opened, and on Windows, where no open file can be renamed.
    /// </param>
    /// <inheritdoc cref="ReadBytes(string, long)" path="/exception"/>
    public static byte[] ReadBytes(string path, long maxBytes, out FileIdentity? opened)
    {
        using var handle = OpenRegular(path, write: false, append: false, own: false, out opened);
        try
        {
            using var bytes = new MemoryStream();
            var chunk = new byte[ChunkSize];
            int read;
            do
            {
                // Asked again at each step, since a file may grow while it is read.
                if (LengthOf(handle) > maxBytes || bytes.Length > maxBytes)
                {
                    throw new UnreadableFileException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.", FileKind.Regular);
                }

                read = RandomAccess.Read(handle, chunk, bytes.Length);
                bytes.Write(chunk, 0, read);
            }
            while (read > 0);

            return bytes.ToArray();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not UnreadableFileException)
        {
            throw Unreadable(path, error);
        }
    }

    /// <summary>At most the last <paramref name="count"/> bytes of a regular file of any length.</summary>
    /// <inheritdoc cref="ReadBytes" path="/exception"/>
    public static byte[] ReadTail(string path, int count)
    {
        using var handle = OpenRegular(path, write: false);
        try
        {
            var length = LengthOf(handle);
            var tail = new byte[Math.Min(length, count)];
            var read = 0;
            while (read < tail.Length && RandomAccess.Read(handle, tail.AsSpan(read), length - tail.Length + read) is > 0 and var got)
            {
                read += got;
            }

            return tail[..read];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not UnreadableFileException)
        {
            throw Unreadable(path, error);
        }
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, long maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A stream that appends to a regular file, which is made when nothing has the name.</summary>
    /// <exception cref="UnreadableFileException">Something else has the name, or it cannot be opened.</exception>
    public static FileStream OpenForAppending(string path)
    {
        var stream = new FileStream(OpenRegular(path, write: true, append: true), FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// A stream that reads a regular file of this one name and appends to it, for a file that the game alone writes and
    /// cuts short: never through a symbolic link, and never a file that has another name too (a hard link), so that
    /// what it writes can never reach a file of someone else's. A file is made when nothing has the name.
    /// </summary>
    /// <exception cref="LinkedFileException">A symbolic link has the name, or the file has another name as well.</exception>
    /// <exception cref="UnreadableFileException">Something else has the name, or it cannot be opened.</exception>
    public static FileStream OpenOwnForAppending(string path)
    {
        var handle = OpenRegular(path, write: true, append: true, own: true, out _);
        if (!OperatingSystem.IsWindows() && FileLook.Of(handle).Status?.Links is > 1)
        {
            handle.Dispose();
            throw new LinkedFileException($"{Path.GetFileName(path)} is a second name of another file.");
        }

        var stream = new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// A regular file, made when nothing has the name, opened for writing and held by this process alone for as long as
    /// the stream is open. The system lets go of it however the process ends.
    /// </summary>
    /// <exception cref="FileInUseException">Another process holds it.</exception>
    /// <exception cref="UnreadableFileException">Something else has the name, or it cannot be opened.</exception>
    public static FileStream OpenExclusively(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(OpenOnWindows(path, write: true, FileShare.None), FileAccess.Write, bufferSize: 0);
        }

        var handle = OpenRegular(path, write: true);
        if (Posix.LockExclusively(handle) is not 0 and var failed)
        {
            handle.Dispose();
            throw failed == SystemError.WouldBlock
                ? new FileInUseException($"{Path.GetFileName(path)} is in use by another process.", null)
                : new UnreadableFileException($"{Path.GetFileName(path)} cannot be locked: {Posix.MessageOf(failed)}", FileKind.OutOfReach);
        }

        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    // On Unix by the layer's own look, as everything else that it knows of an open file.
    private static long LengthOf(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            return RandomAccess.GetLength(handle);
        }

        var (status, error) = FileLook.Of(handle);
        return status?.Length ?? throw new IOException(Posix.MessageOf(error), error);
    }

    /// <summary>Opens the path, and keeps the handle only when it leads to a regular file.</summary>
    private static SafeFileHandle OpenRegular(string path, bool write, bool append = false) => OpenRegular(path, write, append, own: false, out _);

    /// <param name="own">Also reads, and refuses a symbolic link at the name rather than follow it.</param>
    private static SafeFileHandle OpenRegular(string path, bool write, bool append, bool own, out FileIdentity? opened)
    {
        if (OperatingSystem.IsWindows())
        {
            opened = null;
            return own ? OpenOwnOnWindows(path) : OpenOnWindows(path, write, FileShare.ReadWrite);
        }

        return OpenRegular(path, write, append, own, out opened, MakeNew);
    }

    /// <param name="make">Makes a file where nothing has the name, failing with <see cref="AtomicFile.IsNameTaken"/> when something has.</param>
    internal static SafeFileHandle OpenRegular(string path, bool write, bool append, bool own, out FileIdentity? opened, Action<string> make)
    {
        opened = null;
        for (var attempt = 1; attempt <= MaxOpens; attempt++)
        {
            var (handle, error) = Posix.Open(path, Posix.OpenFlags(write, append, own: own));
            if (handle is not null)
            {
                opened = FileIdentity.Of(handle);
                var kind = Posix.KindOf(handle);
                if (kind == FileKind.Regular)
                {
                    Posix.Block(handle);
                    return handle;
                }

                handle.Dispose();
                throw Unreadable(path, kind);
            }

            // A write open of a folder, or of a FIFO that nobody reads, a socket or a device that is not there, answers
            // so before anything can be looked at.
            if (write && error is SystemError.IsAFolder or SystemError.NoDeviceOrAddress)
            {
                throw Unreadable(path, error == SystemError.IsAFolder ? FileKind.Folder : FileKind.Special);
            }

            if (own && SystemError.IsRefusedLink(error) && IsLink(path))
            {
                throw new LinkedFileException($"{Path.GetFileName(path)} is a symbolic link.");
            }

            if (error is not (SystemError.NoEntry or SystemError.NotAFolder) || IsLink(path))
            {
                throw error is SystemError.NoEntry or SystemError.NotAFolder
                    ? new UnreadableFileException($"{Path.GetFileName(path)} is a link that leads nowhere.", FileKind.OutOfReach)
                    : new UnreadableFileException($"{Path.GetFileName(path)} cannot be opened: {Posix.MessageOf(error)}", FileKind.OutOfReach);
            }

            if (!write)
            {
                throw new FileNotFoundException($"{Path.GetFileName(path)} is not there.", path);
            }

            // Made only where nothing has the name, and never through a link: whatever comes in between is opened anew.
            try
            {
                make(path);
            }
            catch (IOException taken) when (AtomicFile.IsNameTaken(taken))
            {
                // Another process made it first.
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw Unreadable(path, failure);
            }
        }

        throw Vanishing(path);
    }

    private static void MakeNew(string path) => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();

    // Another program that removes the name each time it is made, or puts something there each time it is missing.
    private static UnreadableFileException Vanishing(string path) =>
        new($"{Path.GetFileName(path)} cannot be opened: another program keeps changing what has the name.", FileKind.OutOfReach);

    // Windows follows a link as it opens, so the name is looked at once the file is open; the open is only undone by a
    // link that came in between. The runtime cannot tell how many names a file has there.
    private static SafeFileHandle OpenOwnOnWindows(string path)
    {
        if (IsLink(path))
        {
            throw new LinkedFileException($"{Path.GetFileName(path)} is a symbolic link.");
        }

        var handle = OpenOnWindows(path, write: true, FileShare.ReadWrite, FileAccess.ReadWrite);
        if (IsLink(path))
        {
            handle.Dispose();
            throw new LinkedFileException($"{Path.GetFileName(path)} is a symbolic link.");
        }

        return handle;
    }

    // Windows keeps pipes and devices out of its folders; but it makes a file at the end of a link that leads nowhere,
    // so a file is only made where nothing at all has the name.
    private static SafeFileHandle OpenOnWindows(string path, bool write, FileShare share, FileAccess? access = null)
    {
        var wanted = access ?? (write ? FileAccess.Write : FileAccess.Read);
        for (var attempt = 1; attempt <= MaxOpens; attempt++)
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, wanted, share);
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                if (IsLink(path))
                {
                    throw new UnreadableFileException($"{Path.GetFileName(path)} is a link that leads nowhere.", FileKind.OutOfReach);
                }

                if (!write || error is DirectoryNotFoundException)
                {
                    throw new FileNotFoundException($"{Path.GetFileName(path)} is not there.", path, error);
                }
            }
            catch (IOException error) when (share == FileShare.None && error.HResult is SystemError.Windows.SharingViolation or SystemError.Windows.LockViolation)
            {
                throw new FileInUseException($"{Path.GetFileName(path)} is in use by another process.", error);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw Unreadable(path, error);
            }

            try
            {
                return File.OpenHandle(path, FileMode.CreateNew, wanted, share);
            }
            catch (IOException error) when (AtomicFile.IsNameTaken(error))
            {
                // Another process made it first, or, again and again, a link that the system does not show as one (as
                // Wine does with a link of the disk's) leads nowhere.
                if (attempt == MaxOpens)
                {
                    throw new UnreadableFileException($"{Path.GetFileName(path)} is a link that leads nowhere.", FileKind.OutOfReach);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw Unreadable(path, error);
            }
        }

        throw Vanishing(path);
    }

    private static UnreadableFileException Unreadable(string path, FileKind kind) => kind switch
    {
        FileKind.Folder => new($"{Path.GetFileName(path)} is a folder, not a file.", kind),
        FileKind.Special => new($"{Path.GetFileName(path)} is not a regular file but a pipe, socket or device.", kind),
        _ => new($"{Path.GetFileName(path)} cannot be looked at.", FileKind.OutOfReach),
    };

    private static UnreadableFileException Unreadable(string path, Exception error) =>
        error as UnreadableFileException
        ?? (Directory.Exists(path) ? Unreadable(path, FileKind.Folder) : new($"{Path.GetFileName(path)} cannot be read: {error.Message}", FileKind.OutOfReach));

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

/// <summary>A name that is a link, or a file that has other names too: what is written there would reach another file.</summary>
public sealed class LinkedFileException(string message) : IOException(message);

/// <summary>A file that another process holds for itself alone.</summary>
public sealed class FileInUseException(string message, Exception? inner) : IOException(message, inner);
