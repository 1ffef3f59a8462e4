namespace Qorvia.Engine;

/// <summary>The builders of a game's resources and scenes, each under its path. Nothing is built until it is loaded.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> _resources = [];
    private readonly OrderedDictionary<string, Action> _scenes = [];

    public IReadOnlyCollection<string> Paths => _resources.Keys;

    public IReadOnlyList<string> SceneNames => _scenes.Keys;

    /// <summary>Registers a template (a scene object, or a component on its root) or any other asset.</summary>
    public void Add(string path, Func<object> build) => _resources.Add(path, build);

    /// <summary>Registers a scene, which consists of all the root objects that the builder makes.</summary>
    public void AddScene(string name, Action build) => _scenes.Add(name, build);

    internal Func<object>? FindResource(string path) => _resources.GetValueOrDefault(path);

    internal Action? FindScene(string name) => _scenes.GetValueOrDefault(name);
}
