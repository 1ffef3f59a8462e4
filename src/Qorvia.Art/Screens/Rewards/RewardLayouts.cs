/*
 * Builds the node trees of the offline earnings popup and the login calendar, and gives the
 * catalog their builder methods under the panels' paths. While a tree is composed, `As(out ...)`
 * and `Variants(out ...)` store its parts in the panel's fields, and `OnClick` ties the buttons to
 * the panel's own methods. The trees therefore hold looks and wiring, and the panels decide what
 * happens. Both put their prize on a stage from Celebration, which brings the rays and the pop.
 */
using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

/// <summary>The offline earnings and the login calendar.</summary>
internal sealed class RewardLayouts : UiKit, IResourceSet
{
    private const int DaysPerWeek = 7;
    /// <summary>
    /// Also the height of the captions and of the reward's value text, so a change here reaches the
    /// side column as well as the day tiles.
    /// </summary>
    private const float DayHeight = 132;
    private const float SideWidth = 350;
    /// <summary>
    /// A stage has no height of its own. This one must hold the lifted chest with the sum below it.
    /// </summary>
    private const float OfflineStageHeight = 400;
    /// <summary>
    /// The glory grows with it: rays of 4 * 250 = 1000 and a halo of 1.9 * 250 = 475, both larger
    /// than the stage is high, so its mask trims them.
    /// </summary>
    private const float TreasureSize = 250;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(CanvasControl.PathOf<OfflineCoinPanel>(), Offline);
        catalog.Add(CanvasControl.PathOf<DailyRewardPanel>(), Calendar);
    }

    /// <summary>A chest of coins above their sum.</summary>
    private static Node Treasure(out CurrencyUI? sum) =>
        Stage(NightStage, Icon("Shop_Coin3"), TreasureSize, SoundNames.CoinShower, lift: Theme.IconSmall)
            .Add(Currency(Theme.IconMedium).Display().Toned(Tone.Smoke).As(out sum).At(Align.Bottom, y: Theme.GapLarge))
            .Height(OfflineStageHeight);

    /// <summary>
    /// With no close handler, the two buttons are the answers that this window offers.
    /// </summary>
    private static OfflineCoinPanel Offline() => PopupPanel<OfflineCoinPanel>(panel =>
    [
        Dimmer(),
        Window(
            "Label_WelcomeBack",
            onClose: null,
            Treasure(out panel.CurrencyUi),
            Column(Label().As(out panel.TextCoin)).Pad(Theme.GapSmall),
            Choices(
                PaperButton("Label_Collect").Named("ButtonGet").OnClick(panel.OnButtonGetClicked).As(out panel.ButtonGet),
                GoldButton(Icon("AllProduceX2"), Variants(out panel.TextWatchAd, "Label_OfflineVideo", "Label_OfflineDouble").OneLine())
                    .Named("ButtonAd").OnClick(panel.OnButtonAdClicked).As(out panel.ButtonAd))),
    ]);

    /// <summary>
    /// One day is built hidden, outside the grid, as the template, and the grid itself starts empty
    /// as ContentRoot. Today's reward and the farewell share one box, so they stand in the same
    /// place and just one of them should show at a time.
    /// </summary>
    private static DailyRewardPanel Calendar() => PopupPanel<DailyRewardPanel>(panel =>
    [
        Dimmer(),
        Widget<DailyRewardUI>(Day).As(out panel.DayTemplate).Hidden(),
        Window(
            "Label_DailyReward",
            onClose: null,
            Row(
                Well(Grid(DaysPerWeek, DayHeight).Gap(Theme.GapTiny).As(out panel.ContentRoot)).Pad(Theme.GapSmall).Grow(),
                Column(
                    Box(
                        Widget<RewardIcon>(reward => NextReward(panel, reward)).As(out panel.TodayReward),
                        Farewell().As(out panel.FinishedRoot)).Grow(),
                    GoldButton(Variants(out panel.TextButton, "Label_Ok", "Label_Collect").Heading().OneLine())
                        .Named("ButtonReward").OnClick(panel.OnButtonRewardClicked).Stretched()).Gap(Theme.Gap).Width(SideWidth))
                .Gap(Theme.Gap))
            .Width(Theme.WideWindowWidth),
    ]);

    /// <summary>
    /// Needs both objects because the caption belongs to the panel, while the icon and the value
    /// belong to the reward.
    /// </summary>
    private static Node NextReward(DailyRewardPanel panel, RewardIcon reward)
    {
        reward.ShowName = true;
        return Stage(RedStage, Icon().As(out reward.ImageIcon), Theme.IconHuge, SoundNames.Chime).Named("TodayReward").Add(
            Caption(Variants(out panel.TextCaption, "Label_RewardTomorrow", "Label_RewardToday"))
                .Dock(Align.Top, Theme.Gap, Theme.GapLarge),
            Label().Title().Light().As(out reward.TextValue).Height(DayHeight).Dock(Align.Bottom, Theme.Gap, Theme.GapLarge));
    }

    /// <summary>
    /// Starts hidden, in the same box as today's reward. No sound is named, so its pop is silent.
    /// </summary>
    private static Node Farewell() => Stage(JadeStage, Icon("MedalGold"), Theme.IconHuge).Named("Finished").Hidden()
        .Add(Caption("Label_RewardsFinished").Dock(Align.Bottom, Theme.Gap, Theme.GapLarge));

    /// <summary>
    /// Takes a node so that a pair of variants and a plain key both fit; the key is converted on
    /// the way in.
    /// </summary>
    private static Node Caption(Node label) => label.Heading().Outlined(Theme.PaleGold, Theme.Ink).Height(DayHeight);

    /// <summary>
    /// Children are layered in the order given, so the week mark lies under the icon and the check
    /// above it. The check's colours go by position, jade at 0 and red at 1, so their order
    /// matters.
    /// </summary>
    private static Node Day(DailyRewardUI day) => Box(
            Picture(Surfaces.ChosenTab).Named("Week").Fill().As(out day.WeekMark),
            Widget<RewardIcon>(reward => Box(
                    Icon(Theme.IconMedium - Theme.GapTiny).As(out reward.ImageIcon).At(Align.Center, 4, 2),
                    Label().Tiny().OneLine().As(out reward.TextValue).Height(Theme.TextSmall).Dock(Align.Bottom, Theme.GapTiny, 7)))
                .As(out day.RewardIcon),
            Icon(Surfaces.Disc).Add(Icon(Ornaments.Check, Theme.IconSmall)).Named("Check").At(Align.Center, 4, -8)
                .With(new EnumColor { Colors = [Theme.Jade, Theme.Red] }, out day.CheckIcon),
            Label().Tiny().OneLine().Left().Tint(Theme.SoftInk).As(out day.TextDay)
                .Size(Theme.IconTiny).At(Align.TopLeft, Theme.GapSmall, 4),
            Picture(Surfaces.Selection).Named("Next").Fill().As(out day.NextMark))
        .Named(nameof(DailyRewardUI)).On(Surfaces.Tile);
}
