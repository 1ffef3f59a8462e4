using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Qorvia.Engine;

/// <summary>
/// Writes files so that a crash or a power cut at any instant leaves the old content or the new, never a mixture, and
/// renames without ever replacing what has the new name.
/// </summary>
public static class AtomicFile
{
    /// <summary>The ending of a file that is still being written, or was when the process died.</summary>
    public const string TemporarySuffix = ".tmp";

    // A file that a writer leaves this long is left by a writer that died: no write takes more than moments.
    private static readonly TimeSpan StaleAfter = TimeSpan.FromHours(1);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file's content all at once; when this returns, the new content survives a power cut.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replace: true);

    /// <summary>Writes a file that is not there yet, all at once; fails, with <see cref="IsNameTaken"/>, when anything has the name.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replace: false);

    /// <summary>
    /// Takes the first of the names that the system grants, by trying each in turn, and answers it. A name is only known
    /// to be free once it has been taken: a look first would race with whoever takes it in between.
    /// </summary>
    /// <param name="take">Writes or renames without replacing, failing with <see cref="IsNameTaken"/> when the name is taken.</param>
    /// <exception cref="IOException">Every name is taken, or the system refused otherwise.</exception>
    public static string TakeFirstFree(IEnumerable<string> names, Action<string> take)
    {
        string? last = null;
        foreach (var name in names)
        {
            try
            {
                take(name);
                return name;
            }
            catch (IOException error) when (IsNameTaken(error))
            {
                last = name;
            }
        }

        throw new IOException($"No name up to {Path.GetFileName(last)} is free.");
    }

    /// <summary>True for the error with which a rename or a new file fails because the name is taken.</summary>
    public static bool IsNameTaken(IOException error) => error.HResult is SystemError.Exists or SystemError.Windows.FileExists or SystemError.Windows.AlreadyExists;

