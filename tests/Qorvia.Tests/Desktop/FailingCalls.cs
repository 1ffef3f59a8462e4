using System.Diagnostics;

namespace Qorvia.Tests;

/// <summary>
/// A small library that a game started beside the tests loads before the C library, and that makes calls fail as the
/// system makes them fail: interrupted by a signal, refused by a filter of system calls, or failing on a bad disk.
/// Built with the machine's C compiler on first use.
/// </summary>
internal static class FailingCalls
{
    private const string Source = """
#define _GNU_SOURCE
#include <dlfcn.h>
#include <errno.h>
#include <stdarg.h>
#include <stdlib.h>
#include <string.h>
#include <sys/stat.h>
#include <sys/syscall.h>

static int wants(const char *what)
{
    const char *modes = getenv("FAILING_CALLS");
    return modes != NULL && strstr(modes, what) != NULL;
}

/* Every other call of each kind is interrupted, as a signal would. */
static int interrupted(int *count)
{
    if (wants("interrupt") && (*count)++ % 2 == 0) {
        errno = EINTR;
        return 1;
    }
    return 0;
}

int fsync(int descriptor)
{
    static int (*real)(int);
    static int count;
    struct stat status;
    if (!real) real = dlsym(RTLD_NEXT, "fsync");
    if (interrupted(&count)) return -1;
    if (wants("folder-sync-fails") && fstat(descriptor, &status) == 0 && S_ISDIR(status.st_mode)) {
        errno = EIO;
        return -1;
    }
    return real(descriptor);
}

int unlink(const char *path)
{
    static int (*real)(const char *);
    static int count;
    size_t length = strlen(path);
    if (!real) real = dlsym(RTLD_NEXT, "unlink");
    if (interrupted(&count)) return -1;
    if (wants("unlink-fails") && length > 4 && strcmp(path + length - 4, ".tmp") == 0) {
        errno = EIO;
        return -1;
    }
    return real(path);
}

int linkat(int from_folder, const char *from, int to_folder, const char *to, int flags)
{
    static int (*real)(int, const char *, int, const char *, int);
    static int count;
    if (!real) real = dlsym(RTLD_NEXT, "linkat");
    if (interrupted(&count)) return -1;
    return real(from_folder, from, to_folder, to, flags);
}

int flock(int descriptor, int operation)
{
    static int (*real)(int, int);
    static int count;
    if (!real) real = dlsym(RTLD_NEXT, "flock");
    if (interrupted(&count)) return -1;
    return real(descriptor, operation);
}

long syscall(long number, ...)
{
    static long (*real)(long, ...);
    static int statx_count, rename_count;
    va_list list;
    long a[6];
    va_start(list, number);
    for (int i = 0; i < 6; i++) a[i] = va_arg(list, long);
    va_end(list);
    if (!real) real = dlsym(RTLD_NEXT, "syscall");
    if (number == SYS_statx) {
        if (wants("statx-refused")) { errno = EPERM; return -1; }
        if (wants("statx-missing")) { errno = ENOSYS; return -1; }
        if (interrupted(&statx_count)) return -1;
    }
    if (number == SYS_renameat2) {
        if (wants("rename-refused")) { errno = EINVAL; return -1; }
        if (interrupted(&rename_count)) return -1;
    }
    return real(number, a[0], a[1], a[2], a[3], a[4], a[5]);
}
""";

    private static readonly Lazy<string?> Library = new(Build);

    /// <summary>Plays the script in the real game on the folder, with the calls failing so; answers the exit code and all it printed.</summary>
    /// <param name="modes">Any of interrupt, folder-sync-fails, unlink-fails, statx-refused, statx-missing, rename-refused.</param>
    public static (int ExitCode, string Output) Play(string folder, string modes, params string[] steps)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The calls are made to fail through the C library of Linux.");
        var library = Library.Value;
        Assert.SkipWhen(library is null, "No C compiler (cc) is here to build the library that makes the calls fail.");
        var script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, steps);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Qorvia.Tools"), ["play", script, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LD_PRELOAD"] = library, ["FAILING_CALLS"] = modes },
        };
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, output + errors.Result);
    }

    private static string? Build()
    {
        var folder = Directory.CreateTempSubdirectory("qorvia-calls-").FullName;
        File.WriteAllText(Path.Combine(folder, "failing.c"), Source);
        var library = Path.Combine(folder, "failing.so");
        try
        {
            using var compiler = Process.Start(new ProcessStartInfo("cc", ["-shared", "-fPIC", "-O2", "-o", library, Path.Combine(folder, "failing.c"), "-ldl"])
            {
                RedirectStandardError = true,
            })!;
            var errors = compiler.StandardError.ReadToEnd();
            compiler.WaitForExit();
            return compiler.ExitCode == 0 ? library : throw new InvalidOperationException($"The library that makes calls fail does not build:\n{errors}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
