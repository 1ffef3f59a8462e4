using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>Where the orbiting camera may be: over an unseen, sloping blanket that covers the town at its tallest.</summary>
public sealed class Airspace : ICameraRoom
{
    private const float Headroom = 1.5f;
    private const float RoofHeight = 11.8f, PlantingHeight = 5;
    private const float ClimbHeight = 39, ClimbWidth = 90;

    /// <summary>Each is level within its reach of its middle, and falls away beyond by so many metres a metre.</summary>
    private static readonly (Vector3 Middle, Vector2 Reach, float Height, float Slope)[] Mounds =
    [
        (Temple, new(15, 8.5f), 19.5f, 3),
        (Censer, new(14, 3), 7, 3),
        (Crossing, new(6, 2), 9, 3),
        (ExtraBuilding, new(5, 5), 15, 3),
        (Dock + new Vector3(7, 0, -8), new(13, 7), 11, 2),
        (new(East, 0, South), new(7, 5), 10, 2),
    ];

    public static float Floor(float x, float z)
    {
        float pastEnds = MathF.Max(0, MathF.Max(RoadNear + 3 - z, z - North));
        float fromFronts = FrontLine(MathF.Min(z, ForecourtStart)) - MathF.Abs(x);
        float roofs = RoofHeight - 6 * MathF.Max(0, fromFronts) - 2 * pastEnds;
        float planting = PlantingHeight - 2 * (MathF.Max(0, AvenueHalfWidth - MathF.Abs(x)) + pastEnds);
        float floor = MathF.Max(MathF.Max(roofs, planting), Terrain.Canopy(x, z) + Headroom);
        foreach (var (middle, reach, height, slope) in Mounds)
        {
            var outside = Vector2.Max(Vector2.Zero, Vector2.Abs(new Vector2(x, z) - middle.XZ()) - reach);
            floor = MathF.Max(floor, height - slope * outside.Length());
        }

        // Behind the temple the drifting camera climbs, and so sees the street over the roof.
        float behind = MathX.SmoothStep((z - Temple.Z + 5) / 22) * MathX.SmoothStep(1 - MathF.Abs(x) / ClimbWidth);
        return MathF.Max(floor, ClimbHeight * behind);
    }

    public Vector3 Admit(Vector3 inPosition, bool inStaysInStreet)
    {
        var (x, y, z) = (inPosition.X, inPosition.Y, inPosition.Z);
        if (inStaysInStreet)
        {
            // A roof would hide whoever is followed, so the camera slides along the store fronts until it is well above them.
            float room = FrontLine(MathF.Min(z, ForecourtStart)) - 1.2f + 3 * MathF.Max(0, MathF.Max(y - 8, RoadNear + 2 - z));
            float held = Math.Clamp(x, -room, room);
            (x, y) = (held, y + 0.35f * MathF.Abs(x - held));
        }

        return new Vector3(x, MathF.Max(y, Floor(x, z)), z);
    }
}
