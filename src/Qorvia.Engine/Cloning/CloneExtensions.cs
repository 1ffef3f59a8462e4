namespace Qorvia.Engine;

/// <summary>
/// Deep copies of objects. A component's copy takes its public fields, its public auto-properties (unless their setter is hidden)
/// and its <see cref="ClonedAttribute"/> fields; the rest starts as the constructor left it. References and bound listeners that
/// point into the copied subtree are re-aimed at the copy.
/// </summary>
public static class CloneExtensions
{
    /// <summary>Copies an object, keeping its name and local placement. An active copy wakes before this returns.</summary>
    public static SceneObject Clone(this SceneObject source, Transform? parent = null) => Release(new Cloner().Copy(source), parent);

    public static SceneObject Clone(this SceneObject source, Vector3 position, Quaternion rotation)
    {
        var copy = new Cloner().Copy(source);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return Release(copy, parent: null);
    }

    /// <summary>Copies a component's whole object and answers the component's counterpart.</summary>
    public static T Clone<T>(this T source, Transform? parent = null) where T : Component
    {
        var cloner = new Cloner();
        Release(cloner.Copy(source.Owner), parent);
        return (T)cloner.CounterpartOf(source);
    }

    private static SceneObject Release(SceneObject copy, Transform? parent)
    {
        if (parent is not null)
        {
            copy.Transform.SetParent(parent);
        }
        else if (!Templates.IsBuilding)
        {
            Templates.Adopt([copy]);
        }

        return copy;
    }
}
