/*
 * Paints a camera's plan into a surface in a fixed order: shadow map, cleared view, opaque meshes,
 * sky, blended items and, for the main camera, debug lines. Each stage relies on the depth and
 * blend state set before it. Meshes are drawn by the mesh painter, while quads and lines share one
 * vertex stream and the Flat shader.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Draws one camera's view: shadows, opaque meshes, the sky, blended things and debug lines.</summary>
internal sealed class CameraPainter
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly FramePlan _frame;
    private readonly RenderStats _stats;
    private readonly MeshPainter _meshes;
    private readonly ShadowPainter _shadows;
    private readonly SkyPainter _sky;
    private readonly VertexStream<WorldVertex> _stream;
    private ShaderProgram? _flat;

    public CameraPainter(GL gl, GpuAssets assets, FramePlan frame, RenderStats stats)
    {
        (_gl, _assets, _frame, _stats) = (gl, assets, frame, stats);
        _meshes = new MeshPainter(gl, assets, frame, stats);
        _shadows = new ShadowPainter(gl, frame, _meshes);
        _sky = new SkyPainter(gl, stats);
        _stream = new VertexStream<WorldVertex>(gl, dimensions: 3);
    }

    public void Paint(CameraPlan view, Surface surface)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, which the previous view left off, so it must be on
        // before the shadow map or the view is cleared.
        _gl.DepthMask(true);
        var hasShadows = !view.Shadows.IsEmpty;
        if (hasShadows)
        {
            // This binds a framebuffer and viewport of its own, so it runs before the surface is
            // bound.
            _shadows.Paint(view);
        }

        var camera = view.Camera;
        surface.BindMultisampled();
        // Sets the scissor box too, which keeps the clears below inside this camera's part of the
        // surface.
        _gl.SetViewport(camera.PixelRect);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.Backdrop == Backdrop.Color)
        {
            _gl.ClearTo(camera.BackdropColor);
        }

        _meshes.Begin(view, hasShadows ? MeshPass.Shadowed : MeshPass.Lit);
        foreach (var item in view.Opaque)
        {
            _meshes.Draw(item.Index);
        }

        // From here on depth is tested but not written: opaque meshes hide blended things, which
        // do not hide one another.
        _gl.DepthMask(false);
        if (camera.Backdrop == Backdrop.Sky)
        {
            _sky.Paint(camera, _frame.Lighting);
        }

        _gl.Enable(EnableCap.Blend);
        PaintBlended(view);
        _gl.Disable(EnableCap.DepthTest);
        if (camera.IsMain && !DebugLines.Vertices.IsEmpty)
        {
            PaintLines(view);
        }
    }

    private void PaintBlended(CameraPlan view)
    {
        _stream.Upload(view.Quads.Vertices);
        foreach (var item in view.Blended)
        {
            // With quads, Index is the first quad in the stream; without, it is a mesh index.
            // Meshes need a fresh Begin each time, because quads in between change the program and
            // the culling.
            if (item.QuadCount > 0)
            {
                PaintQuads(view, item);
            }
            else
            {
                _meshes.Begin(view, MeshPass.Unlit);
                _meshes.Draw(item.Index);
            }
        }
    }

    private void PaintQuads(CameraPlan view, DrawItem item)
    {
        UseFlat(view, item.Material);

        // Halos add the less the brighter it already is, so that a crowd of them keeps its colour.
        var kept = item.Material == Halos.Material ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFunc(BlendingFactor.One, kept);
        var end = item.Index + item.QuadCount;
        for (int first = item.Index, next = first; first < end; first = next)
        {
            var texture = view.Quads.TextureOf(first);
            // Neighbouring quads with one texture share a call. If an item covers quads 4 to 8,
            // and 4 and 5 have one texture and the rest another, DrawQuads gets (4, 2) and then
            // (6, 3).
            while (next < end && view.Quads.TextureOf(next) == texture)
            {
                next++;
            }

            _assets.Bind(texture, isInWorld: true);
            _stream.DrawQuads(first, next - first);
            _stats.DrawCalls++;
        }

        // The renderer sets this blending only once, at its start, so it has to be put back for
        // what follows.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _stats.SceneTriangles += 2 * item.QuadCount;
    }

    private void PaintLines(CameraPlan view)
    {
        UseFlat(view, material: null);
        _assets.Bind(null);
        // Overwrites the view's quads in the stream, so the lines can only come after the blended
        // items.
        _stream.Upload(DebugLines.Vertices);
        _stream.DrawLines(DebugLines.Vertices.Length);
        _stats.DrawCalls++;
    }

    private void UseFlat(CameraPlan view, Material? material)
    {
        _flat ??= new ShaderProgram(_gl, "Flat");
        _flat.Use();
        _flat.Set("uViewProjection", view.ViewProjection.ForGl());
        _flat.SetMaterial(material);
        _gl.Disable(EnableCap.CullFace);
    }
}
