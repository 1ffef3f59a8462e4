using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// Which file a handle or a name leads to: the disk that holds it and its number there. Two names, or a name and a
/// handle, lead to the same file exactly when these are equal, whatever has been renamed in between.
/// </summary>
public readonly record struct FileIdentity(long Device, long Number)
{
    private const string Library = "libSystem.Native";

    // The runtime's record of a file has the same layout on every processor and every Unix: the disk and the number
    // stand after the sizes and the eight times.
    private const int StatusSize = 256;
    private const int DeviceOffset = 88;
    private const int NumberOffset = 104;

    /// <summary>The file that the handle has open; null on Windows, and where the system will not say.</summary>
    public static unsafe FileIdentity? Of(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var status = stackalloc byte[StatusSize];
        return SystemNative_FStat(handle.DangerousGetHandle(), status) == 0 ? From(status) : null;
    }

    /// <summary>The file that the name finally leads to, links followed; null where there is none, or on Windows.</summary>
    public static unsafe FileIdentity? Of(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var status = stackalloc byte[StatusSize];
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
        {
            return SystemNative_Stat(name, status) == 0 ? From(status) : null;
        }
    }

    private static unsafe FileIdentity From(byte* status) => new(*(long*)(status + DeviceOffset), *(long*)(status + NumberOffset));

    [DllImport(Library, SetLastError = true)]
    private static extern unsafe int SystemNative_FStat(nint descriptor, byte* status);

    [DllImport(Library, SetLastError = true)]
    private static extern unsafe int SystemNative_Stat(byte* path, byte* status);
}
