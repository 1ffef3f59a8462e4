namespace Qorvia.Engine;

/// <summary>A named node of the hierarchy that carries components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isActiveSelf = true;

    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent, inWorld: !Templates.IsBuilding)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent, bool inWorld)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        if (parent is null)
        {
            BecomeRoot(inWorld);
        }
        else
        {
            Layer = parent.Owner.Layer;
            transform.AttachTo(parent);
        }

        RefreshActivity();
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>What cameras and rays filter by. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsActiveSelf => _isActiveSelf;

    /// <summary>Whether it and all its ancestors are active. Never true of a template.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether it lies outside the running world, where nothing wakes.</summary>
    public bool IsTemplate => !Transform.Root.Owner.IsWorldRoot;

    /// <summary>Whether this object, as a root, survives the loading of another scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    internal bool IsWorldRoot { get; private set; }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new() =>
        new(name, new TTransform(), parent, inWorld: !Templates.IsBuilding);

    public void SetActive(bool active)
    {
        if (_isActiveSelf == active || IsDestroyed)
        {
            return;
        }

        _isActiveSelf = active;
        RefreshActivity();
        Transform.Parent?.OnChildrenChanged();
    }

    /// <summary>Adds a component. On an active object it wakes before this returns.</summary>
    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type) => Add(Component.Construct(type));

    /// <summary>Adds a component that was made with its fields already filled.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    /// <summary>Runs the start hooks once more, for an object that comes back from a pool.</summary>
    public void StartAgain()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].StartAgain();
        }
    }

    public override void Destroy() => World.DestroyLater(this, IsTemplate);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Dismantle();
        LeaveHierarchy();
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
        World.Reshape();
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        World.Reshape();
    }

    internal void BecomeRoot(bool inWorld)
    {
        if (!inWorld)
        {
            Templates.NoteRoot(this);
        }
        else if (!IsWorldRoot)
        {
            IsWorldRoot = true;
            World.AddRoot(this);
        }
    }

    internal void LeaveWorldRoots()
    {
        if (IsWorldRoot)
        {
            IsWorldRoot = false;
            World.RemoveRoot(this);
        }
    }

    internal void RefreshActivity()
    {
        var changed = Activation.Begin();
        CollectActivityChanges(changed);
        Activation.Finish(changed);
    }

    internal void CollectActivityChanges(List<Component> changed)
    {
        var active = _isActiveSelf && (Transform.Parent?.Owner.IsActiveInHierarchy ?? IsWorldRoot);
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        changed.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Owner.CollectActivityChanges(changed);
        }
    }

    private void LeaveHierarchy()
    {
        Transform.AttachTo(null);
        LeaveWorldRoots();
    }

    private void Dismantle()
    {
        // Destroy hooks may add, move or destroy their neighbours, so both walks go over copies.
        var components = _components.ToArray();
        foreach (var component in components)
        {
            component.NotifyDestroy();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent != Transform)
            {
                continue;
            }

            child.Owner.Dismantle();
            if (child.Parent != Transform)
            {
                // Its own destroy hook has moved it, and nothing destroyed may stay in the world.
                child.Owner.LeaveHierarchy();
            }
        }

        IsDestroyed = true;
        _components.ForEach(static component => component.MarkDestroyed());
    }
}
