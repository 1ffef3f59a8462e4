/*
 * Holds one vertex buffer that Upload refills and that DrawQuads or DrawLines then reads. Quads
 * come as four vertices in a row and share an index buffer that makes two triangles of each; it is
 * filled again only when it is too short. An upload replaces the one before, whose drawing must be
 * done by then.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Vertices that are sent anew in every frame: a position, a texture coordinate and a colour each.</summary>
internal sealed unsafe class VertexStream<T> where T : unmanaged
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private int _quadCapacity;

    public VertexStream(GL gl, int dimensions)
    {
        (_gl, _layout, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.DescribeVertices(sizeof(T), floats: [dimensions, 2], byteQuads: 1);
    }

    public void Upload(ReadOnlySpan<T> vertices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > _quadCapacity)
        {
            // Half the vertex count is twice the number of quads: 12,000 vertices are 3,000 quads,
            // and indices are made for 6,000.
            Grow(Math.Max(vertices.Length / 2, 2048));
        }
    }

    public void DrawQuads(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        // The offset is in bytes: quad 10 starts at 10 * 6 * 4 = 240.
        var offset = (void*)(first * IndicesPerQuad * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
    }

    public void DrawLines(int vertexCount)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Lines, 0, (uint)vertexCount);
    }

    private void Grow(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 8 belongs to the second quad: 8 / 6 * 4 gives 4, and corners[2] adds 2, which
            // makes vertex 6.
            indices[i] = (i / IndicesPerQuad * 4) + corners[i % IndicesPerQuad];
        }

        // This reaches the stream's own index buffer because Upload has bound the layout that
        // remembers it.
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _quadCapacity = quads;
    }
}
