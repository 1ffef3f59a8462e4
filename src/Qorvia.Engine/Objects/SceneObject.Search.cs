namespace Qorvia.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name, or at that "Parent/Child" path below any active object.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? null : path[(slash + 1)..];
        return World.Roots.Select(root => root.FindActive(head, rest)).FirstOrDefault(found => found is not null);
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in World.Roots.Where(root => includeInactive || root.IsActiveSelf))
        {
            root.GetAllInChildren(found, includeInactive);
        }

        return found;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of that type on this object or an ancestor, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParent<T>();

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            found = includeInactive || child.IsActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component of that type on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (includeInactive || child.IsActiveSelf)
            {
                child.GetAllInChildren(found, includeInactive);
            }
        }
    }

    private SceneObject? FindActive(string name, string? pathBelow)
    {
        if (!IsActiveInHierarchy)
        {
            return null;
        }

        var found = Name != name ? null : pathBelow is null ? this : Transform.Find(pathBelow)?.Owner;
        for (var i = 0; found is not { IsActiveInHierarchy: true } && i < Transform.ChildCount; i++)
        {
            found = Transform.GetChild(i).Owner.FindActive(name, pathBelow);
        }

        return found is { IsActiveInHierarchy: true } ? found : null;
    }
}
