namespace Qorvia;

/// <summary>Why the store could not start.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
}

/// <summary>Why a purchase was not made.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
}

/// <summary>Whether the store may forget a delivered purchase, or must deliver it again at the next start.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The device's store, before it has started.</summary>
public interface IPurchasing
{
    /// <summary>The listener later hears exactly one of initialised and initialise-failed.</summary>
    void Initialize(IStoreListener inListener, IReadOnlyList<ProductDefinition> inProducts);
}

/// <summary>The started store.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>The listener later hears exactly one of process-purchase and purchase-failed.</summary>
    void InitiatePurchase(Product inProduct, string inPayload);

    void ConfirmPendingPurchase(Product inProduct);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    void RestoreTransactions(Action<bool> inCallback);
}

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason inReason);

    PurchaseProcessingResult ProcessPurchase(Product inProduct);

    void OnPurchaseFailed(Product inProduct, PurchaseFailureReason inReason);

    void OnInitialized(IStoreController inController, IStoreExtensions inExtensions);
}
