/*
 * Sets up the sun and the atmosphere under one Lighting object, and gives their controller a
 * preset for day and one for night.
 */
namespace Qorvia.Art;

/// <summary>The town's sun, air and sky, by day and by night.</summary>
public static class TownLighting
{
    private static readonly LightConfig Day = new(
        LightColor: Color.Hex(0xFAEECA),
        Rotation: new Vector3(42, 40, 0),
        SkyColor: Color.Hex(0x96A8D4),
        EquatorColor: Color.Hex(0xD8CECC),
        GroundColor: Color.Hex(0xC0A894),
        SkyTint: Color.Hex(0x4FAAF0),
        Ground: Color.Hex(0xDDF1F4));

    /// <summary>
    /// A yaw of 325 equals -35, so the light turns to the other side of the street's axis from the
    /// 40 of Day.
    /// </summary>
    private static readonly LightConfig Night = new(
        LightColor: Color.Hex(0x5870B0),
        Rotation: new Vector3(48, 325, 0),
        SkyColor: Color.Hex(0x3C4C8C),
        EquatorColor: Color.Hex(0x585A94),
        GroundColor: Color.Hex(0x503C50),
        SkyTint: Color.Hex(0x101A48),
        Ground: Color.Hex(0x35478A));

    public static LightController Build()
    {
        var root = new SceneObject("Lighting");
        var lighting = root.Add(new LightController
        {
            SceneLight = new SceneObject("Sun", root.Transform).Add<Light>(),
            Atmosphere = root.Add(new Atmosphere { HazeStart = 100, HazeEnd = 520, HorizonDip = 0.17f }),
            LerpTime = 2.5f,
            LightConfigDay = Day,
            LightConfigNight = Night,
        });
        // The presets, the sun and the atmosphere are assigned by now, so the day can be loaded
        // and the town starts in daylight.
        lighting.LoadDay();
        return lighting;
    }
}
