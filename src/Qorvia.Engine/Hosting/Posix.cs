using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// The few calls of the C library that .NET does not offer in a form that can be trusted with a file that anyone may
/// have put in the data folder: an open that never waits, a look at what was opened, and a rename that never replaces.
/// Every import keeps its own errno. Only for Linux, macOS and FreeBSD; Windows goes through .NET itself.
/// </summary>
internal static unsafe class Posix
{
    private const string Library = "libc";

    private const int RefusedStatx = int.MinValue;
    private const int NoRenameCall = int.MinValue;
    private const int EmptyPathLinux = 0x1000;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const uint WantLinkCount = 0x4;
    private const int LinkCountOffsetLinux = 16;

    // FreeBSD answers so, and not with ELOOP, an open that may not follow the link at the name.
    private const int TooManyLinksFreeBsd = 31;
    private const uint NoReplaceLinux = 1;
    private const uint ExclusiveMac = 4;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;
    private const int GetFlags = 3;
    private const int SetFlags = 4;

    private const int FileTypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    private const int StatusSize = 512;

    static Posix() => NativeLibrary.SetDllImportResolver(typeof(Posix).Assembly, (name, _, _) =>
        name == Library ? NativeLibrary.GetMainProgramHandle() : 0);

    private static bool IsLinux => OperatingSystem.IsLinux();

    private static bool IsMac => OperatingSystem.IsMacOS();

    /// <summary>The flags of an open that neither waits for a FIFO's other end, nor makes a terminal the process's own, nor is inherited.</summary>
    /// <param name="own">Also reads, and refuses a symbolic link at the name rather than follow it.</param>
    public static int OpenFlags(bool write, bool append = false, bool folder = false, bool own = false) =>
        (own ? 2 : write ? 1 : 0) | (IsLinux ? 0x800 | 0x100 | 0x80000 | (append ? 0x400 : 0) | (folder ? LinuxFolderFlag : 0) | (own ? LinuxNoFollowFlag : 0)
            : IsMac ? 0x4 | 0x20000 | 0x1000000 | (append ? 0x8 : 0) | (folder ? 0x100000 : 0) | (own ? 0x100 : 0)
            : 0x4 | 0x8000 | 0x100000 | (append ? 0x8 : 0) | (folder ? 0x20000 : 0) | (own ? 0x100 : 0));

    /// <summary>True for the errno of an open that refuses to follow the symbolic link at the name.</summary>
    public static bool IsRefusedLink(int error) => error == SystemError.LinkLoop || (OperatingSystem.IsFreeBSD() && error == TooManyLinksFreeBsd);

    /// <summary>Opens without waiting; answers the handle, or the errno.</summary>
    public static (SafeFileHandle? Handle, int Error) Open(string path, int flags)
    {
        fixed (byte* name = Text(path))
        {
            int descriptor;
            do
            {
                descriptor = open(name, flags);
            }
            while (descriptor < 0 && Marshal.GetLastPInvokeError() == SystemError.Interrupted);

            return descriptor < 0 ? (null, Marshal.GetLastPInvokeError()) : (new SafeFileHandle(descriptor, ownsHandle: true), 0);
        }
    }

    /// <summary>What an open handle leads to; a handle that cannot be looked at counts as out of reach.</summary>
    public static FileKind KindOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[StatusSize];
        var descriptor = (int)handle.DangerousGetHandle();
        int failed;
        if (IsLinux)
        {
            fixed (byte* empty = "\0"u8)
            {
                failed = StatxCall is { } call ? Statx(call, descriptor, empty, EmptyPathLinux, status) : RefusedStatx;
            }

            if (IsStatxRefused(failed))
            {
                return RuntimeStatus.Of(handle);
            }
        }
        else
        {
            while (Interrupted(failed = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? fstat_inode64(descriptor, status)
                : fstat(descriptor, status)))
            {
            }
        }

