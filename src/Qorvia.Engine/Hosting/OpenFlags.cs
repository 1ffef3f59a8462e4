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
    public const int ReadWrite = 2;

    /// <summary>The flags of an open that neither waits for a FIFO's other end, nor makes a terminal the process's own, nor is inherited.</summary>
    /// <param name="own">Also reads, and refuses a symbolic link at the name rather than follow it.</param>
    public static int Of(bool write, bool append = false, bool folder = false, bool own = false)
    {
        var (nonBlocking, noTerminal, closeOnExec, appending, onlyFolder, noFollow) = OperatingSystem.IsLinux()
            ? (Linux.NonBlocking, Linux.NoTerminal, Linux.CloseOnExec, Linux.Append, Linux.Folder, Linux.NoFollow)
            : OperatingSystem.IsMacOS()
            ? (Mac.NonBlocking, Mac.NoTerminal, Mac.CloseOnExec, Mac.Append, Mac.Folder, Mac.NoFollow)
            : (FreeBsd.NonBlocking, FreeBsd.NoTerminal, FreeBsd.CloseOnExec, FreeBsd.Append, FreeBsd.Folder, FreeBsd.NoFollow);
        return (own ? ReadWrite : write ? WriteOnly : ReadOnly) | nonBlocking | noTerminal | closeOnExec | (append ? appending : 0) |
            (folder ? onlyFolder : 0) | (own ? noFollow : 0);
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

        /// <summary>O_NOFOLLOW, which differs between the same processors.</summary>
        public static int NoFollow =>
            RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;
    }

    private static class Mac
    {
        public const int NonBlocking = 0x4;
        public const int Append = 0x8;
        public const int NoFollow = 0x100;
        public const int NoTerminal = 0x20000;
        public const int Folder = 0x100000;
        public const int CloseOnExec = 0x1000000;
    }

    private static class FreeBsd
    {
        public const int NonBlocking = 0x4;
        public const int Append = 0x8;
        public const int NoFollow = 0x100;
        public const int NoTerminal = 0x8000;
        public const int Folder = 0x20000;
        public const int CloseOnExec = 0x100000;
    }
}
