/*
 * Builds the ordinary town with two more widgets on its canvas: the layer for tap sparks and the
 * tester's card. The sparks come first, because the tester takes its TapNumberUI from them.
 * Opening, sparking and clearing are left to FirstScreensTester, whose methods the commands call.
 */
namespace Qorvia.Art;

/// <summary>The town, with the controls that open the first-generation screens.</summary>
internal sealed class FirstScreensScene : DebugKit, IResourceSet
{
    private const float LogHeight = 150;

    public void Register(ResourceCatalog catalog) => catalog.AddScene(FirstScreensTester.SceneName, () =>
    {
        var sparks = Widget<TapNumberUI>(Sparks);
        GameScenes.BuildTown(sparks, Widget<FirstScreensTester>(tester =>
        {
            tester.TapNumber = sparks.Find<TapNumberUI>();
            return TesterCard(
                "First-generation screens",
                Line(
                    Command("Open", tester.OnButtonHomeClicked, Tone.Jade),
                    Command("Spark", tester.OnButtonSparkClicked),
                    Command("Clear", tester.OnButtonClearClicked),
                    BackToTown().Grow(2)),
                Widget<MessageView>(Messages).As(out tester.Messages).Hidden());
        }));
    });

    /// <summary>
    /// The readout is added to the well, beside the scrolled column and not in it, and stays
    /// hidden.
    /// </summary>
    private static Node Messages(MessageView view) => Well(ScrollColumn(Column().Gap(0).As(out view.ContentRoot)))
        .As(out view.ScrollRect).Height(LogHeight).Add(Readout(out view.DefaultText).Hidden());

    private static Node Sparks(TapNumberUI taps)
    {
        taps.RandomRange = new Vector2(100, 40);
        // The last spark is born by 0.8 s and lives 0.5 s at most, so a burst is over after 1.3 s.
        // The Ui layer matches the canvas it appears on.
        taps.EffectTemplate = Templates.Build(() => new SceneObject("Spark") { Layer = Layers.Ui }.Add(new ParticleSystem
        {
            Sprite = IconSprite("Sparkle"),
            Duration = 0.8f,
            Rate = 40,
            Lifetime = (0.3f, 0.5f),
            Scatter = new Vector3(260, 260, 0),
            Size = (40, 80),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        }).Owner.Add<PlayVfxObject>());
        return Box().Named(nameof(Sparks)).Fill().As(out taps.UIRoot);
    }
}
