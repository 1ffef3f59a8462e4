namespace Qorvia;

/// <summary>The agent where the platform has no store of its own: no receipts and no analytics.</summary>
public sealed class DefaultIapAgent() : BaseIapAgent(EIapPlatform.None);

/// <summary>The agent for <see cref="EIapPlatform.Apple"/>.</summary>
public sealed class AppleIapAgent() : ReceiptIapAgent(EIapPlatform.Apple, "AppleReceipt Parse failed");

/// <summary>The agent for <see cref="EIapPlatform.Google"/>.</summary>
public sealed class GoogleIapAgent() : ReceiptIapAgent(EIapPlatform.Google, "GoogleReceipt Parse failed");

/// <summary>An agent that reads its store's receipts and reports purchases to analytics.</summary>
public abstract class ReceiptIapAgent(EIapPlatform inPlatform, string inParseFailedText) : BaseIapAgent(inPlatform)
{
    /// <summary>Logs the receipt and confirms the pending purchase, whether or not the receipt can be read.</summary>
    public override void DoIapVerify(Product? inProduct)
    {
        if (inProduct is not { HasReceipt: true })
        {
            Log.Info($"[Iap] DoIapVerify: inProduct {(inProduct is null ? "is null" : "has no receipt")}.");
            return;
        }

        Log.Info("[Iap] DoIapVerify :");
        var unified = Read<StrovaReceipt>(inProduct.Receipt);
        var receipt = Read<Receipt>(Read<Payload>(unified?.Payload)?.json);
        Log.Info($"[Iap]{unified?.ToString() ?? "StrovaReceipt Parse failed:"}");
        Log.Info($"[Iap]{receipt?.ToString() ?? inParseFailedText}");
        Log.Info($"[Iap] Purchase success , ConfirmPendingPurchase:{receipt?.productId}");

        Log.Info("[ConfirmPending Before]");
        if (PendingProduct is not null)
        {
            StoreController?.ConfirmPendingPurchase(PendingProduct);
        }

        Log.Info("[ConfirmPending After]");
        IapLog.LogProduct(inProduct);
    }

    protected override void LogSuccess(Product inProduct, ShopTableData inRow) =>
        AnalyticsHelper.LogIapSuccess(Platform, inProduct, inRow);

    protected override void LogFailed(PurchaseFailureReason inReason)
    {
        if (LastShopTableData is not null)
        {
            AnalyticsHelper.LogIapFaild(Platform, LastShopTableData, inReason);
        }
    }

    private static T? Read<T>(string? inJson)
        where T : class, new()
    {
        try
        {
            return inJson is null ? null : RecordJson.FromJson<T>(inJson);
        }
        catch (Exception exception)
        {
            // The reader's message may quote the receipt.
            Log.Warning($"[Iap] {typeof(T).Name}: {exception.GetType().Name}");
            return null;
        }
    }
}
