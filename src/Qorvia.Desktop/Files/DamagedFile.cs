namespace Qorvia.Desktop;

/// <summary>
/// Keeps a file that the game could not use beside it, under a name of its own, so that nothing it held is lost. One made
/// for a family of files, such as the settings and their backup, keeps their damaged copies for as long as the game
/// runs. It keeps a file in one of two ways: it moves the file aside (renames it to the first free
/// <c>NAME.damaged-N.json</c>), or it copies it aside (writes what was read to that name) before a save writes over it.
/// It holds back every save over a copy that could be neither read nor moved aside.
/// </summary>
/// <param name="files">Reads, writes and renames.</param>
/// <param name="family">The name that every file of the family begins with, such as <c>Settings</c>.</param>
/// <param name="maxBytes">The most that a file of the family may hold.</param>
public sealed class DamagedFile(IFileAccess files, string family, long maxBytes)
{
    // Far more than a player's folder ever holds; past it, something other than kept copies takes every name.
    private const int MaxCopies = 100_000;

    // Copies as they were loaded, to be kept beside their files before a save writes over them.
    private readonly List<(string Path, byte[] Bytes)> _due = [];

    // Copies that could be neither read nor set aside, as one that another program holds: whatever they hold may be newer
    // than what the game goes on from, so no save writes over them until they are read or set aside.
    private readonly HashSet<string> _held = [];

    private string Tag => $"[{family}]";

    /// <summary>What the name of a damaged copy says it is.</summary>
    public const string Damaged = "damaged";

    /// <summary>What the name of a save kept aside whole says it is: a newer save, say, that is no damage at all.</summary>
    public const string Kept = "kept";

    /// <summary>The names such as <c>Settings.damaged-1.json</c> beside the path, in the order in which they are tried.</summary>
    /// <param name="kind"><see cref="Damaged"/> or <see cref="Kept"/>.</param>
    public static IEnumerable<string> NamesBeside(string path, string kind = Damaged) =>
        Enumerable.Range(1, MaxCopies).Select(number => Path.ChangeExtension(path, $"{kind}-{number}.json"));

    /// <summary>Whether the name is one that <see cref="NamesBeside"/> gives beside the file of that name, and a name alone.</summary>
    public static bool IsNameBeside(string name, string fileName, string kind)
    {
        var stem = $"{Path.GetFileNameWithoutExtension(fileName)}.{kind}-";
        return name.StartsWith(stem, StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal)
            && name.Length > stem.Length + ".json".Length && name[stem.Length..^".json".Length].All(char.IsAsciiDigit)
            && Path.GetFileName(name) == name;
    }

    /// <summary>Renames whatever is at the path to the first free name beside it, and answers that name.</summary>
    /// <param name="rename">Renames without ever replacing, failing with <see cref="AtomicFile.IsNameTaken"/> when the name is taken.</param>
    public static string MoveAside(string path, Action<string, string> rename) =>
        AtomicFile.TakeFirstFree(NamesBeside(path), aside => rename(path, aside));

    /// <summary>Writes what a file held to the first free name beside it, and answers that name.</summary>
    /// <param name="writeNew">Writes a file that must not be there yet, failing with <see cref="AtomicFile.IsNameTaken"/> when it is.</param>
    /// <param name="kind"><see cref="Damaged"/> or <see cref="Kept"/>.</param>
    public static string CopyAside(string path, byte[] bytes, Action<string, byte[]> writeNew, string kind = Damaged) =>
        AtomicFile.TakeFirstFree(NamesBeside(path, kind), aside => writeNew(aside, bytes));

