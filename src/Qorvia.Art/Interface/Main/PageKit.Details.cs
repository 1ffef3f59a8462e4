/*
 * Builds the bodies that several detail areas have in common: one for buildings that earn, one for
 * things on offer. Both fill the fields of the detail they are given and end in Body, which puts
 * the facts over a row of actions and lets the two pop in one after the other. The caller adds its
 * own lines, marks and buttons as arrays, which may be empty. Reward is also used by the
 * first-generation rows.
 */
namespace Qorvia.Art;

// The details that two pages share.
internal abstract partial class PageKit
{
    private const float RewardWidth = 270;

    /// <summary>A building's name, income and reward, over its level-ups, which are named "Button{building}LevelUpX1" and so on.</summary>
    protected static Node ProducerBody<TInfo, TReward>(ProducerDetail<TInfo> detail, string building, Node[] lines, Node[] actions)
        where TInfo : ProducerInfo
        where TReward : ProducerRewardUI, new()
    {
        var facts = Facts(
            Headline().As(out detail.TextLevelName),
            Production().Left().As(out detail.CoinProduceUi),
            Label().Small().Left().OneLine().Tint(Theme.Good).As(out detail.TextProduceAdd));
        var reward = Widget<TReward>(widget => Reward(widget, detail.OnButtonRewardClicked, building)).As(out detail.RewardUi);
        // The handlers have Temple in their names but serve whichever building's detail is passed
        // in. The caller's actions follow the level-ups in the same row, so every one added makes
        // the others narrower. Body pops two parts, so the second starts at most 0.18 / 2 = 0.09
        // seconds after the first.
        return Body(detail, Row(facts.Add(lines).Grow(), reward), Row(
            LevelUp(1, out detail.CostLevelUpX1).OnClick(detail.OnButtonTempleLevelUpX1Clicked).As(out detail.ButtonLevelUpX1),
            LevelUp(10, out detail.CostLevelUpX10).OnClick(detail.OnButtonTempleLevelUpX10Clciked).As(out detail.ButtonLevelUpX10),
            LevelUp(100, out detail.CostLevelUpX100).OnClick(detail.OnButtonTempleLevelUpX100Clicked).As(out detail.ButtonLevelUpX100))
            .Add(actions));

        Node LevelUp(int levels, out CurrencyUI cost) =>
            Action(Label($"Label_LevelUpX{levels}"), Currency(PriceIcon).As(out cost)).Named($"Button{building}LevelUpX{levels}");
    }

    /// <summary>A shop row's picture, name and description, over its buy button.</summary>
    protected static Node OfferBody(OfferDetail detail, Action onBuy, string doneKey, Node[] marks, Node[] actions)
    {
        // The caption is chosen by position: 0 to buy, 1 to watch a video, 2 to take it without
        // one. The order must fit the enum that drives LabelBuy.
        var captions = new EnumText { Localization = true, Texts = ["Label_Buy", "Label_WatchVideo", "Label_TakeWithoutVideo"] };
        var buy = Action(Label().With(captions, out detail.LabelBuy), Currency(PriceIcon).As(out detail.CostBuy))
            .Add(Label().Small().As(out detail.TextCondition)).Toned(Tone.Jade).Named("ButtonBuy").OnClick(onBuy).As(out detail.ButtonBuy);
        // Grows like the buy button beside it, so it can fill the same place once there is nothing
        // left to buy.
        var done = Row(Icon("Check", Theme.IconSmall), Label(doneKey).OneLine().Tint(Theme.Good)).Grow().As(out detail.LabelDone);
        var facts = Facts(
            Row(Headline().Grow().As(out detail.TextName)).Add(marks),
            Label().Left().As(out detail.TextDescription));
        return Illustrated(out detail.ImageIcon, Body(detail, facts, Row(buy, done).Add(actions)));
    }

    /// <summary>
    /// Holds both a progress bar and a button, kept as ProgressRoot and ButtonReward so that the
    /// component can switch between them. The building is part of the button's name: "Store" gives
    /// "ButtonStoreReward" and an empty string "ButtonReward". The bar's fill comes out as a local
    /// first and is then stored in ImageProgress.
    /// </summary>
    protected static Node Reward(ProducerRewardUI reward, Action onTake, string building) => Column(
            Column(
                    Row(Icon("Gift", Theme.IconSmall), Label("Label_DoubleIncome").Small().OneLine()).Gap(Theme.GapTiny),
                    ProgressBar(out var fill, Tone.Gold, Label().OneLine().As(out reward.TextProgress)))
                .Gap(Theme.GapTiny).As(out reward.ProgressRoot).Do<Image>(_ => reward.ImageProgress = fill),
            GoldButton(Icon("Gift", Theme.IconSmall + Theme.GapSmall).As(out reward.ImageReward), Label("Label_DoubleIncome").Small())
                .MinWidth(0).Stretched().Gap(Theme.GapTiny).Named($"Button{building}Reward").OnClick(onTake).As(out reward.ButtonReward)
                .Add(Badge()))
        .Named(nameof(Reward)).Width(RewardWidth);
}
