namespace Qorvia.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>A box in its object's space that rays can hit.</summary>
public sealed class BoxCollider : Listed<BoxCollider>
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The first collider on the layers of the mask that lies between two points.</summary>
    public static RayHit? Linecast(Vector3 from, Vector3 to, int layerMask = Layers.AllMask)
    {
        var ray = new Ray(from, (to - from).Normalized());
        RayHit? nearest = null;
        foreach (var collider in All)
        {
            if (Layers.Contains(layerMask, collider.Owner.Layer))
            {
                nearest = collider.Raycast(ray, nearest?.Distance ?? Vector3.Distance(from, to)) ?? nearest;
            }
        }

        return nearest;
    }

    /// <summary>Where a ray with a direction of unit length meets it. A collider that is not running is never hit.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (!IsRunning || !Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return new Bounds(Center, Size).Intersect(local) is { } distance && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), distance)
            : null;
    }
}
