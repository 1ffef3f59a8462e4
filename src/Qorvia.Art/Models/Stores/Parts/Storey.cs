namespace Qorvia.Art;

/// <summary>The box of one storey, centred in x and reaching from <paramref name="Back"/> to <paramref name="Front"/> in z.</summary>
public readonly record struct Storey(float Floor, float Height, float Width = 5, float Front = 1.2f, float Back = -2.6f)
{
    public float Top => Floor + Height;

    public float Depth => Front - Back;

    public float Middle => (Front + Back) / 2;

    /// <summary>A storey that stands on this one, set back on every side.</summary>
    public Storey Above(float height, float setBack = 0) => new(Top, height, Width - 2 * setBack, Front - setBack, Back + setBack);
}
