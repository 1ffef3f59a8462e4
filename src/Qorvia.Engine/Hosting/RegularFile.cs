using System.Runtime.InteropServices;
using System.Text;

namespace Qorvia.Engine;

/// <summary>
/// Reads files that anyone may have put in the data folder. Only a regular file, or a link that leads to one, is read:
/// opening a FIFO waits for a writer, and a device such as /dev/zero never ends.
/// </summary>
public static class RegularFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int CurrentFolder = -100;
    private const uint WantType = 1;
    private const int ModeOffsetLinux = 28;
    private const int ModeOffsetMac = 4;
    private const int StatusSize = 512;
    private const int ChunkSize = 1 << 16;

    /// <summary>True for a regular file, also through links; false for anything else and for what is not there.</summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows keeps pipes and devices out of its folders, so whatever is not a folder is a file.
            return File.Exists(path) && new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not DirectoryInfo;
        }

        var mode = ModeOf(path);
        return mode is null ? File.Exists(path) : (mode & FileTypeMask) == RegularType;
    }

    /// <summary>The whole text of a regular file of at most <paramref name="maxBytes"/>, checked again as it is read.</summary>
    /// <exception cref="IOException">It is not a regular file, or it is larger.</exception>
    public static string ReadText(string path, int maxBytes)
    {
        if (!IsRegular(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is not a regular file.");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var text = new MemoryStream();
        var chunk = new byte[ChunkSize];
        int read;
        do
        {
            // Asked again at each step, since a file may grow while it is read.
            if (stream.Length > maxBytes || text.Length > maxBytes)
            {
                throw new IOException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");
            }

            read = stream.Read(chunk);
            text.Write(chunk, 0, read);
        }
        while (read > 0);

        text.Position = 0;
        using var reader = new StreamReader(text, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The type and permission bits of what a path finally leads to, or none where the system cannot tell.</summary>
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

            // What is not there, or a link that leads nowhere, is no file.
            return failed != 0 ? 0 : *(ushort*)(status + offset);
        }
    }
}
