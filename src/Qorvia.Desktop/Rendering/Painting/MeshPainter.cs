/*
 * Draws meshes of the frame plan by index, with a shader variant chosen by the pass and by whether
 * the mesh has bones. Begin sets the view and pass for the draws that follow. Draw then picks the
 * program, and the view's uniforms are sent only when that program changes. Variants are compiled
 * on first use and kept.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>The ways in which the mesh shader can draw.</summary>
internal enum MeshPass
{
    Lit,
    Shadowed,
    Unlit,
    Caster,
}

/// <summary>Draws meshes, each in one call.</summary>
internal sealed class MeshPainter(GL gl, GpuAssets assets, FramePlan frame, RenderStats stats)
{
    // In texels: how far a surface is lifted off itself when it looks up its shadow, and how far the look-ups spread.
    private const float ShadowOffset = 1.8f;
    private const float ShadowSoftness = 0.95f;

    /// <summary>
    /// Takes clip coordinates to texture coordinates: -1 becomes 0 and 1 becomes 1. Depth is left
    /// alone, as it already runs from 0 to 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly ShaderProgram?[,] _programs = new ShaderProgram?[Enum.GetValues<MeshPass>().Length, 2];
    private CameraPlan _view = null!;
    private MeshPass _pass;
    /// <summary>
    /// Begin sets this to null so that the first draw sends the uniforms again even to the same
    /// program, since the view may be another.
    /// </summary>
    private ShaderProgram? _current;

    /// <summary>Starts a run of meshes. Call it again after anything else has drawn.</summary>
    public void Begin(CameraPlan view, MeshPass pass)
    {
        (_view, _pass, _current) = (view, pass, null);
        gl.Enable(EnableCap.CullFace);
    }

    public void Draw(int meshIndex)
    {
        ref readonly var draw = ref frame.Meshes[meshIndex];
        var program = Use(draw.HasBones);
        var matrices = frame.MatricesOf(draw);
        program.Set("uModel", matrices);
        // A mirrored mesh, say one scaled by -1 along x, has a negative determinant and its
        // triangles wind the other way. Without the switch, culling would remove its outer faces.
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (_pass == MeshPass.Caster)
        {
            stats.ShadowTriangles += draw.Mesh.TriangleCount;
        }
        else
        {
            program.SetMaterial(draw.Source.Material);
            program.Set("uGrey", draw.Source.Material?.GetFloat(Material.GrayScale) ?? 0);
            stats.SceneTriangles += draw.Mesh.TriangleCount;
        }

        assets.Meshes[draw.Mesh].Draw();
        stats.DrawCalls++;
    }

    private ShaderProgram Use(bool hasBones)
    {
        // The pass name in capitals becomes a define, such as SHADOWED, so renaming a member of
        // MeshPass changes what the shader file has to test for.
        var program = _programs[(int)_pass, hasBones ? 1 : 0] ??=
            new ShaderProgram(gl, "Mesh", _pass.ToString().ToUpperInvariant(), hasBones ? "BONES" : "RIGID");
        if (program != _current)
        {
            _current = program;
            program.Use();
            Prepare(program);
        }

        return program;
    }

    private void Prepare(ShaderProgram program)
    {
        var shadows = _view.Shadows;
        if (_pass == MeshPass.Caster)
        {
            program.Set("uViewProjection", shadows.ViewProjection.ForGl());
            return;
        }

        program.Set("uViewProjection", _view.ViewProjection.ForGl());
        program.Set("uEye", new Vector4(_view.Camera.Transform.Position, 1));
        program.SetLighting(frame.Lighting);
        if (_pass == MeshPass.Shadowed)
        {
            // ForGl is left out because the map is looked up with depths from 0 to 1.
            program.Set("uShadowMatrix", shadows.ViewProjection * ClipToMap);
            program.Set("uShadowOffset", shadows.TexelSize * ShadowOffset);
            // Dividing by the map's width in texels turns the spread into texture coordinates.
            program.Set("uShadowSoftness", ShadowSoftness / ShadowPlan.MapSize);
            program.Set("uShadowReach", shadows.Reach);
        }
    }
}
