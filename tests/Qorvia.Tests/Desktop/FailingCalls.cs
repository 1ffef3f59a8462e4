using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Sdk;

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
#include <stdio.h>
#include <sys/syscall.h>
#include <unistd.h>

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

/* "MODE[:NAME[:COUNT]]": the call fails for a temporary file with NAME in its path, the first COUNT times, as a failing
   disk, a network home over its quota or a disk that takes nothing fails it. */
static int fails_for(int descriptor, const char *what, int *failed)
{
    const char *modes = getenv("FAILING_CALLS"), *mode = modes != NULL ? strstr(modes, what) : NULL;
    char link[64], path[4096], name[256] = "";
    int count = -1;
    struct stat status;
    ssize_t length;
    if (mode == NULL || fstat(descriptor, &status) != 0 || !S_ISREG(status.st_mode)) return 0;
    mode += strlen(what);
    if (*mode == ':') sscanf(mode + 1, "%255[^:,]:%d", name, &count);
    snprintf(link, sizeof link, "/proc/self/fd/%d", descriptor);
    length = readlink(link, path, sizeof path - 1);
    if (length < 4) return 0;
    path[length] = 0;
    if (strcmp(path + length - 4, ".tmp") != 0 || strstr(path, name) == NULL || (count >= 0 && *failed >= count)) return 0;
    ++*failed;
    return 1;
}

ssize_t write(int descriptor, const void *bytes, size_t count)
{
    static ssize_t (*real)(int, const void *, size_t);
    static int stalled;
    if (!real) real = dlsym(RTLD_NEXT, "write");
    if (descriptor > 2 && fails_for(descriptor, "write-stalls", &stalled)) return 0;
    return real(descriptor, bytes, count);
}

int close(int descriptor)
{
    static int (*real)(int);
    static int failed;
    int fails;
    if (!real) real = dlsym(RTLD_NEXT, "close");
    fails = descriptor > 2 && fails_for(descriptor, "close-fails", &failed);
    if (real(descriptor) != 0) return -1;
    if (fails) {
        errno = EIO;
        return -1;
    }
    return 0;
}

int fsync(int descriptor)
{
    static int (*real)(int);
    static int count, failed;
    struct stat status;
    if (!real) real = dlsym(RTLD_NEXT, "fsync");
    if (interrupted(&count)) return -1;
    if (fails_for(descriptor, "file-sync-fails", &failed)) {
        errno = EIO;
        return -1;
    }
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
        if (wants("rename-filtered")) { errno = EPERM; return -1; }
        if (interrupted(&rename_count)) return -1;
    }
    return real(number, a[0], a[1], a[2], a[3], a[4], a[5]);
}
""";

    private const int Terminate = 15;

    private static readonly Lazy<string?> Library = new(Build);

    /// <summary>Plays the script in the real game on the folder, with the calls failing so; answers the exit code and all it printed.</summary>
    /// <param name="modes">
    /// Any of interrupt, folder-sync-fails, unlink-fails, statx-refused, statx-missing, rename-refused (as EINVAL),
    /// rename-filtered (as EPERM); and for temporary files, file-sync-fails, close-fails and write-stalls (writes that
    /// take nothing), each also as MODE:NAME:COUNT, for the first COUNT of those with NAME in their path.
    /// </param>
    public static (int ExitCode, string Output) Play(string folder, string modes, params string[] steps)
    {
        var library = Prepare();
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

    /// <summary>
    /// Starts the real executable on the folder, with the calls failing so and a window that shows nowhere, ends it by
    /// SIGTERM once its first frame is drawn, and answers its exit code and its log.
    /// </summary>
    public static (int ExitCode, string Log) SignalOnceDrawn(string folder, string modes)
    {
        var library = Prepare();
        var log = Path.Combine(folder, LogFile.FileName);
        using var written = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(folder, LogFile.FileName) { EnableRaisingEvents = true };
        watcher.Changed += (_, _) => written.Release();
        watcher.Created += (_, _) => written.Release();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Qorvia.Desktop"), ["--data-dir", folder])
        {
            RedirectStandardError = true,
            Environment = { ["LD_PRELOAD"] = library, ["FAILING_CALLS"] = modes, ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var game = new Process { StartInfo = start, EnableRaisingEvents = true };
        game.Exited += (_, _) => written.Release();
        game.Start();
        var errors = game.StandardError.ReadToEndAsync();

        // Woken by each line of the log; the bound only keeps a game that never draws from holding up the tests.
        while (!game.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains(DesktopGame.FirstFrameMessage)))
        {
            if (!written.Wait(TimeSpan.FromMinutes(1)))
            {
                game.Kill();
            }
        }

        // Drawing without a display still takes a software OpenGL, which a bare machine may lack.
        if (game.HasExited && errors.Result is var said && (said.Contains("needs OpenGL") || said.Contains("no display")))
        {
            throw SkipException.ForSkip($"The game cannot draw here: {said.Trim()}");
        }

        if (game.HasExited || kill(game.Id, Terminate) != 0)
        {
            game.Kill();
            game.WaitForExit();
            Assert.Fail($"The game ended before its first frame, or could not be sent SIGTERM: {errors.Result}");
        }

        game.WaitForExit();
        return (game.ExitCode, File.ReadAllText(log) + errors.Result);
    }

    private static string Prepare()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The calls are made to fail through the C library of Linux.");
        return Library.Value ?? throw SkipException.ForSkip("No C compiler (cc) is here to build the library that makes the calls fail.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);

    private static string? Build()
    {
        var folder = Directory.CreateTempSubdirectory("qorvia-calls-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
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
