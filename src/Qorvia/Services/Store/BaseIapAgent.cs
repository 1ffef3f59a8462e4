/*
 * Carries a purchase from the request to the delivered goods, with the store answering through the
 * listener methods. InitializePurchasing must succeed first, because OnAgentInitialized stores the
 * controller that buying needs. BuyProduct then remembers the callback and the shop row and asks
 * the store to start. The store's answer arrives in OnAgentProcessPurchase, which grants, records
 * and verifies, or in OnAgentPurchaseFailed. Subclasses change the receipt and analytics steps by
 * overriding DoIapVerify, LogSuccess and LogFailed.
 */
namespace Qorvia;

/// <summary>Talks to one store: registers the products, starts purchases and hears how they end.</summary>
public abstract class BaseIapAgent(EIapPlatform inPlatform) : IStoreListener
{
    public const int IapVerifyMaxRetryCount = 2;

    /// <summary>
    /// While this is set, Grant takes it that someone is waiting for the row in LastShopTableData.
    /// </summary>
    private Action<bool>? _purchaseCallback;

    public IStoreController? StoreController { get; private set; }

    public IStoreExtensions? StoreExtensionProvider { get; private set; }

    public EIapPlatform Platform { get; } = inPlatform;

    /// <summary>The purchase whose receipt is being read.</summary>
    public Product? PendingProduct { get; private set; }

    public ShopTableData? LastShopTableData { get; private set; }

    public Product? LastProduct { get; private set; }

    public string LastOrderId { get; set; } = "";

    public required IapManager Manager { get; init; }

    public Action<bool>? InitializeCallback { get; private set; }

    public Action<bool>? PurchaseCallback => _purchaseCallback;

    public int IapVerifyRetryCount { get; private set; }

    /// <summary>
    /// PendingProduct is set just around DoIapVerify in OnAgentProcessPurchase, so a purchase that
    /// the store has not answered yet does not count as pending.
    /// </summary>
    public virtual bool IsPending => PendingProduct is not null;

    public virtual bool IsInitialized => StoreController is not null && StoreExtensionProvider is not null;

    public virtual void OnInitializeFailed(InitializationFailureReason inReason) => OnAgentInitializeFailed(inReason);

    public virtual PurchaseProcessingResult ProcessPurchase(Product inProduct) => OnAgentProcessPurchase(inProduct);

    public virtual void OnPurchaseFailed(Product inProduct, PurchaseFailureReason inReason) =>
        OnAgentPurchaseFailed(inProduct, inReason);

    public virtual void OnInitialized(IStoreController inController, IStoreExtensions inExtensions) =>
        OnAgentInitialized(inController, inExtensions);

    /// <summary>
    /// Gives null before the store has started as well as for an unknown id.
    /// </summary>
    public Product? FindProduct(string inProductId) =>
        StoreController?.Products.FirstOrDefault(product => product.Definition.Id == inProductId);

    public virtual void InitializePurchasing(IReadOnlyList<ShopTableData>? inProductList, Action<bool>? inCallback = null)
    {
        Log.Info("[Iap] Initialize Purchasing");
        // A store that has already started is not started again: the caller hears true at once and
        // no callback is kept.
        if (IsInitialized)
        {
            InitializeCallback = null;
            inCallback?.Invoke(true);
            return;
        }

        InitializeCallback = inCallback;
        Log.Info(inProductList is { Count: > 0 } ? "[Iap] build product list" : "[Iap] Produce List is empty");
        // A null or empty list still goes to the store, so the callback is answered by the
        // listener methods in that case too.
        List<ProductDefinition> products = [];
        foreach (var row in inProductList ?? [])
        {
            var type = row.NonConsumable ? ProductType.NonConsumable : ProductType.Consumable;
            products.Add(new ProductDefinition(row.IapProductId, type));
            Log.Info($"[Iap] add product [{row.IapProductId}] as [{type}]");
        }

        App.Services.Get<IPurchasing>().Initialize(this, products);
    }

    /// <summary>Answers once, when the purchase has ended. Whoever hears true hands out the goods.</summary>
    public virtual void BuyProduct(ShopTableData? inShopTableData, Action<bool>? inCallback = null)
    {
        // These are set before the store is asked, because Grant and LogFailed read them when the
        // answer comes, however soon that is.
        _purchaseCallback = inCallback;
        LastShopTableData = inShopTableData;
        IapVerifyRetryCount = 0;
        if (!TryStartPurchase(inShopTableData))
        {
            // Only a refused start is answered here. A started purchase is answered later, by
            // Grant or OnAgentPurchaseFailed.
            AnswerPurchase(false);
        }
    }

    /// <summary>Reads the receipt of a product, where the store has receipts.</summary>
    public virtual void DoIapVerify(Product? inProduct)
    {
    }

