namespace Qorvia.Engine;

/// <summary>Replaces the world's objects with those of another scene, always between two frames.</summary>
public static class Scenes
{
    private static SceneLoad? _pending;

    static Scenes() => App.OnShutdown(() => (_pending, Current) = (null, ""));

    public static string Current { get; private set; } = "";

    public static IReadOnlyList<string> Names => App.Host.Catalog.SceneNames;

    /// <summary>Builds the scene before the next frame and, unless the answer is held back, switches to it. The last request wins.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, App.Host.Catalog.FindScene(name));
        if (load.Build is null)
        {
            Log.Error($"There is no scene named {name}.");
            load.IsDone = true;
            return load;
        }

        return _pending = load;
    }

    internal static void Advance()
    {
        if (_pending is not { } load)
        {
            return;
        }

        load.Roots ??= Templates.BuildRoots(load.Build!);
        if (!load.AllowActivation)
        {
            return;
        }

        _pending = null;
        World.DestroyRoots(root => !root.KeepAcrossScenes);
        Current = load.Name;
        Templates.Adopt(load.Roots);
        load.IsDone = true;
    }
}

/// <summary>A scene on its way.</summary>
[NotCloned]
public sealed class SceneLoad : IOperation
{
    internal SceneLoad(string name, Action? build) => (Name, Build) = (name, build);

    public string Name { get; }

    /// <summary>While this is off the scene is built but not switched to.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsLoaded => Roots is not null;

    public bool IsDone { get; internal set; }

    internal Action? Build { get; }

    internal List<SceneObject>? Roots { get; set; }
}
