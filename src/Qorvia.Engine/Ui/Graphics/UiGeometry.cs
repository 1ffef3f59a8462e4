using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>A corner of a quad: where it lies, and where it reads its texture.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>Four corners in order round the edge. Without a colour of its own it takes its graphic's.</summary>
internal readonly record struct UiQuad(Texture Texture, Corner A, Corner B, Corner C, Corner D, Color? Color);

/// <summary>The quads of one graphic, in screen pixels from the bottom left of its rectangle.</summary>
internal sealed class UiGeometry
{
    private readonly List<UiQuad> _quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    public void Clear() => _quads.Clear();

    public void Add(in UiQuad quad) => _quads.Add(quad);

    public void Add(in TextureRegion region, Vector2 min, Vector2 max, Color? color = null)
    {
        if (max.X > min.X && max.Y > min.Y)
        {
            var (uvMin, uvMax) = (region.Uv.Min, region.Uv.Max);
            _quads.Add(new UiQuad(
                region.Texture,
                new Corner(min, uvMin),
                new Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y)),
                new Corner(max, uvMax),
                new Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y)),
                color));
        }
    }
}
