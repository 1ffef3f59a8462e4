namespace Qorvia.Art;

public sealed partial class ModelBuilder
{
    private const float EaveShade = 0.74f;
    private const float EaveShadeDepth = 0.9f;

    /// <summary>A plain box (12 triangles).</summary>
    public void Box(Paint paint, float x, float y, float z, float width, float height, float depth) =>
        Taper(paint, x, y, z, width, height, depth, width, depth);

    /// <summary>A box whose top has a size of its own (12 triangles).</summary>
    public void Taper(Paint paint, float x, float y, float z, float width, float height, float depth, float topWidth, float topDepth) =>
        Loft(paint, Rectangle(x, y, z, width, depth), Rectangle(x, y + height, z, topWidth, topDepth));

    /// <summary>A box with a bevelled top edge (20 triangles).</summary>
    public void Slab(Paint paint, float x, float y, float z, float width, float height, float depth, float bevel = 0.06f) =>
        Loft(paint, Rectangle(x, y, z, width, depth), Rectangle(x, y + height - bevel, z, width, depth),
            Rectangle(x, y + height, z, width - 2 * bevel, depth - 2 * bevel));

    /// <summary>A box with every edge bevelled (44 triangles).</summary>
    public void Block(Paint paint, float x, float y, float z, float width, float height, float depth, float bevel = 0.08f)
    {
        Vector3[] Cap(float level) =>
            [.. Rectangle(x, level, z, width - 2 * bevel, depth - 2 * bevel).SelectMany(corner => new[] { corner, corner })];

        Vector3[] Waist(float level)
        {
            var wide = Rectangle(x, level, z, width, depth - 2 * bevel);
            var deep = Rectangle(x, level, z, width - 2 * bevel, depth);
            return [wide[0], deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3]];
        }

        Loft(paint, Cap(y), Waist(y + bevel), Waist(y + height - bevel), Cap(y + height));
    }

    /// <summary>The walls of a storey, darkening up under the eaves (26 triangles).</summary>
    public void Walls(Paint paint, float x, float y, float z, float width, float height, float depth)
    {
        var foot = Rectangle(x, y, z, width, depth);
        var knee = Rectangle(x, y + MathF.Min(GroundShadeHeight, height * 0.35f), z, width, depth);
        var shoulder = Rectangle(x, y + height - MathF.Min(EaveShadeDepth, height * 0.45f), z, width, depth);
        var top = Rectangle(x, y + height, z, width, depth);
        Band(paint, foot, knee);
        Band(paint, knee, shoulder);
        var dark = paint.Color.Shade(EaveShade);
        for (int i = 0; i < 4; i++)
            Face(paint, [shoulder[i], shoulder[(i + 1) % 4], top[(i + 1) % 4], top[i]], [paint.Color, paint.Color, dark, dark]);
        Face(paint, top);
    }

    /// <summary>An upright rectangle facing +z, placed by the middle of its lower edge (2 triangles).</summary>
    public void Panel(Paint paint, float x, float y, float z, float width, float height) =>
        Face(paint, new(x - width / 2, y, z), new(x + width / 2, y, z), new(x + width / 2, y + height, z),
            new(x - width / 2, y + height, z));

    /// <summary>A level rectangle facing up (2 triangles).</summary>
    public void Tile(Paint paint, float x, float y, float z, float width, float depth) => Face(paint, Rectangle(x, y, z, width, depth));

    /// <summary>A closed solid through rings of equal length, each wound so that it faces the next one.</summary>
    public void Loft(Paint paint, params ReadOnlySpan<Vector3[]> rings)
    {
        for (int i = 1; i < rings.Length; i++)
            Band(paint, rings[i - 1], rings[i]);
        Patch(paint, rings[^1]);
        Span<Vector3> bottom = [.. rings[0]];
        bottom.Reverse();
        Patch(paint, bottom);
    }

    /// <summary>The faces between two rings of equal length.</summary>
    public void Band(Paint paint, ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            Patch(paint, [from[i], from[next], to[next], to[i]]);
        }
    }

    /// <summary>A face whose neighbouring corners may coincide, as they do at the tip of a cone.</summary>
    private void Patch(Paint paint, ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-10f)
                distinct[count++] = corners[i];
        }

        if (count >= 3)
            Face(paint, distinct[..count]);
    }

    private static Vector3[] Rectangle(float x, float y, float z, float width, float depth) =>
    [
        new(x - width / 2, y, z + depth / 2), new(x + width / 2, y, z + depth / 2),
        new(x + width / 2, y, z - depth / 2), new(x - width / 2, y, z - depth / 2),
    ];
}
