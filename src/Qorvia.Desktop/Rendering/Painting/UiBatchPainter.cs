/*
 * Uploads the whole interface's vertices once and then draws them batch by batch, in list order,
 * with blending on. Shader, uniforms and, for blur, a copy of the picture so far change only where
 * the material differs from the batch before. Programs are built on first use and kept by shading.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Draws the interface's quads over what the cameras drew.</summary>
internal sealed class UiBatchPainter(GL gl, GpuAssets assets, RenderStats stats)
{
    private readonly VertexStream<UiVertex> _stream = new(gl, dimensions: 2);
    private readonly Dictionary<Shading, ShaderProgram> _programs = [];
    private GpuTexture? _backdrop;

    public void Paint(Surface surface)
    {
        var size = surface.Size;
        surface.BindPlain();
        gl.SetViewport(size.Rect);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        _stream.Upload(UiDrawList.Vertices);

        var batches = UiDrawList.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            // Neighbouring batches of one material share a setup, so a run of blur batches also
            // shares the one backdrop copied before its first quad. The first batch has no
            // neighbour and is always set up.
            if (i == 0 || batch.Material != batches[i - 1].Material)
            {
                Use(batch.Material, size);
            }

            // Cut to the surface, so that a clip reaching past its edges stays within the target.
            gl.Clip(batch.Clip.Intersect(size.Rect));
            assets.Bind(batch.Texture);
            _stream.DrawQuads(batch.FirstQuad, batch.QuadCount);
            stats.DrawCalls++;
            stats.UiTriangles += 2 * batch.QuadCount;
        }
    }

    private static string VariantOf(Shading shading) => shading switch
    {
        Shading.UiGreyscale => "GREYSCALE",
        Shading.UiFlash => "FLASH",
        Shading.UiBlur => "BLUR",
        _ => "PLAIN",
    };

    private void Use(Material? material, PixelSize size)
    {
        // No material is drawn like Transparent, which takes the PLAIN variant.
        var shading = material?.Shading ?? Shading.Transparent;
        if (!_programs.TryGetValue(shading, out var program))
        {
            _programs[shading] = program = new ShaderProgram(gl, "Flat", VariantOf(shading));
        }

        program.Use();
        // Quads are placed in pixels with y growing upwards from the bottom edge: on a surface
        // 1920 wide, x = 960 lands at 0 in clip space.
        program.Set("uViewProjection", Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, size.Width, 0, size.Height, -1, 1));
        program.SetMaterial(material);
        if (material?.Shading == Shading.UiFlash)
        {
            program.Set("uFlash", material.GetColor(Material.FlashColor).WithAlpha(material.GetFloat(Material.FlashAmount)).ToVector());
        }
        else if (material?.Shading == Shading.UiBlur)
        {
            var radius = material.GetFloat(Material.BlurSize) * material.GetFloat(Material.BlurIterator);
            program.Set("uBlur", new Vector2(radius, MathX.Clamp01(material.GetFloat(Material.BlurAverage))));
            // Must come before the batch's quads are drawn, so that the copy holds only what lies
            // beneath them.
            CopyBackdrop(size);
        }
    }

    private void CopyBackdrop(PixelSize size)
    {
        // Also true while there is no texture yet. Later the texture is replaced only when the
        // surface changes size.
        if (_backdrop?.Size != size)
        {
            _backdrop?.Dispose();
            _backdrop = new GpuTexture(gl, size);
        }

        _backdrop.CopyFramebuffer(TextureSlot.Backdrop);
    }
}
