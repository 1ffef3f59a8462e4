namespace Qorvia;

/// <summary>The card of a shop row. Under its name stands its price, a lock, or that the player has it.</summary>
public abstract class OfferElement : PageElement<ShopTableData>
{
    public CurrencyUI CostUi = null!;
    public SceneObject? LabelOwned;

    protected void ShowOffer(ShopTableData inRow, bool inIsOwned)
    {
        var isMet = ShopHelper.IsUnlocked(inRow);
        UIHelper.SetActive(LabelOwned, inIsOwned);
        UIHelper.SetActive(ImageLocked, !inIsOwned && !isMet);
        UIHelper.SetActive(CostUi, !inIsOwned && isMet);
        ShopHelper.RefreshCostUi(inRow, CostUi, inButton: null);
    }
}
