/*
 * Uploads the uniforms that do not belong to one painter alone, from a frame's lighting and from a
 * material. Both methods write to the program they are given, and the painters call them after its
 * Use.
 */
namespace Qorvia.Desktop;

/// <summary>The values that several shaders read under the same names. A shader ignores those that it does not declare.</summary>
internal static class SharedUniforms
{
    public static void SetLighting(this ShaderProgram program, in Lighting lighting)
    {
        var air = lighting.Atmosphere;
        program.Set("uToSun", new Vector4(lighting.ToSun, 0));
        program.Set("uSunColor", lighting.SunColor.ToVector());
        program.Set("uAmbientSky", air.AmbientSky.ToVector());
        program.Set("uAmbientEquator", air.AmbientEquator.ToVector());
        program.Set("uAmbientGround", air.AmbientGround.ToVector());
        program.Set("uSkyColor", lighting.SkyColor.ToVector());
        program.Set("uHazeColor", lighting.HazeColor.ToVector());
        // Holds the start of the haze and one over its length: 50 to 250 gives (50, 0.005). The
        // floor of 0.01 keeps the division finite when the end is not beyond the start.
        program.Set("uHazeRange", new Vector2(air.HazeStart, 1 / MathF.Max(air.HazeEnd - air.HazeStart, 0.01f)));
        program.Set("uHorizonDip", air.HorizonDip);
        program.Set("uNight", lighting.Night);
        program.Set("uPhase", lighting.Phase);
    }

    public static void SetMaterial(this ShaderProgram program, Material? material)
    {
        // Without a material the tint is white and the coverage 1.
        program.Set("uTint", material?.Tint.ToVector() ?? Vector4.One);
        program.Set("uCoverage", material?.Shading == Shading.Additive ? 0f : 1f);
    }
}