    /// <summary>
    /// Renames whatever is at the path aside, a folder or a pipe too. False when what was renamed is not the file that
    /// was read, which another program put in its place meanwhile: that one goes back, unless yet another has taken the
    /// name, and is then kept where it is.
    /// </summary>
    /// <param name="read">What the read that found the file damaged answered, when what is renamed must be that file.</param>
    public bool MoveAsideAsRead(string path, FileRead? read = null)
    {
        var aside = MoveAside(path, files.Rename);
        if (read is { } before && !IsAsRead(aside, before))
        {
            try
            {
                files.Rename(aside, path);
                Log.Warning($"{Tag} {Path.GetFileName(path)} changed after it was read, so it is left as it is and read again.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Tag} {Path.GetFileName(path)} changed after it was read, and what took its place is kept as {Path.GetFileName(aside)}: {error.Message}");
            }

            return false;
        }

        Log.Warning($"{Tag} {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return true;
    }

    /// <summary>
    /// As <see cref="MoveAsideAsRead"/>; where the disk refuses, what the file held is copied aside by the save that would
    /// write over it, and a file that was not even read holds that save back until it can be moved or copied aside.
    /// </summary>
    /// <param name="read">What the read that found the file damaged answered.</param>
    /// <param name="isChecked">Whether what is renamed must be the file that was read.</param>
    public bool MoveAsideOrCopyLater(string path, FileRead read, bool isChecked)
    {
        try
        {
            return MoveAsideAsRead(path, isChecked ? read : null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} {Path.GetFileName(path)} is damaged but could not be set aside: {error.Message}");
            if (read.Bytes is { } bytes)
            {
                CopyAsideLater(path, bytes);
            }
            else
            {
                _held.Add(path);
                Log.Warning($"{Tag} {Path.GetFileName(path)} could be neither read nor set aside, and is not written over until it can be.");
            }

            return true;
        }
    }

    /// <summary>Copies aside what the file held when it was loaded, once the next save is about to write over it.</summary>
    public void CopyAsideLater(string path, byte[] bytes) => _due.Add((path, bytes));

    /// <summary>Whether the path could be neither read nor moved aside, and so is not written over yet.</summary>
    public bool IsHeld(string path) => _held.Contains(path);

    /// <summary>Lets saves write over a held file again, once what it holds is kept in some other way.</summary>
    public void Release(string path) => _held.Remove(path);

    /// <summary>Forgets every copy that is due, for files that are read anew or set aside whole.</summary>
    public void Forget()
    {
        _due.Clear();
        _held.Clear();
    }

    /// <summary>
    /// For the save that writes over the path: copies aside each damaged copy that is due, unless the very same bytes are
    /// kept already (a start after a kill, say, finds the same damage again), and then moves or copies aside the file at
    /// the path if it could be neither before. Should the disk refuse, the save fails before anything has been written
    /// over them.
    /// </summary>
    /// <exception cref="HeldCopyException">The file at the path can still be neither read nor moved aside.</exception>
    public void MoveOrCopyAsideBeforeWritingOver(string path)
    {
        while (_due.Count > 0)
        {
            var (due, bytes) = _due[0];
            if (KeptAlready(due, bytes) is { } kept)
            {
                Log.Info($"{Tag} {Path.GetFileName(due)} as it was loaded is kept already, as {kept}.");
            }
            else
            {
                var aside = CopyAside(due, bytes, files.WriteNew);
                Log.Warning($"{Tag} {Path.GetFileName(due)} is damaged, and a copy of it as it was loaded is kept as {Path.GetFileName(aside)}.");
            }

            _due.RemoveAt(0);
        }

        MoveOrCopyAsideHeld(path);
    }

    // Moved aside once it can be renamed, or copied aside once it reads; until then, nothing is written over it.
    private void MoveOrCopyAsideHeld(string path)
    {
        if (!_held.Contains(path))
        {
            return;
        }

        try
        {
            MoveAsideAsRead(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var read = files.Read(path, maxBytes);
            if (read.Error is { } unread)
            {
                throw new HeldCopyException($"{Path.GetFileName(path)} can still be neither read nor set aside ({error.Message}; {unread.Message}), so it is not written over.");
            }

            if (read.Bytes is not { } bytes)
            {
                // Gone meanwhile, by the hand of whoever held it: there is nothing left to write over.
                _held.Remove(path);
                return;
            }

            var aside = CopyAside(path, bytes, files.WriteNew);
            Log.Warning($"{Tag} {Path.GetFileName(path)} could be read at last, and a copy of it is kept as {Path.GetFileName(aside)}.");
        }

        _held.Remove(path);
    }

    // Where the read could tell which file it opened, what was renamed must be that file. Where it could not (the open
    // failed, as at a link that went round in a circle, or the system does not say), what was renamed must read as it
    // did: a save that took the place of a link that led nowhere reads, where the link did not.
    private bool IsAsRead(string aside, FileRead before)
    {
        if (before.Opened is { } opened)
        {
            return FileIdentity.Of(aside) == opened;
        }

        var now = files.Read(aside, maxBytes);
        return before.Bytes is { } bytes ? now.Bytes is { } moved && moved.AsSpan().SequenceEqual(bytes) : now.Bytes is null;
    }

    // Any damaged copy of the family counts: the backup is often what the file was.
    private string? KeptAlready(string path, byte[] bytes)
    {
        try
        {
            foreach (var copy in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{family}*.damaged-*.json"))
            {
                try
                {
                    if (files.ReadBytes(copy, bytes.Length, out _).AsSpan().SequenceEqual(bytes))
                    {
                        return Path.GetFileName(copy);
                    }
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // Larger, gone, or no file: not this copy.
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }

    /// <summary>A copy that may be newer than what the game goes on from can still be neither read nor kept, and so is not written over.</summary>
    public sealed class HeldCopyException(string message) : IOException(message);
}
