namespace Qorvia;

/// <summary>A decoration's detail, where it is bought and then put up.</summary>
public class DecorationDetailUI : OfferDetail
{
    public Button? ButtonApply;

    public DecorationTableData? DecorationData { get; private set; }

    public DecorationElementUI? DecorationElement { get; private set; }

    public void Refresh(DecorationElementUI inElement)
    {
        // A free decoration may have been unlocked since its card was drawn, and must not be offered for sale.
        inElement.Refresh();
        (DecorationElement, ShopData, DecorationData) = (inElement, inElement.ShopData, inElement.DecorationData);
        if (DecorationData is null)
        {
            Owner.SetActive(false);
            return;
        }

        Present();
    }

    public override void Refresh()
    {
        if (ShopData is null || DecorationData is null)
        {
            return;
        }

        var isOwned = Player.Decorations.IsOwn(DecorationData.Id);
        var isApplied = Player.Decorations.Applied(DecorationData.Part) == DecorationData.Id;
        ShowOffer(ShopData, DecorationData.Name, DecorationData.Description, DecorationData.Icon);
        UIHelper.SetActive(ButtonBuy, !isOwned);
        UIHelper.SetActive(ButtonApply, isOwned && !isApplied);
        UIHelper.SetActive(LabelDone, isOwned && isApplied);
    }
}
