namespace Qorvia.Engine;

/// <summary>A scene's ambient light, sky and haze. The oldest running one counts.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    private static readonly Atmosphere Plain = new();

    public static Atmosphere Current => All.IsEmpty ? Plain : All[0];

    /// <summary>The ambient light on faces that look up.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0x8FA6C8);

    /// <summary>The ambient light on upright faces.</summary>
    public Color AmbientEquator { get; set; } = Color.Hex(0x94909C);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color AmbientGround { get; set; } = Color.Hex(0x6E6058);

    /// <summary>Its tint is the colour overhead; its ground colour is that of the horizon and the haze.</summary>
    public Material Sky { get; set; } = DaySky();

    /// <summary>How far below level the sky begins, as a sine, for a world whose ground curves away.</summary>
    public float HorizonDip { get; set; }

    public float HazeStart { get; set; } = 70;

    public float HazeEnd { get; set; } = 320;

    /// <summary>0 by day and 1 by night, judged by the darkness of the sky. It brings out glowing parts and stars.</summary>
    public float Night => MathX.InverseLerp(0.55f, 0.25f, Vector4.Dot(Sky.GetColor(Material.SkyTint).ToVector(), new(0.3f, 0.6f, 0.1f, 0)));

    private static Material DaySky()
    {
        var sky = new Material(Shading.Sky);
        sky.SetColor(Material.SkyTint, Color.Hex(0x6FB7EA));
        sky.SetColor(Material.GroundColor, Color.Hex(0xE4F0EE));
        return sky;
    }
}
