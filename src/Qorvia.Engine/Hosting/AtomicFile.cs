using System.Runtime.InteropServices;
using System.Text;

namespace Qorvia.Engine;

/// <summary>Writes files so that a crash at any instant leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written, or was when the process died.</summary>
    public const string TemporarySuffix = ".tmp";

    private const int NameTaken = 17;
    private const int WindowsFileExists = unchecked((int)0x80070050);
    private const int WindowsAlreadyExists = unchecked((int)0x800700B7);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;

        // What a crash left is ours to remove. Opened as it is, a FIFO left under this name would wait for a reader for
        // ever, and a link would be written through.
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A target that is a folder, say, refuses the move: the half that was written is of no use to anybody.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Writes a file that is not there yet, all at once; fails, with <see cref="IsNameTaken"/>, when anything has the name.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        // Until the layer renames without replacing, a look stands in.
        if (IsTaken(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is already there.", NameTaken);
        }

        WriteBytes(path, bytes);
    }

    /// <summary>True for the error with which a rename or a new file fails because the name is taken.</summary>
    public static bool IsNameTaken(IOException error) => error.HResult is NameTaken or WindowsFileExists or WindowsAlreadyExists;

    /// <summary>
    /// Gives whatever is at <paramref name="from"/> (a file, a folder, a link or a pipe) the other name, keeping what it
    /// holds. A link is renamed itself, not what it leads to.
    /// </summary>
    /// <exception cref="IOException">The name is taken, or the system refused.</exception>
    public static void Rename(string from, string to)
    {
        if (IsTaken(to))
        {
            throw new IOException($"{Path.GetFileName(to)} is already there.", NameTaken);
        }

        if (OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "rename", out var rename))
        {
            if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to);
            }

            return;
        }

        RenameEntry(rename, from, to);
    }

    /// <summary>True when anything at all has the name, a link that leads nowhere among them.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static unsafe void RenameEntry(nint rename, string from, string to)
    {
        fixed (byte* source = Encoding.UTF8.GetBytes(from + '\0'))
        fixed (byte* target = Encoding.UTF8.GetBytes(to + '\0'))
        {
            if (((delegate* unmanaged<byte*, byte*, int>)rename)(source, target) != 0)
            {
                var errno = Marshal.GetLastSystemError();
                throw new IOException($"{Path.GetFileName(from)} could not be renamed: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
