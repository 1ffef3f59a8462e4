/*
 * Copies the session's camera pose to this object in each late update, with the offset from
 * TargetObject divided by Scale.
 */
namespace Qorvia;

/// <summary>Makes the full-size town look small, by standing that many times farther from it than the device does.</summary>
public class ARScaledCamera : Component
{
    private const float LeastScale = 0.00001f;

    public SceneObject? TargetObject;
    public float Scale = 1;

    public Camera? MyCamera { get; private set; }

    public void UpdateScale()
    {
        if (MyCamera.IsMissing() || TargetObject.IsMissing())
        {
            return;
        }

        var (pose, target) = (ARKitHelper.Session.CameraPose, TargetObject.Transform.Position);
        // With Scale 0.01, a device 0.5 units from the target puts this camera 50 units away. The
        // lower bound keeps a zero Scale from dividing by zero and a negative one from mirroring
        // the position.
        Transform.Position = target + ((pose.Position - target) / MathF.Max(Scale, LeastScale));
        Transform.LocalRotation = pose.Rotation;
        if (ARKitSceneEntry.Instance is { AdjustNearFar: true })
        {
            MyCamera.FieldOfView = ARKitHelper.Session.FieldOfView;
        }
    }

    protected override void OnWake() => MyCamera = Get<Camera>();

    protected override void OnLateUpdate() => UpdateScale();
}
