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
        AddClouds(new SceneObject("Clouds", sky.Transform).Transform);
        SeaAndSky.Gulls.Create("Gulls", sky.Transform, castsShadows: false).Transform.LocalPosition = new Vector3(42, 10, 8);
        var drift = new AnimationClip("Drift", 1500, loops: true)
            .Rotate("Clouds", t => new Vector3(0, 360 * t, 0))
            .Rotate("Gulls", t => new Vector3(0, 360 * GullRounds * t, 0));
        sky.Add(new Animator { Clips = [drift] });
    }

    /// <summary>Each cloud is an object of its own, so that only the few in view are drawn.</summary>
    private static void AddClouds(Transform ring)
    {
        const float distance = 200;
        ReadOnlySpan<(float Height, float Size)> clouds =
            [(25, 6), (-3, 7), (6, 4.5f), (-7, 6), (18, 7.5f), (0, 5), (9, 7), (-5, 5.5f), (20, 6), (2, 7.5f), (12, 5), (1, 6.5f)];
        for (int i = 0; i < clouds.Length; i++)
        {
            var bearing = MathX.Euler(0, 360f * i / clouds.Length, 0);
            var cloud = SeaAndSky.Cumulus.Create("Cloud", ring, castsShadows: false);
            cloud.Get<MeshRenderer>()!.Material = Vapour;
            cloud.Transform.LocalPosition = bearing.Rotate(new Vector3(0, clouds[i].Height, distance));
            cloud.Transform.LocalRotation = bearing * MathX.Euler(0, i % 3 * 170, 0);
            cloud.Transform.LocalScale = new Vector3(clouds[i].Size);
        }
    }
}
