using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>
/// The flags of open on each system that the file layer runs on, beside the error numbers in <see cref="SystemError"/>:
/// they differ between Linux, macOS and FreeBSD, and on Linux the folder flag differs between processors.
/// </summary>
internal static class OpenFlags
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;

    /// <summary>The flags of an open that neither waits for a FIFO's other end, nor makes a terminal the process's own, nor is inherited.</summary>
    public static int Of(bool write, bool append = false, bool folder = false)
    {
        var (nonBlocking, noTerminal, closeOnExec, appending, onlyFolder) = OperatingSystem.IsLinux()
            ? (Linux.NonBlocking, Linux.NoTerminal, Linux.CloseOnExec, Linux.Append, Linux.Folder)
            : OperatingSystem.IsMacOS()
            ? (Mac.NonBlocking, Mac.NoTerminal, Mac.CloseOnExec, Mac.Append, Mac.Folder)
            : (FreeBsd.NonBlocking, FreeBsd.NoTerminal, FreeBsd.CloseOnExec, FreeBsd.Append, FreeBsd.Folder);
        return (write ? WriteOnly : ReadOnly) | nonBlocking | noTerminal | closeOnExec | (append ? appending : 0) | (folder ? onlyFolder : 0);
    }

    /// <summary>O_NONBLOCK, which a regular file sheds once it is known to be one.</summary>
    public static int NonBlocking => OperatingSystem.IsLinux() ? Linux.NonBlocking : Mac.NonBlocking;

    private static class Linux
    {
        public const int NonBlocking = 0x800;
        public const int NoTerminal = 0x100;
        public const int CloseOnExec = 0x80000;
        public const int Append = 0x400;

        /// <summary>O_DIRECTORY: the ARM and POWER kernels give it another value than the rest.</summary>
        public static int Folder =>
            RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x4000 : 0x10000;
    }

    private static class Mac
    {
        public const int NonBlocking = 0x4;
        public const int Append = 0x8;
        public const int NoTerminal = 0x20000;
        public const int Folder = 0x100000;
        public const int CloseOnExec = 0x1000000;
    }

    private static class FreeBsd
    {
        public const int NonBlocking = 0x4;
        public const int Append = 0x8;
        public const int NoTerminal = 0x8000;
        public const int Folder = 0x20000;
        public const int CloseOnExec = 0x100000;
    }
}
