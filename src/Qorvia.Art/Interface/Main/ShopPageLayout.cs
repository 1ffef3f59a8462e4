/*
 * Builds the shop page from one array of shop types, a card per offer, and a detail whose buy
 * button calls back into the page.
 */
namespace Qorvia.Art;

/// <summary>The shop page.</summary>
internal sealed class ShopPageLayout : PageKit
{
    /// <summary>
    /// Array order is tab order, and member names become label keys: ShopCoin needs
    /// "Label_ShopCoin".
    /// </summary>
    private static readonly EShopType[] SubPages =
        [EShopType.ShopCoin, EShopType.ShopDiamond, EShopType.ShopResident, EShopType.ShopBuilding];

    public static MainPageShopV2 Build() => Page<MainPageShopV2>(page => Listing(
        page,
        [.. SubPages.Select(type => SubTab(page, $"{type}", tab => tab.ShopType = type, Label($"Label_{type}")))],
        "ShopElement",
        card => OfferCard(card),
        Detail<ShopDetailUI>(detail => OfferBody(
            detail,
            page.OnButtonBuyClicked,
            "Label_Owned",
            marks: [Chip(Tone.Red, Label("Label_OnlyOnce").OneLine()).As(out detail.LimieOne)],
            actions: [])).As(out page.DetailUI)));
}
