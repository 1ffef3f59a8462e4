namespace Qorvia.Engine;

/// <summary>The objects that exist now, and the lists by which a frame reaches their components.</summary>
public static class World
{
    internal static readonly HookList FixedUpdates = new(Hook.FixedUpdate);
    internal static readonly HookList Updates = new(Hook.Update);
    internal static readonly HookList LateUpdates = new(Hook.LateUpdate);
    internal static readonly HookList ImmediateGuis = new(Hook.ImmediateGui);
    internal static readonly HookList GizmoDrawers = new(Hook.DrawGizmos);

    private static readonly HookList[] AllLists = [FixedUpdates, Updates, LateUpdates, ImmediateGuis, GizmoDrawers];
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<EngineObject> Doomed = new();

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// Grows whenever a component is added or removed, or an object is put under another parent: what a search of the
    /// hierarchy found holds until it grows.
    /// </summary>
    internal static int Shape { get; private set; }

    internal static void Reshape() => Shape++;

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Unstarted.Enqueue(component);
        }

        foreach (var list in AllLists)
        {
            list.Offer(component);
        }
    }

    internal static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    internal static void DestroyLater(EngineObject target, bool isTemplate)
    {
        if (isTemplate)
        {
            DestroyNow(target);
        }
        else
        {
            Doomed.Enqueue(target);
        }
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
        {
            DestroyNow(target);
        }
    }

    /// <summary>Calls a hook on every component of every active object.</summary>
    internal static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var component in SceneObject.FindAll<Component>().Where(component => !component.IsDestroyed))
        {
            component.Call(hook, flag);
        }
    }

    internal static void DestroyRoots(Func<SceneObject, bool> which)
    {
        // A destroy hook may make new objects, which belong to the scene that is going as well.
        while (RootList.FirstOrDefault(which) is { } root)
        {
            root.DestroyNow();
        }

        DestroyDoomed();
    }

    internal static void Reset()
    {
        DestroyRoots(root => !root.KeepAcrossScenes);
        DestroyRoots(_ => true);
        Unstarted.Clear();
        Array.ForEach(AllLists, list => list.DropStopped());
    }

    private static void DestroyNow(EngineObject target)
    {
        (target as SceneObject)?.DestroyNow();
        (target as Component)?.DestroyNow();
    }
}
