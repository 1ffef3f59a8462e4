using System.Runtime.InteropServices;

namespace Qorvia.Engine;

/// <summary>A corner of an interface triangle, in screen pixels. Its colour has straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color);

/// <summary>Consecutive quads that can be drawn in one call. A null texture is plain white.</summary>
public record struct UiBatch(Texture? Texture, Material? Material, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The interface of one frame as quads, back to front, drawn over all cameras. The UI fills it and the renderer reads it.</summary>
public static class UiDrawList
{
    private static readonly List<UiVertex> VertexList = [];
    private static readonly List<UiBatch> BatchList = [];

    static UiDrawList() => App.OnShutdown(Clear);

    /// <summary>Four to a quad, in order round it.</summary>
    public static ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    public static ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(BatchList);

    public static void Clear()
    {
        VertexList.Clear();
        BatchList.Clear();
    }

    /// <summary>Makes room for quads and answers their vertices, to be filled at once.</summary>
    public static Span<UiVertex> AddQuads(int count, Texture? texture, Material? material, Rect clip)
    {
        var first = VertexList.Count;
        if (BatchList is [.., var last] && last.Texture == texture && last.Material == material && last.Clip == clip)
        {
            BatchList[^1] = last with { QuadCount = last.QuadCount + count };
        }
        else
        {
            BatchList.Add(new UiBatch(texture, material, clip, first / 4, count));
        }

        CollectionsMarshal.SetCount(VertexList, first + (count * 4));
        return CollectionsMarshal.AsSpan(VertexList)[first..];
    }
}
