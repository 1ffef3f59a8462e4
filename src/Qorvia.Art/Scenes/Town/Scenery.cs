namespace Qorvia.Art;

/// <summary>Everything in and around the town that never changes.</summary>
public static class Scenery
{
    /// <summary>How often the gulls circle while the clouds go round once.</summary>
    private const int GullRounds = 70;

    /// <summary>Brighter than any paint, so that clouds stay white in their own shade.</summary>
    private static readonly Material Vapour = new(Shading.Lit) { Name = "Vapour", Tint = new Color(1.14f, 1.2f, 1.26f) };

    /// <summary>The ground that the street stands on.</summary>
    public static void AddTown(Transform street)
    {
        TownGround.Ground.Create("Ground", street, castsShadows: false);
        BackStreets.Houses.Create("BackStreets", street);
        Harbour.Waterfront.Create("Waterfront", street);
    }

    /// <summary>The land, sea and clouds out to the horizon.</summary>
    public static void AddSurroundings(Transform parent)
    {
        Terrain.Hills.Create("Hills", parent, castsShadows: false);
        Terrain.NearWoods.Create("Woods", parent);
        SeaAndSky.Sea.Create("Sea", parent, castsShadows: false);
        var sky = new SceneObject("Sky", parent);
        SeaAndSky.Clouds.Create("Clouds", sky.Transform, castsShadows: false).Get<MeshRenderer>()!.Material = Vapour;
        SeaAndSky.Gulls.Create("Gulls", sky.Transform, castsShadows: false).Transform.LocalPosition = new Vector3(42, 10, 8);
        var drift = new AnimationClip("Drift", 1500, loops: true)
            .Rotate("Clouds", t => new Vector3(0, 360 * t, 0))
            .Rotate("Gulls", t => new Vector3(0, 360 * GullRounds * t, 0));
        sky.Add(new Animator { Clips = [drift] });
    }
}
