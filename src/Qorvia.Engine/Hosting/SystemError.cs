namespace Qorvia.Engine;

/// <summary>
/// The error numbers that the game tells apart, for each system in this one place. On Linux, macOS and FreeBSD an
/// <see cref="IOException"/> of the runtime, and one of the file layer, carries the errno in its HResult; on Windows it
/// carries the Windows error in an HRESULT (see <see cref="Windows"/>).
/// </summary>
public static class SystemError
{
    // The same on Linux, macOS and FreeBSD.
    public const int NotPermitted = 1;
    public const int NoEntry = 2;
    public const int Interrupted = 4;
    public const int InputOutput = 5;
    public const int NoDeviceOrAddress = 6;
    public const int AccessDenied = 13;
    public const int Exists = 17;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int Invalid = 22;
    public const int NoSpace = 28;
    public const int ReadOnlyDisk = 30;

    /// <summary>EAGAIN: a lock that another process holds, among others.</summary>
    public static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>ELOOP: links that go round in a circle.</summary>
    public static int LinkLoop => OperatingSystem.IsLinux() ? 40 : 62;

    /// <summary>True for the errno of an open that refuses to follow the symbolic link at the name: ELOOP, or EMLINK on FreeBSD.</summary>
    public static bool IsRefusedLink(int error) => error == LinkLoop || (OperatingSystem.IsFreeBSD() && error == 31);

    /// <summary>ENOSYS: a call that the kernel does not have.</summary>
    public static int NoSystemCall => OperatingSystem.IsLinux() ? 38 : 78;

    /// <summary>ENOTSUP or EOPNOTSUPP: a call that this system or this disk cannot do.</summary>
    public static bool IsNotSupported(int error) => OperatingSystem.IsLinux() ? error == 95 : error is 45 or 102;

    /// <summary>The Windows errors, as the HRESULT that the runtime puts in an <see cref="IOException"/>.</summary>
    public static class Windows
    {
        public const int FileNotFound = unchecked((int)0x80070002);
        public const int PathNotFound = unchecked((int)0x80070003);
        public const int AccessDenied = unchecked((int)0x80070005);
        public const int SharingViolation = unchecked((int)0x80070020);
        public const int LockViolation = unchecked((int)0x80070021);
        public const int HandleDiskFull = unchecked((int)0x80070027);
        public const int FileExists = unchecked((int)0x80070050);
        public const int DiskFull = unchecked((int)0x80070070);
        public const int AlreadyExists = unchecked((int)0x800700B7);

        /// <summary>ERROR_CANT_RESOLVE_FILENAME: a link that goes round in a circle.</summary>
        public const int CannotResolveName = unchecked((int)0x80070781);
    }
}
