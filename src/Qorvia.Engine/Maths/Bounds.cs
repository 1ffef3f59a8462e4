namespace Qorvia.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - (Size / 2);

    public Vector3 Max => Center + (Size / 2);

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
        + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
        + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z));

    /// <summary>How far along the ray it is first inside the box, in lengths of its direction; null when it misses.</summary>
    public float? Intersect(Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var toMin = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var toMax = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            enter = float.MaxNumber(enter, MathF.Min(toMin, toMax));
            leave = float.MinNumber(leave, MathF.Max(toMin, toMax));
        }

        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}

/// <summary>A half-line.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}
