namespace Qorvia.Engine;

/// <summary>Something on the surface that agents keep out of, and that never gives way. Lengths are in the surface's units.</summary>
public sealed class NavObstacle : Listed<NavObstacle>
{
    private const float Reach = 2;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far it is drawn out before and behind its object, as a cart is.</summary>
    public float HalfLength { get; set; }

    /// <summary>How far ahead agents step out of its way; 0 for what stands still.</summary>
    public float Warning { get; set; }

    /// <summary>Where it stood on the current surface at its last update; null when it was not on it.</summary>
    internal Vector2? Place { get; private set; }

    internal Vector2 Heading { get; private set; }

    protected override void OnUpdate()
    {
        Place = null;
        if (NavSurface.Current?.Transform is { } ground && ground.InverseTransformPoint(Transform.Position) is { Y: > -Reach and < Reach } place)
        {
            Place = place.XZ();
            Heading = Quaternion.Inverse(ground.Rotation).Rotate(Transform.Forward).XZ().Normalized();
        }
    }
}