    /// <summary>Nothing is left to consume: a purchase is completed when it is delivered.</summary>
    public virtual void DoConsume(ShopTableData? inData)
    {
    }

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            Log.Info("[Iap] RestorePurchases FAIL. Not initialized.");
        }
        else if (Device.Current.Platform is EPlatform.IPhonePlayer or EPlatform.OSXPlayer)
        {
            Log.Info("[Iap] RestorePurchases started ...");
            StoreExtensionProvider!.RestoreTransactions(result => Log.Info(
                $"[Iap] RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info($"[Iap] RestorePurchases FAIL. Not supported on this platform. Current = {Device.Current.Platform}");
        }
    }

    protected virtual void LogSuccess(Product inProduct, ShopTableData inRow)
    {
    }

    protected virtual void LogFailed(PurchaseFailureReason inReason)
    {
    }

    protected virtual void OnAgentInitialized(IStoreController inController, IStoreExtensions inExtensions)
    {
        Log.Info("[Iap] OnInitialized: PASS");
        // Both fields are set before the loop and the callback, since DoIapVerify uses the
        // controller and a caller who hears true may buy at once.
        StoreController = inController;
        StoreExtensionProvider = inExtensions;
        Log.Info("[Iap] Product List:");
        foreach (var product in inController.Products)
        {
            IapLog.LogProduct(product);
            // PendingProduct is null at this point, so the receipt agents only log these receipts
            // and confirm nothing.
            if (product.HasReceipt)
            {
                DoIapVerify(product);
            }
        }

        InitializeCallback?.Invoke(true);
    }

    protected virtual void OnAgentInitializeFailed(InitializationFailureReason inReason)
    {
        Log.Info($"[Iap] OnInitializeFailed InitializationFailureReason:{inReason}");
        InitializeCallback?.Invoke(false);
    }

    protected virtual void OnAgentPurchaseFailed(Product inProduct, PurchaseFailureReason inReason)
    {
        Log.Info($"[Iap] OnPurchaseFailed: FAIL. Product: '{inProduct.Definition.StoreSpecificId}', "
            + $"PurchaseFailureReason: {inReason}");
        // Once the manager is gone, the failure is logged but neither analytics nor the callback
        // hears of it.
        if (Manager.IsAlive())
        {
            LogFailed(inReason);
            AnswerPurchase(false);
        }
    }

    protected virtual PurchaseProcessingResult OnAgentProcessPurchase(Product inProduct)
    {
        // During a restart there is no player to pay. The store will deliver again.
        if (Manager.IsMissing() || PrefsHelper.IsReadOnly)
        {
            // Nothing has been granted or recorded at this point, so the next delivery starts from
            // scratch.
            return PurchaseProcessingResult.Pending;
        }

        // The goods are on disk before the store hears of it, so a crash in between loses nothing.
        if (!GrantedPurchases.Contains(inProduct))
        {
            Grant(inProduct);
            // Add also asks for a save, so it comes after Grant: the other way round, the id could
            // be saved without the goods.
            GrantedPurchases.Add(inProduct);
        }

        // ReceiptIapAgent confirms the purchase held here and not its argument, so this must be
        // set before DoIapVerify and cleared after it.
        PendingProduct = inProduct;
        DoIapVerify(inProduct);
        PendingProduct = null;
        Log.Info("[Iap] PurchaseProcessingResult Complete");
        return PurchaseProcessingResult.Complete;
    }

    private void Grant(Product inProduct)
    {
        string id = inProduct.Definition.Id;
        // Both the callback and the id must match. If the player waits for A and the store
        // delivers B, B is paid below from its own row and the callback stays in place for A.
        if (_purchaseCallback is not null && LastShopTableData?.IapProductId == id)
        {
            LogSuccess(inProduct, LastShopTableData);
            AnswerPurchase(true);
        }
        else if (Manager.ShopTableDatas.Find(row => row.IapProductId == id) is { } row)
        {
            // Nobody waits for this one: it was paid for before a restart, or a later request took its place.
            LogSuccess(inProduct, row);
            // In the branch above, the callback's owner hands out the goods. Here no callback
            // runs, so the row is paid directly and its id is noted in the player's data.
            RewardHelper.PayReward(row);
            PlayerManager.Player.Data.ShopLimitOneList.AddNew(row.Id);
        }
    }

    /// <summary>
    /// Returns true only after the store has been asked. With false the store was not asked, so
    /// BuyProduct has to give the answer itself.
    /// </summary>
    private bool TryStartPurchase(ShopTableData? inRow)
    {
        if (inRow is null)
        {
            Log.Info("[Iap] BaseIapAgent.BuyProduct,but ShopTableData is null");
            return false;
        }

        if (!IsInitialized)
        {
            Log.Info("[Iap] BuyProductID FAIL. Not initialized.");
            return false;
        }

        if (IsPending)
        {
            MessageDialog.Warning(LocalizeManager.Localize("IAP_PENDING"));
            return false;
        }

        LastProduct = FindProduct(inRow.IapProductId);
        // The pattern fails for a missing product as well as for one that cannot be bought now.
        if (LastProduct is not { AvailableToPurchase: true })
        {
            Log.Info("[Iap] BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return false;
        }

        // The payload is the shop row's id, written the same way in every culture.
        StoreController!.InitiatePurchase(LastProduct, inRow.Id.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    private void AnswerPurchase(bool inSuccess) => PendingAnswer.Give(ref _purchaseCallback, inSuccess);
}
