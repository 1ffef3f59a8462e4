/*
 * Steps the figure towards RoamTarget in local space, and on arrival sets it exactly there, draws
 * the next target from the box and mirrors it to suit the new direction.
 */
namespace Qorvia;

/// <summary>A flat figure that walks to and fro in a fixed box, and always faces the camera.</summary>
public class RoleController : Component
{
    private const float Speed = 2;
    private const float ArrivalDistance = 0.1f;

    private static readonly Vector2 XRange = new(-17.5f, 17.5f);
    private static readonly Vector2 ZRange = new(1, 6);

    public Vector3 RoamTarget;
    public bool IsWalking;

    protected override void OnUpdate()
    {
        var place = Transform.LocalPosition;
        if (Camera.Main is { } camera)
        {
            // Looking at the camera at the figure's own height turns it about the upright axis
            // only, without tilting.
            Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
        }

        if (Vector3.Distance(place with { Y = 0 }, RoamTarget) > ArrivalDistance)
        {
            // The step is capped by the distance left, so a long frame cannot carry the figure
            // past its target.
            var way = RoamTarget - place;
            Transform.LocalPosition += way.Normalized() * MathF.Min(way.Length(), Speed * Time.Delta);
            return;
        }

        Transform.LocalPosition = RoamTarget;
        RoamTarget = new Vector3(Rng.Range(XRange.X, XRange.Y), 0, Rng.Range(ZRange.X, ZRange.Y));
        // The scale may be negative from the last turn, so its sign is dropped before a new one is
        // chosen.
        var width = MathF.Abs(Transform.LocalScale.X);
        Transform.LocalScale = Transform.LocalScale with { X = RoamTarget.X > Transform.LocalPosition.X ? width : -width };
    }
}
