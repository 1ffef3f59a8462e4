/*
 * Builds the oracle panel as a stack of pages, of which only the entry is visible at first: entry,
 * topic catalog, draw, result and photo sharing. The panel receives the root or component of each
 * page and moves between them by its click handlers. A topic's EOracleCatalog number ties the
 * pages together, as it is the index into the names, the text keys and the pictures. The draw
 * itself is animated by OracleDraw, and the result page takes over from its closing flash.
 */
using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

/// <summary>The oracle's pages, before the temple at night.</summary>
internal sealed class OracleLayouts : UiKit, IResourceSet
{
    private const float EntryStageHeight = 440;
    private const float CupSize = 360;
    private const float TopicHeight = 236;
    /// <summary>
    /// Shutter also reckons with the slip's width and height to find its place, so it moves along
    /// when they change.
    /// </summary>
    private const float SlipWidth = 1120;
    private const float SlipHeight = Theme.TallWindowHeight;

    /// <summary>By <see cref="EOracleCatalog"/> number: what the names of the topics' pictures and buttons end in.</summary>
    private static readonly string[] Topics = ["Family", "Career", "Health", "Love", "Travel", "Fortune"];

    /// <summary>
    /// In the same order as Topics; a topic added or moved there has to be added or moved here too.
    /// </summary>
    private static readonly string[] TopicKeys =
    [
        "Label_Oracle_Family", "Label_Oracle_Career", "Label_Oracle_Health",
        "Label_Oracle_Love", "Label_Oracle_Travel", "Label_Oracle_Fortune",
    ];

    public void Register(ResourceCatalog catalog) => catalog.Add(CanvasControl.PathOf<OraclePanel>(), Build);

    /// <summary>
    /// Later pages lie over earlier ones. The share screen comes last, as it has to cover the
    /// panel, the result slip included.
    /// </summary>
    private static OraclePanel Build() => FadingPanel<OraclePanel>(panel =>
    [
        Scenery("Night"),
        Dimmer().Tint(Theme.Dim.WithAlpha(0.35f)),
        Entry(panel).Named("Entry").With(PoppingUp()).As(out panel.EntryRoot),
        Catalog(panel).Named("Catalog").With(PoppingUp()).As(out panel.CatalogRoot).Hidden(),
        OracleDraw.Build().As(out panel.DrawAnimator).Hidden(),
        Widget<OracleResultUI>(slip => Result(panel, slip)).As(out panel.ResultUi).Hidden(),
        PhotoLayout.ShareScreen(hideUi: false, Shutter()).As(out panel.ShareScreenUi).Hidden(),
    ]);

    /// <summary>
    /// Measured from the middle of the screen: half of 1120 is 560, and an icon's width more puts
    /// the button's centre beyond the slip's side edge, so that it does not cover the text.
    /// </summary>
    private static Node Shutter() =>
        RoundButton("Camera", Tone.Gold).At(Align.Center, SlipWidth / 2 + Theme.IconMedium, Theme.IconMedium - SlipHeight / 2);

    private static Node Entry(OraclePanel panel)
    {
        // One full sine in three seconds: 5 degrees one way at 0.75 s, upright at 1.5 s, 5 degrees
        // the other way at 2.25 s. It ends where it began, so the loop shows no jump.
        var sway = new AnimationClip("Sway", 3, loops: true).Rotate("", static t => new Vector3(0, 0, 5 * MathF.Sin(t * MathF.Tau)));
        return Window(
            "Label_Oracle",
            panel.OnButtonCloseClicked,
            Stage(JadeStage, Icon("OracleCup").With(Playing(sway)), CupSize).Height(EntryStageHeight),
            "Msg_OracleInvite",
            Choices(GoldButton(Label("Label_OracleDraw").Heading()).Named("ButtonDraw").OnClick(panel.OnButtonDrawClicked)));
    }

