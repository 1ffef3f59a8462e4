using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// The runtime's own look at a file on Unix: for the kind of a file where Linux's statx is refused or its number is not
/// known, and for which file a handle or a name leads to. Its record has the same layout on every processor and every
/// Unix (the mode in the second field, the disk and the number after the sizes and the eight times), which the C
/// library's stat has not.
/// </summary>
internal static unsafe class RuntimeStatus
{
    private const string Library = "libSystem.Native";

    // Far more than the runtime's record of a file, which only grows at its end.
    private const int Size = 256;
    private const int ModeOffset = 4;
    private const int DeviceOffset = 88;
    private const int NumberOffset = 104;

    public static FileKind Of(SafeFileHandle handle)
    {
        var status = stackalloc byte[Size];
        return SystemNative_FStat(handle.DangerousGetHandle(), status) == 0 ? KindOf(status) : FileKind.OutOfReach;
    }

    /// <summary>What a path finally leads to, links followed, or the errno where there is nothing.</summary>
    public static (FileKind Kind, int Error) Of(byte* path)
    {
        var status = stackalloc byte[Size];
        return SystemNative_Stat(path, status) == 0 ? (KindOf(status), 0) : (FileKind.OutOfReach, Marshal.GetLastPInvokeError());
    }

    public static FileIdentity? IdentityOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[Size];
        return SystemNative_FStat(handle.DangerousGetHandle(), status) == 0 ? IdentityOf(status) : null;
    }

    /// <summary>The file that a path finally leads to, links followed; null where there is none.</summary>
    public static FileIdentity? IdentityOf(string path)
    {
        var status = stackalloc byte[Size];
        fixed (byte* name = Posix.Text(path))
        {
            return SystemNative_Stat(name, status) == 0 ? IdentityOf(status) : null;
        }
    }

    private static FileKind KindOf(byte* status) => (*(int*)(status + ModeOffset) & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Folder,
        _ => FileKind.Special,
    };

    private static FileIdentity IdentityOf(byte* status) => new(*(long*)(status + DeviceOffset), *(long*)(status + NumberOffset));

    // Both retry a call that a signal interrupts.
    [DllImport(Library, SetLastError = true)]
    private static extern int SystemNative_FStat(nint descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern int SystemNative_Stat(byte* path, byte* status);
}
