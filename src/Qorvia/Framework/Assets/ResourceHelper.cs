/*
 * Loads a resource by path, clones it if it is a scene object, and returns the clone or the
 * component of type T on it. Load does this at once; LoadAsyncAsset is a coroutine that waits for
 * the load and hands its result to a callback. Both time the work and report failure with a log
 * entry and a null result rather than an exception of their own.
 */
using System.Diagnostics;

namespace Vorthal;

/// <summary>Copies a template into the scene and hands back the copy, or one of its components.</summary>
public static class ResourceHelper
{
    /// <summary>Loads of a component are logged only when they take longer than this many milliseconds.</summary>
    public const int LogTime = 30;

    public static T? Load<T>(string inPrefabPathName)
        where T : EngineObject
    {
        var watch = Stopwatch.StartNew();
        var resource = Resources.Load<object>(inPrefabPathName);
        if (resource is not SceneObject template)
        {
            // "Load" in the log means that nothing was found at the path, "Instantiate" that
            // something was found which is not a scene object.
            Log.Error(Report(resource is null ? "Load" : "Instantiate", inPrefabPathName, "failed", watch));
            return null;
        }

        var copy = template.Clone();
        // A request for the scene object itself is logged at any speed. The time includes the
        // cloning; a component that took 30 ms stays unlogged, one that took 31 is logged.
        if (copy is T || watch.ElapsedMilliseconds > LogTime)
        {
            Log.Info(Report("Load", inPrefabPathName, $"as {typeof(T).Name} success", watch));
        }

        return copy as T ?? copy.Get<T>();
    }

    /// <summary>Without a callback the resource is only loaded, not copied.</summary>
    public static IEnumerator<Wait> LoadAsyncAsset<T>(string inPrefabPathName, Action<T?>? inFinishCallback)
        where T : EngineObject
    {
        var watch = Stopwatch.StartNew();
        var load = Resources.LoadAsync<object>(inPrefabPathName);
        yield return Wait.For(load);

        // This case must come first: it accepts an asset of any type, and without it a load with
        // no callback would leave an unwanted copy in the scene.
        if (load.Asset is not null && inFinishCallback is null)
        {
            Log.Info(Report("LoadAsync", inPrefabPathName, "success", watch));
        }
        else if (load.Asset is SceneObject template)
        {
            var copy = template.Clone();
            Log.Info(Report("LoadAsync", inPrefabPathName, $"as {typeof(T).Name} success", watch));
            inFinishCallback?.Invoke(copy as T ?? copy.Get<T>());
        }
        else
        {
            Log.Error(Report(load.Asset is null ? "LoadAsync" : "Instantiate Async", inPrefabPathName, "failed", watch));
            // The callback is told of a failure too, so a caller waiting for it can go on; it must
            // accept null.
            inFinishCallback?.Invoke(null);
        }
    }

    /// <summary>
    /// The name is relative to the prefab folder: "Spark" loads "Prefabs/Spark".
    /// </summary>
    public static T? LoadPrefab<T>(string inFxName)
        where T : EngineObject => Load<T>("Prefabs/" + inFxName);

    private static string Report(string inStep, string inPath, string inOutcome, Stopwatch inWatch) =>
        $"[*] {inStep} {inPath} {inOutcome} , Spend[{inWatch.ElapsedMilliseconds}]ms";
}
