namespace Qorvia;

/// <summary>Puts models under the objects that hold them, and takes them away.</summary>
public static class ModelSlot
{
    public const string RolePath = "Prefabs/Role/";

    /// <summary>Copies a template to exactly where the root stands. No template gives no model.</summary>
    public static SceneObject? Place(this Transform inRoot, SceneObject? inTemplate)
    {
        var model = inTemplate?.Clone(inRoot);
        model?.Transform.ResetLocal();
        return model;
    }

    public static SceneObject? Place(this Transform inRoot, string inResourcePath) => inRoot.Place(Resources.Load<SceneObject>(inResourcePath));

    public static void DestroyChildren(this Transform inRoot, List<SceneObject>? inExcludes = null)
    {
        foreach (var child in inRoot.Children.Select(child => child.Owner).Except(inExcludes ?? []).ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }
}
