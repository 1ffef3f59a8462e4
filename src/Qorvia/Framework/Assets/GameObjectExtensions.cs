namespace Vorthal;

/// <summary>Keeps lists of child views in step with a count, reusing the views that exist.</summary>
public static class GameObjectExtensions
{
    /// <summary>
    /// That many active views under the object, in order; surplus ones are hidden and missing ones copied from the template.
    /// A template that lies under the object is used as a view itself.
    /// </summary>
    public static List<T> GetComponentsInChildren<T>(this SceneObject inGameObject, T? inChildRes, int inCount)
        where T : Component
    {
        var existing = inGameObject.GetAllInChildren<T>(includeInactive: true);
        var views = new List<T>();
        for (var i = 0; i < Math.Max(inCount, existing.Count); i++)
        {
            if (i >= inCount)
            {
                existing[i].Owner.SetActive(false);
            }
            else if ((i < existing.Count ? existing[i] : Copy(inChildRes, inGameObject)) is { } view)
            {
                views.Add(ShowLast(view));
            }
        }

        inGameObject.GetInParent<Qorvia.ScrollRectOcclusion>()?.Refresh();
        return views;
    }

    public static List<TChild> RefreshChildrenComponentsInChildren<TChild, TSource>(
        this SceneObject inGameObject, TChild inChildPrefab, List<TSource>? inDataSoucre)
        where TChild : BaseChildComponent
    {
        var views = inGameObject.GetComponentsInChildren(inChildPrefab, inDataSoucre?.Count ?? 0);
        foreach (var (index, view) in views.Index())
        {
            view.SetData(inDataSoucre![index]);
            view.Name = $"{typeof(TChild).FullName}_{index}";
        }

        return views;
    }

    /// <summary>Hides every view of the template's type.</summary>
    public static void HideComponentsInChildren<T>(this SceneObject inGameObject, T? inChildRes)
        where T : Component => inGameObject.GetAllInChildren<T>(includeInactive: true).ForEach(view => view.Owner.SetActive(false));

    /// <summary>Shows one more view: the first hidden one, or a new copy.</summary>
    public static T? AddComponentInChildren<T>(this SceneObject inGameObject, T? inChildRes)
        where T : Component
    {
        var hidden = inGameObject.GetAllInChildren<T>(includeInactive: true).Find(view => !view.Owner.IsActiveSelf);
        return (hidden ?? Copy(inChildRes, inGameObject)) is { } view ? ShowLast(view) : null;
    }

    /// <summary>Puts the whole tree on a layer. Callers rely on that even when they pass false.</summary>
    public static void SetLayer(this SceneObject inGameObject, int layer, bool inRecursive = true)
    {
        inGameObject.Layer = layer;
        for (var i = 0; i < inGameObject.Transform.ChildCount; i++)
        {
            inGameObject.Transform.GetChild(i).Owner.SetLayer(layer, inRecursive);
        }
    }

    private static T? Copy<T>(T? inTemplate, SceneObject inParent)
        where T : Component
    {
        if (inTemplate.IsMissing())
        {
            Log.Error($"Instantiate {typeof(T).Name} failed.");
            return null;
        }

        return inTemplate.Clone(inParent.Transform);
    }

    private static T ShowLast<T>(T inView)
        where T : Component
    {
        inView.Owner.SetActive(true);
        inView.Transform.SetAsLastSibling();
        return inView;
    }
}
