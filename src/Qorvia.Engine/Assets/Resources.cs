namespace Qorvia.Engine;

/// <summary>Resources by path: those that the catalog builds, and the files of the content folder.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".csv"];
    private static readonly Dictionary<string, object> Built = [];

    static Resources() => App.OnShutdown(Built.Clear);

    public static bool Exists(string path) => App.Host.Catalog.FindResource(path) is not null;

    /// <summary>The shared resource, or null. A template can be asked for as its object or as a component on its root.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Built.TryGetValue(path, out var resource))
        {
            if (App.Host.Catalog.FindResource(path) is not { } build)
            {
                return null;
            }

            resource = Templates.Build(build);
            Built[path] = resource = resource is Component component ? component.Owner : resource;
        }

        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    /// <summary>Loads a resource in the next frame, leaving this one undisturbed.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string path) where T : class => new(path);

    /// <summary>Far above the largest file of the content, so that a broken install cannot take all the memory there is.</summary>
    public const long MaxFileBytes = 64 << 20;

    /// <summary>The text file at a path without its extension, or null. Only a regular file is read: a FIFO would hold the game.</summary>
    public static string? LoadText(string path)
    {
        foreach (var file in TextExtensions.Select(extension => ContentPath(path + extension)).OfType<string>())
        {
            try
            {
                return RegularFile.ReadText(file, MaxFileBytes);
            }
            catch (FileNotFoundException)
            {
            }
            catch (UnreadableFileException error)
            {
                Log.Warning($"The content file {file} cannot be read: {error.Message}");
            }
        }

        return null;
    }

    /// <summary>The full path of a file or folder of the content, or null when the path leads out of the content folder.</summary>
    public static string? ContentPath(string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Host.ContentFolder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, folder);
        return full.StartsWith(folder, StringComparison.Ordinal) ? full : null;
    }
}

/// <summary>A resource on its way.</summary>
public sealed class ResourceLoad<T> : IOperation where T : class
{
    internal ResourceLoad(string path) => App.Post(() =>
    {
        IsDone = true;
        Asset = Resources.Load<T>(path);
    });

    public bool IsDone { get; private set; }

    public T? Asset { get; private set; }
}
