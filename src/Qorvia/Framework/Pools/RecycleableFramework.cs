namespace Vorthal;

/// <summary>Keeps shared caches, each made on its first request.</summary>
public class RecycleableFramework : Framework
{
    public static RecycleableFramework Instance => FrameworkManager.GetFramework<RecycleableFramework>();

    public Dictionary<string, RecycleableCacheBase> Caches { get; } = [];

    public RecycleableCache<T> GetCache<T>(EngineObject inInstantiateResource)
        where T : class => GetCache("prefab", inInstantiateResource.Name, () => new RecycleableCache<T>(inInstantiateResource));

    public RecycleableCache<T> GetCache<T>(string inCreateSourcePrefabeName)
        where T : class => GetCache("prefab name", inCreateSourcePrefabeName, () => new RecycleableCache<T>(inCreateSourcePrefabeName));

    /// <summary>All callbacks of one item type share a cache, in which the first callback stays in force.</summary>
    public RecycleableCache<T> GetCache<T>(Func<T?> inCreateCallback)
        where T : class => GetCache("callback", inCreateCallback.GetType().FullName!, () => new RecycleableCache<T>(inCreateCallback));

    protected override void OnDestroy() => Log.Warning("RecycleableFramework has been destroy.");

    private RecycleableCache<T> GetCache<T>(string inSourceKind, string inSourceName, Func<RecycleableCache<T>> inMake)
        where T : class
    {
        var key = $"{typeof(T).Name}_{inSourceName}";
        if (!Caches.TryGetValue(key, out var cache))
        {
            Log.Info($"Create RecycleableCache<{typeof(T).Name}> by {inSourceKind} : {inSourceName}");
            Caches[key] = cache = inMake();
            cache.CacheRoot = new SceneObject(key, Transform);
        }

        return (RecycleableCache<T>)cache;
    }
}
