/*
 * Builds the layer over the town as one MainClickPanel that fills the screen and fades as a whole
 * through a single canvas group. Balances, notices and option buttons are corner widgets with
 * their own show and hide movement, and beside them lie two layers of floating texts, one for taps
 * and one for skills. Amounts refresh themselves through channel labels; the token count is the
 * exception and has to be renewed by its owner. The notices are placed by adding up the heights of
 * the balances above them, so the sizes below depend on one another.
 */
namespace Qorvia.Art;

/// <summary>What lies over the town at all times: balances and notices at the top left, round buttons at the top right.</summary>
public sealed class HudLayout : UiKit
{
    private const float BalanceHeight = 76;
    private const float IncomeHeight = 50;
    private const float CoinsWidth = 330;
    private const float CountWidth = 170;
    /// <summary>
    /// The notices start under both rows of balances: the screen margin, 76 for the balances, 50
    /// for the incomes and two gaps. It is a constant, so the room for the debug menu is added
    /// where the board is placed. A change in the rows of Balances must be carried over here.
    /// </summary>
    private const float BoardTop = Theme.ScreenMargin + BalanceHeight + IncomeHeight + Theme.GapSmall + Theme.Gap;
    private const float BoardWidth = 620;
    private const float NoticeSeconds = 4;
    private const float NoticeFadeSeconds = 0.6f;
    private const float AutoTapScale = 0.7f;

    /// <summary>In a debug run the top left corner is the debug menu's, and the balances move down to stay readable.</summary>
    private static float DebugMenuRoom => App.IsDebug ? BalanceHeight : 0;

    public static Node Build() => Widget<MainClickPanel>(hud => Box(
            Corner<InspectorUI>(inspector => Balances(inspector, hud)).As(out hud.InspectorUi),
            Corner<MessageBoardUI>(Board).As(out hud.MessageBoardUi),
            Corner<OptionUI>(Buttons).As(out hud.OptionUi),
            FloatTexts().As(out hud.FloatTextTap),
            AutoTapTexts(hud).As(out hud.FloatTextSkill))
        .Named(nameof(MainClickPanel)).Fill().Faded().As(out hud.MainCanvasGroup));

    /// <summary>They come for minutes on end, so they are small, and rise at the side to leave a page's building in sight.</summary>
    private static Node AutoTapTexts(MainClickPanel hud)
    {
        // Two places, so that texts that follow each other closely need not cover one another. The
        // layer ends above the main panel, and its texts are drawn at 0.7 of their size.
        hud.AutoTapPlaces = [new(420, -200, 0), new(790, -160, 0)];
        return FloatTexts().Fill(new Edges(0, 0, 0, Theme.MainPanelHeight))
            .Do<FloatTextCache>(texts => texts.StaysUnderPanels = true)
            .Do<RectTransform>(rect => rect.LocalScale = new Vector3(AutoTapScale));
    }

    /// <summary>
    /// Sets the same duration for showing and hiding, and names the object after its component, so
    /// the corners move alike.
    /// </summary>
    private static Node Corner<T>(Func<T, Node> layout) where T : DotweenUI, new() => Widget<T>(corner =>
    {
        corner.DurationShow = corner.DurationHide = Theme.OpenSeconds;
        return layout(corner).Named(typeof(T).Name);
    });

    /// <summary>
    /// The balances are moved down by the debug room, and the notice board adds the same amount, so
    /// the two keep their distance. The icon of the tokens has no sprite here; it is kept in
    /// ImageTokenIcon to be set later. The income flash starts transparent and is shown through its
    /// canvas group.
    /// </summary>
    private static Node Balances(InspectorUI inspector, MainClickPanel hud) => Column(
            Row(
                Balance(Icon("Coin"), ChannelLabel((int)ECurrency.Coin)).Named("Coins").MinWidth(CoinsWidth),
                Balance(Icon("Diamond"), ChannelLabel((int)ECurrency.Diamond)).Named("Diamonds").Add(ShopButton(hud)),
                Balance(Icon().As(out inspector.ImageTokenIcon), TokenCount(inspector)).Named("Tokens").As(out inspector.TokenUi)).Left(),
            Row(
                Income("Tap", ProduceManager.CoinTapChannel, "Label_PerTap").Named("IncomePerTap"),
                Income("Income", ProduceManager.CoinAutoChannel, "Label_PerSecond").Named("IncomePerSecond"),
                Widget<CoinUI>(flash => Chip(Tone.Gold, Label().OneLine().As(out flash.TextAutoCoin)).Named(nameof(CoinUI))
                    .Faded(0).As(out flash.CanvasGroupAutoCoin))).Left())
        .At(Align.TopLeft, Theme.ScreenMargin, Theme.ScreenMargin + DebugMenuRoom);

