using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// Which file a handle or a name leads to: the disk that holds it and its number there. Two names, or a name and a
/// handle, lead to the same file exactly when these are equal, whatever has been renamed in between.
/// </summary>
public readonly record struct FileIdentity(long Device, long Number)
{
    /// <summary>The file that the handle has open; null on Windows, and where the system will not say.</summary>
    public static FileIdentity? Of(SafeFileHandle handle) => OperatingSystem.IsWindows() ? null : FileLook.Of(handle).Status?.Identity;

    /// <summary>The file that the name finally leads to, links followed; null where there is none, or on Windows.</summary>
    public static FileIdentity? Of(string path) => OperatingSystem.IsWindows() ? null : FileLook.Of(path).Status?.Identity;
}
