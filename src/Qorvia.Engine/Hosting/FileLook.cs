using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>What the system says of a file: what it is, how long, which file, and how many names it has.</summary>
internal readonly record struct FileStatus(FileKind Kind, long Length, FileIdentity Identity, long Links);

/// <summary>
/// The file layer's one look at a file on Unix. Linux's statx answers where it can, in a record that the kernel lays out
/// alike on every processor. Where a filter of system calls refuses statx, or an old kernel lacks it, and on macOS and
/// FreeBSD, the system's stat answers, read by the layout named for that system and processor in <see cref="StatLayout"/>.
/// Whichever answers is checked once, at the first look, against what the runtime's public calls say of a file and a
/// folder; where they disagree, or no layout is known here, every look says so instead of reading a guess.
/// </summary>
internal static unsafe class FileLook
{
    private const string Library = "libc";
    private const int RecordSize = 512;

    private const int EmptyPathLinux = 0x1000;
    private const uint WantTypeLinksSizeAndNumber = 0x1 | 0x4 | 0x100 | 0x200;
    private const int CurrentFolderLinux = -100;

    private const int FileTypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    // statx's record: the mode, the count of names, the number and the length at fixed places, and the disk as its two
    // halves.
    private static readonly Layout Statx = new("statx", Mode: 28, Length: 40, Number: 32, Device: 136, DeviceBytes: 0, Links: 16, LinksBytes: 4);

    private static readonly Lazy<Way> Chosen = new(Choose);

