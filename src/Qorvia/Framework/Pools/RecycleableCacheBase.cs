namespace Vorthal;

/// <summary>What caches of every item type share: the object under which their items are parked.</summary>
public abstract class RecycleableCacheBase
{
    private SceneObject? _cacheRoot;

    public Type? ObjectType { get; protected set; }

    public SceneObject CacheRoot
    {
        get => _cacheRoot ??= new SceneObject("RecycleableCache");
        set => _cacheRoot = value;
    }

    /// <summary>Destroys the root with everything parked under it.</summary>
    public virtual void Destroy()
    {
        _cacheRoot.OrNull()?.Destroy();
        _cacheRoot = null;
    }
}
