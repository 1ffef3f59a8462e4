/*
 * Draws the sky as a single triangle without vertex data, with one of two shader variants chosen
 * by whether the night value is above zero. Each variant is built when first needed and then kept.
 */
using Silk.NET.OpenGL;

namespace Qorvia.Desktop;

/// <summary>Fills whatever the opaque meshes left uncovered with the sky.</summary>
internal sealed class SkyPainter(GL gl, RenderStats stats)
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _day;
    private ShaderProgram? _night;

    public void Paint(Camera camera, in Lighting lighting)
    {
        var program = lighting.Night > 0 ? _night ??= new ShaderProgram(gl, "Sky", "STARS") : _day ??= new ShaderProgram(gl, "Sky");
        var spread = MathF.Tan(camera.FieldOfView * MathX.DegToRad / 2);
        program.Use();
        program.SetLighting(lighting);
        var turn = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        // Scales before it turns: at 60 degrees and an aspect of 2, x is stretched by 1.155 and y
        // by 0.577, and the camera's rotation then takes the ray into the world.
        program.Set("uScreenToRay", Matrix4x4.CreateScale(spread * camera.Aspect, spread, 1) * turn);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.DrawCalls++;
    }
}
