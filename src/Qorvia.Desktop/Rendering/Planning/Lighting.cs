namespace Qorvia.Desktop;

/// <summary>The sun, the air and the wind of one frame.</summary>
/// <param name="Phase">The clock of the wind, the waves and the stars: an angle that comes round every two minutes.</param>
internal readonly record struct Lighting(Atmosphere Atmosphere, Vector3 ToSun, Color SunColor, bool HasShadows, float Night, float Phase)
{
    private const double PhasePeriod = 120;

    public Color SkyColor => Atmosphere.Sky.GetColor(Material.SkyTint);

    public Color HazeColor => Atmosphere.Sky.GetColor(Material.GroundColor);

    public static Lighting OfWorld()
    {
        var atmosphere = Atmosphere.Current;
        var phase = (float)(Time.Game % PhasePeriod / PhasePeriod * Math.Tau);
        return Light.All is [var sun, ..]
            ? new Lighting(atmosphere, -sun.Transform.Forward, sun.Color.Shade(sun.Intensity), sun.CastsShadows, atmosphere.Night, phase)
            : new Lighting(atmosphere, -Vector3.UnitY, Color.Black, HasShadows: false, atmosphere.Night, phase);
    }
}
