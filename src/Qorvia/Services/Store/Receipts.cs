namespace Qorvia;

/// <summary>A product's receipt in the form common to all stores. Its text form is for the log and hides the proof.</summary>
public sealed class StrovaReceipt
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    public override string ToString() =>
        $"StrovaReceipt:\nStore:{Store}\nTransactionID:{TransactionID}\nPayload:{IapLog.Hide(Payload)}\n";
}

/// <summary>The store's own receipt and its signature.</summary>
public sealed class Payload
{
    public string json = "";
    public string signature = "";

    public override string ToString() => $"Payload:\njson:{IapLog.Hide(json)}\nsignature:{IapLog.Hide(signature)}\n";
}

/// <summary>The store's record of one purchase.</summary>
public sealed class Receipt
{
    public string packageName = "";
    public string productId = "";
    public string purchaseTime = "";
    public string purchaseState = "";
    public string purchaseToken = "";

    public override string ToString() =>
        $"Receipt:\nPackageName:{packageName}\nProductId:{productId}\nPurchaseTime:{purchaseTime}"
        + $"\nPurchaseState:{purchaseState}\nPurchaseToken:{IapLog.Hide(purchaseToken)}\n";
}
