/*
 * Lists the parts of the street that take decorations and names the resource path of each look.
 * StreetResources registers the looks under PathOf, and StreetScene builds a slot for each part
 * and loads its first look by the same PathOf, so the two agree on the keys.
 */
namespace Qorvia.Art;

/// <summary>A part of the street that can be decorated: where it is, how it is viewed, and its looks, the default first.</summary>
public sealed record StreetPart(EDecorationPart Part, Decoration[] Looks, Viewpoint View, Vector3 Position = default, float Yaw = 0)
{
    /// <summary>
    /// Looks must not be empty, because StreetScene takes Looks[0] as the default.
    /// </summary>
    public static readonly StreetPart[] All =
    [
        new(EDecorationPart.CameraEffect, CameraEffects.All, TownViews.Sky),
        new(EDecorationPart.Road, RoadDecorations.All, TownViews.Road),
        new(EDecorationPart.Grass, GrassDecorations.All, TownViews.Grass),
        new(EDecorationPart.Trees, TreeDecorations.All, TownViews.Trees),
        new(EDecorationPart.StreetLight, LampDecorations.All, TownViews.StreetLights),
        new(EDecorationPart.Temple, ForecourtDecorations.All, TownViews.Temple, TownPlan.Censer, 180),
        new(EDecorationPart.Dock, DockDecorations.All, TownViews.Dock, TownPlan.Dock, 180),
        new(EDecorationPart.BusStop, ShelterDecorations.All, TownViews.BusStop, TownPlan.BusStop, 180),
        new(EDecorationPart.CrossRoad, CrossingDecorations.All, TownViews.Crossing, TownPlan.Crossing, 180),
        new(EDecorationPart.ExtraBuilding, LandmarkDecorations.All, TownViews.ExtraBuilding, TownPlan.ExtraBuilding, 190),
    ];

    /// <summary>
    /// The path is made of part and name only, so two looks of one part need different names.
    /// </summary>
    public string PathOf(Decoration look) => $"Prefabs/Decoration/{Part}/{look.Name}";
}
