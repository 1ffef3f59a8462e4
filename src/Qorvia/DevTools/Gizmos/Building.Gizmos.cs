namespace Qorvia;

// Shows the ground that the building may cover.
public partial class Building
{
    private const float FoundationThickness = 0.1f;

    protected override void OnDrawGizmos()
    {
        if (GizmosHelper.DrawableCamera())
        {
            var size = new Vector3(FoundationSize.X, FoundationThickness, FoundationSize.Y);
            GizmosHelper.DrawCube(Transform, Vector3.Zero, size, Color.Cyan);
        }
    }
}
