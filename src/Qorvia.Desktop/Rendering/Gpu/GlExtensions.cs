using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Short forms of graphics calls that always come together.</summary>
internal static unsafe class GlExtensions
{
    private static readonly Matrix4x4 DepthToGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>The engine's projections give depth from 0 to 1; OpenGL wants it from -1.</summary>
    public static Matrix4x4 ForGl(this Matrix4x4 projection) => projection * DepthToGl;

    /// <summary>Describes vertices that consist of float vectors of those lengths, followed by groups of four bytes.</summary>
    public static void DescribeVertices(this GL gl, int stride, ReadOnlySpan<int> floats, int byteQuads)
    {
        var offset = 0;
        for (var i = 0; i < floats.Length + byteQuads; i++)
        {
            var isFloat = i < floats.Length;
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isFloat ? floats[i] : 4, type, !isFloat, (uint)stride, (void*)offset);
            offset += isFloat ? floats[i] * sizeof(float) : 4;
        }
    }

    /// <summary>Confines drawing and clearing to the nearest whole pixels of a rectangle.</summary>
    public static void Clip(this GL gl, Rect rect)
    {
        var (x, y, width, height) = ToPixels(rect);
        gl.Scissor(x, y, width, height);
    }

    public static void SetViewport(this GL gl, Rect rect)
    {
        var (x, y, width, height) = ToPixels(rect);
        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.r * color.a, color.g * color.a, color.b * color.a, color.a);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies between two framebuffers of one size, and leaves the second one bound.</summary>
    public static void Copy(this GL gl, uint from, uint to, PixelSize size, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.Clip(size.Rect);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, what, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    private static (int X, int Y, uint Width, uint Height) ToPixels(Rect rect)
    {
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
