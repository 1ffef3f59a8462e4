namespace Qorvia.Art;

/// <summary>
/// Where everything stands. The street runs along +z from the coast road to the temple, narrowing so that every store front
/// shows.
/// </summary>
public static class TownPlan
{
    public const int StoreCount = 12;
    public const float PlotSize = 6;
    public const float AvenueHalfWidth = 4.5f;
    public const float PavementWidth = 2.4f;
    public const float RoadNear = -22;
    public const float RoadFar = -27.4f;
    public const float BusLane = -23.7f;
    public const float TunnelX = -52;
    public const float ForecourtStart = 20;
    public const float SeaLevel = -1.2f;

    /// <summary>The level ground: quays bound it to the south and the east, hills to the west and the north.</summary>
    public const float South = -30.5f, East = 35, West = -40, North = 48;

    private const float RowSlant = 10;
    private const float FirstPlotX = 16, FirstPlotZ = -14;
    private const float PlotSpacing = 6.2f;

    public static readonly Vector3 Temple = new(0, 0, 35);
    public static readonly Vector3 Censer = new(0, 0, 22.8f);
    public static readonly Vector3 Crossing = new(0, 0, -17);
    public static readonly Vector3 BusStop = new(-23.6f, 0, -18.2f);
    public static readonly Vector3 Dock = new(4, 0, South);
    public static readonly Vector3 ExtraBuilding = new(25.8f, 0, -14);

    /// <summary>Where along the street each pair of beds lies, between the avenue and the pavements.</summary>
    public static readonly (float From, float To)[] Beds = [(-18, -8), (-5, 3), (6, 13)];

    /// <summary>The street lamps of the right side; those of the left mirror them.</summary>
    public static readonly Vector2[] Lamps = [new(10, -17.3f), new(5.2f, -8.7f), new(5.2f, 2.3f), new(5.3f, 19.9f)];

    private static readonly float SlantTangent = MathF.Tan(float.DegreesToRadians(RowSlant));
    private static readonly float SlantCosine = MathF.Cos(float.DegreesToRadians(RowSlant));

    /// <summary>The centre of a store's plot: odd ids on the left, even ids on the right, the lowest at the street's mouth.</summary>
    public static Vector3 Plot(int storeId)
    {
        float along = (storeId - 1) / 2 * PlotSpacing * SlantCosine;
        return new Vector3(Side(storeId) * (FirstPlotX - along * SlantTangent), 0, FirstPlotZ + along);
    }

    public static float PlotYaw(int storeId) => -Side(storeId) * (90 + RowSlant);

    /// <summary>-1 for the left row, 1 for the right.</summary>
    public static int Side(int storeId) => storeId % 2 == 0 ? 1 : -1;

    /// <summary>How far the store fronts are from the middle of the street.</summary>
    public static float FrontLine(float z) => FirstPlotX - PlotSize / 2 / SlantCosine - (z - FirstPlotZ) * SlantTangent;

    /// <summary>The light that the lamps and the store fronts throw on the street at night.</summary>
    public static float Lamplight(Vector3 point)
    {
        var spot = new Vector2(MathF.Abs(point.X), point.Z);
        float light = point.Z is > -18 and < 26 ? 0.2f * MathX.SmoothStep(1.1f - MathF.Abs(FrontLine(point.Z) - spot.X) / 6) : 0;
        foreach (var lamp in Lamps)
            light += 0.32f * MathX.SmoothStep(1 - Vector2.Distance(spot, lamp) / 6);
        return light;
    }

    /// <summary>How far the beds reach from the middle of the street.</summary>
    public static float BedLine(float z) => FrontLine(z) - PavementWidth;
}
