namespace Qorvia.Art;

/// <summary>The two scenes of ordinary play: the logo and the town.</summary>
internal sealed class GameScenes : IResourceSet
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(LogoSceneEntry.SceneName, () => BuildFlat(new LogoSceneEntry()));
        catalog.AddScene(MainGameSceneEntry.SceneName, BuildTown);
    }

    /// <summary>A scene of panels on plain paper.</summary>
    public static void BuildFlat(Component entry)
    {
        new SceneObject("MainCamera").Add(new Camera { IsMain = true, Backdrop = Backdrop.Color, BackdropColor = Theme.Paper });
        RootCanvas.Build();
        new SceneObject(entry.GetType().Name).Add(entry);
    }

    private static void BuildTown()
    {
        var street = StreetScene.Build();
        Scenery.AddSurroundings(new SceneObject("Surroundings").Transform);
        TownLighting.Build();
        TownCamera.Build();
        ResidentStage.BuildViewer();
        SkillShows.Build();
        RootCanvas.Build(HudLayout.Build());
        new SceneObject(nameof(MainGameSceneEntry)).Add(new MainGameSceneEntry
        {
            BGM = SoundResources.Music(SoundNames.TownMusic),
            StreetManager = street,
            ResidentManager = ResidentStage.AddManager(street.Transform),
        });
    }
}
