namespace Qorvia.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings } && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Transform GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is that transform or lies below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant at a "Child/Grandchild" path, active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found?._children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>Makes it the last child of the parent. It keeps its local placement unless asked to keep its place in the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
        {
            return;
        }

        if (parent?.IsChildOf(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot be put below itself.");
        }

        var (position, rotation, scale, wasTemplate) = (Position, Rotation, WorldScale, Owner.IsTemplate);
        AttachTo(parent);
        if (parent is null)
        {
            Owner.BecomeRoot(inWorld: !wasTemplate);
        }
        else
        {
            Owner.LeaveWorldRoots();
        }

        if (keepWorldPlacement)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? scale : scale / parentScale;
            Rotation = rotation;
            Position = position;
        }

        Owner.RefreshActivity();
    }

    internal void AttachTo(Transform? parent)
    {
        var previous = Parent;
        previous?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        World.Reshape();
        Invalidate();
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
    }

    protected internal virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
