namespace Qorvia.Engine;

/// <summary>
/// One state of an animator: functions of normalised time (0 to 1) that pose the objects at paths below it, "" being its own.
/// Clips are shared by all clones, so the functions must keep no state.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal List<(string Path, PoseChannel Channel, Func<float, Vector3> Value)> Poses { get; } = [];

    internal List<(string Path, Action<SceneObject, float> Apply)> Drivers { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Moves an object by an offset from its position at rest.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> offset) => Pose(path, PoseChannel.Position, offset);

    /// <summary>Turns an object by Euler degrees from its rotation at rest.</summary>
    public AnimationClip Rotate(string path, Func<float, Vector3> angles) => Pose(path, PoseChannel.Rotation, angles);

    /// <summary>Multiplies an object's scale at rest.</summary>
    public AnimationClip Scale(string path, Func<float, Vector3> factor) => Pose(path, PoseChannel.Scale, factor);

    public AnimationClip Show(string path, Func<float, bool> isActive)
    {
        Drivers.Add((path, (target, t) => target.SetActive(isActive(t))));
        return this;
    }

    /// <summary>Sets anything else on a component, such as an alpha.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> apply) where T : Component
    {
        Drivers.Add((path, (target, t) => apply(target.Get<T>()!, t)));
        return this;
    }

    /// <summary>Calls a component on the animator's own object, if it has one, whenever that normalised time is passed.</summary>
    public AnimationClip Event<T>(float time, Action<T> raise) where T : Component
    {
        Events.Add((time, owner => owner.Components.OfType<T>().ToList().ForEach(raise)));
        return this;
    }

    private AnimationClip Pose(string path, PoseChannel channel, Func<float, Vector3> value)
    {
        Poses.Add((path, channel, value));
        return this;
    }
}
