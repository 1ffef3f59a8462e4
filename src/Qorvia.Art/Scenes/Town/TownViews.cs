using static Qorvia.Art.Viewpoint;

namespace Qorvia.Art;

/// <summary>How the camera frames the town and each thing in it.</summary>
public static class TownViews
{
    public const float FieldOfView = 40;

    public static readonly Viewpoint Far = new(new(0, 2.2f, 0), 184, 22.5f, 60);
    public static readonly Viewpoint Near = AbovePanel(new(0, 2.6f, 10), 9.5f, 180, 17);
    public static readonly Viewpoint Photo = new(new(0, 6, 9), 180, 15, 33);
    public static readonly Viewpoint ShopPage = AbovePanel(new(0, 6, 8), 25, 174, 18);
    public static readonly Viewpoint Arrival = new(TownPlan.BusStop + new Vector3(0.5f, 1.6f, -2.6f), 166, 16, 22);

    public static readonly Viewpoint Temple = AbovePanel(TownPlan.Temple + new Vector3(0, 7.6f, -4), 19.5f, 180, 15);
    public static readonly Viewpoint Dock = AbovePanel(TownPlan.Dock + new Vector3(7, 3.4f, -3), 13, 160, 18);
    public static readonly Viewpoint BusStop = AbovePanel(TownPlan.BusStop + new Vector3(0, 2.3f, 0), 7, 165, 18);
    public static readonly Viewpoint Crossing = AbovePanel(TownPlan.Crossing + new Vector3(0, 3.4f, 0), 9.5f, 172, 17);
    public static readonly Viewpoint ExtraBuilding = AbovePanel(TownPlan.ExtraBuilding + new Vector3(0, 5.8f, 0), 14.5f, 170, 17);
    public static readonly Viewpoint Road = AbovePanel(new(0, 0, 4), 12, 180, 42);
    public static readonly Viewpoint Grass = AbovePanel(new(7.5f, 0.3f, -12), 7, 295, 40);
    public static readonly Viewpoint Trees = AbovePanel(new(0, 2.4f, -12), 11, 184, 20);
    public static readonly Viewpoint StreetLights = AbovePanel(new(0, 2.6f, 3), 7, 180, 15);
    public static readonly Viewpoint Sky = AbovePanel(new(4, 7, 14), 27, 212, 17);

    /// <summary>
    /// For each pair of stores, how far its view swings towards the street's mouth. The first two look past the crossing.
    /// </summary>
    private static readonly float[] StoreSwings = [40, -14, 14, 20, 24, 24];

    public static Viewpoint Store(int storeId)
    {
        float bearing = TownPlan.PlotYaw(storeId) - TownPlan.Side(storeId) * StoreSwings[(storeId - 1) / 2];
        return AbovePanel(TownPlan.Plot(storeId) + new Vector3(0, 4.4f, 0), 11.4f, bearing, 24);
    }
}
