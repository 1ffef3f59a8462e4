namespace Qorvia;

// Shows how far the camera may pan, what it looks at and which way is forward.
public partial class CameraController
{
    private const float GizmoLength = 10;
    private const int GizmoDashes = 5;

    private static readonly Vector3 PanGizmoCenter = new(0, 0.1f, 0);

    /// <summary>The camera does not collide with anything, so this stays at the origin.</summary>
    private static readonly Vector3 CollisionPoint = Vector3.Zero;

    protected override void OnDrawGizmos()
    {
        if (!GizmosHelper.DrawableCamera())
        {
            return;
        }

        GizmosHelper.DrawCircle(PanGizmoCenter, Vector3.UnitY, PanRadius, Color.Red);
        var from = Transform.Position;
        if (Anchor.IsAlive())
        {
            Gizmos.Color = Color.Green;
            Gizmos.DrawLine(from, from = Anchor.Position);
            Gizmos.Color = Color.Cyan;
            Gizmos.DrawLine(from, CollisionPoint);
        }
        else
        {
            GizmosHelper.DrawVector(from, Transform.Forward, GizmoLength, Color.Red);
        }

        GizmosHelper.DrawArrow(from, from + (CameraProjectForward * GizmoLength), GizmoDashes, Color.Red);
    }
}
