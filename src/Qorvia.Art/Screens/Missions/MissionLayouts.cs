/*
 * Builds the mission panel as a tree of nodes and fills the panel's fields on the way. Register
 * puts Build in the catalog under the panel's path, and Build makes one star burst, a hidden
 * mission row as the template, and the window with its tabs, daily bonus and list. The same burst
 * is handed down to the daily bonus button and to the row's collect button, so both play their
 * stars through it. The panel and row fields are set by the out arguments, so taking a node away
 * also takes away the reference that the panel's code works with.
 */
using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

/// <summary>The missions screen: tabs and the day's bonus on the left, the list beside them.</summary>
internal sealed class MissionLayouts : UiKit, IResourceSet
{
    private const float SideWidth = 310;
    private const float TabHeight = 96;
    /// <summary>
    /// The row's padding of 4 and 8 leaves 102 of these 114, in which the collect button's 92 must
    /// fit.
    /// </summary>
    private const float RowHeight = 114;
    /// <summary>
    /// Times AchievementInfo.LevelPerRank this is also the width of a row's left column, so the
    /// pips, set without gaps, fill it exactly.
    /// </summary>
    private const float PipSize = 20;
    private const float MeterWidth = 250;
    private const float CollectWidth = 230;
    private const float CollectHeight = 92;

    /// <summary>
    /// The order counts: Pips makes one icon set of each colour, so set 0 is orange, 1 water and 2
    /// gold.
    /// </summary>
    private static readonly Color[] RankColors = [Theme.Orange, Theme.Water, Theme.Gold];

    public void Register(ResourceCatalog catalog) => catalog.Add(CanvasControl.PathOf<MissionPanel>(), Build);

    private static MissionPanel Build() => PopupPanel<MissionPanel>(panel =>
    {
        // Made first because the template and the window both need the stars, but returned last,
        // since later siblings are drawn over earlier ones and the stars must fly above the
        // window.
        var burst = Burst(out var stars);
        var template = Widget<MissionElementUI>(row => Mission(panel, row, stars)).As(out panel.ElementTemplate).Hidden();
        return [Dimmer(), template, Missions(panel, stars), burst];
    });

    /// <summary>
    /// The two titles stand in the same order as the two tabs. The daily bonus and the medal share
    /// one box, so they take the same place, and the panel holds the root of each to show the one
    /// that suits the page.
    /// </summary>
    private static Node Missions(MissionPanel panel, StarBurst stars) =>
        Window(
            Variants(out panel.EnumTextTitle, "Label_DailyMissions", "Label_Achievements"),
            panel.OnButtonCloseClicked,
            Row(
                Column(
                    Tabs(panel),
                    Box(DailyBonus(panel, stars).As(out panel.DailyMissionFinalRoot), Medal().As(out panel.AchievementRoot)).Grow(),
                    Row(Icon("Clock", Theme.IconTiny), Label().Soft().OneLine().As(out panel.TextDailyRemain))
                        .Gap(Theme.GapTiny).As(out panel.DailyRemainRoot)).Width(SideWidth),
                Well(ScrollColumn(Column().Gap(Theme.GapTiny).As(out panel.ContentRoot))).Grow().With(PopIn(), out panel.PopupElements))
                .Gap(Theme.Gap).Grow())
            .Size(Theme.WideWindowWidth + Theme.Gap, Theme.TallWindowHeight);

    private static Node Tabs(MissionPanel panel)
    {
        // Kept in an array because the tabs are used twice: as children of the column, and through
        // their owners as the objects that PopIn animates.
        Node[] tabs =
        [
            Page(EMissionType.DailyMission, "Missions", "Label_DailyMissions"),
            Page(EMissionType.Achievement, "Achievements", "Label_Achievements"),
        ];
        return Column(tabs).Named("Tabs").With(PopIn([.. tabs.Select(tab => tab.Owner)]), out panel.PopupPageButtons);

        // The click passes the tab itself, so one handler serves both pages and can read
        // MissionType from it. The type also ends the node's name, as in TabAchievement.
        Node Page(EMissionType type, string icon, string key) => PageWidget<MissionPageButton>(tab =>
        {
            tab.MissionType = type;
            return RowButton(Icon(icon, Theme.IconSmall + Theme.GapSmall), Label(key).Left().OneLine().Grow())
                .OnClick(panel.OnMissionPageButtonClicked, tab);
        }).Named("Tab" + type).Height(TabHeight).Into(panel.PageButtons);
    }