    /// <summary>
    /// The icon is a little smaller than the plate's height of 76, which leaves a rim. The minimum
    /// width of 170 keeps short amounts from making the plate jump; the coins ask for 330
    /// afterwards, since their numbers grow longer.
    /// </summary>
    private static Node Balance(Node icon, Node amount) =>
        Plate(icon.Size(BalanceHeight - Theme.GapSmall), amount.Heading()).Left().Height(BalanceHeight).MinWidth(CountWidth)
            .Pad(new Edges(Theme.GapTiny + 2, 0, Theme.Gap, 0));

    private static Node ShopButton(MainClickPanel hud) =>
        RoundButton(Icon(Ornaments.Plus), Tone.Jade, BalanceHeight - Theme.GapSmall).Named("ButtonDiamondBuy")
            .OnClick(hud.OnButtonDiamondBuyClicked).As(out hud.ButtonDiamondBuy);

    /// <summary>
    /// The order matters: With assigns DataRenewToken, and only then can As write the label into
    /// its TextTarget. The other way round, the field would be read before it is set. The text
    /// shows "0" until the first renewal, which CustomEvent leaves to the owner. FirstPanelLayouts
    /// uses this too.
    /// </summary>
    public static Node TokenCount(InspectorUI inspector) =>
        Literal("0").OneLine().With(new DataRenew { CustomEvent = true }, out inspector.DataRenewToken)
            .As(out inspector.DataRenewToken.TextTarget);

    /// <summary>
    /// The channel is named by a string here, unlike the balances, which use the number of their
    /// currency. The unit is a separate label, so a renewed amount does not touch it.
    /// </summary>
    private static Node Income(string icon, string channel, string unitKey) => GlassChip(
            Icon(icon, IncomeHeight - Theme.GapSmall),
            ChannelLabel(channel).Small().Tint(Color.White),
            Label(unitKey).Tiny().OneLine().Tint(Theme.PaleGold))
        .Height(IncomeHeight);

    private static Node Board(MessageBoardUI board)
    {
        (board.DefaultShowSeconds, board.FadeSeconds) = (NoticeSeconds, NoticeFadeSeconds);
        // A notice hugs its content, lets presses through to the town and starts faded, so the
        // board can bring it in through its CanvasGroup. The goal mark and the icon are kept as
        // fields, because not every notice needs both.
        board.ElementTemplate = Template<MessageBoardElementUI>(notice => Row(
                TutorialLayout.GoalMark().As(out notice.GoalMark),
                Icon(Theme.ChipHeight).As(out notice.ImageIcon),
                Label().Small().Left().As(out notice.TextMessage))
            .On(Surfaces.Rounded).Tint(Theme.Paper.WithAlpha(0.92f)).PassThrough().Hug()
            .Pad(new Edges(Theme.GapSmall, Theme.GapTiny, Theme.Gap, Theme.GapTiny)).Faded().As(out notice.CanvasGroup));
        // Notices are stacked from the top left in a column 620 wide, which is the MessageRoot
        // they have to be added to.
        return Box(Column().Named("Messages").Aligned(Align.TopLeft).Gap(Theme.GapTiny).Width(BoardWidth)
            .At(Align.TopLeft, Theme.ScreenMargin, BoardTop + DebugMenuRoom).As(out board.MessageRoot));
    }

    /// <summary>
    /// The AR button starts hidden but is kept in ButtonAR, so it can be shown where it is of use;
    /// the others are visible from the start. The badge is a child of the mission button and so
    /// moves and hides with it.
    /// </summary>
    private static Node Buttons(OptionUI corner) => Row(
            RoundButton("AR").Named("ButtonAR").OnClick(corner.OnButtonARClicked).As(out corner.ButtonAR).Hidden(),
            RoundButton("Camera").Named("ButtonPhoto").OnClick(corner.OnButtonPhotoClicked).As(out corner.ButtonPhoto),
            RoundButton("Calendar").Named("ButtonDailyReward").OnClick(corner.OnButtonDailyRewardClicked).As(out corner.ButtonDailyReward),
            RoundButton("Missions").Named("ButtonMission").OnClick(corner.OnButtonMissionClicked).As(out corner.ButtonMission)
                .Add(Badge().As(out corner.ImageMissionNew)),
            RoundButton("Options").Named("ButtonOption").OnClick(corner.OnButtonOptionClicked).As(out corner.ButtonOption))
        .At(Align.TopRight, Theme.ScreenMargin, Theme.ScreenMargin);
}
