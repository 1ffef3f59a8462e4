using System.Runtime.InteropServices;
using System.Text;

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
/// Reads files that anyone may have put in the data folder. Only a regular file, or a link that leads to one, is read,
/// and only up to a size far above anything that the game writes: opening a FIFO waits for a writer, a device such as
/// /dev/zero never ends, and a huge file would take all the memory there is.
/// </summary>
public static class RegularFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int CurrentFolder = -100;
    private const uint WantType = 1;
    private const int ModeOffsetLinux = 28;
    private const int ModeOffsetMac = 4;
    private const int StatusSize = 512;
    private const int ChunkSize = 1 << 16;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>True for a regular file, also through links; false for anything else, for what is not there and for what cannot be looked at.</summary>
    public static bool IsRegular(string path)
    {
        try
        {
            return KindOf(path) == FileKind.Regular;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>What the path finally leads to.</summary>
    /// <exception cref="IOException">The system could not look: the path is out of reach, or its links go round in a circle.</exception>
    public static FileKind KindOf(string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                // Windows keeps pipes and devices out of its folders, so whatever is not a folder is a file.
                return Directory.Exists(path) ? FileKind.Folder
                    : !File.Exists(path) ? FileKind.Missing
                    : new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is DirectoryInfo ? FileKind.Folder
                    : FileKind.Regular;
            }

            return ModeOf(path) switch
            {
                null => Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing,
                0 => FileKind.Missing,
                var mode => (mode & FileTypeMask) switch
                {
                    RegularType => FileKind.Regular,
                    FolderType => FileKind.Folder,
                    _ => FileKind.Special,
                },
            };
        }
        catch (ArgumentException)
        {
            return FileKind.Missing;
        }
    }

    /// <summary>True for a regular file of at most <paramref name="maxBytes"/>.</summary>
    public static bool IsReadable(string path, long maxBytes)
    {
        try
        {
            return IsRegular(path) && new FileInfo(path).Length <= maxBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The whole of a regular file of at most <paramref name="maxBytes"/>, checked again as it is read.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">It is not a regular file, or it is larger.</exception>
    public static byte[] ReadBytes(string path, long maxBytes)
    {
        var name = Path.GetFileName(path);
        switch (KindOf(path))
        {
            case FileKind.Missing:
                throw new FileNotFoundException($"{name} is not there.", path);
            case FileKind.Folder:
                throw new UnreadableFileException($"{name} is a folder, not a file.", FileKind.Folder);
            case FileKind.Special:
                throw new UnreadableFileException($"{name} is not a regular file but a pipe, socket or device.", FileKind.Special);
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkSize];
        int read;
        do
        {
            // Asked again at each step, since a file may grow while it is read.
            if (stream.Length > maxBytes || bytes.Length > maxBytes)
            {
                throw new UnreadableFileException($"{name} is larger than {maxBytes} bytes.", FileKind.Regular);
            }

            read = stream.Read(chunk);
            bytes.Write(chunk, 0, read);
        }
        while (read > 0);

        return bytes.ToArray();
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, long maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static bool IsMissing(int errno) => errno is NoEntry or NotAFolder;

    /// <summary>The type and permission bits of what a path finally leads to, 0 for nothing, or none where the system cannot tell.</summary>
    private static unsafe int? ModeOf(string path)
    {
        var (name, offset) = OperatingSystem.IsLinux() ? ("statx", ModeOffsetLinux)
            : OperatingSystem.IsMacOS() ? (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "stat$INODE64" : "stat", ModeOffsetMac)
            : ("", 0);
        if (name.Length == 0 || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var call))
        {
            return null;
        }

        // Linux's statx lays out its answer alike on every processor, with the mode at byte 28; macOS's stat with 64-bit
        // inodes keeps it at byte 4. Both follow links.
        var status = stackalloc byte[StatusSize];
        fixed (byte* text = Encoding.UTF8.GetBytes(path + '\0'))
        {
            var failed = OperatingSystem.IsLinux()
                ? ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)call)(CurrentFolder, text, 0, WantType, status)
                : ((delegate* unmanaged<byte*, byte*, int>)call)(text, status);

            if (failed == 0)
            {
                return *(ushort*)(status + offset);
            }

            // What is not there, or a link that leads nowhere, is no file; anything else the system could not tell.
            var errno = Marshal.GetLastSystemError();
            return IsMissing(errno) ? 0
                : throw new IOException($"{Path.GetFileName(path)} cannot be looked at: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
        }
    }
}
