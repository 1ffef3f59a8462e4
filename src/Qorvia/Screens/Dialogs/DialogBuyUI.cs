/*
 * Shows the icon and name of the shop row it is given and leaves the cost and the OK button to
 * ShopHelper.
 */
namespace Qorvia;

/// <summary>Offers an item of the shop at its price.</summary>
public class DialogBuyUI : DialogPictureUI
{
    public CurrencyUI? CostUi;
    public Button? ButtonOk;

    public ShopTableData? Data { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        // Null or an object of another type gives null, and RefreshUI then leaves the display as
        // it was.
        Data = inDataObject as ShopTableData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Data is null)
        {
            return;
        }

        Present(Data.Icon, Data.Name);
        if (CostUi is not null)
        {
            ShopHelper.RefreshCostUi(Data, CostUi, ButtonOk);
        }
    }
}
