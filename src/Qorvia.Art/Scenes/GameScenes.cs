namespace Qorvia.Art;

/// <summary>The two scenes of ordinary play: the logo and the town.</summary>
internal sealed class GameScenes : IResourceSet
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(LogoSceneEntry.SceneName, () =>
        {
            var entry = new LogoSceneEntry();
            BuildFlat(entry, UiKit.Scenery("Harbour").Named("Backdrop").Hidden().As(out entry.Backdrop));
        });
        catalog.AddScene(MainGameSceneEntry.SceneName, () => BuildTown());
    }

    /// <summary>A scene of panels on plain paper. The widgets go on its canvas.</summary>
    public static void BuildFlat(Component entry, params ReadOnlySpan<Node> widgets)
    {
        new SceneObject("MainCamera").Add(new Camera { IsMain = true, Backdrop = Backdrop.Color, BackdropColor = Theme.Paper });
        RootCanvas.Build(widgets);
        new SceneObject(entry.GetType().Name).Add(entry);
    }

    /// <summary>The town, with any further widgets on its canvas.</summary>
    public static void BuildTown(params ReadOnlySpan<Node> widgets)
    {
        var street = StreetScene.Build();
        Scenery.AddSurroundings(new SceneObject("Surroundings").Transform);
        TownLighting.Build();
        TownCamera.Build();
        ResidentStage.BuildViewer();
        SkillShows.Build();
        RootCanvas.Build([HudLayout.Build(), .. widgets]);
        new SceneObject(nameof(MainGameSceneEntry)).Add(new MainGameSceneEntry
        {
            BGM = SoundResources.Music(SoundNames.TownMusic),
            StreetManager = street,
            ResidentManager = ResidentStage.AddManager(street.Transform),
        });
    }
}
