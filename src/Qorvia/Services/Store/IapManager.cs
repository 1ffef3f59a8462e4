namespace Qorvia;

/// <summary>Sells the shop rows that cost real money, through the agent of the device's store.</summary>
public sealed class IapManager : Framework
{
    public static IapManager Instance => FrameworkManager.GetFramework<IapManager>();

    public BaseIapAgent? IapAgent { get; private set; }

    /// <summary>The shop rows that are registered as products.</summary>
    public List<ShopTableData> ShopTableDatas { get; private set; } = [];

    public bool IsInitialized => IapAgent is { IsInitialized: true };

    public bool IsPending => IapAgent?.IsPending ?? true;

    public void Intialize(Action<bool>? inCallback = null)
    {
        IapAgent = Device.Current.Platform switch
        {
            EPlatform.Android or EPlatform.WindowsEditor => new GoogleIapAgent { Manager = this },
            EPlatform.IPhonePlayer => new AppleIapAgent { Manager = this },
            _ => new DefaultIapAgent { Manager = this },
        };
        ShopTableDatas = [.. GameDataManager.Instance.GetShopDatas().Where(row => row.CostType == ECostType.Iap)];
        IapAgent.InitializePurchasing(ShopTableDatas, inCallback);
    }

    /// <summary>None for an unknown id, and until the store has started.</summary>
    public Product? GetProduct(string inProductId) => IsInitialized ? IapAgent!.FindProduct(inProductId) : null;

    public void BuyProduct(ShopTableData? inProduct, Action<bool>? inCallback = null)
    {
        if (IapAgent is null)
        {
            Log.Warning("IapAgent is null. Please call FrameworkManager.GetFramework<IapManager>().Intialize first.");
            inCallback?.Invoke(false);
            return;
        }

        IapAgent.BuyProduct(inProduct, inCallback);
    }
}
