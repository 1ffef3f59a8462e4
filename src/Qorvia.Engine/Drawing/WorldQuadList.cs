using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>A corner of a quad or an end of a line in the world. Its colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct WorldVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>The sprites and particles that one camera sees in a frame.</summary>
public sealed class WorldQuadList
{
    private const int DotSize = 64;
    private const float FinestScale = 2;

    private static readonly TextureRegion Dot = new(PaintDot(), Rect.Unit);

    private readonly List<WorldVertex> _vertices = [];
    private readonly List<Texture> _textures = [];
    private Matrix4x4 _viewProjection;
    private float _pixelsPerUnit;

    /// <summary>The camera's right, in the world.</summary>
    public Vector3 Right { get; private set; }

    /// <summary>The camera's up, in the world.</summary>
    public Vector3 Up { get; private set; }

    public int Count => _textures.Count;

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<WorldVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Texture TextureOf(int quad) => _textures[quad];

    public void Begin(Camera camera)
    {
        _vertices.Clear();
        _textures.Clear();
        (Right, Up) = (camera.Transform.Right, camera.Transform.Up);
        _viewProjection = camera.View * camera.Projection;
        _pixelsPerUnit = camera.Projection.M22 * camera.PixelRect.Height / 2;
    }

    /// <summary>Begins for the interface, whose world is the screen in pixels.</summary>
    internal void BeginOnScreen()
    {
        _vertices.Clear();
        _textures.Clear();
        (Right, Up, _viewProjection, _pixelsPerUnit) = (Vector3.UnitX, Vector3.UnitY, Matrix4x4.Identity, 1);
    }

    /// <summary>The sprite's pixels, sharp enough to be drawn that wide at that place.</summary>
    public TextureRegion Resolve(Sprite sprite, Vector3 center, float width)
    {
        var depth = MathF.Max(Vector4.Transform(center, _viewProjection).W, 1);
        return sprite.Resolve(MathF.Min(MathF.Abs(width) * _pixelsPerUnit / depth / sprite.Size.X, FinestScale));
    }

    /// <summary>Adds a quad that faces the camera, turned by <paramref name="roll"/> degrees. No region is a soft round dot.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float roll, Color32 color, TextureRegion region = default)
    {
        // Most quads are not turned at all, and need not pay for the sine.
        var (sin, cos) = roll == 0 ? (0f, 1f) : MathF.SinCos(roll * MathX.DegToRad);
        Add(center, ((Right * cos) + (Up * sin)) * size.X, ((Up * cos) - (Right * sin)) * size.Y, color, region);
    }

    /// <summary>Adds a quad with the given edges, seen from both sides. No region is a soft round dot.</summary>
    public void Add(Vector3 center, Vector3 across, Vector3 upward, Color32 color, TextureRegion region = default)
    {
        var (texture, uv) = region.Texture is null ? Dot : region;
        var corner = center - ((across + upward) / 2);
        var first = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, first + 4);
        var quad = CollectionsMarshal.AsSpan(_vertices).Slice(first, 4);
        quad[0] = new WorldVertex(corner, uv.Min, color);
        quad[1] = new WorldVertex(corner + upward, new Vector2(uv.X, uv.Max.Y), color);
        quad[2] = new WorldVertex(corner + upward + across, uv.Max, color);
        quad[3] = new WorldVertex(corner + across, new Vector2(uv.Max.X, uv.Y), color);
        _textures.Add(texture);
    }

    /// <summary>Adds again quads of soft round dots, four corners to a quad, as <see cref="Vertices"/> gave them.</summary>
    public void AddDots(ReadOnlySpan<WorldVertex> corners)
    {
        _vertices.AddRange(corners);
        for (var i = 0; i < corners.Length; i += 4)
        {
            _textures.Add(Dot.Texture);
        }
    }

    private static Texture PaintDot()
    {
        var dot = new Texture(DotSize, DotSize) { Name = "Dot" };
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var cover = MathX.SmoothStep(1 - ((new Vector2(x, y) * 2 / (DotSize - 1)) - Vector2.One).Length());
                dot[x, y] = new Color(cover, cover, cover, cover);
            }
        }

        return dot;
    }
}
