/*
 * Builds the town piece by piece, without the game's own scene, and pictures it as it fills up.
 * Everything happens in one game on one street: Furnish sets the buildings and decorations,
 * Populate adds residents who then stay, and the local Save moves the camera and takes the
 * picture. Later pictures rely on what earlier steps left behind, so their order matters.
 * SaveArrival comes last, as it leaves the bus stop switched on.
 */
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>The town without its interface: new and full, by day and by night, around the orbit and from every anchor.</summary>
internal sealed class TownShots : IShotSet
{
    private const int Crowd = 40;

    public string Name => "town";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = null });
        var street = StreetScene.Build();
        Scenery.AddSurroundings(new SceneObject("Surroundings").Transform);
        var lighting = TownLighting.Build();
        var camera = TownCamera.Build();
        // An unwanted name skips only the camera and the picture. The furnishing around the calls
        // runs regardless, so a picture taken alone still finds the street prepared.
        void Save(string name, CameraAnchor? anchor)
        {
            if (run.Wants(name))
            {
                camera.GoAnchor(anchor, 0);
                game.Step(2);
                run.Save(name);
            }
        }

        Furnish(street, _ => 0, 0);
        Save("new", camera.AnchorStreeFar);
        // Sizes fall by one for every three ids: stores 1 to 3 get 3, 4 to 6 get 2, 7 to 9 get 1,
        // and from 10 on the lot is empty. Max keeps ids from 13 up from going below zero.
        Furnish(street, id => Math.Max(0, 3 - ((id - 1) / 3)), 1);
        Populate(street);
        Save("growing", camera.AnchorStreeFar);
        Furnish(street, _ => 3, 2);
        Save("full", camera.AnchorStreeFar);
        for (var turn = 60; turn < 360; turn += 60)
        {
            Save($"orbit-{turn:000}", (TownViews.Far with { Bearing = TownViews.Far.Bearing + turn }).AddAnchor("Orbit", null));
        }

        lighting.LoadNight();
        Save("night", camera.AnchorStreeFar);
        Save("night-close", camera.AnchorStreePhoto);
        lighting.LoadDay();

        // Stays off for all the pictures that follow.
        street.ShowPole = false;
        Save("anchor-near", camera.AnchorStreeNear);
        Save("anchor-photo", camera.AnchorStreePhoto);
        Save("anchor-shop", camera.AnchorShopPage);
        street.Buildings.ForEach(building => Save($"anchor-building-{building.Info!.Id:0000}", building.Anchor));
        foreach (var part in StreetPart.All)
        {
            var node = street.Decorations.GetNode(part.Part)!;
            // Goes backwards so that each part is left with its first look when the next part is
            // pictured.
            foreach (var look in part.Looks.Reverse())
            {
                node.LoadModel(look.Name);
                Save($"decoration-{part.Part}-{look.Name}", node.CameraAnchor);
            }
        }

        SaveArrival(run, street.BusStop, camera);
    }

    /// <param name="storeSize">For a store's id, 0 for the empty lot up to 3 for the grand shophouse.</param>
    /// <param name="look">Which of each part's decorations is shown.</param>
    private static void Furnish(StreetManager street, Func<int, int> storeSize, int look)
    {
        foreach (var building in street.Buildings)
        {
            // Buildings with ids above StoreCount keep the models they have, but are still shown
            // below.
            if (building.Info!.Id is var id and <= TownPlan.StoreCount)
            {
                // Size 0 is the same lot for all stores; store 3 at size 2 loads "Store03_2". The
                // anchor is posed anew because the view depends on the size too.
                building.Models =
                    [Resources.Load<SceneObject>("Prefabs/House/" + (storeSize(id) == 0 ? "Lot" : $"Store{id:00}_{storeSize(id)}"))];
                TownViews.Store(id, storeSize(id)).Pose(building.Anchor!);
            }

            building.ShowBuilding(0, true);
        }

        foreach (var part in StreetPart.All)
        {
            street.Decorations.GetNode(part.Part)!.LoadModel(part.Looks[look].Name);
        }
    }

    private static void Populate(StreetManager street)
    {
        // The loop ends at once if there are no roles, which also keeps the remainder below from
        // dividing by zero. With fewer roles than Crowd they repeat in turn.
        var roles = GameArt.CreateCatalog().Paths.Where(path => path.StartsWith(ModelSlot.RolePath, StringComparison.Ordinal)).ToList();
        for (var i = 0; i < Crowd && roles.Count > 0; i++)
        {
            var spot = new SceneObject("Resident", street.Transform).Transform;
            // The random point only starts the search; the resident stands where the walkable
            // surface is found, with no limit on the distance.
            spot.Position = NavSurface.Sample(new Vector3(Rng.Range(-10f, 10f), 0, Rng.Range(-21f, 19f)), float.MaxValue)!.Value;
            spot.Euler = new Vector3(0, Rng.Range(0f, 360f), 0);
            spot.Place(roles[i % roles.Count]);
        }
    }

    private static void SaveArrival(ShotRun run, BuildingBusStop stop, CameraController camera)
    {
        stop.BusStopRoot.SetActive(true);
        stop.RoleBronTransform.Place(ModelSlot.RolePath + "Role_101");
        foreach (var percent in (int[])[15, 45, 70, 100])
        {
            // Jumps to a fraction of the arrival, so 45 becomes 0.45, instead of waiting for it.
            // The step applies the pose before the camera goes to the stop.
            stop.BusAnimator.Play(BuildingBusStop.StartState, percent / 100f);
            run.Game.Step();
            camera.GoAnchor(stop.Anchor, 0);
            run.Save($"arrival-{percent:000}");
        }
    }
}
