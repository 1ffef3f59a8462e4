/*
 * Reads and writes position, rotation and scale through TransformOf, which turns either kind of
 * target into its transform. When there is none, a setter does nothing and a getter answers a
 * neutral value, so callers need no check of their own. That answer looks like a real one: a zero
 * position may mean the origin or a missing target.
 */
namespace Vorthal;

// The target of each of these is a scene object, or a component on one.
public static partial class UIHelper
{
    public static void SetPos(EngineObject? inTarget, Vector3 inPos) => TransformOf(inTarget)?.Position = inPos;

    public static Vector3 GetPos(EngineObject? inTarget) => TransformOf(inTarget)?.Position ?? Vector3.Zero;

    public static void SetLocalPos(EngineObject? inTarget, Vector3 inPos) => TransformOf(inTarget)?.LocalPosition = inPos;

    public static Vector3 GetLocalPos(EngineObject? inTarget) => TransformOf(inTarget)?.LocalPosition ?? Vector3.Zero;

    public static void SetRot(EngineObject? inTarget, Quaternion inRot) => TransformOf(inTarget)?.Rotation = inRot;

    public static Quaternion GetRot(EngineObject? inTarget) => TransformOf(inTarget)?.Rotation ?? Quaternion.Identity;

    public static void SetLocalRot(EngineObject? inTarget, Quaternion inRot) => TransformOf(inTarget)?.LocalRotation = inRot;

    public static Quaternion GetLocalRot(EngineObject? inTarget) => TransformOf(inTarget)?.LocalRotation ?? Quaternion.Identity;

    public static void SetEuler(EngineObject? inTarget, Vector3 inEuler) => TransformOf(inTarget)?.Euler = inEuler;

    public static Vector3 GetEuler(EngineObject? inTarget) => TransformOf(inTarget)?.Euler ?? Vector3.Zero;

    public static void SetLocalEuler(EngineObject? inTarget, Vector3 inEuler) => TransformOf(inTarget)?.LocalEuler = inEuler;

    public static Vector3 GetLocalEuler(EngineObject? inTarget) => TransformOf(inTarget)?.LocalEuler ?? Vector3.Zero;

    public static void SetLocalScale(EngineObject? inTarget, Vector3 inScale) => TransformOf(inTarget)?.LocalScale = inScale;

    /// <summary>
    /// One, not zero, stands for a missing target, so that a size multiplied by it stays the same.
    /// </summary>
    public static Vector3 GetLocalScale(EngineObject? inTarget) => TransformOf(inTarget)?.LocalScale ?? Vector3.One;

    public static Vector3 GetLossyScale(EngineObject? inTarget) => TransformOf(inTarget)?.WorldScale ?? Vector3.One;

    /// <summary>
    /// Sets the local scale, so the scales of the parents still act on top; GetLossyScale reads the
    /// scale in the world.
    /// </summary>
    public static void SetScale(Component? inTarget, Vector3 inScale) => SetLocalScale(inTarget, inScale);

    /// <summary>
    /// A null from ObjectOf is passed on, and that is what makes the accessors fall back.
    /// </summary>
    private static Transform? TransformOf(EngineObject? inTarget) => ObjectOf(inTarget)?.Transform;
}
