using System.Text;
using System.Text.Json;

namespace Qorvia.Desktop;

/// <summary>
/// What a stand-in remembers between starts, in one JSON file. Nothing that the file holds is ever written over unread:
/// a file that was read but is damaged (or a folder, a pipe or a device under its name) is set aside beside it as
/// <c>NAME.damaged-N.json</c> before anything takes its place, and one that could not be read at all (a link that leads
/// nowhere, links in a circle, a file that may not be read) is left as it is for the whole run. The stand-in then starts
/// afresh, and keeps what changes in memory only.
/// </summary>
/// <param name="files">Reads the file and writes it; only tests put in another than the disk.</param>
/// <param name="isDisposable">
/// For a file that holds nothing that the player would miss: one that cannot be read at all is set aside as well, so that
/// what changes is remembered again.
/// </param>
internal sealed class StateFile<T>(string path, IFileAccess? files = null, bool isDisposable = false)
    where T : class, new()
{
    /// <summary>Far above what any stand-in writes, which is a few kilobytes.</summary>
    private const long MaxBytes = 4 << 20;

    private readonly IFileAccess _files = files ?? DiskFileAccess.Instance;

    /// <summary>Why the file must stay as it is, once that is known.</summary>
    private string? _keptBecause;

    public T State => field ??= Load();

    private string Name => Path.GetFileName(path);

    /// <summary>For changes that must hold in this run even if the disk refuses them.</summary>
    public void SaveOrWarn()
    {
        var json = RecordJson.ToJson(State);
        if (_keptBecause is { } reason)
        {
            Log.Warning($"{Name} is not written, so that it stays as it was: {reason}");
            return;
        }

        try
        {
            _files.WriteAtomically(path, Encoding.UTF8.GetBytes(json));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {error.Message}");
        }
    }

    // Decided on what the read answered: a look at the path before it would be a second question, whose answer may
    // differ, or fail where the read did not.
    private T Load()
    {
        var read = _files.Read(path, MaxBytes);
        if (read.Bytes is { } bytes)
        {
            try
            {
                using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
                return RecordJson.FromJson<T>(text.ReadToEnd()) ?? new T();
            }
            catch (JsonException error)
            {
                MoveAside(error.Message);
            }
        }
        else if (read.Error is UnreadableFileException { Kind: FileKind.Folder or FileKind.Special or FileKind.Regular } odd)
        {
            MoveAside(odd.Message);
        }
        else if (read.Error is { } error)
        {
            // Perhaps on a disk that is not there now, and back at the next start: whatever is behind it stays as it is,
            // and a file that matters little goes aside whole, a link as a link.
            if (isDisposable)
            {
                MoveAside(error.Message);
            }
            else
            {
                Keep(error.Message);
            }
        }

        return new T();
    }

    // Renamed, whatever it is, so that what stood there is kept whole. Where even that fails, it must stay untouched.
    private void MoveAside(string reason)
    {
        try
        {
            Log.Warning($"{Name} was set aside as {Path.GetFileName(DamagedFile.MoveAside(path, _files.Rename))}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Keep($"{reason} It could not be set aside: {error.Message}");
        }
    }

    private void Keep(string reason)
    {
        _keptBecause = reason;
        Log.Warning($"{Name} cannot be used, and is left as it is: {reason}");
    }
}
