/*
 * Refresh starts the store through the manager, and the callback of that start fills the list.
 * ListProducts gives every shop row a line with the store's product for it, then selects the first
 * line through the click handler. That handler sets CurrentItem, which the buy button reads, so
 * buying does nothing until a line is selected.
 */
namespace Qorvia;

/// <summary>Starts the store afresh, lists its products and buys the chosen one.</summary>
public class DebugIapPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugIapPanel);

    public DebugShopItem ShopItemTemplate = null!;
    public SceneObject ContentRoot = null!;
    public DebugIapBuyUI BuyUi = null!;

    public List<ShopTableData> ShopDatas { get; private set; } = [];

    public List<DebugShopItem> ShopItems { get; private set; } = [];

    public DebugShopItem? CurrentItem { get; private set; }

    private static BaseIapAgent? Agent => IapManager.Instance.IapAgent;

    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        IapManager.Instance.Intialize(isStarted =>
        {
            Log.Info($"[Iap] IapManager initialize:{isStarted}");
            // The panel may be gone by the time the callback runs. The result of the start is only
            // logged: the rows are listed after a failed start too.
            if (this.IsAlive())
            {
                ListProducts();
            }
        });
    }

    public void OnShopItemClicked(DebugShopItem inItem)
    {
        BuyUi.Refresh(inItem);
        CurrentItem = inItem;
    }

    public void OnBuyShopItemClicked()
    {
        Log.Info("[Iap] OnBuyShopItemClicked");
        if (CurrentItem?.ShopData is { } row)
        {
            Agent?.BuyProduct(row, isBought => Log.Info($"[Iap] Buy ShopData:{row.Name} [{isBought}]"));
        }
    }

    /// <summary>
    /// A null agent skips the whole call, argument included, so PendingProduct is not read then.
    /// </summary>
    public void OnButtonIapVerify() => Agent?.DoIapVerify(Agent.PendingProduct);

    /// <summary>A purchase is consumed when it is delivered.</summary>
    public void OnButtonConsumeItem()
    {
    }

    private void ListProducts()
    {
        ShopDatas = IapManager.Instance.ShopTableDatas;
        ShopItems = ContentRoot.ShowLines(
            ShopItemTemplate, ShopDatas, (item, row) => item.Refresh(IapManager.Instance.GetProduct(row.IapProductId), row));
        if (ShopItems is [var first, ..])
        {
            // Going through the click handler keeps the detail view and CurrentItem on the same
            // item.
            OnShopItemClicked(first);
        }
    }
}
