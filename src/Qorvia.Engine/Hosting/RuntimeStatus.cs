using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// The runtime's own look at a file on Linux, for where statx is refused or its number is not known. Its answer has
/// the same layout on every processor (the kind of file in the second field), which the C library's stat has not.
/// </summary>
internal static unsafe class RuntimeStatus
{
    private const string Library = "libSystem.Native";

    // Far more than the runtime's record of a file, which only grows at its end.
    private const int Size = 256;
    private const int ModeOffset = 4;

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

    private static FileKind KindOf(byte* status) => (*(int*)(status + ModeOffset) & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Folder,
        _ => FileKind.Special,
    };

    // Both retry a call that a signal interrupts.
    [DllImport(Library, SetLastError = true)]
    private static extern int SystemNative_FStat(nint descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern int SystemNative_Stat(byte* path, byte* status);
}
