/*
 * Assembles the street as one tree, whose root ends up carrying the StreetManager that Build
 * returns. Scenery comes first, then the plots of the temple, stores, dock and bus stop, then the
 * decoration slots, poles, walking surfaces and bus ride. AddBuilding and AddDecorations both set
 * an object down with Place, then give it a ModelRoot and a camera anchor. They load their
 * templates by path, so those paths must be registered before Build runs.
 */
namespace Qorvia.Art;

/// <summary>The street: its scenery, buildings, decoration slots, poles and walkways.</summary>
public static class StreetScene
{
    private const string LotPath = "Prefabs/House/Lot";

    public static StreetManager Build()
    {
        var root = new SceneObject("Street").Transform;
        Scenery.AddTown(root);
        AddBuilding(root, Building.TempleId, TownPlan.Temple, 180, TownViews.Temple, new Vector2(28, 15), StreetResources.TemplePath);
        // Store ids start at 1: StoreFraming finds a design at id - 1, and TownViews finds a
        // pair's swing at (id - 1) / 2.
        for (int id = 1; id <= TownPlan.StoreCount; id++)
        {
            // The anchor starts with the view for size 0, the empty lot, and StoreFraming poses it
            // anew when the store's level changes.
            AddBuilding(root, id, TownPlan.Plot(id), TownPlan.PlotYaw(id), TownViews.Store(id, 0), new Vector2(TownPlan.PlotSize), LotPath)
                .Owner.Add<StoreFraming>();
        }

        // Without a path the building has no models to choose from, so the pier is hung on
        // ModelRoot directly.
        var dock = AddBuilding(root, Building.DockId, TownPlan.Dock, 180, TownViews.Dock, new Vector2(3, 16));
        Harbour.Pier.Create("Pier", dock.ModelRoot);
        AddBuilding(root, Building.BusStopId, TownPlan.BusStop, 180, TownViews.BusStop, new Vector2(5, 3));

        var street = root.Owner.Add(new StreetManager
        {
            Decorations = AddDecorations(root),
            Street01Pole = StreetPoles.Front.Create("Street01Pole", root),
            Street02Pole = StreetPoles.Back.Create("Street02Pole", root),
            NavMeshRoad = new SceneObject("NavMeshRoad", root).Add(new NavSurface { Mesh = Walkways.Lay(keepStageClear: false) }).Owner,
            NavMeshSkill3 =
                new SceneObject("NavMeshSkill3", root).Add(new NavSurface { Mesh = Walkways.Lay(keepStageClear: true) }).Owner,
            BusStop = BusRide.Add(root),
        });
        // The surface without the pavement at the street's mouth starts switched off, which leaves
        // NavMeshRoad as the one in use.
        street.NavMeshSkill3.SetActive(false);
        return street;
    }

    private static Building AddBuilding(Transform street, int id, Vector3 position, float yaw, Viewpoint view, Vector2 size,
        string? model = null)
    {
        // The plot is placed before its anchor is added, because the anchor is posed at a point of
        // the town and would be carried off if its parent moved afterwards.
        var plot = Place($"Building_{id}", street, position, yaw);
        return plot.Add(new Building
        {
            Info = new BuildingInfo { Id = id },
            Models = model is null ? [] : [Resources.Load<SceneObject>(model)],
            ModelRoot = new SceneObject("ModelRoot", plot.Transform).Transform,
            Anchor = view.AddAnchor("Anchor", plot.Transform),
            FoundationSize = size,
        });
    }

    private static DecorationController AddDecorations(Transform street)
    {
        var decorations = new SceneObject("Decorations", street).Add<DecorationController>();
        foreach (var part in StreetPart.All)
        {
            // A part that gives no position gets its slot at the origin, yet its anchor still
            // frames the right spot, since the view does not depend on the slot.
            var slot = Place(part.Part.ToString(), decorations.Transform, part.Position, part.Yaw);
            decorations.ChildRoots.Add(slot.Add(new DecorationNode
            {
                Part = part.Part,
                ModelRoot = new SceneObject("ModelRoot", slot.Transform).Transform,
                CameraAnchor = part.View.AddAnchor("Anchor", slot.Transform),
                DefaultTemplate = Resources.Load<SceneObject>(part.PathOf(part.Looks[0])),
            }));
        }

        return decorations;
    }

    private static SceneObject Place(string name, Transform parent, Vector3 position, float yaw) =>
        new(name, parent) { Transform = { LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0) } };
}