    // The C library is found as Posix finds it, for the whole assembly.
    static FileLook() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(Posix).TypeHandle);

    /// <summary>What the open handle leads to, or the errno.</summary>
    /// <exception cref="PlatformNotSupportedException">This system's record of a file cannot be read here.</exception>
    public static (FileStatus? Status, int Error) Of(SafeFileHandle handle) => Look(Chosen.Value, (int)handle.DangerousGetHandle(), null);

    /// <summary>What the path finally leads to, links followed, or the errno where nothing is there.</summary>
    /// <inheritdoc cref="Of(SafeFileHandle)" path="/exception"/>
    public static (FileStatus? Status, int Error) Of(string path)
    {
        fixed (byte* name = Posix.Text(path))
        {
            return Look(Chosen.Value, 0, name);
        }
    }

    private sealed record Layout(string Name, int Mode, int Length, int Number, int Device, int DeviceBytes, int Links, int LinksBytes);

    private sealed record Way(Layout? Layout, bool IsStatx, string? Fault);

    // The processors of each system whose stat record is known here; anywhere else, where statx is refused too, no
    // look is read at all.
    private static Layout? StatLayout => (RuntimeInformation.ProcessArchitecture, OperatingSystem.IsLinux(), OperatingSystem.IsMacOS(), OperatingSystem.IsFreeBSD()) switch
    {
        (Architecture.X64, true, _, _) => new("stat of Linux on x64", Mode: 24, Length: 48, Number: 8, Device: 0, DeviceBytes: 8, Links: 16, LinksBytes: 8),
        (Architecture.Arm64, true, _, _) => new("stat of Linux on ARM64", Mode: 16, Length: 48, Number: 8, Device: 0, DeviceBytes: 8, Links: 20, LinksBytes: 4),
        (Architecture.X64 or Architecture.Arm64, _, true, _) => new("stat of macOS", Mode: 4, Length: 96, Number: 8, Device: 0, DeviceBytes: 4, Links: 6, LinksBytes: 2),
        (Architecture.X64 or Architecture.Arm64, _, _, true) => new("stat of FreeBSD", Mode: 24, Length: 112, Number: 8, Device: 0, DeviceBytes: 8, Links: 16, LinksBytes: 8),
        _ => null,
    };

    private static nint? StatxCall => LinuxCalls.Statx;

    private static (nint Handle, nint Path)? LinuxStatCalls => LinuxCalls.Stat;

    private static Way Choose()
    {
        var sample = Environment.ProcessPath is { Length: > 0 } program ? program : typeof(FileLook).Assembly.Location;
        var refused = "";
        if (OperatingSystem.IsLinux() && StatxCall is not null)
        {
            var statx = new Way(Statx, IsStatx: true, Fault: null);
            fixed (byte* name = Posix.Text(sample))
            {
                var (status, error) = Look(statx, 0, name);

                // A filter of system calls older than statx refuses it (EPERM), and an old kernel lacks it (ENOSYS).
                if (status is not null || (error != SystemError.NotPermitted && error != SystemError.NoSystemCall))
                {
                    return Checked(statx, sample);
                }

                refused = $"statx is refused ({Posix.MessageOf(error)}), and ";
            }
        }

        return StatLayout is { } layout && (!OperatingSystem.IsLinux() || LinuxStatCalls is not null)
            ? Checked(new Way(layout, IsStatx: false, Fault: null), sample)
            : Broken($"{refused}the record of a file is not known for {RuntimeInformation.OSDescription} on {RuntimeInformation.ProcessArchitecture}");
    }

    // The look must say of a file and of its folder what the runtime says, and of a handle what it says of its name.
    private static Way Checked(Way way, string sample)
    {
        try
        {
            fixed (byte* name = Posix.Text(sample))
            fixed (byte* folderName = Posix.Text(Path.GetDirectoryName(sample)!))
            {
                var (file, fileError) = Look(way, 0, name);
                var (folder, folderError) = Look(way, 0, folderName);
                using var handle = File.OpenHandle(sample, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                var (opened, _) = Look(way, (int)handle.DangerousGetHandle(), null);
                var length = new FileInfo(sample).Length;
                return file is null ? Broken($"{way.Layout!.Name} cannot look at {sample}: {Posix.MessageOf(fileError)}")
                    : folder is null ? Broken($"{way.Layout!.Name} cannot look at the folder of {sample}: {Posix.MessageOf(folderError)}")
                    : file.Value.Kind != FileKind.Regular || file.Value.Length != length || folder.Value.Kind != FileKind.Folder
                        || opened != file || file.Value.Identity == folder.Value.Identity || file.Value.Links < 1 || folder.Value.Links < 1
                    ? Broken($"{way.Layout!.Name} reads {file.Value.Kind} of {file.Value.Length} bytes and {folder.Value.Kind} where the runtime sees a file of {length} bytes in a folder")
                    : way;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Broken($"{way.Layout!.Name} could not be checked on {sample}: {error.Message}");
        }
    }

    // Not logged here: the log is itself a file, which would be looked at before the choice is made. Each look throws it.
    private static Way Broken(string why) => new(null, IsStatx: false, $"This system's record of a file cannot be read here: {why}.");

    // A handle when the path is null; the path otherwise, links followed. Calls that a signal interrupts are made again.
    private static (FileStatus? Status, int Error) Look(Way way, int descriptor, byte* path)
    {
        if (way.Layout is not { } layout)
        {
            throw new PlatformNotSupportedException(way.Fault);
        }

        var record = stackalloc byte[RecordSize];
        new Span<byte>(record, RecordSize).Clear();
        int failed;
        fixed (byte* empty = "\0"u8)
        {
            do
            {
                failed = way.IsStatx
                    ? (int)syscall(StatxCall!.Value, path is null ? descriptor : CurrentFolderLinux, path is null ? empty : path, path is null ? EmptyPathLinux : 0, WantTypeLinksSizeAndNumber, record)
                    : OperatingSystem.IsLinux()
                    ? (int)(path is null ? syscall(LinuxStatCalls!.Value.Handle, descriptor, record) : syscall(LinuxStatCalls!.Value.Path, CurrentFolderLinux, path, record, 0))
                    : OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? (path is null ? fstat_inode64(descriptor, record) : stat_inode64(path, record))
                    : (path is null ? fstat(descriptor, record) : stat(path, record));
            }
            while (failed < 0 && Marshal.GetLastPInvokeError() == SystemError.Interrupted);
        }

        if (failed != 0)
        {
            return (null, Marshal.GetLastPInvokeError());
        }

        var kind = (*(ushort*)(record + layout.Mode) & FileTypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
        var device = layout.DeviceBytes switch
        {
            8 => *(long*)(record + layout.Device),
            4 => *(int*)(record + layout.Device),
            _ => DeviceOf(*(uint*)(record + layout.Device), *(uint*)(record + layout.Device + 4)),
        };
        var links = layout.LinksBytes switch
        {
            8 => *(long*)(record + layout.Links),
            4 => *(uint*)(record + layout.Links),
            _ => *(ushort*)(record + layout.Links),
        };
        return (new FileStatus(kind, *(long*)(record + layout.Length), new FileIdentity(device, *(long*)(record + layout.Number)), links), 0);
    }

    // The disk's number as the C library of Linux makes it of its two halves, which stat reports.
    private static long DeviceOf(uint major, uint minor) =>
        ((long)(major & 0xFFFFF000) << 32) | ((long)(major & 0xFFF) << 8) | ((long)(minor & 0xFFFFFF00) << 12) | (minor & 0xFF);

    // Linux's own calls reach the same kernel whatever the C library, which before 2.33 exported no fstat of its own.
    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int folder, byte* path, int flags, uint mask, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int folder, byte* path, byte* status, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fstat(int descriptor, byte* status);

    [DllImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat_inode64(int descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern int stat(byte* path, byte* status);

    [DllImport(Library, EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat_inode64(byte* path, byte* status);
}
