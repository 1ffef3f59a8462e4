using static Qorvia.Art.Viewpoint;

namespace Qorvia.Art;

/// <summary>How the camera frames the town and each thing in it.</summary>
public static class TownViews
{
    public const float FieldOfView = 40;

    public static readonly Viewpoint Far = new(new(0, 1.4f, 2), 184, 22.5f, 62);
    public static readonly Viewpoint Near = AbovePanel(new(0, 1, 6.5f), 7.6f, 180, 23);
    public static readonly Viewpoint Photo = new(new(0, 6.6f, 12), 180, 15, 38);
    public static readonly Viewpoint ShopPage = AbovePanel(new(0, 5, 6), 27, 174, 18);
    public static readonly Viewpoint Arrival = new(TownPlan.BusStop + new Vector3(0.5f, 1.6f, -2.6f), 166, 16, 22);

    public static readonly Viewpoint Temple = AbovePanel(TownPlan.Temple + new Vector3(0, 7.2f, -4), 20.5f, 180, 15);
    public static readonly Viewpoint Dock = AbovePanel(TownPlan.Dock + new Vector3(7, 2, -4), 14, 160, 18);
    public static readonly Viewpoint BusStop = AbovePanel(TownPlan.BusStop + new Vector3(0, 1.7f, 0), 7, 165, 18);
    public static readonly Viewpoint Crossing = AbovePanel(TownPlan.Crossing + new Vector3(0, 2.9f, 0), 10.5f, 180, 17);
    public static readonly Viewpoint ExtraBuilding = AbovePanel(TownPlan.ExtraBuilding + new Vector3(0, 5, 0), 15.5f, 160, 17);
    public static readonly Viewpoint Road = AbovePanel(new(0, 0, 4), 10, 180, 42);
    public static readonly Viewpoint Grass = AbovePanel(new(7.5f, 0.3f, -12), 7, 295, 40);
    public static readonly Viewpoint Trees = AbovePanel(new(6.4f, 1.5f, -1), 6.2f, 235, 24);
    public static readonly Viewpoint StreetLights = AbovePanel(new(5.2f, 1.8f, -8.7f), 6.2f, 265, 22);
    public static readonly Viewpoint Sky = AbovePanel(new(4, 7, 14), 27, 212, 17);

    /// <summary>
    /// For each pair of stores, how far its view swings towards the street's mouth. The first two look past the crossing.
    /// </summary>
    private static readonly float[] StoreSwings = [-23, -8, 14, -13, 16, 20];

    /// <summary>For the lot, the stall, the shop and the grand shophouse. The nearer views are steeper, to clear the avenue.</summary>
    private static readonly (float Middle, float Height, float Elevation)[] StoreFrames =
        [(0.9f, 6.6f, 28), (2.4f, 8, 25), (3.5f, 10.2f, 27.5f), (5.3f, 13.6f, 22)];

    /// <param name="size">0 for the empty lot, up to 3 for the grand shophouse.</param>
    public static Viewpoint Store(int storeId, int size)
    {
        float bearing = TownPlan.PlotYaw(storeId) - TownPlan.Side(storeId) * StoreSwings[(storeId - 1) / 2];
        var (middle, height, elevation) = StoreFrames[size];
        return AbovePanel(TownPlan.Plot(storeId) + Vector3.UnitY * middle, height, bearing, elevation);
    }
}
