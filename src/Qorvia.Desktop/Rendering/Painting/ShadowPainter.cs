using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Draws the sun's shadow map for a camera.</summary>
internal sealed class ShadowPainter(GL gl, MeshPainter meshes)
{
    private static readonly PixelSize Size = new(ShadowPlan.MapSize, ShadowPlan.MapSize);

    private DepthMap? _map;

    /// <summary>Leaves the map bound for the shaders.</summary>
    public void Paint(CameraPlan view)
    {
        _map ??= new DepthMap(gl);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _map.Framebuffer);
        gl.SetViewport(Size.Rect);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        meshes.Begin(view, MeshPass.Caster);
        foreach (var caster in view.Shadows.Casters)
        {
            meshes.Draw(caster);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        _map.Texture.Bind(TextureSlot.ShadowMap);
    }

    private sealed class DepthMap
    {
        public DepthMap(GL gl)
        {
            Texture = new GpuTexture(gl, Size, isDepth: true);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture.Handle, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public GpuTexture Texture { get; }

        public uint Framebuffer { get; }
    }
}
