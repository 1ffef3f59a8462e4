namespace Qorvia;

/// <summary>The detail of the shop page.</summary>
public class ShopDetailUI : OfferDetail
{
    /// <summary>The badge of a row that is sold only once.</summary>
    public SceneObject? LimieOne;

    public void Refresh(ShopTableData inRow)
    {
        ShopData = inRow;
        Present();
    }

    public override void Refresh()
    {
        if (ShopData is null)
        {
            return;
        }

        ShowOffer(ShopData, ShopData.Name, ShopData.GetGoodsDesc(), ShopData.Icon);
        var isSoldOut = ShopHelper.IsSoldOut(ShopData);
        UIHelper.SetActive(LimieOne, ShopData.LimitOne);
        UIHelper.SetActive(ButtonBuy, !isSoldOut);
        UIHelper.SetActive(LabelDone, isSoldOut);
    }
}
