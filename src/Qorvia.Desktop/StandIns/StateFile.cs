using System.Text.Json;

namespace Qorvia.Desktop;

/// <summary>
/// What a stand-in remembers between starts, in one JSON file. A file that cannot be read counts as absent, and is set
/// aside beside it as <c>NAME.damaged-N.json</c> before anything is written in its place.
/// </summary>
internal sealed class StateFile<T>(string path)
    where T : class, new()
{
    /// <summary>Far above what any stand-in writes, which is a few kilobytes.</summary>
    private const long MaxBytes = 4 << 20;

    public T State => field ??= Load();

    public void Save() => AtomicFile.WriteText(path, RecordJson.ToJson(State));

    /// <summary>For changes that must hold in this run even if the disk refuses them.</summary>
    public void SaveOrWarn()
    {
        try
        {
            Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {error.Message}");
        }
    }

    private T Load()
    {
        try
        {
            return RecordJson.FromJson<T>(RegularFile.ReadText(path, MaxBytes)) ?? new T();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new T();
        }
        catch (UnauthorizedAccessException error)
        {
            // Out of reach, and so out of harm's way too: writing over it fails as well.
            Log.Warning($"Could not read {path}: {error.Message}");
            return new T();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            SetAside();
            return new T();
        }
    }

    private void SetAside()
    {
        if (RegularFile.KindOf(path) == FileKind.Missing)
        {
            return;
        }

        try
        {
            Log.Warning($"{Path.GetFileName(path)} was set aside as {Path.GetFileName(DamagedFile.SetAside(path))}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {path} aside: {error.Message}");
        }
    }
}
