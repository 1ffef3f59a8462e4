/*
 * Builds the decoration page from the shared list page of PageKit: a festival tab and one tab for
 * each listed shop type, the cards, and a detail with a buy and an apply button. A tab tells the
 * page what to list, through its ShopType or its Festival flag. Presses on cards and tabs are
 * wired by PageKit, while buying and applying go straight to the page.
 */
namespace Qorvia.Art;

/// <summary>The decoration page.</summary>
internal sealed class DecorationPageLayout : PageKit
{
    /// <summary>
    /// The order here is the order of the tabs, after the festival. The enum's name also makes the
    /// icon and the text key, so DecorationRoad needs an icon "DecorationRoad" and a text
    /// "Label_DecorationRoad".
    /// </summary>
    private static readonly EShopType[] SubPages =
    [
        EShopType.DecorationRoad, EShopType.DecorationTrees, EShopType.DecorationStreetLight, EShopType.DecorationCrossRoad,
        EShopType.DecorationLandMark, EShopType.DecorationExtraBuilding, EShopType.DecorationCamera,
    ];

    public static MainPageDecorationV2 Build() => Page<MainPageDecorationV2>(page => Listing(
        page,
        [FestivalTab(page), .. SubPages.Select(type => SubTab(page, $"{type}", tab => tab.ShopType = type, Label($"Label_{type}")))],
        "DecorationElement",
        card => OfferCard(card, Tag(Tone.Jade, Label("Label_InUse").OneLine()).As(out card.ImageEquiped)),
        Detail<DecorationDetailUI>(detail => OfferBody(
            detail,
            page.OnButtonBuyClicked,
            "Label_InUse",
            marks: [],
            actions: [GoldButton("Label_Apply").Grow().Named("ButtonApply").OnClick(page.OnButtonApplyClicked).As(out detail.ButtonApply)]))
            .As(out page.DetailUI)));

    /// <summary>
    /// This tab sets no ShopType and is told apart by its flag. The page keeps the tab and its
    /// caption, which switches between two texts: value 0 shows "Label_NoFestival" and value 1
    /// "Label_Festival".
    /// </summary>
    private static Node FestivalTab(MainPageDecorationV2 page) => SubTab(
        page,
        "DecorationFestival",
        tab => (tab.Festival, page.PageButtonFestival) = (true, tab),
        Label().With(new EnumText { Localization = true, Texts = ["Label_NoFestival", "Label_Festival"] }, out page.EnumFestival));
}