    /// <summary>
    /// The collect button and the done mark are both handed to the panel, along with the reward's
    /// icon and text, so that the state of the bonus can be shown without rebuilding the stage.
    /// </summary>
    private static Node DailyBonus(MissionPanel panel, StarBurst stars) => Widget<RewardIcon>(reward =>
        Stage(RedStage, Icon().As(out reward.ImageIcon), Theme.IconLarge + Theme.Gap, lift: Theme.GapLarge).Add(
            Label("Label_DailyBonus").Small().Outlined(Theme.PaleGold, Theme.Ink).Height(TabHeight).Dock(Align.Top, Theme.Gap, Theme.Gap),
            Column(
                Label().Title().OneLine().Light().As(out reward.TextValue),
                Starry(SmallButton(Tone.Gold, "Label_Collect").OnClick(panel.OnButtonDailyFinalClicked), stars).Named("ButtonFinal")
                    .As(out panel.ButtonFinal),
                Done().Toned(Tone.Red).Height(Theme.SmallButtonHeight).As(out panel.FinalDoneMark))
                .Dock(Align.Bottom, Theme.Gap, Theme.GapLarge)))
        .Named("DailyBonus").As(out panel.DialyFinalReward);

    private static Node Medal() => Stage(JadeStage, Icon("MedalGold"), Theme.IconHuge, lift: Theme.IconSmall).Named("Medal")
        .Add(Label("Msg_AchievementHint").Small().Light().Height(Theme.IconLarge).Dock(Align.Bottom, Theme.Gap, Theme.GapLarge));

    private static Node Mission(MissionPanel panel, MissionElementUI row, StarBurst stars)
    {
        // The row gets its panel here, as its own click handler takes no argument that would lead
        // back to it.
        row.ParentPanel = panel;
        return Box(
            Row(
                Column(Icon(Theme.IconMedium - 8).As(out row.ImageIcon), Widget<AchievementLevelUI>(Pips).As(out row.LevelUi))
                    .Gap(0).Width(AchievementInfo.LevelPerRank * PipSize),
                Column(
                    Row(Label().Left().OneLine().Grow().As(out row.TextName), Meter().Width(MeterWidth).As(out row.Progress)),
                    Label().Soft().Left().OneLine().As(out row.TextDesc)).Gap(0).Grow(),
                Box(Starry(Collect(row), stars), Done().Named("Done").As(out row.DoneMark)).Size(CollectWidth, CollectHeight))
                .On(Surfaces.Tile).Pad(new Edges(Theme.GapSmall, 4, Theme.GapSmall, 8)).As(out row.UIRoot))
            .Named(nameof(MissionElementUI)).Height(RowHeight);
    }

    private static Node Collect(MissionElementUI row)
    {
        // The place in this list is the value EnumCollect picks by: 0 shows no sprite, 1 the coin,
        // 2 the diamond. Keep the null, or both currencies move down by one.
        var currencies = new EnumIcon { Sprites = [null, IconSprite(GameDataHelper.IconCoin), IconSprite(GameDataHelper.IconDiamond)] };
        var amount = Row(Icon(Theme.IconTiny).With(currencies, out row.EnumCollect), Label().OneLine().As(out row.TextCollect));
        var button = SmallButton(Tone.Gold, Column(Label().OneLine().As(out row.TextReward), amount.Gap(Theme.GapTiny)).Gap(0));
        // TextReward is set by the out argument in the statement above, so this can only come
        // after it.
        row.TextReward!.FontSize = Theme.TextTiny;
        return button.Pad(new Edges(Theme.GapSmall, 2, Theme.GapSmall, Theme.ButtonLip + 2)).Fill().Named("ButtonCollect")
            .OnClick(row.OnButtonCollectClicked).As(out row.ButtonCollect);
    }

    /// <summary>
    /// The button has its own click handler already; this adds the stars to it, played at the
    /// button's rectangle. It returns the button, so the caller can go on naming and placing it.
    /// </summary>
    private static Node Starry(Node button, StarBurst stars) => button.OnClick(stars.PlayAt, button.Rect);

    private static Node Done() => Row(Icon("Check", Theme.IconSmall), Label("Label_Done").Small().OneLine());

    /// <summary>
    /// Every rank has the same unlit sprite and differs only in the lit one. The icons start unlit
    /// and go into LevelImages from left to right, one for each level of a rank.
    /// </summary>
    private static Node Pips(AchievementLevelUI level)
    {
        var unlit = Pip(Theme.Plaster, Theme.Tan);
        level.IconSets = [.. RankColors.Select(color => new IconOnOff { IconOff = unlit, IconOn = Pip(color, Theme.Ink) })];
        return Row([.. Enumerable.Range(0, AchievementInfo.LevelPerRank).Select(_ => Icon(unlit, PipSize).Into(level.LevelImages))]).Gap(0);

        // The path is a square on its point, from 2 to 22 both ways in a box of 24. The margin of
        // 2 leaves room for the outer half of the stroke, 1.25 wide, and its corners.
        static Sprite Pip(Color face, Color edge) => SvgKit.Draw(nameof(Pip), 24, 24,
            SvgKit.Markup($"""<path d="M12 2L22 12L12 22L2 12Z" fill="{face}" stroke="{edge}" stroke-width="2.5"/>"""));
    }
}
