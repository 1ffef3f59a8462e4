/*
 * Keeps its row so that it can redraw itself later. A sold-out row counts as owned, which hides
 * its price and lock.
 */
namespace Qorvia;

/// <summary>A card of the shop page.</summary>
public class ShopElementUIV2 : OfferElement
{
    public ShopTableData? Data { get; private set; }

    public override void Refresh(ShopTableData inRow)
    {
        Data = inRow;
        Refresh();
    }

    public override void Refresh()
    {
        if (Data is not null)
        {
            ShowFace(Data.Name, Data.Icon);
            ShowOffer(Data, ShopHelper.IsSoldOut(Data));
        }
    }
}
