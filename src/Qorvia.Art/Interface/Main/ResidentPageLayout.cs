/*
 * Builds the residents page: sub-tabs and a manager button, a list of resident cards, and the
 * invitation shown for a resident. Build passes ResidentCard and Invitation to the page kit as
 * callbacks, which fill in the card or detail they are handed. The As(out ...) calls are the
 * wiring: they store the nodes' widgets in fields of the page, card or invitation, so dropping one
 * leaves that field unset. The handlers bound here are methods of those same objects.
 */
namespace Qorvia.Art;

/// <summary>The residents page. Special residents are earned rather than invited, so they have no sub-page.</summary>
internal sealed class ResidentPageLayout : PageKit
{
    private const float StrikeThickness = 3;

    /// <summary>What the sub-page buttons leave free in the narrowest window.</summary>
    private const float SpeechWidth = 400;

    /// <summary>
    /// Index 0 of a card picture's two colours in ResidentCard: soft ink at 60% opacity, against
    /// plain white at index 1.
    /// </summary>
    private static readonly Color Silhouette = Theme.SoftInk.WithAlpha(0.6f);

    /// <summary>
    /// The festival tab's lambda sets its type and also keeps the tab in
    /// page.ButtonResidentFestival; the common tab sets only its type.
    /// </summary>
    public static MainPageResidentV2 Build() => Page<MainPageResidentV2>(page => Listing(
        page,
        [
            SubTab(page, "ResidentCommon", tab => tab.Type = EResidentType.Common,
                Label("Label_Townsfolk"), Label().Tint(Theme.Good).As(out page.TextResidentCommonCount)),
            SubTab(page, "ResidentFestival", tab => (tab.Type, page.ButtonResidentFestival) = (EResidentType.Festival, tab),
                Label("Label_Festival"), Label().Tint(Theme.Good).As(out page.TextResidentFestivalCount)),
            SmallButton(Tone.Gold, Icon("ResidentManager", Theme.IconSmall - 4), Label("Label_ManageResidents").OneLine())
                .Named("ButtonResidentManager").OnClick(page.OnButtonResdientManagerClicked),
        ],
        "ResidentElement",
        ResidentCard,
        Detail<ResidentInviteUI>(invite => Invitation(invite, page)).As(out page.InviteUi)));

    private static Node ResidentCard(ResidentElementUIV2 card)
    {
        var node = ListCard(
            card,
            Tag(Tone.Jade, Label().OneLine().As(out card.TextCount)).As(out card.CountRoot),
            Tag(Tone.Gold, Label("Label_WantsToCome").OneLine()).As(out card.LabelWaiting));
        // This line and the next read BwEffect and Image, which nothing here assigns, so they stay
        // behind the ListCard call that is given the card.
        card.ConditionsEffect = card.BwEffect;
        return node.With(new EnumColor { Target = card.Image, Colors = [Silhouette, Color.White] }, out card.ColorInvited);
    }

    private static Node Invitation(ResidentInviteUI invite, MainPageResidentV2 page)
    {
        invite.ParentPage = page;
        var facts = Facts(
            Headline().As(out invite.TextName),
            Row(Icon("AllProduceX2", Theme.IconSmall), Label("Label_InviteDoubles").Left().OneLine().Tint(Theme.Good))
                .Left().Gap(Theme.GapTiny).As(out invite.LabelDoubles),
            FestivalLine(invite),
            ConditionList().As(out invite.ConditionsUi));
        // These are localization keys, picked by position: 0 shows the locked caption, 1 the
        // invitation.
        var captions = new EnumText { Localization = true, Texts = ["Label_InviteLocked", "Label_Invite"] };
        // The strike is a child of the old price, filling its width at a height of 3, so it shows
        // and hides together with it.
        var oldPrice = Currency(Theme.IconTiny).Small().Faded(0.8f).As(out invite.OriCostUi)
            .Add(Picture(Surfaces.Capsule).Tint(Theme.Red).Named("Strike").Fill().Height(StrikeThickness));
        var actions = Row(
            Action(Label().With(captions, out invite.EnumInvite), Row(oldPrice, Currency(PriceIcon).As(out invite.CostUi)).Gap(Theme.Gap))
                .Named("ButtonInvite").OnClick(invite.OnButtonInviteClicked).As(out invite.ButtonInvite),
            Action(Label("Label_Invite"), Currency(PriceIcon).As(out invite.DiamondUi))
                .Named("ButtonInviteDiamond").OnClick(invite.OnButtonInviteDiamondClicked).As(out invite.ButtonInviteDiamond));
        return Body(invite, facts, actions)
            .Add(Speaker(Picture().As(out invite.ImageRolePicture), Card(Label().Small().As(out invite.TextRoleDesc)), SpeechWidth));
    }

    private static Node FestivalLine(ResidentInviteUI invite)
    {
        // The countdown is stored and bound before With attaches it to the row, so timer and
        // interval text share one root.
        invite.FestivalTimer = Countdown(TextInk.Bad);
        invite.FestivalTimer.OnTimerEvent.Bind(invite.OnRemainTimeUpdate);
        return Row(Icon("Clock", Theme.IconTiny), Label().Small().Left().As(out invite.TextFestivalInterval))
            .Left().With(invite.FestivalTimer).As(out invite.FestivalDescRoot);
    }
}
