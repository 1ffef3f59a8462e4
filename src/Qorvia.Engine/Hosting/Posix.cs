using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// The few calls of the C library that .NET does not offer in a form that can be trusted with a file that anyone may
/// have put in the data folder: an open that never waits, a look at what was opened (<see cref="FileLook"/>), a rename
/// that never replaces, and a write, a sync and a close that tell when they fail. Every import keeps its own errno.
/// Only for Linux, macOS and FreeBSD; Windows goes through .NET itself.
/// </summary>
internal static unsafe class Posix
{
    private const string Library = "libc";

    private const int NoRenameCall = int.MinValue;
    private const uint NoReplaceLinux = 1;
    private const uint ExclusiveMac = 4;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;
    private const int GetFlags = 3;
    private const int SetFlags = 4;
    private const int FullSyncMac = 51;

    static Posix() => NativeLibrary.SetDllImportResolver(typeof(Posix).Assembly, (name, _, _) =>
        name == Library ? NativeLibrary.GetMainProgramHandle() : 0);

    private static bool IsLinux => OperatingSystem.IsLinux();

    private static bool IsMac => OperatingSystem.IsMacOS();

    /// <inheritdoc cref="Engine.OpenFlags.Of"/>
    public static int OpenFlags(bool write, bool append = false, bool folder = false, bool own = false) => Engine.OpenFlags.Of(write, append, folder, own);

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
    public static FileKind KindOf(SafeFileHandle handle) => FileLook.Of(handle).Status?.Kind ?? FileKind.OutOfReach;

    /// <summary>What a path finally leads to, links followed: a look, which decides nothing. Answers the errno where there is none.</summary>
    public static (FileKind Kind, int Error) KindOf(string path) => FileLook.Of(path) is var (status, error) && status is { } found
        ? (found.Kind, 0)
        : (FileKind.OutOfReach, error);

    /// <summary>Lets reads and writes of a regular file wait as usual once it is known to be one.</summary>
    public static void Block(SafeFileHandle handle)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        var flags = fcntl(descriptor, GetFlags);

        // macOS passes the third argument of this variadic call on the stack, where this import cannot put it; and
        // a regular file never makes a read or a write wait, with the flag or without.
        if (flags >= 0 && !IsMac)
        {
            fcntl(descriptor, SetFlags, flags & ~Engine.OpenFlags.NonBlocking);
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
            return Sync(handle);
        }
    }

    /// <summary>
    /// Makes what was written to the file durable, and answers the errno where the system did not: the runtime's own
    /// flush to the disk returns as if it had. A sync that a signal interrupts is made again.
    /// </summary>
    public static int Sync(SafeFileHandle handle)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        int failed;

        // On macOS only this reaches the disk itself, past its cache; a disk that cannot do it is synced as usual.
        if (IsMac)
        {
            while (Interrupted(failed = fcntl(descriptor, FullSyncMac)))
            {
            }

            if (failed == 0)
            {
                return 0;
            }
        }

        while (Interrupted(failed = fsync(descriptor)))
        {
        }

        return failed == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>
    /// Closes the handle and answers the errno of the close, which the runtime drops: a disk that writes late (over a
    /// network, say) may only tell of a failed write here.
    /// </summary>
    public static int Close(SafeFileHandle handle)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        handle.SetHandleAsInvalid();

        if (close(descriptor) == 0)
        {
            return 0;
        }

        // Never made again: the descriptor is gone even when a signal interrupts its close, and may by then be another file's.
        var error = Marshal.GetLastPInvokeError();
        return error == SystemError.Interrupted ? 0 : error;
    }

    /// <summary>
    /// Writes all the bytes at the handle's place, and answers the errno where the system would not. The runtime's own
    /// write asks again for ever when a disk takes nothing; here that is a failed write.
    /// </summary>
    public static int WriteAll(SafeFileHandle handle, ReadOnlySpan<byte> bytes)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        fixed (byte* start = bytes)
        {
            for (var done = 0; done < bytes.Length;)
            {
                var written = write(descriptor, start + done, bytes.Length - done);
                if (written > 0)
                {
                    done += (int)written;
                }
                else if (written == 0)
                {
                    return SystemError.InputOutput;
                }
                else if (Marshal.GetLastPInvokeError() is var error && error != SystemError.Interrupted)
                {
                    return error;
                }
            }
        }

        return 0;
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

            // A filter of system calls that does not know renameat2 refuses it as not permitted, as it refuses every call
            // it does not know; the link below is then refused as well where the system truly does not permit it.
            var error = failed == 0 ? 0 : failed == NoRenameCall ? SystemError.NoSystemCall : Marshal.GetLastPInvokeError();
            var refused = IsLinux && error == SystemError.NotPermitted;
            if (error != SystemError.NoSystemCall && error != SystemError.Invalid && !SystemError.IsNotSupported(error) && !refused)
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
                var linkError = Marshal.GetLastPInvokeError();
                return refused && linkError == SystemError.NotPermitted ? linkError
                    : linkError == SystemError.NotPermitted || SystemError.IsNotSupported(linkError) ? SystemError.NoSystemCall
                    : linkError;
            }

            while (Interrupted(failed = unlink(source)))
            {
            }

            leftBehind = failed == 0 ? 0 : Marshal.GetLastPInvokeError();
            return 0;
        }
    }

    public static string MessageOf(int error) => Marshal.GetPInvokeErrorMessage(error);

    // Darwin's own value; Linux and FreeBSD share theirs.
    private static int CurrentFolder => IsMac ? -2 : -100;

    // Elsewhere a rename goes by a second name.
    private static nint? RenameCall => LinuxCalls.RenameAt2;

    private static bool Interrupted(int result) => result < 0 && Marshal.GetLastPInvokeError() == SystemError.Interrupted;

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

    [DllImport(Library, SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport(Library, SetLastError = true)]
    private static extern nint write(int descriptor, byte* bytes, nint count);

    [DllImport(Library, SetLastError = true)]
    private static extern nint syscall(nint number, int fromFolder, byte* from, int toFolder, byte* to, uint flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int renamex_np(byte* from, byte* to, uint flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int linkat(int fromFolder, byte* from, int toFolder, byte* to, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int unlink(byte* path);
}
