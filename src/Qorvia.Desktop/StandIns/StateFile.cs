using System.Text.Json;

namespace Qorvia.Desktop;

/// <summary>What a stand-in remembers between starts, in one JSON file. A file that cannot be read counts as absent.</summary>
internal sealed class StateFile<T>(string path)
    where T : class, new()
{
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
            return (File.Exists(path) ? RecordJson.FromJson<T>(File.ReadAllText(path)) : null) ?? new T();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read {path}: {error.Message}");
            return new T();
        }
    }
}
