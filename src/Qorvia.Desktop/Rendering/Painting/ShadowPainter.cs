/*
 * Keeps a depth map of the still casters and redraws it only when the light's matrix or the list
 * of those casters changes. If anything moves, that map is copied into a second one and the moving
 * casters are added there; otherwise the kept map serves directly. Painting changes the
 * framebuffer and viewport, so the caller must set its own afterwards.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Draws the sun's shadow map. The shadows of what stands still, which is most of the town, are kept between frames.</summary>
internal sealed class ShadowPainter(GL gl, FramePlan frame, MeshPainter meshes)
{
    private static readonly PixelSize Size = new(ShadowPlan.MapSize, ShadowPlan.MapSize);

    private readonly List<(Mesh Mesh, Matrix4x4 Matrix)> _keptCasters = [];
    private Matrix4x4 _keptViewProjection;
    private DepthMap? _kept;
    private DepthMap? _complete;

    /// <summary>Leaves the map bound for the shaders.</summary>
    public void Paint(CameraPlan view)
    {
        var shadows = view.Shadows;
        var map = _kept ??= new DepthMap(gl);
        gl.SetViewport(Size.Rect);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths slightly away from the light, so that surfaces do not shadow
        // themselves through rounding.
        gl.PolygonOffset(1, 2);
        meshes.Begin(view, MeshPass.Caster);
        if (!IsKept(shadows))
        {
            Keep(shadows, map);
        }

        if (shadows.MovingCasters.Count > 0)
        {
            map = _complete ??= new DepthMap(gl);
            // The copy leaves the second map bound, so the moving casters land there and the kept
            // map holds still ones only.
            gl.Copy(_kept.Framebuffer, map.Framebuffer, Size, ClearBufferMask.DepthBufferBit);
            foreach (var caster in shadows.MovingCasters)
            {
                meshes.Draw(caster);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        map.Texture.Bind(TextureSlot.ShadowMap);
    }

    private bool IsKept(ShadowPlan shadows)
    {
        // The counts are compared first, which also keeps the loop inside both lists: 3 casters
        // against 2 differ before any is looked at.
        var isSame = shadows.ViewProjection == _keptViewProjection && shadows.StillCasters.Count == _keptCasters.Count;
        for (var i = 0; isSame && i < _keptCasters.Count; i++)
        {
            isSame = _keptCasters[i] == Describe(shadows.StillCasters[i]);
        }

        return isSame;
    }

    private void Keep(ShadowPlan shadows, DepthMap map)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        _keptViewProjection = shadows.ViewProjection;
        _keptCasters.Clear();
        foreach (var caster in shadows.StillCasters)
        {
            meshes.Draw(caster);
            // Stored in drawing order, because IsKept compares the casters place by place.
            _keptCasters.Add(Describe(caster));
        }
    }

    private (Mesh, Matrix4x4) Describe(int caster) => (frame.Meshes[caster].Mesh, frame.MatricesOf(frame.Meshes[caster])[0]);

    private sealed class DepthMap
    {
        public DepthMap(GL gl)
        {
            Texture = new GpuTexture(gl, Size, isDepth: true);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture.Handle, 0);
            // The framebuffer has no colour attachment, and OpenGL 3.3 calls it incomplete unless
            // told that no colour is drawn or read.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public GpuTexture Texture { get; }

        public uint Framebuffer { get; }
    }
}
