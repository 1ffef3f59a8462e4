/*
 * Builds the store page: one counting tab, a card per store with its level and unlock price, and a
 * detail for the chosen store. The detail holds its page as ParentPage, and the nodes are handed
 * to its fields while the tree is built.
 */
namespace Qorvia.Art;

/// <summary>The store page. The town has only ordinary stores, so it has one sub-page, which counts them.</summary>
internal sealed class StorePageLayout : PageKit
{
    private const float SpeechWidth = 380;

    public static MainPageStoreV2 Build() => Page<MainPageStoreV2>(page => Listing(
        page,
        [
            SubTab(page, "TabStore", tab => tab.BuildingType = EBuildingType.Store,
                Label("Label_StoresOpen"), Label().Tint(Theme.Good).As(out page.TextStoreCommonCount)),
        ],
        "StoreElement",
        card => ListCard(card, LevelTag().As(out card.LevelUi), PriceTag().As(out card.CostUnlock)),
        Detail<StoreDetailUI>(store => Store(store, page)).As(out page.DetailUI)));

    private static Node Store(StoreDetailUI store, MainPageStoreV2 page)
    {
        store.ParentPage = page;
        var locked = Row(Icon("Lock", Theme.IconTiny), Label("Label_StoreClosed").Soft().OneLine()).Left().As(out store.LabelLocked);
        var promise = Label().Left().OneLine().Tint(Theme.Good).As(out store.TextAutoProduce);
        var unlock = Action(Label("Label_OpenStore"), Currency(PriceIcon).As(out store.CostUnlock))
            .Named("ButtonUnlock").OnClick(store.OnButtonUnlockClicked).As(out store.ButtonUnlock);
        // The keeper's picture is stored twice, as the image to fill and as the root to show or
        // hide; the text's root is the card around it.
        var keeper = Speaker(
            Picture().As(out store.ImageRolePicture).As(out store.RolePictureRoot),
            Card(Label().Small().As(out store.TextRoleDesc)).As(out store.RoleDescRoot),
            SpeechWidth);
        // QuickPop takes the promise and unlock nodes themselves, hence their locals above.
        return ProducerBody<StoreInfo, StoreRewardUI>(store, "Store", [locked, promise], [unlock])
            .Add(keeper).With(QuickPop(promise, unlock), out store.PopupLocked);
    }
}
