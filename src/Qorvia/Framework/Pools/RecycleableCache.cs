namespace Vorthal;

/// <summary>A pool of items. Copies of a template are parked and woken by the pool; items made by a callback are only listed.</summary>
public class RecycleableCache<T> : RecycleableCacheBase
    where T : class
{
    private const string ErrorPrefix = "RecycleableCache Error: ";

    public RecycleableCache(EngineObject? inInstantiateResource)
    {
        InstantiateResource = inInstantiateResource;
        if (inInstantiateResource.IsMissing())
        {
            Log.Error(ErrorPrefix + "InstantiateResource can not be null");
            return;
        }

        UseTemplate();
    }

    public RecycleableCache(string? inCreateSourcePrefabeName)
    {
        if (string.IsNullOrEmpty(inCreateSourcePrefabeName))
        {
            Log.Error(ErrorPrefix + "CreateSourcePrefabeName is null or empty.");
            return;
        }

        CreateSourcePrefabeName = inCreateSourcePrefabeName;
        InstantiateResource = Resources.Load<SceneObject>(inCreateSourcePrefabeName);
        if (InstantiateResource is null)
        {
            Log.Error($"Load source prefab {inCreateSourcePrefabeName} failed.");
        }

        UseTemplate();
    }

    public RecycleableCache(Func<T?>? inCreateCallback)
    {
        if (inCreateCallback is null)
        {
            Log.Error(ErrorPrefix + "CreateCallback is null.");
            return;
        }

        CreateCallback = inCreateCallback;
        ObjectType = typeof(T);
    }

    public Func<T?>? CreateCallback { get; private set; }

    /// <summary>The parked items, oldest first.</summary>
    public List<T> Caches { get; } = [];

    public string? CreateSourcePrefabeName { get; }

    public bool IsTypeofComponent { get; private set; }

    public EngineObject? InstantiateResource { get; }

    /// <summary>The oldest parked item or a new one; none, with an error in the log, when neither can be had.</summary>
    public T? Generator()
    {
        if ((TakeParked() ?? CreateCallback?.Invoke()) is { } item)
        {
            return item;
        }

        Log.Error($"RecycleableCache Error : Generator {typeof(T).Name} failed.");
        return null;
    }

    /// <summary>Parks an item, hidden unless it is animated. While the root is hidden the item is destroyed instead.</summary>
    public void Recycle(T? inT)
    {
        if (inT is null || Caches.Contains(inT))
        {
            return;
        }

        if (IsTypeofComponent && inT is Component { IsDestroyed: false, Owner: var owner } && CacheRoot.IsAlive())
        {
            if (!CacheRoot.IsActiveInHierarchy)
            {
                owner.Destroy();
                return;
            }

            // Listed first: hiding the object runs its hooks, which may give it back once more.
            Caches.Add(inT);
            owner.Transform.SetParent(CacheRoot.Transform);
            if (owner.Get<Animator>() is null)
            {
                owner.SetActive(false);
            }

            return;
        }

        Caches.Add(inT);
    }

    public override void Destroy()
    {
        base.Destroy();
        Caches.Clear();
    }

    private void UseTemplate()
    {
        if (!typeof(T).IsAssignableTo(typeof(Component)))
        {
            Log.Error(ErrorPrefix + "only component types can use the resource-path mode.");
            return;
        }

        IsTypeofComponent = true;
        CreateCallback = DefaultCreateCallback;
        ObjectType = typeof(T);
    }

    private T? TakeParked()
    {
        Caches.RemoveAll(static item => item is EngineObject { IsDestroyed: true });
        if (Caches is not [var oldest, ..])
        {
            return null;
        }

        Caches.RemoveAt(0);
        if (IsTypeofComponent && oldest is Component component)
        {
            component.Transform.SetParent(null);
            component.Owner.SetActive(true);
            component.Get<Animator>()?.Enabled = true;
        }

        return oldest;
    }

    private T? DefaultCreateCallback()
    {
        var template = (InstantiateResource as Component)?.Owner ?? InstantiateResource as SceneObject;
        if (template.IsMissing())
        {
            Log.Error("RecycleableCache Error:Instantiate resource failed.");
            return null;
        }

        if (template.Get<T>() is null)
        {
            Log.Info($"{template.Name} Convert to {typeof(T).Name} failed.");
            return null;
        }

        return template.Clone().Get<T>();
    }
}
