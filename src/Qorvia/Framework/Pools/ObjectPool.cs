namespace Vorthal;

/// <summary>The parked copies of one template.</summary>
public class ObjectPool : Component
{
    private readonly Queue<SceneObject> _pool = new();

    public required SceneObject Prefab { get; set; }

    public int Count => _pool.Count;

    /// <summary>The oldest parked copy, started once more, or else a new one.</summary>
    public SceneObject Instanciate(Vector3 position, Quaternion rotation)
    {
        while (_pool.TryDequeue(out var parked))
        {
            if (parked.IsAlive())
            {
                parked.Transform.SetParent(null, keepWorldPlacement: true);
                parked.Transform.Position = position;
                parked.Transform.Rotation = rotation;
                parked.SetActive(true);
                parked.StartAgain();
                return parked;
            }
        }

        return Prefab.Clone(position, rotation);
    }

    public void Recycle(SceneObject obj)
    {
        if (!_pool.Contains(obj))
        {
            obj.SetActive(false);
            obj.Transform.SetParent(Transform, keepWorldPlacement: true);
            _pool.Enqueue(obj);
        }
    }
}
