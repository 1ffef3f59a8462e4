namespace Qorvia.Art;

/// <summary>The tutorial's overlay, on which the temple cat gives each step's message, and the finger that shows the way.</summary>
internal sealed class TutorialLayout : UiKit, IResourceSet
{
    private const float MessageWidth = 940;
    private const float MessageHeight = 210;
    private const float GuideWidth = 240;
    private const float GuideHeight = 300;
    private const float FingerSize = 150;
    private const float FingerTilt = 35;
    private const float BeatSeconds = 0.4f;

    /// <summary>Between the main panel and the figures at the top of the screen.</summary>
    private const float MessageRise = 60;

    /// <summary>Where the fingertip is in its icon.</summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.94f);

    /// <summary>The pointing finger and the palm with its cuff, in the icon.</summary>
    private static readonly Rect[] HandShape = [new(0.33f, 0.62f, 0.17f, 0.33f), new(0.15f, 0.05f, 0.71f, 0.57f)];

    /// <summary>A beating arrow that asks for a tap.</summary>
    public static Node TapMark() => Icon(Ornaments.ArrowDown, Theme.IconTiny).Tint(Theme.Red).With(Beat(1.3f));

    /// <summary>The cat, for a notice that gives her goal.</summary>
    public static Node GoalMark() => Box(Halo(Theme.IconHuge), Picture(RoleSprite("CatHappy")))
        .Named(nameof(GoalMark)).Size(Theme.IconMedium, 1.25f * Theme.IconMedium);

    /// <summary>Goes on the home screen's menu button.</summary>
    public static Node MenuHint() => Widget<TutorialMenuHint>(hint =>
        Box(Finger().Rotated(180).Named("MenuHint").As(out hint.Pointer).Hidden()).Named(nameof(TutorialMenuHint)).Fill());

    public void Register(ResourceCatalog catalog) => catalog.Add(TutorialPanel.Name, () => Panel<TutorialPanel>(panel =>
    {
        panel.HandShape = HandShape;
        return
        [
            Dimmer().Named("DarkBg").As(out panel.DarkBg),
            Box().Named("PanelButton").OnClick(panel.OnTutorialButtonClicked).As(out panel.PanelButton),
            Box(Spotlight()).Named("BlockPanel").Size(0).OnClick(panel.OnBlockPanelClciked).As(out panel.BlockPanel),
            Message(panel).As(out panel.MessageUi),
            SmallButton(Tone.Paper, "Label_Skip", Icon(Ornaments.ArrowRight, Theme.IconTiny).Tint(Theme.Red))
                .Named("ButtonSkip").OnClick(panel.OnButtonSkipClicked).As(out panel.SkipButton)
                .At(Align.TopRight, Theme.ScreenMargin, Theme.RoundButtonSize + 2 * Theme.ScreenMargin),
            Finger().As(out panel.FingerPointer),
        ];
    }));

    private static Node Message(TutorialPanel panel) => Card(
            Label().Heading().Left().Grow().As(out panel.TextMessage),
            Picture(RoleSprite("CatHappy")).Size(GuideWidth, GuideHeight).At(Align.BottomLeft, Theme.GapSmall, Theme.GapTiny),
            Chip(Tone.Gold, Label("Label_TapToContinue").OneLine(), TapMark()).As(out panel.ContinueHint)
                .At(Align.BottomRight, Theme.GapLarge, -Theme.Gap))
        .Named("MessageUi").Pad(new Edges(GuideWidth + Theme.Gap, Theme.Gap, Theme.GapLarge, Theme.GapLarge))
        .Size(MessageWidth, MessageHeight).At(Align.Center, 0, MessageRise).PassThrough();

    /// <summary>A ground for the copy, as a tab has none of its own and a plate is as dark as the dark.</summary>
    private static Node Spotlight() => Box(Picture(Surfaces.Lacquer), Picture(Surfaces.Selection).Fill(-Theme.GapTiny))
        .Named(nameof(Spotlight)).Fill(-Theme.GapSmall);

    /// <summary>A point, with a hand below it and to its right whose fingertip stays just off it.</summary>
    private static Node Finger()
    {
        var hand = Icon("Finger", FingerSize).Rotated(FingerTilt).With(Beat(1.18f))
            .Do<RectTransform>(rect => (rect.Pivot, rect.AnchoredPosition) = (Fingertip, new Vector2(Theme.IconSmall, -Theme.IconTiny)));
        return Box(hand).Named("FingerPointer").Size(0);
    }

    private static JuicyTween Beat(float scale) =>
        new() { Scale = new Vector3(scale), Duration = BeatSeconds, IntervalSec = 2 * BeatSeconds, EaseMode = Ease.InOutSine };
}
