/*
 * Lays out five page templates, where one wide row stands for one building, resident, skill or
 * offer. BuildAll hands them to FirstPanelLayouts as a list that is read by position, so the event
 * page at index 0 is the one behind the tab for EMainPage.None. The store, resident and shop pages
 * hold an empty scrolling column and a row template, while the temple page also builds its own
 * temple row and the skill button area. The layout methods fill the fields of the row component
 * they are given and bind its click handlers, so a row needs no lookup by name later. Rows built
 * through Line are refreshed by coin changes; offers use the bare Strip.
 */
namespace Qorvia.Art;

/// <summary>The first-generation pages: lists of wide rows, each with its button at the right.</summary>
internal sealed class FirstPageLayouts : PageKit
{
    private const float RowHeight = 148;
    private const float ButtonWidth = 280;
    private const float SlideSeconds = 0.2f;
    /// <summary>
    /// Goes into AutoFadeoutSec, so this is the time the slid-out level-up buttons remain before
    /// they fade, not the length of the fade, which is Theme.OpenSeconds.
    /// </summary>
    private const float SlideOutStays = 3;

    /// <summary>In the order of <see cref="EMainPage"/>.</summary>
    public static List<BaseMainPageUI?> BuildAll() =>
    [
        Template<MainPageEvent>(_ => Well(Icon("Calendar", Theme.IconHuge), Label("Label_NoEvents").Heading())
            .Named(nameof(MainPageEvent))),
        Template<MainPageTemple>(TemplePage),
        Rows<MainPageStore, StoreElementUI>(Store),
        Rows<MainPageResident, ResidentElementUI>(Resident),
        Rows<MainPageShop, ShopElementUI>(Offer),
    ];

    /// <summary>
    /// Builds a page that has nothing but a list. The page keeps the empty column as ContentRoot
    /// and the row as ElementTemplate, so rows are to be added there from the template. Both
    /// objects take their names from their component types, so renaming a type renames the object
    /// too.
    /// </summary>
    private static TPage Rows<TPage, TRow>(Func<TRow, Node> layout)
        where TPage : RowPage<TRow>, new()
        where TRow : Component, new() => Template<TPage>(page =>
    {
        page.ElementTemplate = Template<TRow>(row => layout(row).Named(typeof(TRow).Name));
        return Well(ScrollColumn(Column().As(out page.ContentRoot))).Named(typeof(TPage).Name);
    });

    private static Node TemplePage(MainPageTemple page)
    {
        // The temple is a fixed part of the page, but skills come as templates: rows belong under
        // SkillRoot and buttons under SkillButtonRoot. The button template reuses the home
        // screen's layout, so a change in HomeLayout.Skill shows here as well.
        page.SkillTemplate = Template<SkillElementUI>(Skill);
        page.SkillButtonTemplate = Template<SkillButtonUI>(HomeLayout.Skill);
        var temple = Widget<TempleElementUI>(row =>
        {
            // The temple row is built inside the page and not from its ElementTemplate, so its
            // link to the page is set here by hand.
            row.MyParent = page;
            var income = Production().As(out row.CoinProduceUi);
            return Line(
                row, out row.ImageIcon, Producing<TempleInfo, TempleRewardUI>(row, Headline().As(out row.TextLevelName), income));
        });
        // SkillButtonRoot already holds the reset button as its first child, so skill buttons put
        // there later share its row. Code that clears this row must spare that child.
        return Well(ScrollColumn(Column(
            temple.Named(nameof(TempleElementUI)).As(out page.TempleUi),
            Column().As(out page.SkillRoot),
            Row(Widget<SkillResetButtonUI>(HomeLayout.Reset).As(out page.SkillResetUi)).Pad(new Edges(0, Theme.IconMedium, 0, 0))
                .As(out page.SkillButtonRoot))))
            .Named(nameof(MainPageTemple));
    }

