namespace Qorvia.Engine;

/// <summary>Builds objects outside the running world, where no hook runs until they are cloned or adopted.</summary>
public static class Templates
{
    private static readonly Stack<List<SceneObject>> Builds = new();

    internal static bool IsBuilding => Builds.Count > 0;

    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        BuildRoots(() => result = build());
        return result;
    }

    /// <summary>Runs a builder and answers the root objects that it made.</summary>
    internal static List<SceneObject> BuildRoots(Action build)
    {
        var roots = new List<SceneObject>();
        Builds.Push(roots);
        try
        {
            build();
        }
        finally
        {
            Builds.Pop();
        }

        return [.. roots.Distinct().Where(root => root is { IsDestroyed: false, Transform.Parent: null })];
    }

    internal static void NoteRoot(SceneObject root)
    {
        if (Builds.TryPeek(out var roots))
        {
            roots.Add(root);
        }
    }

    /// <summary>Moves finished roots into the world, where they all wake together.</summary>
    internal static void Adopt(IEnumerable<SceneObject> roots)
    {
        var woken = Activation.Begin();
        foreach (var root in roots)
        {
            root.BecomeRoot(inWorld: true);
            root.CollectActivityChanges(woken);
        }

        Activation.Finish(woken);
    }
}
