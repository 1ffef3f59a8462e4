namespace Qorvia.Engine;

/// <summary>The sun: parallel light along its object's forward axis. The oldest running one lights the scene.</summary>
public sealed class Light : Listed<Light>
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;
}
