/*
 * Builds two AR scenes on a common base, BuildRoom, which sets up the light, a practice room, the
 * device's camera and the visualizers for planes and points. In the AR mode the town keeps its
 * full size and a second, scaled camera draws it over the room; the Room layer decides which
 * camera sees what. In the session test the town itself is shrunk and put on the Room layer, so
 * the device's camera is the one to show it, and SessionCard ties the buttons to the panel.
 */
namespace Qorvia.Art;

/// <summary>The AR mode's scene, and the one in which its session is tried out.</summary>
internal sealed class ARScenes : DebugKit, IResourceSet
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(ARKitSceneEntry.SceneName, BuildMode);
        catalog.AddScene(ARDemoPanel.SceneName, BuildSessionTest);
    }

    /// <summary>Puts an object where only the device's own camera sees it.</summary>
    public static SceneObject InRoom(SceneObject thing)
    {
        // The device's camera draws this layer alone and the scaled camera leaves it out, so an
        // object without this call is missing from the device's picture.
        thing.SetLayer(TownLayers.Room);
        return thing;
    }

    private static void BuildMode()
    {
        var (planes, points) = BuildRoom();
        var street = StreetScene.Build();
        PracticeRoom.Tray.Create("Tray", street.Transform, castsShadows: false);

        // Drawn after the device's camera, and keeping its picture as the backdrop, so that the
        // town appears to stand in the room. The mask is the exact opposite of the device
        // camera's; if they overlapped, things would be drawn twice at two scales.
        var camera = new SceneObject("ScaledCamera").Add(new Camera
        {
            IsMain = true,
            Order = 1,
            Backdrop = Backdrop.Keep,
            Near = 4,
            Far = 2000,
            CullingMask = ~Layers.Mask(TownLayers.Room),
        });
        RootCanvas.Build(MouseHint());
        new SceneObject(nameof(ARKitSceneEntry)).Add(new ARKitSceneEntry
        {
            BGM = SoundResources.Music(SoundNames.TownMusic),
            StreetManager = street,
            ResidentManager = ResidentStage.AddManager(street.Transform),
            ScaledCamera = camera.Owner.Add(new ARScaledCamera { TargetObject = street.Owner }),
            GeneratePlanes = planes,
            PointCloudParticle = points,
            AdjustNearFar = true,
        });
    }

    private static void BuildSessionTest()
    {
        // The two scales multiply: 0.3 times 0.01 makes a town metre 3 mm, so the 78.5 m from
        // south to north come to about 24 cm. The model's height of 3 * modelScale lifts it by
        // three town metres within the root.
        const float modelScale = 0.01f, firstScale = 0.3f;
        BuildRoom();
        var root = new SceneObject("StreetRoot") { Transform = { LocalScale = new Vector3(firstScale) } };
        var model = new SceneObject("Model", root.Transform).Transform;
        (model.LocalScale, model.LocalPosition) = (new Vector3(modelScale), new Vector3(0, 3 * modelScale, 0));
        Art.Scenery.AddTown(model);
        PracticeRoom.Tray.Create("Tray", model);
        // The temple is not part of what AddTown brings, so it is cloned here, and turned by 180
        // degrees to look down the street.
        var temple = Resources.Load<SceneObject>(StreetResources.TemplePath)!.Clone(model).Transform;
        (temple.LocalPosition, temple.LocalEuler) = (TownPlan.Temple, new Vector3(0, 180, 0));

        RootCanvas.Build(Widget<ARDemoPanel>(panel =>
        {
            // The panel gets the outer root, whose scale is firstScale, while the model's own
            // scale stays below it.
            panel.StreeRoot = InRoom(root).Transform;
            return SessionCard(panel);
        }));
    }

    /// <summary>
    /// Each As(out ...) stores a part of the command in a field of the panel while the card is
    /// being built, so the panel must exist first. The captions here are the ones shown at the
    /// start.
    /// </summary>
    private static Node SessionCard(ARDemoPanel panel) => TesterCard(
        "AR session: run option, alignment, planes",
        Line(
            Command("Full", panel.OnButtonOptClicked).As(out panel.ButtonOpt).As(out panel.TextButtonOpt),
            Command("Camera", panel.OnButtonAlignClicked).As(out panel.ButtonAlign).As(out panel.TextButtonAlign),
            Command("Horizontal", panel.OnButtonPlaneOptClicked).As(out panel.ButtonPlaneOpt).As(out panel.TextButtonPlaneOpt)),
        Line(
            Command("Track world", panel.OnButtonStartClicked, Tone.Jade).As(out panel.ButtonStart).As(out panel.TextButtonStart),
            Command("Turning only", panel.OnButtonStartNWSClicked, Tone.Jade).As(out panel.ButtonStartNWS)
                .As(out panel.TextButtonStartNWS),
            Command("Pause", panel.OnButtonStopClicked, Tone.Gold).As(out panel.ButtonStop).As(out panel.TextButtonStop)),
        Line(Command("Smaller", panel.OnButtonScaleDownClicked), Command("Larger", panel.OnButtonScaleUpClicked), BackToTown()));

    private static (ARPlaneVisualizer Planes, ARPointCloudVisualizer Points) BuildRoom()
    {
        // Seen from the scaled camera, the town is as far away as the hills usually are.
        var air = TownLighting.Build().Atmosphere;
        (air.HazeStart, air.HazeEnd) = (4000, 8000);
        InRoom(PracticeRoom.Room.Create("Room", castsShadows: false));
        // Near and far are in metres of the real room, unlike the scaled camera's, which are in
        // metres of the town.
        new SceneObject("DeviceCamera")
            .Add(new Camera { Near = 0.02f, Far = 12, CullingMask = Layers.Mask(TownLayers.Room) }).Owner.Add<ARSessionCamera>();

        // Each visualizer's shape hangs under its own object and goes on the Room layer. The
        // session test ignores the returned pair, but the objects are in its scene all the same.
        var (planes, points) = (new SceneObject("GeneratePlanes"), new SceneObject("PointCloud"));
        return (
            planes.Add(new ARPlaneVisualizer { Outline = InRoom(PracticeRoom.PlaneOutline.Create("Outline", planes.Transform, false)) }),
            points.Add(new ARPointCloudVisualizer { Points = InRoom(PracticeRoom.FeaturePoints.Create("Points", points.Transform, false)) }));
    }

    private static Node MouseHint() =>
        GlassChip(Label("Label_AR_Mouse").Small().OneLine().Tint(Color.White)).At(Align.Bottom, y: Theme.GapSmall);
}
