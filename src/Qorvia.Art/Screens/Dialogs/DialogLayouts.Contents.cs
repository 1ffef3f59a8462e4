/*
 * Builds each dialog on the same plan: a title, a picture with its name from Presented, the
 * dialog's own texts or prices, and buttons. The methods keep no state of their own; what a dialog
 * has to fill in or change later is stored in the view's fields through As. Dialogs that only tell
 * something end with Acknowledge, while SkillLevelUp and Buy put a cancel button beside an OK
 * button that carries the price. No window here is given a close action, so the player answers
 * with the buttons.
 */
using static Qorvia.Art.Celebration;

namespace Qorvia.Art;

// The dialogs that present a resident, a skill, an item or a gift.
internal sealed partial class DialogLayouts
{
    /// <summary>
    /// The stage must stay taller than the pictures on it: 330 leaves 100 to spare around a prize
    /// of 230, and 44 around a portrait of 286.
    /// </summary>
    private const float StageHeight = 330;
    private const float PrizeSize = 230;

    /// <summary>So large that the ribbon hides where a portrait ends.</summary>
    private const float PortraitSize = 286;

    /// <summary>
    /// The negative gap pulls the ribbon up over the foot of the stage by a chip's height, and a
    /// gap of zero or more would bare the lower edge of a portrait. The picture and the name go
    /// into fields of DialogPictureUI, so this serves any dialog derived from it.
    /// </summary>
    private static Node Presented(DialogPictureUI view, Sprite ground, string? sound = null, float size = PrizeSize) => Column(
            Stage(ground, Icon().As(out view.ImageIcon), size, sound, lift: Theme.GapTiny).Height(StageHeight),
            Ribbon(Label().Heading().As(out view.TextName)).MaxWidth(Theme.DialogWidth - Theme.IconLarge))
        .Gap(-Theme.ChipHeight);

    private static Node Acknowledge(BaseDialogUI view) => Choices(OkButton(view, "Label_Ok"));

    /// <summary>
    /// The price before the reduction stands faded and struck through beside the one that applies.
    /// The labels above are all created here and stored in the view, with no gap between them, so
    /// that they read as one block.
    /// </summary>
    private static Node ResidentInvite(DialogResidentInviteUI view) => Window(
        "Dialog_Title_ResidentInvite",
        onClose: null,
        Presented(view, JadeStage, SoundNames.Reward, PortraitSize),
        Column(
            Label().Soft().As(out view.TextExtraDesc),
            Label("Dialog_Label_TapDoubled").Tint(Theme.Good).As(out view.LabelCoinTapIncrease),
            Label("Dialog_Label_IncomeDoubled").Tint(Theme.Good).As(out view.LabelCoinAutoIncrease),
            Label("Dialog_Label_FestivalGuest").Small().As(out view.LabelInviteNoReward)).Gap(0),
        Row(
            Label("Dialog_Label_NextInvite").Soft().OneLine(),
            Currency(Theme.IconTiny).Small().As(out view.OriCostUi).Faded(0.6f).Add(Strike()).Hug(),
            Currency().As(out view.CostUi),
            Icon(GameDataHelper.IconResidentHalfPrice, Theme.IconSmall).As(out view.ImageHalfPrice),
            Label().Small().OneLine().As(out view.TextHalfPriceCount)).On(Surfaces.Well).Pad(Theme.GapSmall),
        Acknowledge(view));

    /// <summary>
    /// The inset puts the middle of the line at half the icon's height, by taking off half of its
    /// own thickness of 4. If the icon were 40 high, the inset would be 18 and the line would cover
    /// 18 to 22, centred on 20.
    /// </summary>
    private static Node Strike() =>
        Picture(Surfaces.Capsule).Tint(Theme.Bad).Named(nameof(Strike)).Height(4).Dock(Align.Bottom, inset: Theme.IconTiny / 2 - 2);

    private static Node ResidentDiscover(DialogResidentDiscoverUI view) => Window(
        "Dialog_Title_ResidentDiscover",
        onClose: null,
        Presented(view, JadeStage, SoundNames.Chime, PortraitSize),
        Label().As(out view.TextExtraDesc),
        Acknowledge(view));

    private static Node UnlockSkill(DialogUnlockSkillUI view) => Window(
        "Dialog_Title_UnlockSkill",
        onClose: null,
        Presented(view, RedStage, SoundNames.Gong),
        Label().As(out view.TextDesc),
        Acknowledge(view));

    /// <summary>
    /// Both level boxes grow, so they share the width that the arrow leaves. The OK button is
    /// stored as well as the price inside it, so the dialog can reach either.
    /// </summary>
    private static Node SkillLevelUp(DialogSkillLevelUpUI view) => Window(
        "Dialog_Title_SkillLevelUp",
        onClose: null,
        Presented(view, RedStage),
        Row(
            Well(Label().Soft().As(out view.TextLevel)).Grow(),
            Icon(Ornaments.ArrowRight, Theme.IconSmall).Tint(Theme.Jade),
            Tile(Label().Small().Tint(Theme.Good).As(out view.TextNextLevel)).Grow()),
        Choices(CancelButton(view), OkButton(view, Currency().Heading().As(out view.CurrencyUi)).As(out view.ButtonOk)));

    /// <summary>
    /// The price appears only on the OK button, so CostUi has to be filled for the player to see
    /// what the purchase costs.
    /// </summary>
    private static Node Buy(DialogBuyUI view) => Window(
        "Dialog_Title_Buy",
        onClose: null,
        Presented(view, NightStage),
        Choices(CancelButton(view), OkButton(view, Currency().As(out view.CostUi)).As(out view.ButtonOk)));

    private static Node OracleReward(DialogOracleRewardUI view) => Window(
        "Dialog_Title_OracleReward",
        onClose: null,
        Presented(view, NightStage, SoundNames.Reward),
        Label().Heading().As(out view.TextMessage),
        Acknowledge(view));
}