    /// <summary>
    /// Both states of a store are built into the same row, as a locked and an unlocked detail that
    /// the row keeps in separate fields. The unlock press goes to the row, not to the locked detail
    /// that owns the button.
    /// </summary>
    private static Node Store(StoreElementUI row) => Line(
        row,
        out row.ImageIcon,
        Widget<StoreLockedDetailUI>(shut => Row(
            Facts(Headline().As(out shut.TextName), Label().Small().Left().OneLine().As(out shut.TextAutoProduce)).Grow(),
            Icon("Lock", Theme.IconSmall).As(out shut.ImageUnable),
            Priced("Label_OpenStore", out shut.CostUnlock).Named("ButtonUnlock").OnClick(row.OnButtonUnlockClicked)
                .As(out shut.ButtonUnlock)))
            .Grow().As(out row.LockedDetailUi),
        Widget<StoreUnlockDetailUI>(open =>
            Producing<StoreInfo, StoreRewardUI>(row, Headline().As(out open.TextLevelName), Production().As(out open.CoinProduceUi)))
            .As(out row.UnlockDetailUi));

    /// <summary>
    /// The two middle cells start from width 0 and grow, so their widths come from the share of the
    /// free space and not from the length of their texts; this keeps the columns aligned from row
    /// to row. The invite button and the padlock have the same size, so either can stand in the
    /// last place.
    /// </summary>
    private static Node Resident(ResidentElementUI row) => Line(
        row,
        out row.ImageIcon,
        Facts(Headline().As(out row.TextName), Chip(Tone.Jade, Label().OneLine().As(out row.TextCount))).Width(0).Grow(),
        ConditionList().Width(0).Grow(1.6f).As(out row.ConditionsUi),
        Priced("Label_Invite", out row.CostUi).Named("ButtonInvite").OnClick(row.OnButtonInviteClicked).As(out row.ButtonInvite),
        Padlock(out row.ImageLocked, Label("Label_InviteLocked")));

    /// <summary>
    /// Line already follows the coins; the added diamond channel calls the same handler, so a
    /// change of either balance refreshes the skill's button. The button also carries the text for
    /// the highest level beside its caption and price.
    /// </summary>
    private static Node Skill(SkillElementUI row) => Line(
        row,
        out row.ImageIcon,
        Facts(Headline().As(out row.TextLevelName), Label().Small().Left().As(out row.TextDesc)).Width(0).Grow(),
        Fitted(PriceButton(Label("Label_RaiseSkill").As(out row.LabelLevelUp), Currency(PriceIcon).As(out row.LevelUpCost)))
            .Add(Label("Label_MaxLevel").OneLine().As(out row.LabelReachMaxLevel)).Toned(Tone.Jade)
            .Named("ButtonSkillLevelUp").OnClick(row.OnButtonLevelUpClicked).As(out row.ButtonLevelUp),
        Padlock(out row.ImageLocked, Label().As(out row.TextCondition)))
        .With(OnChannel((int)ECurrency.Diamond, row.OnCoinRenew));

    private static Node Offer(ShopElementUI row)
    {
        // The sprites are picked by position: 0 is empty, 1 is the coin and 2 is the diamond.
        // Their order has to match the values of the enum that is shown.
        var currencies = new EnumIcon { Sprites = [EmptySprite, IconSprite("Coin"), IconSprite("Diamond")] };
        return Strip(
            Icon("TabShop", ActionHeight).As(out row.ImageIcon),
            Facts(
                Row(Icon(Theme.IconSmall).With(currencies, out row.ImageCurrecny), Headline().As(out row.TextName)).Left(),
                Label().Small().Left().OneLine().As(out row.TextDesc)).Grow(),
            Fitted(JadeButton("Label_Buy")).OnClick(row.OnButtonBuyClicked));
    }

    /// <summary>
    /// Shared by the temple and the store. The caller makes the name and income nodes, because they
    /// belong to different components in the two cases, while the rest is written into the row. The
    /// empty building name gives the reward button the plain name "ButtonReward".
    /// </summary>
    private static Node Producing<TInfo, TReward>(ProducerRow<TInfo> row, Node name, Node income)
        where TInfo : ProducerInfo
        where TReward : ProducerRewardUI, new() => Row(
        Facts(name, Row(income, Label().Small().OneLine().Tint(Theme.Good).As(out row.TextProduceAdd)).Left()).Grow(),
        Widget<TReward>(reward => Reward(reward, row.OnButtonRewardClicked, building: "")).As(out row.RewardUi),
        Widget<SlideOutUI>(slide => LevelUps(slide, row)).As(out row.SlideoutButtons)).Gap(Theme.Gap).Grow();

