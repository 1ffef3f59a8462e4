namespace Qorvia.Art;

/// <summary>The light that falls on a plot at night.</summary>
internal static class StoreLight
{
    /// <summary>What the street lamps reach of an empty plot.</summary>
    public static float FromTheStreet(Vector3 point) => 0.2f * MathX.SmoothStep((point.Z + 3) / 6);

    /// <summary>A store's own lamps: brightest around its door, fading over the roof and towards the back.</summary>
    public static float FromTheDoor(Vector3 point) =>
        0.08f + 0.3f * MathX.SmoothStep(1.15f - Vector3.Distance(point, new Vector3(0, 2, 2.2f)) / 6);
}
