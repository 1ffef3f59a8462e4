using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>
/// The numbers of the Linux system calls that the file layer makes itself, for the processors whose table is known, in
/// one row a processor. Elsewhere a number is null: a guessed one could be another call altogether.
/// </summary>
internal static class LinuxCalls
{
    private static readonly (nint Statx, nint RenameAt2, nint Fstat, nint Fstatat)? Known = RuntimeInformation.ProcessArchitecture switch
    {
        // fstat and newfstatat (fstatat64 on 32-bit processors) are only read where their record's layout is known too.
        Architecture.X64 => (332, 316, 5, 262),
        Architecture.X86 => (383, 353, 0, 0),
        Architecture.Arm => (397, 382, 0, 0),
        Architecture.Arm64 => (291, 276, 80, 79),
        Architecture.RiscV64 or Architecture.LoongArch64 => (291, 276, 0, 0),
        _ => null,
    };

    public static nint? Statx => Known?.Statx;

    public static nint? RenameAt2 => Known?.RenameAt2;

    /// <summary>fstat and newfstatat, where their record's layout is known.</summary>
    public static (nint Handle, nint Path)? Stat => Known is { Fstat: > 0 } known ? (known.Fstat, known.Fstatat) : null;
}