    /// <summary>
    /// Stacks three level-up buttons in the space of one. The button for one level is the fixed one
    /// that stays in place and is pressed through the slide-out, while those for 10 and 100 start
    /// faded and move out to the left. The level-up itself reaches the row through OnClickEvent.
    /// </summary>
    private static Node LevelUps<TInfo>(SlideOutUI slide, ProducerRow<TInfo> row) where TInfo : ProducerInfo
    {
        (slide.AutoFadeoutSec, slide.DurationFadeout) = (SlideOutStays, Theme.OpenSeconds);
        slide.OnClickEvent.Bind(row.OnButtonLevelUpClicked);
        slide.OnShowEvent.Bind(row.OnSlideOutShowEvent);
        return Box(
            Slider(100, 2, out row.CostLevelUpX100).As(out row.ButtonLevelUpX100),
            Slider(10, 1, out row.CostLevelUpX10).As(out row.ButtonLevelUpX10),
            LevelUp(1, out row.CostLevelUpX1).OnClick(slide.OnButtonFixed_Clicked).As(out row.ButtonLevelUpX1).As(out slide.FixedObjet))
            .Size(ButtonWidth, ActionHeight);

        static Node LevelUp(int levels, out CurrencyUI cost) =>
            Priced($"Label_LevelUpX{levels}", out cost).Named($"ButtonLevelUpX{levels}").At(Align.Center);

        // The place counts button widths to the left: place 1 puts the button for 10 levels at
        // -(280 + GapSmall), and place 2 puts the one for 100 at twice that distance, so they
        // don't overlap.
        Node Slider(int levels, int place, out CurrencyUI cost)
        {
            // Faded comes before the setting is made, because the setting looks up the button's
            // CanvasGroup.
            var button = LevelUp(levels, out cost).Faded();
            slide.Settings.Add(new SlideOutSetting
            {
                Target = button.Owner,
                Param = levels,
                Duration = SlideSeconds,
                Offset = new Vector3(-place * (ButtonWidth + Theme.GapSmall), 0, 0),
                CanvasGroup = button.Find<CanvasGroup>(),
            });
            // The press passes the same object that the setting holds as Target, which ties it to
            // that setting's Param, the number of levels.
            return button.OnClick(slide.OnButtonSlideOut_Clicked, button.Owner);
        }
    }

    /// <summary>A row whose buttons follow the player's coins.</summary>
    private static Node Line(PageDetail row, out Image? icon, params ReadOnlySpan<Node> cells) =>
        Strip(Icon(ActionHeight).As(out icon)).Add(cells).With(OnChannel((int)ECurrency.Coin, row.OnCoinRenew));

    private static Node Strip(params ReadOnlySpan<Node> cells) =>
        Row(cells).On(Surfaces.Tile).Gap(Theme.Gap).Pad(new Edges(Theme.Gap, 0, Theme.Gap, Theme.GapTiny)).Height(RowHeight);

    private static Node Priced(string key, out CurrencyUI cost) => Fitted(PriceButton(Label(key), Currency(PriceIcon).As(out cost)));

    /// <summary>
    /// Gives a button the fixed size that the last cell of a row shares with Padlock. The bottom
    /// padding is larger by the button's lip, so the content is centred on the face and not on the
    /// whole picture.
    /// </summary>
    private static Node Fitted(Node button) =>
        button.MinWidth(0).Size(ButtonWidth, ActionHeight).Pad(new Edges(Theme.GapSmall, 2, Theme.GapSmall, 2 + Theme.ButtonLip));

    private static Node Padlock(out Image? plate, Node text) =>
        Row(Icon("Lock", Theme.IconSmall), text.Tiny().Soft().Grow()).On(Surfaces.Well).Pad(Theme.GapSmall)
            .Size(ButtonWidth, ActionHeight)
            .As(out plate);
}
