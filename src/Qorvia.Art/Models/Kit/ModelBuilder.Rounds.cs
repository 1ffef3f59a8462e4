namespace Qorvia.Art;

public sealed partial class ModelBuilder
{
    public void Cylinder(Paint paint, float x, float y, float z, float radius, float height, int sides = 8) =>
        Lathe(paint, x, y, z, sides, radius, 0, radius, height);

    /// <summary>A cone, or a frustum when <paramref name="topRadius"/> is given.</summary>
    public void Cone(Paint paint, float x, float y, float z, float radius, float height, float topRadius = 0, int sides = 8) =>
        Lathe(paint, x, y, z, sides, radius, 0, topRadius, height);

    /// <summary>Turns a profile of radius and height pairs, from the bottom up, around the y axis and closes both ends.</summary>
    public void Lathe(Paint paint, float x, float y, float z, int sides, params ReadOnlySpan<float> profile)
    {
        var rings = new Vector3[profile.Length / 2][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Circle(new Vector3(x, y + profile[2 * i + 1], z), profile[2 * i], Refined(sides));
        Loft(paint, rings);
    }

    /// <summary>A sphere (20 triangles with 5 sides, 24 with 6, 48 with 8, 80 with 10).</summary>
    public void Ball(Paint paint, float x, float y, float z, float radius, int sides = 8) =>
        Egg(paint, x, y, z, radius, radius, radius, sides);

    /// <summary>An ellipsoid with the given half axes.</summary>
    public void Egg(Paint paint, float x, float y, float z, float radiusX, float radiusY, float radiusZ, int sides = 8)
    {
        int bands = Math.Max(2, (Refined(sides) + 1) / 2);
        Span<float> profile = stackalloc float[2 * bands + 2];
        for (int i = 0; i <= bands; i++)
        {
            profile[2 * i] = float.SinPi((float)i / bands);
            profile[2 * i + 1] = -float.CosPi((float)i / bands);
        }

        using (At(x, y, z))
        using (Stretched(radiusX, radiusY, radiusZ))
            Lathe(paint, 0, 0, 0, sides, profile);
    }

    /// <summary>An uneven lump, lighter on top, for foliage, rocks and clouds (20 triangles with 5 sides, 42 with 7).</summary>
    public void Blob(Paint paint, float x, float y, float z, float radius, float squash = 0.85f, int sides = 7)
    {
        int bands = Math.Max(3, (sides + 1) / 2);
        float twist = Roll(0, 2);
        Vector3[]? below = null;
        for (int band = 0; band <= bands; band++)
        {
            float level = (float)band / bands;
            var ring = new Vector3[sides];
            for (int i = 0; i < sides; i++)
            {
                float reach = band == 0 || band == bands ? radius : radius * Roll(0.92f, 1.12f);
                var (sin, cos) = float.SinCosPi(twist + (2f * i + band) / sides);
                float spread = float.SinPi(level) * reach;
                ring[i] = new Vector3(x + sin * spread, y - float.CosPi(level) * reach * squash, z + cos * spread);
            }

            var tone = paint.Shade(0.84f + 0.26f * level);
            for (int i = 0; below is not null && i < sides; i++)
            {
                Face(tone, below[i], below[(i + 1) % sides], ring[i]);
                Face(tone, below[(i + 1) % sides], ring[(i + 1) % sides], ring[i]);
            }

            below = ring;
        }
    }

    /// <summary>A flat round facing +z, placed by its centre.</summary>
    public void Disc(Paint paint, float x, float y, float z, float radius, int sides = 10)
    {
        using (At(x, y, z, pitch: 90))
            Face(paint, Circle(Vector3.Zero, radius, Refined(sides)));
    }

    /// <summary>A ring lying level, placed by its centre.</summary>
    public void Torus(Paint paint, float x, float y, float z, float radius, float thickness, int sides = 10)
    {
        sides = Refined(sides);
        Span<Vector2> section = [new(0, -thickness), new(thickness, 0), new(0, thickness), new(-thickness, 0), new(0, -thickness)];
        for (int i = 1; i < section.Length; i++)
        {
            Band(paint, Circle(new Vector3(x, y + section[i - 1].Y, z), radius + section[i - 1].X, sides),
                Circle(new Vector3(x, y + section[i].Y, z), radius + section[i].X, sides));
        }
    }

    /// <summary>A straight stick between two points.</summary>
    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 4) => Tube(paint, radius, radius, sides, from, to);

    /// <summary>A tube through the points whose radius changes evenly from its start to its end.</summary>
    public void Tube(Paint paint, float startRadius, float endRadius, int sides, params ReadOnlySpan<Vector3> path)
    {
        sides = Refined(sides);
        var rings = new Vector3[path.Length][];
        var section = Circle(Vector3.Zero, 1, sides);
        var side = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
                side = Vector3.Cross(along, MathF.Abs(along.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY);

            // Carrying the frame along keeps the tube from twisting.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var front = Vector3.Cross(side, along);
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            rings[i] = new Vector3[sides];
            for (int k = 0; k < sides; k++)
                rings[i][k] = path[i] + (side * section[k].X + front * section[k].Z) * radius;
        }

        Loft(paint, rings);
    }

    /// <summary>Points along a curve that runs from one point to another, pulled towards <paramref name="pull"/>.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 5) =>
        Trace(steps, t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t));

    /// <summary>The points of a function from 0 to 1.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> at)
    {
        var points = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = at((float)i / steps);
        return points;
    }

    /// <summary>A level ring of points, wound to face up, with a flat side towards +z.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = new Vector3(centre.X + sin * radius, centre.Y, centre.Z + cos * radius);
        }

        return ring;
    }
}
