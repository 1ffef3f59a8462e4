namespace Qorvia.Engine;

/// <summary>A particle as it is to be drawn: a square that faces the camera, centred on a point of the world.</summary>
/// <param name="Angle">Its turn on the screen, in degrees.</param>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color32 Color);

/// <summary>The span from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}
