/*
 * Groups the light's colours and Euler angles into one value that LightController reads from the
 * scene, mixes field by field and writes back.
 */
namespace Qorvia;

/// <summary>The town's light at one time of day.</summary>
public record struct LightConfig(
    Color LightColor, Vector3 Rotation, Color SkyColor, Color EquatorColor, Color GroundColor, Color SkyTint, Color Ground)
{
    /// <summary>
    /// Angles mix as plain numbers, not by the shorter way round: halfway from 350 to 10 is 180.
    /// </summary>
    public static LightConfig Lerp(LightConfig inFrom, LightConfig inTo, float inT) => new(
        Color.Lerp(inFrom.LightColor, inTo.LightColor, inT),
        MathX.Lerp(inFrom.Rotation, inTo.Rotation, inT),
        Color.Lerp(inFrom.SkyColor, inTo.SkyColor, inT),
        Color.Lerp(inFrom.EquatorColor, inTo.EquatorColor, inT),
        Color.Lerp(inFrom.GroundColor, inTo.GroundColor, inT),
        Color.Lerp(inFrom.SkyTint, inTo.SkyTint, inT),
        Color.Lerp(inFrom.Ground, inTo.Ground, inT));
}