        return failed != 0 ? FileKind.OutOfReach : KindOfMode(*(ushort*)(status + ModeOffset));
    }

    /// <summary>How many names the handle's file has, hard links all counted; null where the system will not say.</summary>
    public static long? LinkCountOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[StatusSize];
        var descriptor = (int)handle.DangerousGetHandle();
        int failed;
        if (IsLinux)
        {
            // The C library's own record is laid out differently on each processor, so only statx can tell it here.
            fixed (byte* empty = "\0"u8)
            {
                failed = StatxCall is { } call ? Statx(call, descriptor, empty, EmptyPathLinux, status, WantTypeAndSize | WantLinkCount) : RefusedStatx;
            }

            return failed == 0 ? *(uint*)(status + LinkCountOffsetLinux) : null;
        }

        while (Interrupted(failed = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? fstat_inode64(descriptor, status)
            : fstat(descriptor, status)))
        {
        }

        // macOS keeps the count in 16 bits just after the mode, FreeBSD in 64 bits before it.
        return failed != 0 ? null : IsMac ? *(ushort*)(status + 6) : *(long*)(status + 16);
    }

    /// <summary>What a path finally leads to, links followed: a look, which decides nothing. Answers the errno where there is none.</summary>
    public static (FileKind Kind, int Error) KindOf(string path)
    {
        var status = stackalloc byte[StatusSize];
        int failed;
        fixed (byte* name = Text(path))
        {
            if (IsLinux)
            {
                failed = StatxCall is { } call ? Statx(call, CurrentFolder, name, 0, status) : RefusedStatx;
                if (IsStatxRefused(failed))
                {
                    return RuntimeStatus.Of(name);
                }
            }
            else
            {
                while (Interrupted(failed = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat_inode64(name, status) : stat(name, status)))
                {
                }
            }
        }

        return failed != 0 ? (FileKind.OutOfReach, Marshal.GetLastPInvokeError()) : (KindOfMode(*(ushort*)(status + ModeOffset)), 0);
    }

    /// <summary>Lets reads and writes of a regular file wait as usual once it is known to be one.</summary>
    public static void Block(SafeFileHandle handle)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        var flags = fcntl(descriptor, GetFlags);

        // macOS passes the third argument of this variadic call on the stack, where this import cannot put it; and
        // a regular file never makes a read or a write wait, with the flag or without.
        if (flags >= 0 && !IsMac)
        {
            fcntl(descriptor, SetFlags, flags & ~NonBlocking);
        }
    }

    /// <summary>Takes the handle's file for this process alone, at once; answers the errno when another has it.</summary>
    public static int LockExclusively(SafeFileHandle handle)
    {
        int failed;
        while (Interrupted(failed = flock((int)handle.DangerousGetHandle(), LockExclusive | LockNoWait)))
        {
        }

        return failed == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Makes what a folder holds durable: a rename in it then survives a power cut.</summary>
    public static int SyncFolder(string folder)
    {
        var (handle, error) = Open(folder, OpenFlags(write: false, folder: true));
        if (handle is null)
        {
            return error;
        }

        using (handle)
        {
            int failed;
            while (Interrupted(failed = fsync((int)handle.DangerousGetHandle())))
            {
            }

            return failed == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
    }

    /// <summary>
    /// Renames the entry itself, never replacing what has the new name; answers the errno, 0 once the entry has the new
    /// name, and ENOSYS where nothing can rename it so. Where the system can only give a file a second name and then
    /// take the first away, the first may stay: <paramref name="leftBehind"/> is then the errno of its removal.
    /// </summary>
    public static int RenameWithoutReplacing(string from, string to, out int leftBehind)
    {
        leftBehind = 0;
        fixed (byte* source = Text(from))
        fixed (byte* target = Text(to))
        {
            int failed;
            if (IsLinux && RenameCall is { } call)
            {
                while (Interrupted(failed = (int)syscall(call, CurrentFolder, source, CurrentFolder, target, NoReplaceLinux)))
                {
                }
            }
            else if (IsMac)
            {
                while (Interrupted(failed = renamex_np(source, target, ExclusiveMac)))
                {
                }
            }
            else
            {
                failed = NoRenameCall;
            }

            var error = failed == 0 ? 0 : failed == NoRenameCall ? SystemError.NoSystemCall : Marshal.GetLastPInvokeError();
            if (error != SystemError.NoSystemCall && error != SystemError.Invalid && !SystemError.IsNotSupported(error))
            {
                return error;
            }

            // A system or a disk that cannot rename so: a second name for a file, then the first one gone, never
            // replaces anything either. A folder cannot have two names, and is not renamed at all: a look at the new
            // name followed by a plain rename would replace whatever came there in between.
            while (Interrupted(failed = linkat(CurrentFolder, source, CurrentFolder, target, 0)))
            {
            }

            if (failed != 0)
            {
                // A folder, or a disk without second names: there is no rename here that never replaces.
                error = Marshal.GetLastPInvokeError();
                return error == SystemError.NotPermitted || SystemError.IsNotSupported(error) ? SystemError.NoSystemCall : error;
            }

            while (Interrupted(failed = unlink(source)))
            {
            }

            leftBehind = failed == 0 ? 0 : Marshal.GetLastPInvokeError();
            return 0;
        }
    }

    public static string MessageOf(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static int LinuxFolderFlag =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x4000 : 0x10000;

    private static int LinuxNoFollowFlag =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    private static int NonBlocking => IsLinux ? 0x800 : 0x4;

    private static int ModeOffset => IsLinux ? 28 : IsMac ? 4 : 24;

    // Darwin's own value; Linux and FreeBSD share theirs.
    private static int CurrentFolder => IsMac ? -2 : -100;

    // The numbers of statx and renameat2, for the processors whose table is known. Elsewhere the runtime's own calls
    // look at a file, and a rename goes by a second name: a guessed number could be another call altogether.
    private static nint? StatxCall => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 332,
        Architecture.X86 => 383,
        Architecture.Arm => 397,
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 291,
        _ => null,
    };

    private static nint? RenameCall => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 316,
        Architecture.X86 => 353,
        Architecture.Arm => 382,
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 276,
        _ => null,
    };

    private static bool Interrupted(int result) => result < 0 && Marshal.GetLastPInvokeError() == SystemError.Interrupted;

    private static int Statx(nint call, int folder, byte* path, int flags, byte* status, uint mask = WantTypeAndSize)
    {
        int failed;
        while (Interrupted(failed = (int)syscall(call, folder, path, flags, mask, status)))
        {
        }

        return failed;
    }

    // A filter of system calls older than statx refuses it (EPERM), and an old kernel lacks it (ENOSYS): the runtime's
    // own look then answers.
    private static bool IsStatxRefused(int failed) =>
        failed == RefusedStatx || (failed != 0 && Marshal.GetLastPInvokeError() is var error && (error == SystemError.NotPermitted || error == SystemError.NoSystemCall));

    private static FileKind KindOfMode(int mode) => (mode & FileTypeMask) switch
    {
        RegularType => FileKind.Regular,
        FolderType => FileKind.Folder,
        _ => FileKind.Special,
    };

    /// <summary>A path as the C library takes it.</summary>
    public static byte[] Text(string path) => Encoding.UTF8.GetBytes(path + '\0');

    [DllImport(Library, SetLastError = true)]
    private static extern int open(byte* path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fcntl(int descriptor, int command);

    [DllImport(Library, SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);

    [DllImport(Library, SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport(Library, SetLastError = true)]
    private static extern int fsync(int descriptor);

    // Linux's statx lays out its answer alike on every processor, and reaches the same kernel whatever the C library.
    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int folder, byte* path, int flags, uint mask, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int fromFolder, byte* from, int toFolder, byte* to, uint flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int fstat(int descriptor, byte* status);

    [DllImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat_inode64(int descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern int stat(byte* path, byte* status);

    [DllImport(Library, EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat_inode64(byte* path, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern int renamex_np(byte* from, byte* to, uint flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int linkat(int fromFolder, byte* from, int toFolder, byte* to, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int unlink(byte* path);
}
