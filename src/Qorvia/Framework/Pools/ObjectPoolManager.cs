using System.Runtime.CompilerServices;

namespace Vorthal;

/// <summary>The scene's pools of whole objects, one for each template.</summary>
public class ObjectPoolManager : Component
{
    /// <summary>Lists the pools over the picture.</summary>
    public bool Debug;
    public Rect DebugGuiRect = new(5, 200, 160, 400);

    private const float DebugLineHeight = 22;

    private static ObjectPoolManager? _instance;

    private readonly Dictionary<SceneObject, ObjectPool> _prefabToPool = [];

    // Weak, because effects destroy themselves without telling their pool.
    private readonly ConditionalWeakTable<SceneObject, ObjectPool> _instanceToPool = [];

    public static ObjectPoolManager Instance => _instance = _instance.OrNull()
        ?? SceneObject.FindFirst<ObjectPoolManager>()
        ?? new SceneObject(nameof(ObjectPoolManager)).Add<ObjectPoolManager>();

    public static SceneObject CreatePooled(SceneObject prefab, Vector3 position, Quaternion rotation) =>
        Instance.InternalCreate(prefab, position, rotation);

    public static void DestroyPooled(SceneObject obj) => Instance.InternalDestroy(obj);

    public static void DestroyPooled(SceneObject obj, float delay) => Instance.StartRoutine(Instance.InternalDestroy(obj, delay));

    protected override void OnImmediateGui()
    {
        if (!Debug)
        {
            return;
        }

        var line = DebugGuiRect with { Height = DebugLineHeight };
        Gui.Label(line, $"Pools: {_prefabToPool.Count}");
        foreach (var pool in _prefabToPool.Values)
        {
            line = line with { Y = line.Y + line.Height };
            Gui.Label(line, $"{pool.Prefab.Name}: {pool.Count}");
        }
    }

    private SceneObject InternalCreate(SceneObject inPrefab, Vector3 inPosition, Quaternion inRotation)
    {
        if (!_prefabToPool.TryGetValue(inPrefab, out var pool))
        {
            _prefabToPool[inPrefab] = pool =
                new SceneObject($"{inPrefab.Name} Pool", Transform).Add(new ObjectPool { Prefab = inPrefab });
        }

        var instance = pool.Instanciate(inPosition, inRotation);
        _instanceToPool.AddOrUpdate(instance, pool);
        return instance;
    }

    private void InternalDestroy(SceneObject inObject)
    {
        if (_instanceToPool.TryGetValue(inObject, out var pool))
        {
            pool.Recycle(inObject);
            return;
        }

        Log.Warning($"Destroying non-pooled object {inObject.Name}");
        inObject.Destroy();
    }

    private IEnumerator<Wait> InternalDestroy(SceneObject inObject, float inDelay)
    {
        yield return Wait.Seconds(inDelay);
        InternalDestroy(inObject);
    }
}
