namespace Qorvia;

/// <summary>Asks the session what lies under a point of the view.</summary>
public static class ARKitHelper
{
    /// <summary>From the most reliable to the least.</summary>
    public static readonly EARHitTestResultType[] ARHitTestResultTypes =
        [EARHitTestResultType.ExistingPlaneUsingExtent, EARHitTestResultType.HorizontalPlane, EARHitTestResultType.FeaturePoint];

    public static IARSession Session => App.Services.Get<IARSession>();

    public static bool PlaneHitTest(Vector2 inViewportPoint, out Vector3 outPosition, out Quaternion outRotation)
    {
        foreach (var type in ARHitTestResultTypes)
        {
            if (Session.HitTest(inViewportPoint, type) is { } hit)
            {
                (outPosition, outRotation) = hit;
                return true;
            }
        }

        (outPosition, outRotation) = (Vector3.Zero, Quaternion.Identity);
        return false;
    }
}