    private static Node Catalog(OraclePanel panel)
    {
        // All four parts of the time get the same ink, so the countdown has one colour throughout.
        // The timer hangs on the row that holds the two price labels and reports to the panel
        // through its event.
        var timer = new TimerUi { HideHour = true };
        timer.ColorDayIndex = timer.ColorHourIndex = timer.ColorMinuteIndex = timer.ColorSecondIndex = (int)TextInk.Good;
        timer.OnTimerEvent.Bind(panel.OnUpdateAdTimer);
        return Window(
            "Label_OracleTopic",
            panel.OnButtonCloseClicked,
            Grid(3, TopicHeight, [.. Topics.Select((_, index) => Topic(panel, (EOracleCatalog)index))]).Gap(Theme.Gap),
            Row(
                Label("Label_OracleFree").Tint(Theme.Good).Grow().As(out panel.LabelFreeByWatchAd),
                Label().Grow().As(out panel.LabelOracleDrawCose))
                .On(Surfaces.Well).Pad(Theme.Gap, Theme.GapTiny).Height(Theme.IconLarge).With(timer, out panel.AdTimer));
    }

    /// <summary>
    /// The number picks everything: 2 gives the picture OracleHealth, the key Label_Oracle_Health
    /// and the name ButtonHealth. The click passes the button, from which the panel can read
    /// Catalog.
    /// </summary>
    private static Node Topic(OraclePanel panel, EOracleCatalog topic) => Widget<OracleCatalogButton>(button =>
    {
        button.Catalog = topic;
        return TileButton(Icon(TopicSprite((int)topic), Theme.IconLarge + Theme.GapSmall), Label(TopicKeys[(int)topic]).OneLine())
            .Named("Button" + Topics[(int)topic]).OnClick(panel.OnCatalogButtonClicked, button);
    });

    private static Sprite TopicSprite(int index) => IconSprite("Oracle" + Topics[index]);

    private static Node Result(OraclePanel panel, OracleResultUI slip)
    {
        // In the order of Topics, so that CatalogIcon and TextCatalog can both be set by the same
        // topic number.
        var topics = new EnumIcon { Sprites = [.. Topics.Select((_, index) => TopicSprite(index))] };
        // Starts as a full sheet of paper colour, is half clear after 0.3 s and gone after 0.6 s.
        // The draw ends with its flash at full strength in the same colour, so the change of page
        // is hidden beneath it.
        var afterglow = new AnimationClip("Fade", 0.6f).Drive<Image>("", static (flash, t) => flash.Color = Theme.Paper.WithAlpha(1 - t));
        // The afterglow comes last to lie over the slip, and lets clicks pass, or it would go on
        // covering the gift button after it has faded. Its box is tinted clear so that there is an
        // image for the clip to colour.
        return Box(
            Box(Glory(CupSize + Theme.IconLarge)),
            Window(
                Label().As(out slip.TextNo),
                onClose: null,
                Row(
                    Chip(Tone.Jade, Label().OneLine().As(out slip.TextElement)),
                    Label().Title().OneLine().Tint(Theme.Red).Grow().As(out slip.TextCycle),
                    Chip(Tone.Gold, Label().OneLine().As(out slip.TextDirection))),
                Column(Label().Heading().OneLine().Outlined(Theme.PaleGold, Theme.DeepRed).Grow().As(out slip.TextCim))
                    .On(RedStage).Pad(Theme.GapLarge, Theme.Gap).Grow(),
                Row(
                    Column(Icon(Theme.IconLarge).With(topics, out slip.CatalogIcon), Variants(out slip.TextCatalog, TopicKeys).OneLine())
                        .Gap(0).Width(Theme.SmallButtonWidth),
                    Label().Left().OneLine().Tint(Theme.DeepRed).Grow().As(out slip.TextItems))
                    .On(Surfaces.Well).Gap(Theme.Gap).Pad(Theme.Gap, Theme.GapSmall).Grow(),
                Row(
                    Label().Soft().Left().Grow().As(out slip.TextAncients),
                    GoldButton(Icon("Gift", Theme.IconSmall), Label("Label_OracleGift").OneLine())
                        .Named("ButtonResultClose").OnClick(panel.OnButtonOracleResultClose)).Pad(Theme.GapLarge, 0))
                .Size(SlipWidth, SlipHeight).With(PoppingUp()),
            Box().Tint(Color.Clear).PassThrough().Named("Afterglow").With(Playing(afterglow))).Named("Result");
    }
}
