namespace Qorvia;

/// <summary>Lays a square of one metre over the first plane that the session has found.</summary>
public class ARPlaneVisualizer : Component
{
    public SceneObject Outline = null!;

    protected override void OnLateUpdate()
    {
        Outline.SetActive(ARKitHelper.Session.PlaneAnchors.Count > 0);
        if (ARKitHelper.Session.PlaneAnchors is [var plane, ..])
        {
            Outline.Transform.Position = plane.Center;
            Outline.Transform.LocalScale = new Vector3(plane.Extent.X, 1, plane.Extent.Y);
        }
    }
}

/// <summary>Shows the room's feature points while the session reports them.</summary>
public class ARPointCloudVisualizer : Component
{
    public SceneObject Points = null!;

    protected override void OnLateUpdate() => Points.SetActive(ARKitHelper.Session.Configuration is { PointCloud: true });
}