    /// <summary>
    /// Gives whatever is at <paramref name="from"/> (a file, a folder, a link or a pipe) the other name, keeping what it
    /// holds. A link is renamed itself, not what it leads to, and nothing that has the new name is ever replaced.
    /// </summary>
    /// <exception cref="IOException">The name is taken (<see cref="IsNameTaken"/>), or the system refused.</exception>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            RenameOnWindows(from, to);
            return;
        }

        if (Posix.RenameWithoutReplacing(from, to, out var leftBehind) is not 0 and var error)
        {
            throw error == SystemError.Exists
                ? new IOException($"{Path.GetFileName(to)} is already there.", SystemError.Exists)
                : error == SystemError.NoSystemCall
                ? new IOException($"{Path.GetFileName(from)} could not be renamed: this disk cannot rename it without the risk of replacing {Path.GetFileName(to)}.", error)
                : new IOException($"{Path.GetFileName(from)} could not be renamed: {Posix.MessageOf(error)}", error);
        }

        if (leftBehind != 0)
        {
            // The file has its new name all the same: what stands at the old one is a second name for it, which a
            // later write removes with the stale temporaries when it is one of theirs.
            Log.Warning($"[Files] {Path.GetFileName(to)} is written, but {Path.GetFileName(from)} could not be removed: {Posix.MessageOf(leftBehind)}");
        }

        SyncFolderOf(to);
    }

    /// <summary>True when anything at all has the name, a link that leads nowhere among them: a look, for what is only told.</summary>
    public static bool IsTaken(string path)
    {
        try
        {
            return Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot even be looked at is there.
            return true;
        }
    }

    /// <summary>True for a name that <see cref="WriteBytes"/> gives the file it writes before it takes the file's own name.</summary>
    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.OrdinalIgnoreCase);

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool replace)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException error) when (IsNameTaken(error))
        {
            // A file where the folder should be: that is no sign that the file's own name is taken.
            throw new IOException($"The folder of {Path.GetFileName(path)} cannot be made: {error.Message}", SystemError.NotAFolder);
        }

        // A name of its own, made afresh: whatever stands at another writer's name, or at one that a crash left, is
        // none of this write's business, and two games that share a folder never remove each other's.
        var temporary = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}{TemporarySuffix}";
        try
        {
            using (var handle = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                WriteDurably(handle, bytes, path);
            }

            RemoveStaleTemporaries(path, temporary);

            if (replace)
            {
                ReplaceWith(temporary, path);
                SyncFolderOf(path);
            }
            else
            {
                Rename(temporary, path);
            }
        }
        catch
        {
            // A target that is a folder, say, refuses the move: the half that was written is of no use to anybody.
            TryDelete(temporary);
            throw;
        }
    }

    // A file that never reached the disk must not replace the last good one. On Unix the runtime's flush to the disk
    // returns as if it had when the sync fails, its close drops the error of a disk that writes late, and its write
    // asks for ever of a disk that takes nothing: the file is written, synced and closed here, and any failure fails
    // the write.
    private static void WriteDurably(SafeFileHandle handle, ReadOnlySpan<byte> bytes, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.Write(handle, bytes, 0);
            RandomAccess.FlushToDisk(handle);
            return;
        }

        if (Posix.WriteAll(handle, bytes) is not 0 and var unwritten)
        {
            throw new IOException($"{Path.GetFileName(path)} could not be written: {Posix.MessageOf(unwritten)}", unwritten);
        }

        if (Posix.Sync(handle) is not 0 and var unsynced)
        {
            throw new IOException($"{Path.GetFileName(path)} could not be written: the disk did not keep it: {Posix.MessageOf(unsynced)}", unsynced);
        }

        if (Posix.Close(handle) is not 0 and var unclosed)
        {
            throw new IOException($"{Path.GetFileName(path)} could not be written: {Posix.MessageOf(unclosed)}", unclosed);
        }
    }

    // The rename is only durable once the folder that holds the name is. It has taken place all the same: a folder
    // that cannot be synced puts the file at risk from a power cut, and from nothing else.
    private static void SyncFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var error = Posix.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Some file systems cannot sync a folder, and say so: what they hold is then as durable as they make it.
        if (error is not (0 or SystemError.Invalid or SystemError.AccessDenied or SystemError.NotPermitted) && !SystemError.IsNotSupported(error))
        {
            Log.Warning($"[Files] {Path.GetFileName(path)} is written, but might not survive a power cut: its folder could not be synced: {Posix.MessageOf(error)}");
        }
    }

    // Windows refuses to replace a file that another program has open as denied, which it also says of a file that may
    // not be written. The temporary file beside it was just written, so the folder is not what refuses.
    private static void ReplaceWith(string temporary, string path)
    {
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException denied) when (OperatingSystem.IsWindows() && IsInUse(path))
        {
            throw new FileInUseException($"{Path.GetFileName(path)} cannot be replaced: another program is using it.", denied);
        }
    }

    /// <summary>True on Windows where another program has the file open, which keeps it from being replaced or renamed: a look, for what is only told.</summary>
    private static bool IsInUse(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (IOException error) when (error.HResult is SystemError.Windows.SharingViolation or SystemError.Windows.LockViolation)
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void RenameOnWindows(string from, string to)
    {
        try
        {
            if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to, overwrite: false);
            }
        }
        catch (UnauthorizedAccessException denied) when (IsInUse(from))
        {
            throw new FileInUseException($"{Path.GetFileName(from)} cannot be renamed: another program is using it.", denied);
        }
        catch (IOException error) when (!IsNameTaken(error) && IsTaken(to))
        {
            // Windows refuses a move onto a folder as denied, which it also says of a move that may not be made: the
            // look only tells the two apart, for a rename that has replaced nothing either way.
            throw new IOException($"{Path.GetFileName(to)} is already there.", SystemError.Exists);
        }
    }

    // Only regular files, under a name that this class gives, and long forgotten by the clock of the disk that holds
    // them, which the file just written shows: never a folder, a link, a pipe or what another writer is still busy with.
    // The listing needs a look at each entry; what it picks loses only a name that nothing else uses.
    private static void RemoveStaleTemporaries(string path, string written)
    {
        try
        {
            var now = File.GetLastWriteTimeUtc(written);
            var name = Path.GetFileName(path);
            var folder = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(path))!);
            foreach (var entry in folder.EnumerateFiles(name + "*" + TemporarySuffix))
            {
                var isOurs = entry.Name.Length == name.Length + TemporarySuffix.Length ||
                    (entry.Name[name.Length] == '.' && entry.Name[(name.Length + 1)..^TemporarySuffix.Length].All(char.IsAsciiHexDigitLower));
                if (isOurs && entry.FullName != Path.GetFullPath(written) && entry.LinkTarget is null &&
                    RegularFile.KindOf(entry.FullName) == FileKind.Regular && now - entry.LastWriteTimeUtc > StaleAfter)
                {
                    TryDelete(entry.FullName);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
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
